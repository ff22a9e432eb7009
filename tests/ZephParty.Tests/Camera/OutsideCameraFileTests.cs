/*
 * Plants unusable files where the camera code expects its media and models, and checks how each
 * reader turns them down. The constructor hooks a listener into the static EngineLog that gathers
 * warnings and errors, and LinesAbout picks out those naming one path. SpecialFiles makes the odd
 * files and puts a time limit on the reads, so a blocked read fails the test. Two further tests
 * watch memory: one measures the bytes allocated for a false model, the other counts decoded
 * stills while a camera plays a folder.
 */
using ZephParty.Camera;
using ZephParty.Camera.Capture;
using ZephParty.Camera.FaceTracking;
using ZephParty.Core.Textures;
using ZephParty.Engine.Platform;
using ZephParty.Tests.Core.State;

namespace ZephParty.Tests.Camera;

/// <summary>The camera's files from outside the app (the virtual camera's video and stills, the face cascade, the
/// landmark model) replaced by a pipe, a device or a file larger than any of them can be: each is turned down at
/// once with one line, and the camera goes on without it.</summary>
public sealed class OutsideCameraFileTests : IDisposable
{
    /// <summary>
    /// The random part gives each test instance its own folder, so files and the log lines naming
    /// them can't mix between tests.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zeph-camera-files-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> lines = new();
    /// <summary>
    /// Kept in a field because unsubscribing needs the same delegate that was added.
    /// </summary>
    private readonly Action<string, string, LogType> listener;

    public OutsideCameraFileTests()
    {
        Directory.CreateDirectory(folder);
        // Plain log messages are skipped, so a later count of one line means one warning or error.
        // The lock is there because messages may arrive from another thread.
        listener = (zM, _, zT) => { if (zT != LogType.Log) lock (lines) lines.Add(zM); };
        EngineLog.MessageReceived += listener;
    }

    public void Dispose()
    {
        // EngineLog outlives the test, so a listener left on it would go on collecting lines from
        // later tests.
        EngineLog.MessageReceived -= listener;
        Directory.Delete(folder, true);
    }

    private List<string> LinesAbout(string zPath)
    {
        lock (lines) return lines.Where(zL => zL.Contains(zPath, StringComparison.Ordinal)).ToList();
    }

    /// <summary>
    /// Crosses the four readers with each kind in SpecialFiles.KINDS, so a kind added there is
    /// tested against all four without a change here.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var data = new TheoryData<string, string>();
        foreach (var read in new[] { "virtual camera video", "virtual camera still", "face cascade", "landmark model" })
            foreach (var kind in SpecialFiles.KINDS)
                data.Add(read, kind);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ASpecialFileIsTurnedDownAtOnceWithOneLine(string zRead, string zKind)
    {
        // The stills reader is given a folder and looks inside it, so its file sits in a subfolder
        // of its own. The others are given the file itself.
        string path = zRead == "virtual camera still" ? Path.Combine(folder, "stills", "a.png") : Path.Combine(folder, "file");
        SpecialFiles.Plant(path, zKind);
        switch (zRead)
        {
            case "virtual camera video":
                // Listing the devices belongs inside the timed call, since that may be where the
                // file is touched. ToList finishes the listing before the package is disposed.
                Assert.Empty(SpecialFiles.WithinSeconds(() =>
                {
                    using var package = VirtualCameraCapturePackage.FromPath(path);
                    return package.Devices!.ToList();
                }));
                Assert.Single(LinesAbout(path));
                break;
            case "virtual camera still":
                Assert.Empty(SpecialFiles.WithinSeconds(() =>
                {
                    using var package = VirtualCameraCapturePackage.FromPath(Path.GetDirectoryName(path)!);
                    return package.Devices!.ToList();
                }));
                Assert.Single(LinesAbout(path));
                break;
            case "face cascade":
                // A refused cascade comes back as null, not as an exception, and the reason is
                // left in the log.
                Assert.Null(SpecialFiles.WithinSeconds(() => FaceLandmarkDetector.LoadCascade(path)));
                Assert.Single(LinesAbout(path));
                break;
            default:
                // The model reader reports by throwing, so the exception is recorded and its
                // message checked in place of a log line. A huge file is refused for its size in
                // bytes, the other kinds for not being regular files.
                var refused = SpecialFiles.WithinSeconds(() => Record.Exception(() => ShapePredictorReader.ReadFile(path)));
                Assert.IsType<InvalidDataException>(refused);
                Assert.Contains(zKind == "huge" ? "bytes" : "not a regular file", refused.Message);
                break;
        }
    }

