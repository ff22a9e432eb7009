/*
 * Checks how the plug-in turns raw detections into a face decision, and how the file manager
 * treats the detector's data folder at set-up. Detections go in through RecordFaces as one flat
 * array; the result, the primary face and the per-frame history are then read back from the
 * plug-in. The folder tests work on real temporary folders, point the manager at them through
 * persistentDataPath, and delete them in a finally block.
 */
using ZephParty.Camera.FaceTracking;
using ZephParty.Camera.FaceTracking.Filters;
using ZephParty.Engine.Platform;

namespace ZephParty.Tests.Camera.FaceTracking;

public class FaceDetectionPluginTests
{
    /// <summary>
    /// Packs rectangles of four numbers into the flat form: the face count first, then five floats
    /// per face with the fifth left at 0. Faces(10, 10, 50, 50) gives 1, 10, 10, 50, 50, 0, and no
    /// arguments give a single 0. Numbers left over after the last full group of four are dropped.
    /// </summary>
    private static float[] Faces(params float[] zRects)
    {
        var floats = new float[1 + zRects.Length / 4 * 5];
        floats[0] = zRects.Length / 4;
        for (int k = 0; k < zRects.Length / 4; k++)
            for (int e = 0; e < 4; e++) floats[1 + 5 * k + e] = zRects[4 * k + e];
        return floats;
    }

    /// <summary>
    /// Sets the filter before Initialise runs. With a history of two frames, one detection without
    /// a face is tolerated and a second in a row drops the face.
    /// </summary>
    private static HybridFaceDetectionPlugin Plugin()
    {
        var faces = new FacesFloatDataContainer();
        faces.alienResultToleranceFilter.historyLength = 2;
        faces.alienResultToleranceFilter.lowerAcceptanceThreshold = 0.3f;
        faces.alienResultToleranceFilter.upperAcceptanceThreshold = 0.4f;
        faces.Initialise(FaceDetectionPlugin.NUM_FACE_FLOATS);
        var landmarks = new LandmarksFloatDataContainer();
        landmarks.Initialise(FaceDetectionPlugin.NUM_LANDMARK_FLOATS);
        return new HybridFaceDetectionPlugin { faceFloats = faces, landmarkFloats = landmarks };
    }

    [Fact]
    public void ADetectionWithoutAFaceKeepsTheFrontResultUntilThePresenceDecisionDrops()
    {
        var plugin = Plugin();
        plugin.RecordFaces(Faces(10, 10, 50, 50));
        Assert.Equal(eFaceDetectionResult.FRONT, plugin.DetectionResult);
        plugin.RecordFaces(Faces());
        Assert.Equal(eFaceDetectionResult.FRONT, plugin.DetectionResult);
        // Index 0 is the newest frame: the miss is recorded at once, although the decision still
        // says FRONT.
        Assert.Equal(0f, plugin.FaceResults!.RawFrameResults[0]);
        plugin.RecordFaces(Faces());
        Assert.Equal(eFaceDetectionResult.NONE, plugin.DetectionResult);
        Assert.Equal(-1, plugin.PrimaryFaceIndex);
    }

    [Fact]
    public void OfTwoSquareFacesTheWiderIsPrimaryAndItsSizeGoesToTheLandmarks()
    {
        var plugin = Plugin();
        // The wider face, 120 against 80, is passed second but must come back at index 0, so the
        // primary face is moved to the front of the details. The slice 1..5 skips the count and
        // takes its four rectangle numbers.
        plugin.RecordFaces(Faces(10, 10, 80, 80, 150, 20, 120, 120));
        Assert.Equal(0, plugin.PrimaryFaceIndex);
        Assert.Equal(new[] { 150f, 20f, 120f, 120f }, plugin.GetFaceDetails()[1..5]);
        // This call hands the primary face's size on to the landmark container.
        plugin.DoLandmarkDetection();
        Assert.Equal(120f, plugin.landmarkFloats!.FaceWidth);
        Assert.Equal(120f, plugin.landmarkFloats.FaceHeight);
    }

    [Fact]
    public void ClearingTheFaceRecordsNoFaceNow()
    {
        var plugin = Plugin();
        plugin.RecordFaces(Faces(10, 10, 50, 50));
        // One call is enough to reach NONE, whereas a single empty detection would have left the
        // result at FRONT.
        plugin.ClearFaceDetails();
        Assert.Equal(eFaceDetectionResult.NONE, plugin.DetectionResult);
        Assert.Equal(0f, plugin.FaceResults!.SortedFrameResults[0]);
    }

