using System.Diagnostics;

namespace ZephParty.Engine.Tests.Hosting;

/// <summary>Runs the built desktop program as its own process.</summary>
internal static class DesktopProgram
{
    public sealed record Result(int ExitCode, string StdOut, string StdErr);

    /// <summary>The program's dll, built beside this test assembly's configuration.</summary>
    public static string DllPath()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        // tests/ZephParty.Engine.Tests/bin/<config>/<tfm>
        string tfm = here.Name;
        string config = here.Parent!.Name;
        var repo = here.Parent!.Parent!.Parent!.Parent!.Parent!.FullName;
        return Path.Combine(repo, "src", "ZephParty.Desktop", "bin", config, tfm, "ZephParty.Desktop.dll");
    }

    public static Result Run(IEnumerable<string> zArgs, Action<IDictionary<string, string?>>? zEnvironment = null)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (string.IsNullOrEmpty(dotnet) || !File.Exists(dotnet)) dotnet = "dotnet";
        var psi = new ProcessStartInfo(dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        psi.ArgumentList.Add(DllPath());
        foreach (var a in zArgs) psi.ArgumentList.Add(a);
        // Each run keeps its log file in a state folder of its own, never the user's; a test may set another.
        using var state = new TempFolder();
        psi.Environment["XDG_STATE_HOME"] = state.Path;
        zEnvironment?.Invoke(psi.Environment);
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromSeconds(90)))
        {
            p.Kill(true);
            throw new TimeoutException("the desktop program did not end");
        }
        return new Result(p.ExitCode, stdout.Result, stderr.Result);
    }
}
