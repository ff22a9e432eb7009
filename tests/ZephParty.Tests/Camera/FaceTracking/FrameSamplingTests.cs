/*
 * Tests how camera frames become detection images and how detections run on them, with the engine
 * stepped by hand. SamplingRig wires the sampler, the detection driver and a plug-in that counts
 * its detections onto one scene object. A test hands in a frame with Frame(), and the sampler
 * converts it in the next host step or on its own thread. The image then waits in the shared
 * texture manager until SetDetectionRequired(true) lets the driver run the plug-in, and new frames
 * are dropped while it waits. The last class needs no rig: it compares two downsampling routines
 * pixel by pixel.
 */
using ZephParty.Camera.FaceTracking;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Camera.FaceTracking;

/// <summary>The sampler and the detection driver over a preview texture the test holds, on the headless host.</summary>
internal sealed class SamplingRig : IDisposable
{
    /// <summary>
    /// With registration overridden to do nothing, Frame() is the rig's way to deliver a frame, so
    /// a test decides exactly when the callback fires.
    /// </summary>
    private sealed class QuietSampler : FaceDetectionAsynchronousTextureSampleObject
    {
        public override void RegisterTextureAvailableCallback() { }
    }

    public readonly HeadlessHost Host = new();
    public readonly FaceDetectionTextureManager Textures;
    public readonly FaceDetectionSynchronisationObject Sync;
    public readonly FaceDetectionAsynchronousTextureSampleObject Sampler;
    public readonly FixedFacePlugin Plugin = FixedFacePlugin.WithFace(80, 45, 160, 90);
    public readonly HybridFaceDetails Details;
    /// <summary>
    /// Read through the closure given to the sampler, so a test may swap the texture after
    /// construction and the next sampled frame uses the new one. Red on the left and blue on the
    /// right let a single pixel tell whether the image was mirrored.
    /// </summary>
    public Texture2D Preview = LeftRight(new Color32(255, 0, 0, 255), new Color32(0, 0, 255, 255));
    /// <summary>
    /// Rises when the sampler fetches the preview, so an unchanged count after Frame() means that
    /// the frame was dropped.
    /// </summary>
    public int PreviewReads;

    public SamplingRig(bool zSampleOnThread, bool zDetectOnThread)
    {
        var obj = new SceneObject("face tracking", Host.World);
        // One manager is shared by the details, the landmarks, the driver and the sampler, because
        // the converted image passes from sampling to detection through it.
        Textures = obj.AddComponent<FaceDetectionTextureManager>();
        obj.AddComponent(Plugin);
        Details = (HybridFaceDetails)obj.AddComponent(new HybridFaceDetails { plugin = Plugin, textureManager = Textures });
        var landmarks = (FaceLandmarks)obj.AddComponent(new FaceLandmarks { plugin = Plugin, textureManager = Textures });
        var root = obj.AddComponent<FaceDetectionRootObject>();
        root.Enabled = false;
        root.pluginBundle = (PluginBundle)obj.AddComponent(new PluginBundle { plugin = Plugin, faceDetails = Details, faceLandmarks = landmarks });
        Sync = (FaceDetectionSynchronisationObject)obj.AddComponent(new FaceDetectionSynchronisationObject { useThread = zDetectOnThread, root = root, textureManager = Textures });
        Sampler = (FaceDetectionAsynchronousTextureSampleObject)obj.AddComponent(new QuietSampler
        {
            useThread = zSampleOnThread,
            syncObject = Sync,
            textureManager = Textures,
            previewSource = () =>
            {
                PreviewReads++;
                return Preview;
            },
        });
        // The driver comes first because the sampler holds it as syncObject and hands its images
        // on to it.
        Sync.Initialise();
        Sampler.Initialise();
    }

    /// <summary>
    /// Clamping matters at the edges: an output pixel at the far left samples left of the first
    /// texel's centre, and a repeating texture would blend the right colour into it.
    /// </summary>
    public static Texture2D LeftRight(Color32 zLeft, Color32 zRight)
    {
        var t = new Texture2D(2, 1, TextureFormat.RGBA32, false);
        t.WrapMode = TextureWrapMode.Clamp;
        t.SetPixels32(new[] { zLeft, zRight });
        t.Apply();
        return t;
    }

    public void Frame() => Sampler.TextureAvailableCallback(0);

    public void Dispose() => Host.Shutdown();
}

