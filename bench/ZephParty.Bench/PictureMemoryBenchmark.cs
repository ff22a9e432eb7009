/*
 * Measures how far a process's resident memory grows while large pictures are decoded and a big
 * folder of stills is played. Run starts this same executable again for each mode and names the
 * mode in an environment variable. In that child, RunChildIfAsked does the work, prints one RESULT
 * line and exits. The parent parses the line into numbers, takes the worst of two rounds and
 * judges it against the cost of decoding one picture. RunChildIfAsked therefore has to run before
 * the program starts its normal list of benchmarks.
 */
using System.Diagnostics;
using System.Globalization;
using OpenCvSharp;
using ZephParty.Camera.Capture;
using ZephParty.Core.Textures;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Link.Messaging;
using ZephParty.Link;

namespace ZephParty.Bench;

/// <summary>
/// Memory of pictures from outside, each run in a fresh process, sampled every 5 ms. A burst of 60 received
/// pictures of 4096 x 4096 (different ids): through the app's receive queue, against the reference of one decode
/// task per picture; figures are the peak growth over the process at rest and what is still held 2 s after the
/// last picture is ready. Target: the peak within three times one picture's decode, the held memory within one
/// decode. A virtual camera folder of 2000 stills of 320 x 240 played for every still's turn: the app's camera
/// against the reference of every still decoded at start; target: the growth below 64 MB.
/// </summary>
public static class PictureMemoryBenchmark
{
    /// <summary>
    /// RunChild sets this only in the child's environment, so finding it unset is how a process
    /// knows it is the parent.
    /// </summary>
    private const string CHILD_VARIABLE = "ZEPH_BENCH_PICTURE_MEMORY";
    private const int BURST = 60, SIDE = 4096, STILLS = 2000;
    /// <summary>
    /// Marks the one line the parent reads, so other console output of the child does no harm.
    /// </summary>
    private const string RESULT = "RESULT ";

    /// <summary>
    /// Returns at once in an ordinary process and does not return in a child. A mode that no arm
    /// names runs the stills reference.
    /// </summary>
    public static void RunChildIfAsked()
    {
        var mode = System.Environment.GetEnvironmentVariable(CHILD_VARIABLE);
        if (mode == null) return;
        string result = mode switch
        {
            "burst-queue" => Burst(true),
            "burst-reference" => Burst(false),
            "one" => One(),
            "stills-camera" => Stills(true),
            _ => Stills(false),
        };
        Console.WriteLine(RESULT + result);
        System.Environment.Exit(0);
    }

    public static void Run()
    {
        Console.WriteLine($"Picture memory, each run a fresh process (MB over the process at rest, sampled every 5 ms):");
        // Holds one array per round under each mode: index 0 is the peak, index 1 the memory still
        // held.
        var runs = new Dictionary<string, List<double[]>>();
        // The rounds are the outer loop, so the two runs of one mode lie apart and a short
        // disturbance is less likely to hit both.
        foreach (var round in new[] { 0, 1 })
            foreach (var mode in new[] { "one", "burst-reference", "burst-queue", "stills-reference", "stills-camera" })
            {
                var figures = RunChild(mode);
                // One child without figures ends the whole benchmark before any verdict; RunChild
                // has already named the mode.
                if (figures == null) return;
                if (!runs.TryGetValue(mode, out var list)) runs[mode] = list = new();
                list.Add(figures);
            }
        // The larger figure of the two rounds counts: peaks of 190 and 210 MB give 210.
        double Worst(string zMode, int zIndex) => runs[zMode].Max(zF => zF[zIndex]);
        // This is the unit for the burst targets: at 150 MB the peak may reach 450 and the held
        // memory 150.
        double one = Worst("one", 0);
        double queuePeak = Worst("burst-queue", 0), queueHeld = Worst("burst-queue", 1);
        Console.WriteLine(F($"  one {SIDE}x{SIDE} picture decoded: peak {one:F0} MB"));
        Console.WriteLine(F($"  burst of {BURST} through the receive queue: peak {queuePeak:F0} MB | target <= {3 * one:F0} MB ({BenchRunner.Verdict(queuePeak <= 3 * one)}); held 2 s after {queueHeld:F0} MB | target <= {one:F0} MB ({BenchRunner.Verdict(queueHeld <= one)}) | reference, one task each: peak {Worst("burst-reference", 0):F0} MB, held {Worst("burst-reference", 1):F0} MB"));
        double camera = Worst("stills-camera", 0);
        Console.WriteLine(F($"  virtual camera, {STILLS} stills of 320x240 played through: {camera:F0} MB | target < 64 MB ({BenchRunner.Verdict(camera < 64)}) | reference, all decoded at start: {Worst("stills-reference", 0):F0} MB"));
    }

    /// <summary>
    /// The child's figures need a decimal point whatever the system's culture, because RunChild
    /// parses them with the invariant one.
    /// </summary>
    private static string F(FormattableString zText) => zText.ToString(CultureInfo.InvariantCulture);