    [Fact]
    public void TheDummyPlugInNeverReportsAFace()
    {
        var dummy = new DummyFaceDetectionPlugin();
        dummy.Initialise();
        dummy.DoFaceDetection();
        dummy.DoLandmarkDetection();
        // The arrays keep their full length, so readers can index them as usual; the zero in front
        // reads as a count of no faces.
        Assert.Equal(FaceDetectionPlugin.NUM_FACE_FLOATS, dummy.GetFaceDetails().Length);
        Assert.All(dummy.GetFaceDetails(), zF => Assert.Equal(0f, zF));
        Assert.Equal(FaceDetectionPlugin.NUM_LANDMARK_FLOATS, dummy.GetLandmarks().Length);
        Assert.All(dummy.GetLandmarks(), zF => Assert.Equal(0f, zF));
    }

    /// <summary>
    /// The GUID keeps folders of parallel runs apart. The caller must delete the folder.
    /// </summary>
    private static string NewFolder()
    {
        var dir = Path.Combine(Path.GetTempPath(), "fd-files-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }

    [Theory]
    [InlineData(HybridFaceDetectionPluginFileManager.eDataPolicy.DEBUG_ALWAYS_REMOVE, false)]
    [InlineData(HybridFaceDetectionPluginFileManager.eDataPolicy.KEEP_IF_THERE, true)]
    public void TheDataFolderIsRemovedAtSetUpOnlyUnderTheRemovePolicy(HybridFaceDetectionPluginFileManager.eDataPolicy zPolicy, bool zKept)
    {
        var root = NewFolder();
        var data = Path.Combine(root, "FaceDetectionData", "old");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "model.dat"), "x");
        // A neighbouring file that must survive under both policies: only the detector's own
        // folder may be removed.
        File.WriteAllText(Path.Combine(root, "QORTelemetry.json"), "{}");
        try
        {
            new HybridFaceDetectionPluginFileManager { dataPolicy = zPolicy, persistentDataPath = () => root }.DataSetup();
            Assert.Equal(zKept, Directory.Exists(Path.Combine(root, "FaceDetectionData")));
            Assert.True(File.Exists(Path.Combine(root, "QORTelemetry.json")));
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("/no/such/folder/here")]
    public void NoFolderIsRemovedWithoutARealPersistentDataFolder(string zPath)
    {
        // A blank folder read as a relative one would name the working folder: a detector folder there stays.
        var work = NewFolder();
        var kept = Path.Combine(work, HybridFaceDetectionPluginFileManager.pluginDirectory, "keep.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
        File.WriteAllText(kept, "x");
        // The working folder and the log event are shared by the whole process, so both are put
        // back in the finally block even when a check fails.
        var previous = Environment.CurrentDirectory;
        var lines = new List<string>();
        void Record(string zMessage, string zStack, LogType zType) => lines.Add(zMessage);
        EngineLog.MessageReceived += Record;
        try
        {
            Environment.CurrentDirectory = work;
            new HybridFaceDetectionPluginFileManager { persistentDataPath = () => zPath }.DataSetup();
            Assert.True(File.Exists(kept));
            // Nothing was tried, so nothing was removed or failed.
            Assert.Empty(lines);
        }
        finally
        {
            EngineLog.MessageReceived -= Record;
            // Comes before the deletion, because some systems refuse to delete the folder a
            // process is working in.
            Environment.CurrentDirectory = previous;
            Directory.Delete(work, true);
        }
    }

    [Fact]
    public void ALinkNamedLikeTheDataFolderIsNotFollowed()
    {
        var root = NewFolder();
        var elsewhere = NewFolder();
        File.WriteAllText(Path.Combine(elsewhere, "keep.txt"), "x");
        try
        {
            Directory.CreateSymbolicLink(Path.Combine(root, "FaceDetectionData"), elsewhere);
            new HybridFaceDetectionPluginFileManager { persistentDataPath = () => root }.DataSetup();
            Assert.True(File.Exists(Path.Combine(elsewhere, "keep.txt")));
        }
        finally
        {
            // A recursive delete removes the link but not what it points to, so the other folder
            // needs a delete of its own.
            Directory.Delete(root, true);
            Directory.Delete(elsewhere, true);
        }
    }
}