[Collection(FaceTrackingStaticsCollection.NAME)]
public class FrameSamplingTests
{
    [Fact]
    public void FramesAreDroppedUntilTheFirstEndOfFrameAndWhileADetectionWaits()
    {
        // Neither part uses a thread, so each effect happens inside a call made here and can be
        // asserted without waiting.
        using var rig = new SamplingRig(false, false);
        rig.Frame();
        Assert.Equal(0, rig.PreviewReads);
        rig.Host.Step();
        rig.Frame();
        Assert.Equal(1, rig.PreviewReads);
        // Converted in the sampler's next frame step, not in the callback.
        Assert.True(rig.Sampler.DoTextureSample);
        Assert.Null(rig.Textures.fullColourByteArray);
        // The frame taken above is not converted yet, so this one is dropped and the count stays
        // at 1.
        rig.Frame();
        Assert.Equal(1, rig.PreviewReads);
        rig.Host.Step();
        Assert.False(rig.Sampler.DoTextureSample);
        // The image is 320 x 180 with four bytes a pixel, 230400 in all, whatever the preview's
        // size; the source width still reports the preview's own 2.
        Assert.Equal(320 * 180 * 4, rig.Textures.fullColourByteArray!.Length);
        Assert.Equal(2, rig.Textures.SourceTextureWidth);
        Assert.True(rig.Sync.DetectionPending);

        // Not wanted: the image waits and frames keep being dropped.
        rig.Sync.SetDetectionRequired(false);
        rig.Frame();
        Assert.Equal(1, rig.PreviewReads);
        Assert.Equal(0, rig.Plugin.faceDetections);

        // Wanted, on the main thread: the detection runs inside the call and the next frame is sampled.
        rig.Sync.SetDetectionRequired(true);
        Assert.Equal(1, rig.Plugin.faceDetections);
        Assert.Equal(1, rig.Plugin.landmarkDetections);
        Assert.True(rig.Details.FaceDetected);
        Assert.False(rig.Sync.DetectionPending);
        Assert.False(rig.Sync.FaceDetectionInProgress);
        rig.Frame();
        Assert.Equal(2, rig.PreviewReads);
        Assert.True(rig.Sync.ThreadRunning);
    }

    [Fact]
    public void ARunningSamplerTakesAndConvertsCameraFramesIntoItsKeptImageAllocatingNothing()
    {
        using var rig = new SamplingRig(false, false);
        rig.Preview = new Texture2D(640, 480, TextureFormat.RGB24, false);
        rig.Host.Step();
        byte[]? image = null;
        for (int i = 0; i < 4; i++)
        {
            rig.Preview.SetPixel(i, 0, new Color(1f, 1f, 1f, 1f));
            rig.Preview.Apply();
            // Only taking and converting the frame is measured; painting the preview and running
            // the detection stay outside. The first pass may allocate the image, while later
            // passes must reuse that same array.
            long allocated = AllocationProbe.BytesOnThisThread(() =>
            {
                rig.Frame();
                rig.Host.Step();
            });
            Assert.True(rig.Sync.DetectionPending);
            if (i > 0)
            {
                Assert.Equal(0, allocated);
                Assert.Same(image, rig.Textures.fullColourByteArray);
            }
            image = rig.Textures.fullColourByteArray;
            // Runs the detection at once, which frees the kept image for the next pass. A request
            // covers one detection, so the next pass finds its image pending again instead of
            // already detected.
            rig.Sync.SetDetectionRequired(true);
        }
        Assert.Equal(4, rig.Plugin.faceDetections);
    }

    /// <summary>
    /// The device decides when it is in landscape: LANDSCAPE_LEFT is mirrored even on a
    /// LANDSCAPE_RIGHT screen. With the device in PORTRAIT the screen counts, so the third row is
    /// not mirrored.
    /// </summary>
    [Theory]
    [InlineData(FaceDetectionTextureSampleHelper.eOrientation.PORTRAIT, FaceDetectionTextureSampleHelper.eOrientation.PORTRAIT, true)]
    [InlineData(FaceDetectionTextureSampleHelper.eOrientation.LANDSCAPE_RIGHT, FaceDetectionTextureSampleHelper.eOrientation.PORTRAIT, false)]
    [InlineData(FaceDetectionTextureSampleHelper.eOrientation.PORTRAIT, FaceDetectionTextureSampleHelper.eOrientation.LANDSCAPE_RIGHT, false)]
    [InlineData(FaceDetectionTextureSampleHelper.eOrientation.LANDSCAPE_LEFT, FaceDetectionTextureSampleHelper.eOrientation.LANDSCAPE_RIGHT, true)]
    public void TheDetectionImageIsMirroredUnlessTheDeviceIsLandscapeRight(
        FaceDetectionTextureSampleHelper.eOrientation zDevice, FaceDetectionTextureSampleHelper.eOrientation zScreen, bool zMirrored)
    {
        FaceDetectionTextureSampleHelper.deviceOrientation = zDevice;
        FaceDetectionTextureSampleHelper.screenOrientation = zScreen;
        try
        {
            using var rig = new SamplingRig(false, false);
            rig.Host.Step();
            rig.Frame();
            rig.Host.Step();
            var bytes = rig.Textures.fullColourByteArray!;
            // The first pixel of the first row: red on the left of the preview, blue on its right.
            Assert.Equal(zMirrored ? 0 : 255, bytes[0]);
            Assert.Equal(zMirrored ? 255 : 0, bytes[2]);
            Assert.Equal(255, bytes[3]);
        }
        finally
        {
            // The orientations are static and outlive the rig, so they are put back even when an
            // assertion fails; otherwise later tests would sample with this row's values.
            FaceDetectionTextureSampleHelper.deviceOrientation = FaceDetectionTextureSampleHelper.eOrientation.PORTRAIT;
            FaceDetectionTextureSampleHelper.screenOrientation = FaceDetectionTextureSampleHelper.eOrientation.PORTRAIT;
        }
    }

