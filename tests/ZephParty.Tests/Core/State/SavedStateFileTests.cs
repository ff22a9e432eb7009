/*
 * Checks how the telemetry and permissions states go to disk and come back through
 * AppTelemetryStateSerialiserHelper: which members are written, which type lines are accepted, and
 * what becomes of a file that is refused. xUnit builds a new instance for each test case, so each
 * has its own folder and its own log list. The constructor starts listening to the engine's log
 * and Dispose stops it before deleting the folder. A refused load gives null, logs the path and
 * moves the file beside itself under CorruptFileKeeper.SUFFIX, leaving the name free for the next
 * save.
 */
using System.Text.Json;
using ZephParty.Core.State;
using ZephParty.Engine.Platform;
using ZephParty.Shell.Devices;
using ZephParty.Telemetry;

namespace ZephParty.Tests.Core.State;

public sealed class SavedStateFileTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "zeph-saved-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> log = new();
    /// <summary>
    /// Held in a field because Dispose must remove the very delegate that the constructor added.
    /// </summary>
    private readonly Action<string, string, LogType> listener;

    public SavedStateFileTests()
    {
        Directory.CreateDirectory(dir);
        // The event is static, so a message may arrive from another thread; the list is locked
        // here and in Logged.
        listener = (zM, _, _) => { lock (log) log.Add(zM); };
        EngineLog.MessageReceived += listener;
    }

    public void Dispose()
    {
        EngineLog.MessageReceived -= listener;
        Directory.Delete(dir, true);
    }

    private string PathOf(string zName) => Path.Combine(dir, zName);

    /// <summary>
    /// Searches for the full path, which holds this instance's random folder name, so messages
    /// about other files do not count.
    /// </summary>
    private bool Logged(string zPath) { lock (log) return log.Exists(zL => zL.Contains(zPath)); }

    [Fact]
    public void TelemetryStateRoundTripsWithOnlyItsSavedMembers()
    {
        var state = new AppTelemetryState();
        // A second view of the same object: what is set through w is what SaveState writes from
        // state.
        IWritableAppTelemetryState w = state;
        w.HaveSeenIntro = true;
        w.StoreFailedEvent();
        w.StoreFailedEvent();
        w.NumTimesPlayedPassPlay = 4;
        // Run-only timings never reach the file.
        w.GameStartTime = new DateTime(2026, 1, 2, 3, 4, 5);
        w.GameStartBatteryLevel = 80f;
        w.GameRejoinedTime = 12.5f;
        w.TimingGameRejoin = true;
        var path = PathOf("QORTelemetry.json");

        AppTelemetryStateSerialiserHelper.SaveState(state, path);

        var text = File.ReadAllText(path);
        using (var doc = JsonDocument.Parse(text))
        {
            var names = doc.RootElement.EnumerateObject().Select(zP => zP.Name).ToArray();
            // Compares order as well as names, so an extra, missing or moved member fails.
            // isAudioMuted was not set above and is still written, with its default.
            Assert.Equal(new[] { "$type", "haveSeenIntro", "isAudioMuted", "failedEventsSinceLastSuccess", "numTimesPlayedPassPlay" }, names);
            Assert.Equal("AppTelemetryState, ZephParty", doc.RootElement.GetProperty("$type").GetString());
        }
        // Pins the indented layout: the member starts its own line after two spaces.
        Assert.Contains("\n  \"haveSeenIntro\": true", text);
        // No temporary file may be left beside the saved one.
        Assert.False(File.Exists(path + ".tmp"));

        var loaded = AppTelemetryStateSerialiserHelper.LoadState<AppTelemetryState>(path);
        Assert.NotNull(loaded);
        Assert.True(loaded!.HaveSeenIntro);
        Assert.False(loaded.IsAudioMuted);
        Assert.Equal(2, loaded.FailedEventsSinceLastSuccess);
        Assert.Equal(4, loaded.NumTimesPlayedPassPlay);
        // The saved object held a 2026 start time; the default here shows that it did not come
        // back.
        Assert.Equal(default, loaded.GameStartTime);
        Assert.False(loaded.TimingGameRejoin);
    }

    [Fact]
    public void SavingReplacesTheOldFileWhole()
    {
        var path = PathOf("state.json");
        // Far longer than the saved state, so any x left after the new text would spoil the JSON
        // and make the load below give null.
        File.WriteAllText(path, new string('x', 5000));
        AppTelemetryStateSerialiserHelper.SaveState(new AppTelemetryState(), path);
        Assert.NotNull(AppTelemetryStateSerialiserHelper.LoadState<AppTelemetryState>(path));
    }

    /// <summary>Files written before the type line took the class's own name still load.</summary>
    [Theory]
    [InlineData("AppTelemetryState, ZephParty")]
    [InlineData("ZephParty.Telemetry.AppTelemetryState, ZephParty")]
    public void BothFormsOfTheTypeLineLoad(string zType)
    {
        var path = PathOf("QORTelemetry.json");
        File.WriteAllText(path, "{\"$type\": \"" + zType + "\", \"haveSeenIntro\": true, \"numTimesPlayedPassPlay\": 7}");
        var loaded = AppTelemetryStateSerialiserHelper.LoadState<AppTelemetryState>(path);
        Assert.True(loaded!.HaveSeenIntro);
        Assert.Equal(7, loaded.NumTimesPlayedPassPlay);
        // The module after the comma counts too: the right class name with another module gives
        // null.
        Assert.Null(TypedStateJson.Deserialise<AppTelemetryState>("{\"$type\": \"AppTelemetryState, SomeOtherModule\"}", out _));
    }

    [Fact]
    public void UnknownMembersAreIgnored()
    {
        var path = PathOf("extra.json");
        // gameStartTime is a real member but a run-only one; in a file it is passed over, and
        // isAudioMuted after it still loads.
        File.WriteAllText(path, "{\"$type\": \"ZephParty.Telemetry.AppTelemetryState, ZephParty\", \"gameStartTime\": \"2020-01-01\", \"isAudioMuted\": true}");
        var loaded = AppTelemetryStateSerialiserHelper.LoadState<AppTelemetryState>(path);
        Assert.True(loaded!.IsAudioMuted);
    }

    /// <summary>
    /// The cases fail at different stages: no file, no content, cut or invalid JSON, a root that is
    /// not an object, a type line that is missing or names something else, and last a right type
    /// with a wrong value. 99999999999 is above the 32-bit maximum of 2147483647.
    /// </summary>
    public static TheoryData<string?> BadFiles => new()
    {
        null,                                   // no file at all
        "",
        "   \n",
        "{\"$type\": \"ZephParty.Telemetry.AppTelemetryState, ZephParty\", \"haveSeenIntro\": tr",
        "not json at all",
        "[1, 2, 3]",
        "{\"haveSeenIntro\": true}",             // no type tag
        "{\"$type\": \"System.IO.FileInfo, System.IO\", \"haveSeenIntro\": true}",
        "{\"$type\": \"ZephParty.Telemetry.AppTelemetryState, SomeOtherModule\"}",
        "{\"$type\": \"ZephParty.Shell.Devices.PermissionsState, ZephParty\"}",
        "{\"$type\": \"ZephParty.Telemetry.AppTelemetryState, ZephParty\", \"haveSeenIntro\": \"yes\"}",
        "{\"$type\": \"ZephParty.Telemetry.AppTelemetryState, ZephParty\", \"numTimesPlayedPassPlay\": 99999999999}",
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void AnUnreadableFileGivesNothingAndALogLine(string? zContents)
    {
        var path = PathOf("bad.json");
        if (zContents != null) File.WriteAllText(path, zContents);

        Assert.Null(AppTelemetryStateSerialiserHelper.LoadState<AppTelemetryState>(path));
        Assert.True(Logged(path));
        // What was there is kept beside, and the defaults saved next are read back.
        Assert.Equal(zContents, File.Exists(path + CorruptFileKeeper.SUFFIX) ? File.ReadAllText(path + CorruptFileKeeper.SUFFIX) : null);
        // The refused file must not block later saves. The check of the kept copy is then
        // repeated, since neither this save nor the good load may touch it; for the null case
        // there is no copy either time.
        AppTelemetryStateSerialiserHelper.SaveState(new AppTelemetryState(), path);
        Assert.NotNull(AppTelemetryStateSerialiserHelper.LoadState<AppTelemetryState>(path));
        Assert.Equal(zContents, File.Exists(path + CorruptFileKeeper.SUFFIX) ? File.ReadAllText(path + CorruptFileKeeper.SUFFIX) : null);
    }

    [Fact]
    public void AnUnreadablePermissionsFileIsKeptAsideAndTheDefaultsLoad()
    {
        var path = PathOf("QorPermissions.json");
        const string BAD = "{\"$type\": \"ZephParty.Shell.Devices.PermissionsState, ZephParty\", \"NumTimesSeenAppPopup\": [";
        File.WriteAllText(path, BAD);

        Assert.Null(AppTelemetryStateSerialiserHelper.LoadState<PermissionsState>(path));
        Assert.Equal(BAD, File.ReadAllText(path + CorruptFileKeeper.SUFFIX));
        // The file is moved, not copied, so the next start finds nothing at the old name.
        Assert.False(File.Exists(path));
        // The message names the kept copy's path, so it can be found from the log.
        Assert.True(Logged(path + CorruptFileKeeper.SUFFIX));
    }

    [Fact]
    public void PermissionsFileCarriesOnlyTheReadOnlyViews()
    {
        var state = new PermissionsState();
        state.PostLoad();
        ((IWritablePermissionsState)state).SetPermissionState(eAppPermissionType.CAMERA, eAppPermissionState.ALLOWED);
        ((IWritablePermissionsState)state).NumTimesSeenAppPopup = 3;
        var path = PathOf("QorPermissions.json");

        AppTelemetryStateSerialiserHelper.SaveState(state, path);
        using (var doc = JsonDocument.Parse(File.ReadAllText(path)))
        {
            Assert.Equal(3, doc.RootElement.GetProperty("NumTimesSeenAppPopup").GetInt32());
            Assert.True(doc.RootElement.GetProperty("IsCameraAllowed").GetBoolean());
        }

        var loaded = AppTelemetryStateSerialiserHelper.LoadState<PermissionsState>(path);
        Assert.NotNull(loaded);
        // The file holds 3 and true, as checked above, yet the loaded state has no permissions and
        // a count of 0: these members are written but not read back.
        Assert.Empty(loaded!.Permissions);
        Assert.Equal(0, loaded.NumTimesSeenAppPopup);
        // The same file asked for as the other state type is refused.
        Assert.Null(AppTelemetryStateSerialiserHelper.LoadState<AppTelemetryState>(path));
    }
}
