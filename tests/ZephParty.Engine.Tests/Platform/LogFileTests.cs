/*
 * Tests where the log file lives, how earlier runs are rotated, how lines are formatted and what
 * happens when the disk refuses it. LogFile.Open returns null with a reason when the folder cannot
 * be used, whereas a disk that fills up shows only on writing. The last test goes through the
 * static EngineLog, which must be detached from the file again afterwards.
 */
using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Tests.Platform;

public class LogFileTests
{
    [Theory]
    [InlineData("/xdg/state", "/xdg/state/ZephParty")]
    [InlineData("relative/state", "/home/u/.local/state/ZephParty")]
    [InlineData("", "/home/u/.local/state/ZephParty")]
    [InlineData(null, "/home/u/.local/state/ZephParty")]
    public void TheLogLivesInTheXdgStateFolder(string? zStateHome, string zExpected)
    {
        // The lookup is passed in as a function, so the test leaves the real environment alone. A
        // relative, empty or missing state folder falls back to .local/state under HOME.
        Assert.Equal(zExpected, LogFile.Folder(zName => zName switch
        {
            "XDG_STATE_HOME" => zStateHome,
            "HOME" => "/home/u",
            _ => null,
        }));
    }

    [Fact]
    public void EachOpeningMovesTheEarlierRunsAlongAndKeepsOnlyTheMostRecent()
    {
        using var dir = new TempFolder();
        // Two runs more than are kept, so that the oldest ones have to drop out.
        for (int run = 1; run <= LogFile.RUNS_KEPT + 2; run++)
        {
            // Each run's file is closed at the end of the pass, before the next opening renames
            // it.
            using var log = LogFile.Open(dir.Path, out var error);
            Assert.True(log != null, error);
            log.Write("Info", "run " + run, "");
        }

        for (int ago = 0; ago < LogFile.RUNS_KEPT; ago++)
        {
            var lines = File.ReadAllLines(dir.File(LogFile.NameOf(ago)));
            // Number 0 is the latest run, so the text counts down from RUNS_KEPT + 2 as the file
            // number rises.
            Assert.EndsWith(" Info      run " + (LogFile.RUNS_KEPT + 2 - ago), Assert.Single(lines));
        }
        Assert.False(File.Exists(dir.File(LogFile.NameOf(LogFile.RUNS_KEPT))));
        // 0x180 is octal 600: the owner may read and write, nobody else may do either.
        Assert.Equal((UnixFileMode)0x180, File.GetUnixFileMode(dir.File(LogFile.FILE_NAME)));
    }

    [Fact]
    public void EveryLineStartsWithItsTimeAndLevelWhateverTheMessageHolds()
    {
        using var dir = new TempFolder();
        using (var log = LogFile.Open(dir.Path, out _)!)
        {
            // The line break and the escape character each become a space, so text from outside
            // can neither start a line that looks like a new entry nor control a terminal.
            log.Write(LogFile.LevelName(LogType.Warning), "a name from the network\nwith a break\u001b[2J and an escape", "");
            log.Write(LogFile.LevelName(LogType.Exception), "IOException: gone", "  at A.B()\n  at C.D()\n");
        }

        var lines = File.ReadAllLines(dir.File(LogFile.FILE_NAME));
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3}Z Warning   a name from the network with a break \[2J and an escape$", lines[0]);
        Assert.Matches(@"^\S+ \S+ Exception IOException: gone$", lines[1]);
        // The stack trace follows its line, indented, so every line that is not indented is a new one.
        Assert.Equal(new[] { "    at A.B()", "      at C.D()" }, lines[2..]);
    }

    [Fact]
    public void AStateFolderThatCannotBeUsedGivesNoLogFileAndTheReason()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File("state"), "a file");
        Assert.Null(LogFile.Open(dir.File("state/ZephParty"), out var error));
        Assert.NotEmpty(error);
    }

    [Fact]
    public void ALogThatAFullDiskTakesNothingOfIsRemovedAndSaidOnceToGoToStandardErrorOnly()
    {
        using var dir = new TempFolder();
        using var capture = new LogCapture();
        using (FullDiskStream.Under(dir.Path))
        {
            // Opening still succeeds under the full disk; the first write is what fails.
            var file = LogFile.Open(dir.Path, out var error);
            Assert.True(file != null, error);
            EngineLog.WriteToFile(file);
            try
            {
                EngineLog.LogDetail("a step of the start");
                EngineLog.LogWarning("a warning");
            }
            finally
            {
                // Detaching in the finally keeps later tests from logging to this file.
                EngineLog.WriteToFile(null);
            }
        }

        Assert.False(File.Exists(dir.File(LogFile.FILE_NAME)));
        string notice = "The log file " + dir.File(LogFile.FILE_NAME) + " cannot be written (" + FullDiskStream.MESSAGE + "); the log goes to standard error only";
        // Two messages were logged but the notice may appear only once, so the file must be given
        // up after the first failure.
        lock (capture.Lines) Assert.Single(capture.Lines, zL => zL == (notice, LogType.Warning));
    }
}
