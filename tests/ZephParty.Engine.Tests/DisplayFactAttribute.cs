using ZephParty.Engine.Raylib;

namespace ZephParty.Engine.Tests;

/// <summary>A test that needs an X display; skipped with a message where there is none, so a run without one says
/// what it left out instead of counting it as passed.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    // Asked once per run: every window test would ask the same.
    private static readonly Lazy<string?> s_noDisplay = new(() => DisplayCheck.TryFindDisplay(out var reason) ? null : reason);

    public DisplayFactAttribute()
    {
        if (s_noDisplay.Value is { } reason) Skip = "window test skipped: " + reason;
    }

    /// <summary>A program on the PATH that the test drives the window with; without it the test is skipped.</summary>
    public string? Needs
    {
        get => needs;
        set
        {
            needs = value;
            if (Skip == null && value != null && !OnPath(value)) Skip = value + " is not installed: the window test drives the window with it";
        }
    }

    private string? needs;

    private static bool OnPath(string zProgram) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries).Any(zD => File.Exists(Path.Combine(zD, zProgram)));
}
