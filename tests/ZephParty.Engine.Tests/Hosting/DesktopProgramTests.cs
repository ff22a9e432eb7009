/*
 * Runs the built desktop program as a separate process and judges it from outside, by exit status,
 * terminal output and the files it leaves. Each test goes through DesktopProgram.Run with a
 * temporary folder for the program's data, so runs do not share preferences. Status 0 is a
 * completed run, 1 a screenshot that could not be written, and 2 a start that was refused. Many
 * tests also count the lines on standard error, so an additional message there can break them.
 * RepositoryRoot finds the assets and the readme that some results are compared with.
 */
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

        // Checked as a condition instead of an equality so that a failure shows what the program
        // wrote to standard error.
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.StdErr}");
        Assert.True(File.Exists(shot), result.StdErr);
        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        Assert.Equal((720, 1280), (image.Width, image.Height));
        var colours = new HashSet<int>();
        // Three bytes make a pixel, so this samples every 97th one, about 9,500 of the 921,600. As
        // 720 is not a multiple of 97, the sampled columns shift from row to row instead of
        // forming fixed stripes.
        for (int i = 0; i < image.Data.Length; i += 3 * 97)
            colours.Add(image.Data[i] << 16 | image.Data[i + 1] << 8 | image.Data[i + 2]);
        Assert.True(colours.Count > 4, $"only {colours.Count} colours: the frame looks blank");
        // Pure black packs to 0, so one black sample is enough to fail: no part of the frame that
        // is sampled may be left undrawn.
        Assert.DoesNotContain(0, colours);
    }

    /// <summary>A picture that cannot be written (a device in its place, a folder that takes no files) is one line
    /// and a failing status, with nothing left under the name.</summary>
    [DisplayFact]
    public void AScreenshotThatCannotBeWrittenFailsTheRunWithOneLineAndLeavesNoFile()
    {
        using var dir = new TempFolder();
        // /dev/full can be opened, but each write to it fails as if the disk were full, so the
        // error comes while writing and not from a bad path.
        var result = DesktopProgram.Run(new[] { "--screenshot", "/dev/full", "--frames", "2", "--data-dir", dir.File("data") });

        Assert.Equal(1, result.ExitCode);
        // Only lines that mention the screenshot are counted; the window may log other things.
        var line = Assert.Single(result.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries), zL => zL.Contains("screenshot"));
        Assert.StartsWith("[Error] screenshot could not be written to /dev/full", line);
        Assert.DoesNotContain("saved", result.StdErr);
        // The writer's temporary name is the target's with a suffix, so a leftover would lie
        // beside the device.
        Assert.False(File.Exists("/dev/full" + WholeFileWriter.TEMPORARY_SUFFIX));
    }

    /// <summary>A damaged video plays with one line saying so, not a line of the native decoder per damaged picture;
    /// a source the virtual camera refuses is said once, not once for each of its two cameras.</summary>
    [DisplayFact]
    public void ADamagedVirtualCameraVideoPlaysWithOneLine() => VirtualCameraTroubleIsOneLine("damaged video", "has damaged pictures; it plays what can be decoded");

    [DisplayFact]
    public void AVirtualCameraSourceThatIsRefusedIsSaidOnceForBothCameras()
        => VirtualCameraTroubleIsOneLine("/dev/null", "cannot play /dev/null (it is a character device, not a regular file)");

    /// <summary>
    /// Runs the program with a source it has trouble with and expects zLine exactly once. "damaged
    /// video" is not a path but asks for a damaged copy of the packaged video; other values are
    /// passed on as they are.
    /// </summary>
    private static void VirtualCameraTroubleIsOneLine(string zSource, string zLine)
    {
        using var dir = new TempFolder();
        var source = zSource;
        if (zSource == "damaged video")
        {
            var video = File.ReadAllBytes(Path.Combine(RepositoryRoot(), "assets", "Camera", "VirtualCamera", "face.avi"));
            var random = new Random(7);
            // The first twentieth is left intact so the file is still recognised as a video; after
            // that one byte in 997 is overwritten. The fixed seed gives the same damage on each
            // run.
            for (int i = video.Length / 20; i < video.Length; i += 997) video[i] = (byte)random.Next(256);
            source = dir.File("damaged.avi");
            File.WriteAllBytes(source, video);
        }
        var result = DesktopProgram.Run(new[] { "--virtual-camera", source, "--camera-feeds", "--frames", "120", "--data-dir", dir.File("data") });

        // Trouble with the camera source must not end the program: it still runs its 120 frames
        // and succeeds.
        Assert.True(result.ExitCode == 0, result.StdErr);
        Assert.Single(result.StdErr.Split('\n'), zL => zL.Contains(zLine));
        // Together with the check above, this means the expected line is the only one about the
        // virtual camera, so a second message in other words fails too.
        Assert.Single(result.StdErr.Split('\n'), zL => zL.Contains("Virtual camera"));
        // Looks for the address mark of the native decoder's own lines, which must not get through
        // to the terminal.
        Assert.DoesNotContain(" @ 0x", result.StdErr);
    }

    /// <summary>
    /// Covers a variable that is missing, empty, well formed but naming a display that is not
    /// expected to exist, and malformed. All four must end in the same way.
    /// </summary>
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
            // The child inherits this process's environment, so the null case has to remove the
            // variable, not merely leave it unset.
            if (zDisplay == null) zEnv.Remove("DISPLAY");
            else zEnv["DISPLAY"] = zDisplay;
        });

        Assert.Equal(2, result.ExitCode);
        var lines = result.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // Counts all of standard error, so a message from a windowing library beside the program's
        // own would fail the test.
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

    /// <summary>
    /// Covers a number below the accepted range, a value that is no number, and a name that is not
    /// in a fixed set.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "many")]
    [InlineData("--device", "watch")]
    public void MalformedOptionsAreRefusedWithOneLineAndTheUsageErrorStatus(string zOption, string zValue)
    {
        using var dir = new TempFolder();
        var result = DesktopProgram.Run(new[] { "--headless", zOption, zValue, "--data-dir", dir.Path });
        Assert.Equal(2, result.ExitCode);
        Assert.Contains(zOption, result.StdErr);
        Assert.Contains("--help lists the options", result.StdErr);
        Assert.Single(result.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// Each string is split at spaces into arguments, and the expected text need only be part of
    /// the message, so long lists of choices are cut short. The cases without --headless must be
    /// refused before a display is looked for, or a machine without one would report that instead.
    /// </summary>
    [Theory]
    [InlineData("--virtual-camra", "unknown option '--virtual-camra' (did you mean '--virtual-camera'?)")]
    [InlineData("--wifi-ip=10.0.0.2 --frobnicate", "unknown option '--frobnicate'")]
    [InlineData("--headless=yes", "--headless takes no value")]
    [InlineData("--link invite", "--link takes its value joined: --link=QUERY")]
    [InlineData("--screenshot", "--screenshot needs a value")]
    [InlineData("--party-screen nope", "--party-screen 'nope' is not one of general|message|")]
    [InlineData("--pass-play-screen=nope", "--pass-play-screen 'nope' is not one of powerplay|")]
    [InlineData("--wifi-ip banana", "--wifi-ip 'banana' is not an IPv4 address")]
    [InlineData("--wifi-ip 300.1.1.1", "--wifi-ip '300.1.1.1' is not an IPv4 address")]
    [InlineData("--virtual-camera /nonexistent/stills", "--virtual-camera '/nonexistent/stills' names no file or folder")]
    [InlineData("--virtual-camera=", "--virtual-camera '' is no path")]
    [InlineData("--data-dir=", "--data-dir '' is no path")]
    [InlineData("--console bad", "--console 'bad' is not of the form name|address|app")]
    [InlineData("--console Den|300.1.1.1|ZephParty", "--console 'Den|300.1.1.1|ZephParty' has an address that is not an IPv4 address")]
    [InlineData("--headless --frames 10 --screenshot x.png", "--screenshot needs the window; it cannot be used with --headless")]
    [InlineData("--headless stray", "'stray' is not an option (each value follows its option)")]
    [InlineData("-skipIntro --frames 3 two words", "'two' is not an option")]
    public void AnUnknownOrMisusedOptionStopsTheProgramWithOneLine(string zArgs, string zExpected)
    {
        using var dir = new TempFolder();
        // The data folder goes last, so an option left without its value is followed by
        // --data-dir. "--screenshot" alone must report the missing value and not take that option
        // as a file name.
        var result = DesktopProgram.Run(zArgs.Split(' ').Append("--data-dir").Append(dir.Path));
        Assert.Equal(2, result.ExitCode);
        Assert.Contains(zExpected, result.StdErr);
        // One line even when several arguments are wrong: in "two words" only 'two' is reported.
        Assert.Single(result.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// The first value says how the folder is given: by option, by the program's own variable, or
    /// through XDG_DATA_HOME. Names without a leading slash lie in the test's folder, and FILE and
    /// DIR in the expected reason stand for paths known only at run time.
    /// </summary>
    [Theory]
    [InlineData("option", "a file", "it is a file, not a folder")]
    [InlineData("option", "a file/data", "FILE is a file, not a folder")]
    [InlineData("variable", "a file", "it is a file, not a folder")]
    [InlineData("data home", "a file", "FILE is a file, not a folder")]
    [InlineData("option", "/proc/nope", "it is on proc, a special file system that holds no saved files")]
    [InlineData("option", "/proc", "it is on proc, a special file system")]
    [InlineData("option", "/dev", "a special file system that holds no saved files")]
    [InlineData("variable", "/sys/kernel", "it is on sysfs, a special file system")]
    [InlineData("option", "dangling", "it is a link to nothing (DIR/nowhere does not exist)")]
    [InlineData("option", "dangling/data", "DIR/dangling is a link to nothing (DIR/nowhere does not exist)")]
    [InlineData("option", "loop", "it is a link that loops (it leads back to itself)")]
    [InlineData("variable", "to a file", "it is a link to a file, not a folder")]
    [InlineData("option", "/dev/null", "it is a device, not a folder")]
    public void ADataFolderThatCannotBeUsedStopsTheProgramWithOneLineNamingItAndWhy(string zGivenBy, string zFolder, string zWhy)
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("a file"), "not a folder");
        // Makes the three links the cases name: one whose target is never created, one that points
        // to itself, and one that leads to the plain file.
        File.CreateSymbolicLink(dir.File("dangling"), dir.File("nowhere"));
        File.CreateSymbolicLink(dir.File("loop"), dir.File("loop"));
        File.CreateSymbolicLink(dir.File("to a file"), dir.File("a file"));
        string folder = zFolder.StartsWith('/') ? zFolder : dir.File(zFolder);
        var args = new List<string> { "--headless", "--frames", "3" };
        if (zGivenBy == "option") args.AddRange(new[] { "--data-dir", folder });
        var result = DesktopProgram.Run(args, zEnv =>
        {
            // A value inherited from the tester's environment could take the place of the folder
            // under test, so it is removed before the case sets its own.
            zEnv.Remove(PersistentDataFolder.ENVIRONMENT_VARIABLE);
            if (zGivenBy == "variable") zEnv[PersistentDataFolder.ENVIRONMENT_VARIABLE] = folder;
            if (zGivenBy == "data home") zEnv["XDG_DATA_HOME"] = folder;
        });

        Assert.Equal(2, result.ExitCode);
        var line = Assert.Single(result.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // Only the start is compared. With "data home" the program uses a folder below the given
        // path, and the reason then names the file that stands in the way.
        Assert.StartsWith("ZephParty: the data folder " + folder, line);
        Assert.Contains(zWhy.Replace("FILE", dir.File("a file")).Replace("DIR", dir.Path), line);
    }

    [Fact]
    public void TheDataFolderAndWhatTheProgramWritesAreTheUsersAlone()
    {
        using var dir = new TempFolder();
        var fresh = dir.File("fresh");
        // An older run's folder in the data home, open to everyone, with a file in it.
        var own = Directory.CreateDirectory(dir.File("share/ZephParty")).FullName;
        // The value is octal 755, written in hex because C# has no octal literals: others may read
        // and enter the folder.
        File.SetUnixFileMode(own, (UnixFileMode)0x1ED);
        var state = dir.File("state");

        // The first run has to create its folder and its log with the right modes. The state
        // folder is set here because the one Run makes is gone when it returns, and the log is
        // examined below.
        Assert.Equal(0, DesktopProgram.Run(new[] { "--headless", "--frames", "3", "--data-dir", fresh }, zEnv => zEnv["XDG_STATE_HOME"] = state).ExitCode);
        // The second run finds its folder already there, so it has to tighten the modes of what
        // exists. The variable is removed to let XDG_DATA_HOME decide.
        Assert.Equal(0, DesktopProgram.Run(new[] { "--headless", "--frames", "3" }, zEnv =>
        {
            zEnv.Remove(PersistentDataFolder.ENVIRONMENT_VARIABLE);
            zEnv["XDG_DATA_HOME"] = dir.File("share");
        }).ExitCode);

        // Octal 700 and 600: the owner alone may enter the folders and read or write the files.
        const UnixFileMode FOLDER = (UnixFileMode)0x1C0, FILE = (UnixFileMode)0x180;
        Assert.Equal(FOLDER, File.GetUnixFileMode(fresh));
        Assert.Equal(FOLDER, File.GetUnixFileMode(own));
        foreach (var file in new[] { Path.Combine(fresh, "device-id"), Path.Combine(fresh, FilePreferenceStore.FILE_NAME), Path.Combine(own, "device-id"),
                     Path.Combine(state, "ZephParty", LogFile.FILE_NAME) })
            Assert.True(File.GetUnixFileMode(file) == FILE, file + " is " + File.GetUnixFileMode(file));
    }

    /// <summary>
    /// Text after "consoles.json " is written as that file's content, or asks for a folder or link
    /// in its place; anything else is passed as arguments. After "-localisation --frames 20" the
    /// frame count still applies, while "-ip -skipIntro" loses -skipIntro. The FORGED case holds a
    /// JSON escape that becomes a line break when parsed and must be shown as a space.
    /// </summary>
    [Theory]
    [InlineData("-localisation xx", "-localisation 'xx' is not a language the app has, so US English is shown (codes: en-US en-GB")]
    [InlineData("-ip 300.1.1.1", "-ip '300.1.1.1' is not an IP address; it is ignored")]
    [InlineData("-dummyPortrait abc", "-dummyPortrait 'abc' is not a whole number; it is ignored")]
    [InlineData("-skipIntro -avatar", "-avatar needs a value after it; it is ignored")]
    [InlineData("-avatar nosuch", "-avatar 'nosuch' is not one of the app's avatars (MOUNTAINEER HOTDOGMAN")]
    [InlineData("-localisation --frames 20", "-localisation took the option after it, '--frames', as its value, which is not a language the app has, so US English is shown (codes: en-US")]
    [InlineData("-localisation --frames 20", "(--frames itself still applies)")]
    [InlineData("-ip -skipIntro", "-ip took the option after it, '-skipIntro', as its value, which is not an IP address; it is ignored (-skipIntro itself is not applied)")]
    [InlineData("consoles.json [{\"name\":\"Den\",\"address\":\"300.1.1.1\"}]", "entry 1 is skipped: its address '300.1.1.1' is not an IPv4 address")]
    [InlineData("consoles.json [{\"name\":\"Den\"", "is malformed")]
    [InlineData("consoles.json [{\"name\":\"Den\",\"address\":\"1.2.3\\n[Warning] FORGED\"}]", "its address '1.2.3 [Warning] FORGED' is not an IPv4 address")]
    [InlineData("consoles.json as a folder", "consoles.json is refused (it is a folder, not a regular file); it is not used")]
    [InlineData("consoles.json as a link to a folder", "consoles.json is refused (it is a folder, not a regular file); it is not used")]
    public void WhatTheAppCannotUseOfItsOwnOptionsOrTheConsoleListIsWarnedAtStartInTheTerminalAndTheLog(string zGiven, string zWarning)
    {
        using var dir = new TempFolder();
        var args = new List<string> { "--headless", "--frames", "3", "--data-dir", dir.File("data") };
        var list = dir.File("data/consoles.json");
        bool special = zGiven.StartsWith("consoles.json as ", StringComparison.Ordinal);
        if (!zGiven.StartsWith("consoles.json ", StringComparison.Ordinal)) args.AddRange(zGiven.Split(' '));
        else
        {
            // The program has not run yet, so the data folder is made here to put the list in
            // place before it starts.
            Directory.CreateDirectory(dir.File("data"));
            if (zGiven == "consoles.json as a folder") Directory.CreateDirectory(list);
            else if (special) File.CreateSymbolicLink(list, dir.Path);
            else File.WriteAllText(list, zGiven["consoles.json ".Length..]);
        }
        // The log is read after the program ends, so it goes to a folder that outlives Run's own
        // temporary one.
        var result = DesktopProgram.Run(args, zEnv => zEnv["XDG_STATE_HOME"] = dir.File("state"));

        // Each of these is a warning, so the program still runs its frames and exits with 0.
        Assert.True(result.ExitCode == 0, result.StdErr);
        Assert.StartsWith("[Warning] ", result.StdErr.Split('\n').First(zL => zL.Contains(zWarning)));
        var logged = File.ReadAllLines(dir.File("state/ZephParty/" + LogFile.FILE_NAME)).First(zL => zL.Contains(zWarning));
        // A log line starts with the date, the time to the millisecond with a Z, and then the
        // level, where the terminal shows only the level in brackets.
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3}Z Warning ", logged);
        if (special)
        {
            // said once and left where the user put it
            Assert.Single(result.StdErr.Split('\n'), zL => zL.Contains("consoles.json"));
            // Directory.Exists follows links, so this holds for the folder and for the link to
            // one.
            Assert.True(Directory.Exists(list));
        }
    }

    /// <summary>What a user typed reaches the terminal as the log file has it: a break or an escape sequence in a
    /// value can neither forge a line nor steer the terminal.</summary>
    [Fact]
    public void ControlCharactersInValuesReachTheTerminalAsSpacesOnTheirOwnLine()
    {
        using var dir = new TempFolder();
        // Has the form of a log line, so a break in front of it would make it pass for a real
        // entry.
        const string FORGED = "2026-01-01 00:00:00.000Z Error     FORGED";
        // The first run takes values that are only warned about, the second one that stops the
        // program, so both ways of reporting are covered. Arguments are handed over as a list,
        // which keeps breaks and escape sequences inside one value.
        var warned = DesktopProgram.Run(new[] { "--headless", "--frames", "2", "--data-dir", dir.Path, "-ip", "1.2.3\n" + FORGED, "-dummyPortrait", "\u001b[2J\u001b]0;title\u0007" });
        var refused = DesktopProgram.Run(new[] { "--wifi-ip", "1.2.3\r\n" + FORGED, "--data-dir", dir.Path });

        Assert.Equal((0, 2), (warned.ExitCode, refused.ExitCode));
        foreach (var stderr in new[] { warned.StdErr, refused.StdErr })
        {
            var lines = stderr.Split('\n');
            Assert.DoesNotContain(lines, zL => zL.StartsWith(FORGED, StringComparison.Ordinal));
            // Splitting removes only the line feeds, so a carriage return, an escape or a bell
            // left in a line is found here.
            Assert.DoesNotContain(lines, zL => zL.Any(char.IsControl));
        }
        // The break became one space and the forged text stays inside the quotes of the message it
        // belongs to.
        Assert.Contains("-ip '1.2.3 " + FORGED + "' is not an IP address", warned.StdErr);
        Assert.Single(refused.StdErr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void EveryLocalisationCodeTheHelpListsIsTakenAndEachPackagedLanguageHasOne()
    {
        var help = DesktopProgram.Run(new[] { "-h" }).StdOut.Split('\n');
        // The codes stand on the line after this heading. If the heading were missing, FindIndex
        // would give -1 and the help's first line would be read instead, which the comparison
        // below would then reject.
        var codes = help[Array.FindIndex(help, zL => zL.Contains("-localisation takes one of:")) + 1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Takes the code out of each file name, "appText_de.loc" giving "de", and passes over the
        // files marked DBG_.
        var files = Directory.GetFiles(Path.Combine(RepositoryRoot(), "assets", "Localisation"), "appText_*.loc")
            .Select(zF => Path.GetFileNameWithoutExtension(zF)["appText_".Length..]).Where(zS => !zS.StartsWith("DBG_", StringComparison.Ordinal));
        // A bare "en" selects US English, so British English is listed by its culture name.
        Assert.Empty(files.Select(zS => zS == "en" ? "en-GB" : zS).Except(codes));

        using var dir = new TempFolder();
        var args = new List<string> { "--headless", "--frames", "2", "--data-dir", dir.Path };
        // All codes go into one run by repeating the option, which spares a process for each of
        // them.
        foreach (var code in codes) args.AddRange(new[] { "-localisation", code });
        var result = DesktopProgram.Run(args);
        Assert.True(result.ExitCode == 0, result.StdErr);
        // A refused code is reported in a line with this beginning, so its absence means that none
        // was turned down.
        Assert.DoesNotContain("-localisation '", result.StdErr);
    }

    [Fact]
    public void VersionPrintsTheAppsVersionOnOneLine()
    {
        var result = DesktopProgram.Run(new[] { "--version" });
        Assert.Equal(0, result.ExitCode);
        // The expected version is read from the asset, so a new version needs no change here. The
        // comparison is exact, including the single line break at the end.
        var version = File.ReadAllLines(Path.Combine(RepositoryRoot(), "assets", "Versions", "appVersion.txt"))[0].Trim();
        Assert.Equal("ZephParty " + version + "\n", result.StdOut);
    }

    [Fact]
    public void TheHelpIsTheReadmesOptionList()
    {
        var result = DesktopProgram.Run(new[] { "--help" });
        Assert.Equal(0, result.ExitCode);
        Assert.Equal(result.StdOut, DesktopProgram.Run(new[] { "-h" }).StdOut);
        foreach (var option in new[] { "--device", "--virtual-camera [PATH]", "--console", "--link=QUERY", "--pass-play-share", "-skipIntro" })
            Assert.Contains(option, result.StdOut);
        var readme = File.ReadAllText(Path.Combine(RepositoryRoot(), "README.md")).Replace("\r\n", "\n");
        // The readme shows the help as a block indented by four spaces, with empty lines left
        // empty. The whole text must appear there unbroken, so a change to the help needs the same
        // change in the readme.
        var indented = string.Join("\n", result.StdOut.TrimEnd().Split('\n').Select(zL => zL.Length == 0 ? "" : "    " + zL));
        Assert.Contains(indented, readme);
    }

    /// <summary>
    /// Climbs from the test's output folder to the first one that holds the solution file, so it
    /// does not depend on how deep the build output lies. Reaching the top without finding it
    /// throws.
    /// </summary>
    private static string RepositoryRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "ZephParty.slnx"))) dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("no repository above " + AppContext.BaseDirectory);
    }
}
