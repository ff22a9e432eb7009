using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace ZephParty.Bench;

/// <summary>
/// Runs one window case in a child process of its own. The window library's config flags only ever add, so a
/// case run after another in the same process inherits that window's hints (after one multisampled window every
/// later one is multisampled) and its warmed state; a fresh process per case measures each alike.
/// A case is a public static method <c>int Name(string zArgument)</c> of this program; in the child it reports its
/// figures with <see cref="Report"/>, and the parent gets them back by name.
/// </summary>
public static class WindowProcess
{
    private const string CASE_VARIABLE = "ZEPH_BENCH_WINDOW_CASE";
    private const string ARGUMENT_VARIABLE = "ZEPH_BENCH_WINDOW_ARGUMENT";
    private const string FIGURE_PREFIX = "BENCH_FIGURE ";
    private const double DEFAULT_LIMIT_SECONDS = 180.0;
    private const string MET_FIGURE = "verdicts.met";
    private const string NOT_MET_FIGURE = "verdicts.notMet";

    /// <summary>What a child run gave: its figures by name, its exit status and the last lines it wrote.</summary>
    public sealed record Result(IReadOnlyDictionary<string, double> Figures, int Status, string Tail)
    {
        public double this[string zName] => Figures.TryGetValue(zName, out var v) ? v : double.NaN;
        public bool Has(string zName) => Figures.ContainsKey(zName);
    }

    /// <summary>In a child process started by Run, runs its case and exits with the case's status.</summary>
    public static void RunChildIfAsked()
    {
        var name = Environment.GetEnvironmentVariable(CASE_VARIABLE);
        if (name == null) return;
        var argument = Environment.GetEnvironmentVariable(ARGUMENT_VARIABLE) ?? "";
        int split = name.LastIndexOf('.');
        var type = split > 0 ? typeof(WindowProcess).Assembly.GetType(name[..split]) : null;
        var method = type?.GetMethod(name[(split + 1)..], BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static, new[] { typeof(string) });
        if (method == null || method.ReturnType != typeof(int))
        {
            Console.Error.WriteLine($"no window case {name}");
            Environment.Exit(3);
        }
        int status = (int)method.Invoke(null, new object[] { argument })!;
        // The verdicts the case printed itself count in the parent's exit status.
        Report(MET_FIGURE, BenchRunner.MetCount);
        Report(NOT_MET_FIGURE, BenchRunner.NotMetCount);
        Console.Out.Flush();
        Environment.Exit(status);
    }

    /// <summary>In the child: one figure for the parent.</summary>
    public static void Report(string zName, double zValue)
    {
        Console.WriteLine(FIGURE_PREFIX + zName + "=" + zValue.ToString("R", CultureInfo.InvariantCulture));
        Console.Out.Flush();
    }

    /// <summary>Runs the case in a fresh process of this program and waits for it. A failed run (no figures, a
    /// non-zero status or the time limit) prints one line with the child's last output and returns null.</summary>
    public static Result? Run(Func<string, int> zCase, string zArgument = "", double zLimitSeconds = DEFAULT_LIMIT_SECONDS, string? zLabel = null) =>
        Run(zCase, zArgument, zLimitSeconds, zLabel, false);

    /// <summary>Runs a case that prints its own lines in a fresh process, passing its output on as it comes.</summary>
    public static bool RunPrinting(Func<string, int> zCase, string zArgument = "", double zLimitSeconds = DEFAULT_LIMIT_SECONDS, string? zLabel = null) =>
        Run(zCase, zArgument, zLimitSeconds, zLabel, true) != null;

    private static Result? Run(Func<string, int> zCase, string zArgument, double zLimitSeconds, string? zLabel, bool zForward)
    {
        var method = zCase.Method;
        var name = method.DeclaringType!.FullName + "." + method.Name;
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Run as `dotnet ZephParty.Bench.dll`, the process is the dotnet host, which needs the program's path.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(typeof(WindowProcess).Assembly.Location);
        start.Environment[CASE_VARIABLE] = name;
        start.Environment[ARGUMENT_VARIABLE] = zArgument;
        var figures = new Dictionary<string, double>();
        var tail = new Queue<string>();
        void Keep(string? zLine)
        {
            if (zLine == null) return;
            lock (tail)
            {
                tail.Enqueue(zLine);
                while (tail.Count > 6) tail.Dequeue();
            }
        }
        using var child = new Process { StartInfo = start };
        child.OutputDataReceived += (_, zE) =>
        {
            if (zE.Data == null) return;
            if (zE.Data.StartsWith(FIGURE_PREFIX, StringComparison.Ordinal))
            {
                var pair = zE.Data[FIGURE_PREFIX.Length..];
                int eq = pair.IndexOf('=');
                if (eq > 0 && double.TryParse(pair[(eq + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
                    lock (figures) figures[pair[..eq]] = value;
            }
            else if (zForward) Console.WriteLine(zE.Data);
            else Keep(zE.Data);
        };
        child.ErrorDataReceived += (_, zE) => Keep(zE.Data);
        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        bool timedOut = !child.WaitForExit((int)(zLimitSeconds * 1000));
        if (timedOut) child.Kill(true);
        child.WaitForExit();
        string last;
        lock (tail) last = string.Join(" | ", tail);
        int status = timedOut ? -1 : child.ExitCode;
        lock (figures)
        {
            BenchRunner.AddVerdicts((int)figures.GetValueOrDefault(MET_FIGURE), (int)figures.GetValueOrDefault(NOT_MET_FIGURE));
            figures.Remove(MET_FIGURE);
            figures.Remove(NOT_MET_FIGURE);
        }
        if (timedOut || status != 0 || (figures.Count == 0 && !zForward))
        {
            // A case that gave no figures met none of its targets.
            Console.WriteLine($"{zLabel ?? name}: the window case {(timedOut ? "ran out of time" : $"ended with status {status}")}" +
                              (last.Length > 0 ? ": " + last : "") + $" ({BenchRunner.Verdict(false)})");
            return null;
        }
        return new Result(figures, status, last);
    }
}
