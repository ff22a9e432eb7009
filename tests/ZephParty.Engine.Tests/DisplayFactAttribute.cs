namespace ZephParty.Engine.Tests.Hosting;

/// <summary>A test that needs an X display; skipped with a message where there is none.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "no DISPLAY: run the tests under xvfb-run for the window smoke test";
    }
}