    private static double[]? RunChild(string zMode)
    {
        var start = new ProcessStartInfo(System.Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Started through the dotnet host, the process path is dotnet itself, which needs the
        // assembly as its first argument.
        if (Path.GetFileNameWithoutExtension(System.Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(typeof(PictureMemoryBenchmark).Assembly.Location);
        start.Environment[CHILD_VARIABLE] = zMode;
        using var child = Process.Start(start)!;
        // Standard error is drained alongside; a full pipe there would block the child while the
        // parent waits on standard output.
        _ = child.StandardError.ReadToEndAsync();
        string output = child.StandardOutput.ReadToEnd();
        // Waiting comes after reading to the end, since a child blocked on a full output pipe
        // would never exit.
        child.WaitForExit();
        var line = output.Split('\n').FirstOrDefault(zL => zL.StartsWith(RESULT, StringComparison.Ordinal));
        if (line == null)
        {
            Console.WriteLine("picture memory: the run " + zMode + " gave no figures");
            return null;
        }
        // "RESULT 812.4 95.0" becomes 812.4 and 95.0; Trim also drops a carriage return left by
        // splitting at the line feed.
        return line[RESULT.Length..].Trim().Split(' ').Select(zV => double.Parse(zV, CultureInfo.InvariantCulture)).ToArray();
    }

    /// <summary>Samples the resident memory on a thread of its own.</summary>
    private sealed class Sampler : IDisposable
    {
        private readonly Thread thread;
        private volatile bool stop;
        /// <summary>
        /// The field initialiser runs before the constructor body, so the baseline is taken before
        /// sampling starts. Create the sampler only after Settle.
        /// </summary>
        public readonly long Rest = Resident();
        /// <summary>
        /// Starts at Rest and only rises, so PeakMB cannot be negative; NowMB can be.
        /// </summary>
        public long Peak;

        public Sampler()
        {
            Peak = Rest;
            thread = new Thread(() =>
            {
                while (!stop)
                {
                    Peak = Math.Max(Peak, Resident());
                    Thread.Sleep(5);
                }
            }) { IsBackground = true };
            thread.Start();
        }

        public double PeakMB => (Peak - Rest) / 1048576.0;
        public double NowMB => (Resident() - Rest) / 1048576.0;

        public void Dispose()
        {
            stop = true;
            thread.Join();
        }
    }

    private static long Resident()
    {
        // A new Process object each time, because one instance keeps the memory figures it first
        // read until it is refreshed.
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64;
    }

    private static byte[] LargePicture()
    {
        var picture = new Texture2D(SIDE, SIDE, TextureFormat.RGB24, false);
        picture.FillWithColors(new Color(0.1f, 0.7f, 0.3f), new Color(0.9f, 0.2f, 0.5f));
        return picture.EncodeToJPG(80);
    }

    private static void Settle()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection frees objects that the first one could only hand to their
        // finalizers.
        GC.Collect();
        Thread.Sleep(200);
    }

    private static string One()
    {
        var bytes = LargePicture();
        ReceivedImageShrink.Prepare(bytes, "warm");
        Settle();
        using var sampler = new Sampler();
        ReceivedImageShrink.Prepare(bytes, "one");
        Thread.Sleep(50);
        // The 0 fills the place of the held figure, which this mode does not measure.
        return F($"{sampler.PeakMB:F1} 0");
    }

    private static string Burst(bool zQueue)
    {
        var bytes = LargePicture();
        // The decoder's code paths warmed up before the process is measured at rest.
        ReceivedImageShrink.Prepare(bytes, "warm");
        var receive = new ContentReceive();
        int raised = 0;
        receive.ConsoleConnectivityEvent.RegisterListener(_ => raised++);
        Settle();
        using var sampler = new Sampler();
        if (zQueue)
        {
            for (int i = 0; i < BURST; i++)
            {
                var record = new ContentReceiveTransfer_ImageResource();
                record.Reset();
                record.GUID = "picture-" + i;
                receive.ProcessData(record, bytes);
            }
            // Update is pumped from this thread until the listener has counted one event for each
            // of the 60 pictures.
            while (raised < BURST)
            {
                receive.Update();
                Thread.Sleep(5);
            }
        }
        else
        {
            // ToArray starts all 60 tasks at once; the query alone would start none.
            var tasks = Enumerable.Range(0, BURST).Select(zI => Task.Run(() => ReceivedImageShrink.Prepare(bytes, "picture-" + zI))).ToArray();
            Task.WaitAll(tasks);
        }
        Thread.Sleep(2000);
        return F($"{sampler.PeakMB:F1} {sampler.NowMB:F1}");
    }

    private static string Stills(bool zCamera)
    {
        string folder = BenchRunner.NewDataFolder("stills-");
        Directory.CreateDirectory(folder);
        try
        {
            var still = new Texture2D(320, 240, TextureFormat.RGB24, false);
            for (int i = 0; i < STILLS; i++)
            {
                // The shade repeats after 255 stills; still 51 gets a red of 51 / 255 = 0.2.
                still.FillWithColor(new Color(i % 255 / 255f, 0.5f, 0.2f));
                File.WriteAllBytes(Path.Combine(folder, $"still-{i:D5}.jpg"), still.EncodeToJPG(80));
            }
            Settle();
            using var sampler = new Sampler();
            if (zCamera)
            {
                using var package = VirtualCameraCapturePackage.FromPath(folder);
                var manager = new ZephParty.Camera.CameraManager(package);
                manager.SelectCamera(true);
                double time = 0;
                int frames = (int)Math.Ceiling(VirtualCameraCapturePackage.STILL_SECONDS * VirtualCameraCapturePackage.STILL_FRAME_RATE);
                for (int i = 0; i < STILLS * frames; i++)
                {
                    // The time is simulated, so the stills get their full turns without waiting in
                    // real time.
                    time += 1.0 / VirtualCameraCapturePackage.STILL_FRAME_RATE;
                    manager.Update(time);
                }
            }
            else
            {
                // ToList keeps every decoded still alive together: 320 x 240 x 3 bytes times 2000
                // is about 439 MB.
                var decoded = Directory.EnumerateFiles(folder).Order(StringComparer.Ordinal).Select(zF => Cv2.ImRead(zF, ImreadModes.Color)).ToList();
                Thread.Sleep(50);
                foreach (var mat in decoded) mat.Dispose();
            }
            return F($"{sampler.PeakMB:F1} 0");
        }
        finally
        {
            BenchRunner.DeleteDataFolder(folder);
        }
    }
}
