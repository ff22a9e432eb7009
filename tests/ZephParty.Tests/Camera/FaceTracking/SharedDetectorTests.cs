/*
 * Runs the static face detector interface from several threads at once, against repeated shutdowns
 * in one test and against the final close in the other. The detector is shared by the whole
 * process, so both tests reset it before and after. Worker threads put exceptions and wrong
 * results into locked lists, which the test thread asserts on after joining them.
 */
using ZephParty.Camera.FaceTracking;

namespace ZephParty.Tests.Camera.FaceTracking;

/// <summary>The app's one detector, used by detector threads of scenes that overlap as one closes and the next opens.</summary>
[Collection(FaceTrackingStaticsCollection.NAME)]
public class SharedDetectorTests
{
    [FaceDataFact(FaceTrackingDataPaths.DEFAULT_CASCADE_PATH)]
    public void ThreadsDetectingAtOnceEachGetTheFacesOfTheirOwnImageEvenWhileTheDetectorIsShutDown()
    {
        HybridFaceDetectionPluginNativeInterface.ResetForTests(new FaceTrackingDataPaths());
        var face = FaceFixture.DetectionImage();
        // An all-zero picture of the same size holds no face, so a result taken from another
        // thread's image shows up as a wrong count.
        var empty = new byte[face.Length];
        const int ROUNDS = 25;
        var wrong = new List<string>();
        var failures = new List<Exception>();
        using var stop = new ManualResetEventSlim();
        Thread Detect(byte[] zImage, float zFaces, string zName) => new(() =>
        {
            try
            {
                for (int i = 0; i < ROUNDS; i++)
                {
                    float found = HybridFaceDetectionPluginNativeInterface._FaceDetectorPrepareImageAndGetFace(zImage, 320, 180, false)[0];
                    if (found != zFaces) lock (wrong) wrong.Add($"{zName} round {i}: {found} faces");
                }
            }
            catch (Exception e)
            {
                // An exception that escapes a thread ends the whole process, so it is kept here
                // and asserted on later.
                lock (failures) failures.Add(e);
            }
        });
        // Wait(3) returns false after three milliseconds until stop is set, so the detector is
        // shut down over and over between and during the detections, which must still find their
        // faces.
        var shutter = new Thread(() =>
        {
            try
            {
                while (!stop.Wait(3)) HybridFaceDetectionPluginNativeInterface._FaceDetectorShutDown();
            }
            catch (Exception e)
            {
                lock (failures) failures.Add(e);
            }
        });
        var detectors = new[] { Detect(face, 1f, "face"), Detect(empty, 0f, "empty"), Detect(face, 1f, "face 2") };
        try
        {
            shutter.Start();
            foreach (var t in detectors) t.Start();
            foreach (var t in detectors) t.Join();
        }
        finally
        {
            // The shutter loops until stop is set, so setting it has to come before the join.
            stop.Set();
            shutter.Join();
            HybridFaceDetectionPluginNativeInterface.ResetForTests(new FaceTrackingDataPaths());
        }
        Assert.Empty(failures);
        Assert.Empty(wrong);
    }

    /// <summary>The program's end closes the detector while a worker may still be making it or detecting with it.</summary>
    [FaceDataFact(FaceTrackingDataPaths.DEFAULT_CASCADE_PATH)]
    public void AfterTheCloseAtExitNoDetectorIsLeftOrMadeAgainAndDetectingFindsNothing()
    {
        HybridFaceDetectionPluginNativeInterface.ResetForTests(new FaceTrackingDataPaths());
        var face = FaceFixture.DetectionImage();
        var failures = new List<Exception>();
        using var closedNow = new ManualResetEventSlim();
        var worker = new Thread(() =>
        {
            try
            {
                HybridFaceDetectionPluginNativeInterface.setup();
                while (!closedNow.IsSet) HybridFaceDetectionPluginNativeInterface._FaceDetectorPrepareImageAndGetFace(face, 320, 180, false);
                // A failed assertion here is caught below and reaches the test through the
                // failures list.
                Assert.Equal(0f, HybridFaceDetectionPluginNativeInterface._FaceDetectorPrepareImageAndGetFace(face, 320, 180, false)[0]);
            }
            catch (Exception e)
            {
                lock (failures) failures.Add(e);
            }
        });
        try
        {
            worker.Start();
            // Gives the worker time to begin, so that the close meets a detector being made or in
            // use; the test has to hold at either moment.
            Thread.Sleep(20);
            Assert.True(HybridFaceDetectionPluginNativeInterface.CloseForExit(TimeSpan.FromSeconds(10)));
            // Set only after the close has returned, so the worker's last detection certainly runs
            // on a closed detector.
            closedNow.Set();
            worker.Join();
            HybridFaceDetectionPluginNativeInterface.setup();
            Assert.False(HybridFaceDetectionPluginNativeInterface.HasDetector);
            Assert.Empty(HybridFaceDetectionPluginNativeInterface._FaceDetectorGetLandmarks());
            Assert.Empty(failures);
            // a reset, as a new process, makes one again
            HybridFaceDetectionPluginNativeInterface.ResetForTests(new FaceTrackingDataPaths());
            HybridFaceDetectionPluginNativeInterface.setup();
            Assert.True(HybridFaceDetectionPluginNativeInterface.CanFindFaces);
        }
        finally
        {
            // Repeated for the case where an assertion failed before the first Set; the worker
            // would otherwise loop on and keep the process alive.
            closedNow.Set();
            HybridFaceDetectionPluginNativeInterface.ResetForTests(new FaceTrackingDataPaths());
        }
    }
}
