/*
 * Command-line entry of the benchmarks: it parses the arguments, runs the chosen cases and turns
 * their verdicts into the exit status. Some benchmarks start this executable again as a child, so
 * Main first gives each of them the chance to take over the process. After that it walks the
 * arguments, then the Cases table in its own order, passing each case the frame count. The cases
 * print their own figures, and BenchRunner's counts of met and unmet targets decide the last line
 * and the status.
 */
using System.Globalization;

namespace ZephParty.Bench;

/// <summary>Runs the benchmarks: `dotnet run -c Release --project bench/ZephParty.Bench [-- --only NAME...]`;
/// `--help` lists the cases and options. Exit status 0 when every target measured was met, 1 when any was not,
/// 2 for an argument it does not know.</summary>
public static class Program
{
    /// <summary>
    /// Kept apart from 0 and 1 so that a script can tell a mistyped command from a missed target.
    /// </summary>
    private const int USAGE_STATUS = 2;

    /// <summary>
    /// A field because a case is handed only the frame count. The soak's lambda reads it when it
    /// runs, so it sees the value Main parsed.
    /// </summary>
    private static int soakGames = InAppSoakBenchmark.DEFAULT_GAMES;

    /// <summary>Every case, in the order they run, with what it measures.</summary>
    private static readonly (string Name, string About, Action<int> Run)[] Cases =
    {
        ("start", "start-up to the clean main menu, window (first and later start) and headless, beside a bare window and the display hold", _ => MainMenuStartBenchmark.Run()),
        ("engine", "headless host frames, empty and 2000 objects: allocation a frame", zFrames => RunEngine(zFrames)),
        ("hub", "one event to one request through the hub: time and allocation a road", _ => HubRoadBenchmark.Run()),
        ("idle", "the master scene's idle frames, headless: allocation a frame", _ => MasterSceneIdleFrameBenchmark.Run()),
        ("standalone", "an in-app trivia game on the headless host: frame cost, allocation, one nested road", _ => StandaloneGameBenchmark.Run()),
        ("soak", "a long evening of in-app games: components, sound slots, heap against game 10", _ => InAppSoakBenchmark.Run(soakGames)),
        ("transport", "200 KB on the phone's own path beside the reference library and the floor", _ => TransportBenchmark.Run()),
        ("comms", "the comms provider's main thread: delivering, queueing a frame's texts", _ => CommsProviderBenchmark.Run()),
        ("draw", "the toolkit's draw beside direct window calls (window)", _ => GuiDrawBenchmark.Run()),
        ("timeline", "200 timelines of four actors, a frame", _ => TimelineBenchmark.Run()),
        ("window", "the window's settled idle main menu: cores, frame work, rate (window)", _ => WindowIdleFrameBenchmark.Run()),
        ("share", "the pass-and-play share picture beside the placeholder picture (window)", _ => ShareImageBenchmark.Run()),
        ("face", "face tracking: detection, the main thread's camera share, the props' late frame", _ => FaceTrackingBenchmark.Run()),
        ("camera", "the face test and AR screens, phone and tablet, beside a bare window (window)", _ => CameraScreenWindowBenchmark.Run()),
        ("large", "the longest frame after a large console message", _ => LargeConsoleMessageBenchmark.Run()),
        ("paint", "the trivia answers with paint, one layer and five, beside no effect (window)", _ => PaintLayersBenchmark.Run()),
        ("join", "the join while fifteen processes keep every core busy (window)", _ => JoinUnderLoadBenchmark.Run()),
        ("flood", "the link under a flood from another address or the console's own, beside no flood", _ => LinkFloodBenchmark.Run()),
        ("flood-big", "a 200 KB console request under floods from the console's address, beside no flood", _ => LinkFloodBigTransferBenchmark.Run()),
        ("flood-rates", "one-part console requests under never-completed transfers at rising rates, beside no flood", _ => LinkFloodBenchmark.RunConsoleRates()),
        ("flood-acks", "the phone's one-part answers under acknowledgements forged from the console's address, beside no forger", _ => LinkForgedAckBenchmark.Run()),
        ("pictures", "the memory of a burst of large received pictures and a large virtual camera folder", _ => PictureMemoryBenchmark.Run()),
    };