    [Fact]
    public void TheDeltaTimeIsTheIntervalBetweenTheEndsOfTheTwoLatestDetections()
    {
        using var rig = new SamplingRig(false, false);
        long now = 1000;
        // The closure reads the local variable at each call, so assigning it moves the driver's
        // clock. The detections end at 1000 and 1070 ms, and 70 ms gives 0.07 seconds.
        rig.Sync.clockMilliseconds = () => now;
        rig.Sync.DoFaceDetect();
        now = 1070;
        rig.Sync.DoFaceDetect();
        Assert.Equal(0.07f, FaceDetectionSynchronisationObject.DeltaTime, 5);
    }

    [Fact]
    public void WithBothThreadsAFrameIsConvertedAndDetectedAwayFromTheMainThreadAndBothEndOnQuit()
    {
        // Held without using, because shutting down is itself a step under test and the flags are
        // read after it.
        var rig = new SamplingRig(true, true);
        rig.Host.Step();
        rig.Sync.SetDetectionRequired(true);
        rig.Frame();
        // The count alone is not enough: it can reach 1 while the detection is still finishing, so
        // the wait also covers the in-progress flag. No host step follows Frame(), which leaves
        // the conversion to the sampling thread.
        Assert.True(SpinWait.SpinUntil(() => rig.Plugin.faceDetections == 1 && !rig.Sync.FaceDetectionInProgress, TimeSpan.FromSeconds(5)));
        Assert.NotEqual(Thread.CurrentThread, rig.Plugin.lastDetectionThread);
        // The detector cleared the wanted flag: no second detection until the main thread asks again.
        Assert.False(rig.Sync.FaceDetectionRequired);
        rig.Frame();
        Assert.True(SpinWait.SpinUntil(() => rig.Sync.DetectionPending, TimeSpan.FromSeconds(5)));
        Assert.Equal(1, rig.Plugin.faceDetections);
        rig.Dispose();
        Assert.False(rig.Sync.ThreadRunning);
        Assert.False(rig.Sampler.ThreadRunning);
    }
}

public class DetectionImageSampleTests
{
    [Theory]
    [InlineData(TextureFormat.RGB24, false, TextureWrapMode.Repeat)]
    [InlineData(TextureFormat.RGBA32, true, TextureWrapMode.Clamp)]
    [InlineData(TextureFormat.ARGB32, true, TextureWrapMode.Mirror)]
    // Weights in 256ths: within two levels of the float blend, even between texels far apart in value.
    public void TheFrameSampleMatchesTheSharedBilinearResample(TextureFormat zFormat, bool zMirror, TextureWrapMode zWrap)
    {
        // Shrinking 37 x 23 to 32 x 18 gives no whole-number ratio, so the blend weights differ
        // from pixel to pixel, and samples beyond the edge texels bring in the wrap mode.
        var texture = new Texture2D(37, 23, zFormat, false) { WrapMode = zWrap };
        var pixels = new Color32[37 * 23];
        // The casts wrap at 256, which puts sharp jumps between neighbours: blue is 232 at i = 8
        // and 5 at i = 9. Alpha runs from 255 down to 56.
        for (int i = 0; i < pixels.Length; i++) pixels[i] = new Color32((byte)(i * 7), (byte)(i * 13), (byte)(i * 29), (byte)(255 - i % 200));
        texture.SetPixels32(pixels);
        var expected = ZephParty.Core.Textures.Texture2DExtensions.Downsample(texture, 32, 18, zMirror);
        var actual = FaceDetectionAsynchronousTextureSampleObject.Downsample(texture, 32, 18, zMirror);
        Assert.Equal(expected.Length, actual.Length);
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.InRange(actual[i].r - expected[i].r, -2, 2);
            Assert.InRange(actual[i].g - expected[i].g, -2, 2);
            Assert.InRange(actual[i].b - expected[i].b, -2, 2);
            Assert.InRange(actual[i].a - expected[i].a, -2, 2);
        }
    }
}

