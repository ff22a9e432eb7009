using StbImageSharp;
using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Tests.Hosting;

public class DesktopProgramTests
{
    [DisplayFact]
    public void WindowRunsAFewFramesAndSavesAScreenshotThatIsNotBlank()
    {
        using var dir = new TempFolder();
        var shot = dir.File("shots/frame.png");
        var result = DesktopProgram.Run(new[] { "--screenshot", shot, "--frames", "5", "--data-dir", dir.File("data") });

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.StdErr}");
        Assert.True(File.Exists(shot), result.StdErr);
        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        Assert.Equal((720, 1280), (image.Width, image.Height));
        var colours = new HashSet<int>();
        for (int i = 0; i < image.Data.Length; i += 3 * 97)
            colours.Add(image.Data[i] << 16 | image.Data[i + 1] << 8 | image.Data[i + 2]);
        Assert.True(colours.Count > 4, $"only {colours.Count} colours: the frame looks blank");
        Assert.DoesNotContain(0, colours);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData(":987")]
    [InlineData("nonsense")]
    public void WithoutADisplayTheWindowRefusesWithOneLineAndStatusTwo(string? zDisplay)
    {
        using var dir = new TempFolder();
        var result = DesktopProgram.Run(new[] { "--frames", "3", "--data-dir", dir.Path }, zEnv =>
        {
            if (zDisplay == null) zEnv.Remove("DISPLAY");
            else zEnv["DISPLAY"] = zDisplay;
        });

        Assert.Equal(2, result.ExitCode);
        var lines = result.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Single(lines);
        Assert.Contains("no display", lines[0]);
    }

    [Fact]
    public void HeadlessRunsTheFramesAndExitsZeroWithItsPreferencesSaved()
    {
        using var dir = new TempFolder();
        var result = DesktopProgram.Run(new[] { "--headless", "--frames", "10", "--data-dir", dir.Path });

        Assert.True(result.ExitCode == 0, result.StdErr);
        Assert.True(File.Exists(Path.Combine(dir.Path, FilePreferenceStore.FILE_NAME)));
        // The localisation file's opening lines belong in the log, not on the terminal.
        Assert.DoesNotContain("StringId", result.StdErr);
        Assert.DoesNotContain("Loaded loc file", result.StdErr);
    }

    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "many")]
    [InlineData("--device", "watch")]
    public void MalformedOptionsAreRefusedWithUsage(string zOption, string zValue)
    {
        using var dir = new TempFolder();
        var result = DesktopProgram.Run(new[] { "--headless", zOption, zValue, "--data-dir", dir.Path });
        Assert.Equal(1, result.ExitCode);
        Assert.Contains("usage:", result.StdErr);
    }
    [Theory]
    [InlineData("--virtual-camra", "unknown option '--virtual-camra' (did you mean '--virtual-camera'?)")]
    [InlineData("--wifi-ip=10.0.0.2 --frobnicate", "unknown option '--frobnicate'")]
    [InlineData("--headless=yes", "--headless takes no value")]
    [InlineData("--link invite", "--link takes its value joined: --link=QUERY")]
    [InlineData("--screenshot", "--screenshot needs a value")]
    public void AnUnknownOrMisusedOptionStopsTheProgramWithOneLine(string zArgs, string zExpected)
    {
        using var dir = new TempFolder();
        var result = DesktopProgram.Run(zArgs.Split(' ').Append("--data-dir").Append(dir.Path));
        Assert.Equal(2, result.ExitCode);
        Assert.Contains(zExpected, result.StdErr);
        Assert.Single(result.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void TheHelpIsTheReadmesOptionList()
    {
        var result = DesktopProgram.Run(new[] { "--help" });
        Assert.Equal(0, result.ExitCode);
        foreach (var option in new[] { "--device", "--virtual-camera [PATH]", "--console", "--link=QUERY", "--pass-play-share", "-skipIntro" })
            Assert.Contains(option, result.StdOut);
        var readme = File.ReadAllText(Path.Combine(RepositoryRoot(), "README.md")).Replace("\r\n", "\n");
        var indented = string.Join("\n", result.StdOut.TrimEnd().Split('\n').Select(zL => zL.Length == 0 ? "" : "    " + zL));
        Assert.Contains(indented, readme);
    }

    private static string RepositoryRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "ZephParty.slnx"))) dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("no repository above " + AppContext.BaseDirectory);
    }
}