    public static int Main(string[] zArgs)
    {
        // A child process of a benchmark runs only its part.
        WindowProcess.RunChildIfAsked();
        MainMenuStartBenchmark.RunChildIfAsked();
        TransportBenchmark.RunChildIfAsked();
        JoinUnderLoadBenchmark.RunChildIfAsked();
        // This has to stay ahead of the argument loop: the picture child is started without
        // options and would otherwise run every case, this one included.
        PictureMemoryBenchmark.RunChildIfAsked();

        int frames = 5000;
        // Ignores case like the name check below, so "--only Hub" passes the check and also
        // selects "hub". Being a set, it runs a repeated name once.
        var only = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        for (int i = 0; i < zArgs.Length; i++)
        {
            string arg = zArgs[i];
            // Null when the option is the last argument, which the branches below report as a
            // usage error.
            string? value = i + 1 < zArgs.Length ? zArgs[i + 1] : null;
            switch (arg)
            {
                case "--help" or "-h":
                    PrintHelp();
                    return 0;
                case "--only":
                    if (value == null) return Usage("--only needs a benchmark name");
                    // An unknown name is refused here; left in the set it would match no case, and
                    // the run would end with status 0 having measured nothing.
                    if (!Cases.Any(zC => string.Equals(zC.Name, value, StringComparison.OrdinalIgnoreCase)))
                        return Usage($"no benchmark named '{value}' (known: {string.Join(", ", Cases.Select(zC => zC.Name))})");
                    only.Add(value);
                    // Steps over the value, which would otherwise be read as an unknown argument
                    // in the next pass.
                    i++;
                    break;
                case "--frames":
                case "--soak-games":
                    // NumberStyles.None takes digits only, so "-5", "+5" and "1,000" fail, as do a
                    // missing value and a number beyond the int range.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n <= 0)
                        return Usage($"{arg} needs a whole number above 0");
                    if (arg == "--frames") frames = n;
                    else soakGames = n;
                    i++;
                    break;
                default:
                    return Usage($"unknown argument '{arg}' (--help lists the options)");
            }
        }

        // The table sets the order, not the command line: "--only hub --only start" runs start
        // first. An empty set means every case.
        foreach (var c in Cases)
            if (only.Count == 0 || only.Contains(c.Name)) c.Run(frames);

        // Only targets counted as not met make the run fail. A case without a target, such as
        // standalone, leaves the status alone.
        Console.WriteLine(BenchRunner.NotMetCount == 0
            ? $"all {BenchRunner.MetCount} targets met"
            : $"{BenchRunner.NotMetCount} of {BenchRunner.MetCount + BenchRunner.NotMetCount} targets NOT met");
        return BenchRunner.NotMetCount == 0 ? 0 : 1;
    }

    private static void RunEngine(int zFrames)
    {
        Console.WriteLine($"{"benchmark",-48} {"rate",15} {"allocated",21}");
        var results = EngineBenchmarks.Run(zFrames);
        // The target is exact: a single byte allocated over all the frames gives a failed verdict.
        foreach (var r in results)
            Console.WriteLine($"{r.Name}: {r.AllocatedBytes:N0} B allocated over {r.Iterations:N0} frames (target 0, {BenchRunner.Verdict(r.AllocatedBytes == 0)}); no rate target set");
    }

    private static int Usage(string zLine)
    {
        // Goes to standard error so that redirected figures stay free of it; the status is
        // returned so callers can leave Main in one statement.
        Console.Error.WriteLine("ZephParty.Bench: " + zLine);
        return USAGE_STATUS;
    }

    private static void PrintHelp()
    {
        Console.WriteLine("usage: ZephParty.Bench [--only NAME]... [--frames N] [--soak-games N]");
        Console.WriteLine();
        Console.WriteLine("Each figure prints beside its reference (measured in the same run), its target and its verdict.");
        Console.WriteLine("Exit status: 0 every target met, 1 a target NOT met, 2 an unknown argument. Window cases need a display.");
        Console.WriteLine();
        Console.WriteLine("options:");
        Console.WriteLine("  --only NAME       run only this benchmark (repeat for more); all of them when not given");
        // The 5000 here is plain text and has to be changed together with the starting value of
        // frames in Main.
        Console.WriteLine("  --frames N        frames of the engine benchmark (default 5000)");
        Console.WriteLine($"  --soak-games N    games the soak plays (default {InAppSoakBenchmark.DEFAULT_GAMES})");
        Console.WriteLine("  --help            print this help and exit");
        Console.WriteLine();
        Console.WriteLine("benchmarks:");
        // Read from the table, so a new case appears without an edit here. Names are padded to 12
        // columns; "flood-rates" takes 11.
        foreach (var c in Cases) Console.WriteLine($"  {c.Name,-12} {c.About}");
    }
}