    [Fact]
    public void ALandmarkModelWhoseHeadIsNoModelIsNotReadWhole()
    {
        string path = Path.Combine(folder, "model.dat");
        // Large enough to be a model, but its first number is no version this reader knows.
        using (var stream = File.Create(path))
        {
            // These two bytes are what the reader reports as version 7. SetLength then stretches
            // the file to 120 MiB without the test writing a body.
            stream.WriteByte(0x01);
            stream.WriteByte(0x07);
            stream.SetLength(120L << 20);
        }
        InvalidDataException? refused = null;
        // The budget is above the bound, so a read that stays within it is measured with the collector held off.
        long allocated = AllocationProbe.BytesOnThisThread(() => refused = Assert.Throws<InvalidDataException>(() => ShapePredictorReader.ReadFile(path)), 4 << 20);
        Assert.Contains("version 7", refused!.Message);
        Assert.True(allocated < 1L << 20, "the body was read");
    }

    [Fact]
    public void AFolderOfManyStillsKeepsOnlyAFewDecodedAndSaysHowMany()
    {
        string stills = Path.Combine(folder, "stills");
        Directory.CreateDirectory(stills);
        // Three times the number kept, so earlier stills have to be let go while the folder plays.
        const int COUNT = VirtualCameraCapturePackage.STILLS_KEPT_DECODED * 3;
        for (int i = 0; i < COUNT; i++)
        {
            var picture = new ZephParty.Engine.Media.Texture2D(32, 24, ZephParty.Engine.Media.TextureFormat.RGB24, false);
            // Red rises by 1/COUNT from still to still, so the red byte alone tells later which
            // picture is on screen.
            picture.FillWithColor(new ZephParty.Engine.Mathx.Color(i / (float)COUNT, 0.5f, 0.2f));
            File.WriteAllBytes(Path.Combine(stills, $"still-{i:D3}.png"), picture.EncodeToPNG());
        }
        var info = new List<string>();
        // A second listener, because the one from the constructor drops plain log messages and the
        // count of pictures may be one of those.
        Action<string, string, LogType> all = (zM, _, _) => { lock (info) info.Add(zM); };
        EngineLog.MessageReceived += all;
        try
        {
            using var package = VirtualCameraCapturePackage.FromPath(stills);
            var manager = new CameraManager(package);
            var shown = new HashSet<byte>();
            manager.SelectCamera(true);
            double time = 10.0;
            // Rounded up so that a round of updates covers at least one still's full time.
            int framesPerStill = (int)Math.Ceiling(VirtualCameraCapturePackage.STILL_SECONDS * VirtualCameraCapturePackage.STILL_FRAME_RATE);
            // Every still's turn comes once, a frame at a time.
            for (int i = 0; i <= COUNT; i++)
            {
                for (int f = 0; f < framesPerStill; f++)
                {
                    time += 1.0 / VirtualCameraCapturePackage.STILL_FRAME_RATE;
                    manager.Update(time);
                }
                // The middle pixel of the 32 by 24 picture. The set ignores repeats, so a still
                // seen in two rounds counts once.
                if (manager.State == CameraManager.eState.PLAYING) shown.Add(manager.GetPreviewTexture().GetPixel32(16, 12).r);
                Assert.InRange(package.DecodedStillCount, 1, VirtualCameraCapturePackage.STILLS_KEPT_DECODED);
            }
            // Half is enough to prove that the stills change; a round that samples the same still
            // twice does not fail the test.
            Assert.True(shown.Count >= COUNT / 2, $"{shown.Count} different stills shown");
        }
        finally
        {
            EngineLog.MessageReceived -= all;
        }
        lock (info) Assert.Single(info, zL => zL.Contains($"{COUNT} pictures") && zL.Contains($"at most {VirtualCameraCapturePackage.STILLS_KEPT_DECODED}"));
    }
}
