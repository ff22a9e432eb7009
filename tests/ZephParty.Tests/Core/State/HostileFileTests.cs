using System.Runtime.InteropServices;
using ZephParty.Camera.FaceTracking;
using ZephParty.Core.State;
using ZephParty.Engine.Platform;
using ZephParty.Harness.Setup;
using ZephParty.Link;
using ZephParty.PassPlay;
using ZephParty.Shell.Devices;
using ZephParty.Telemetry;
using ZephParty.Telemetry.Privacy;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Core.State;

/// <summary>Every file the app reads from its data folder or its packaged assets, replaced by something hostile:
/// garbage, a 3 GB sparse file, a link to a device that never ends, a pipe nobody writes to, or a file that cannot
/// be read. Each read ends at once with the app's defaults; a refused saved file is set aside, an unreadable one is
/// left exactly as it was and is not written over afterwards.</summary>
public sealed class HostileFileTests : IDisposable
{
    private readonly PlatformServicesSnapshot services = new();
    private readonly string data = Path.Combine(Path.GetTempPath(), "zeph-hostile-" + Guid.NewGuid().ToString("N"));
    private readonly string assets;
    private readonly List<(string Message, LogType Type)> log = new();
    private readonly Action<string, string, LogType> listener;

    public HostileFileTests()
    {
        assets = Path.Combine(data, "assets");
        Directory.CreateDirectory(assets);
        PlatformServices.PersistentDataPath = data;
        PlatformServices.Resources = new FolderPackagedResources(assets);
        PlatformServices.Device = new DeviceFacts();
        DeviceUIDUtil.ForgetForTests();
        listener = (zM, _, zT) => { lock (log) log.Add((zM, zT)); };
        EngineLog.MessageReceived += listener;
    }

    public void Dispose()
    {
        EngineLog.MessageReceived -= listener;
        BoundedFileReader.DenyForTests = null;
        DeviceUIDUtil.ForgetForTests();
        services.Dispose();
        foreach (var file in Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories))
            try { File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite); } catch (IOException) { }
        Directory.Delete(data, true);
    }

    /// <summary>One file the app reads: where it lives, whether the app saves it, and the read the app does.</summary>
    private sealed record Kind(string RelativePath, bool InAssets, bool IsSaved, Action Load);

    private static readonly Dictionary<string, Kind> KINDS = new()
    {
        ["preferences"] = new(FilePreferenceStore.FILE_NAME, false, true,
            () => Assert.False(FilePreferenceStore.InFolder(PlatformServices.PersistentDataPath).HasKey("anything"))),
        ["device-id"] = new("device-id", false, true,
            () => Assert.Equal(32, DeviceFacts.LoadOrCreateUniqueIdentifier(PlatformServices.PersistentDataPath).Length)),
        ["device uid"] = new(DeviceUIDUtil.DEVICE_UID_FILE_NAME, false, true,
            () => Assert.True(Guid.TryParse(DeviceUIDUtil.DeviceUID, out _))),
        ["telemetry"] = new("QORTelemetry.json", false, true,
            () => Assert.Null(AppTelemetryStateSerialiserHelper.LoadState<AppTelemetryState>(AppTelemetryStateSerialiser.AppTelemetryJSONFilePath))),
        ["permissions"] = new("QorPermissions.json", false, true,
            () => Assert.Null(AppTelemetryStateSerialiserHelper.LoadState<PermissionsState>(AppSerializationLeftovers.PermissionsStateJSONFilePath))),
        ["burn record"] = new("PassPlay/QuestionBurnData.txt", false, true,
            () => Assert.Equal(0, PassPlayQuestionBurnData.Load().Count)),
        ["secure keys"] = new(SecureKeyStore.FILE_NAME, false, true,
            () => Assert.Null(SecureKeyStore.Get("key"))),
        // Written by the user, read by the app and never moved or rewritten.
        ["consoles"] = new(DesktopZoltDiscoveryPlugin.FILE_NAME, false, false, () =>
        {
            var plugin = new DesktopZoltDiscoveryPlugin(() => PlatformServices.PersistentDataPath, () => Array.Empty<string>());
            plugin.BeginDiscovery("", "", "");
            Assert.Equal(0, plugin.GetNumZolts());
        }),
        ["in-app set-up"] = new("DebugServerSetup/" + DebugServerSetupJsonSaveAndLoad.SETUP_FILE_NAME, false, true,
            () => Assert.Null(DebugServerSetupJsonSaveAndLoad.LoadSetup())),
        ["question table"] = new(PassPlayQuestionDataLibrary.QUESTION_TABLE_RESOURCE + ".txt", true, false,
            () => Assert.Empty(PassPlayQuestionDataContainer.Load(TextAsset.Load(PassPlayQuestionDataLibrary.QUESTION_TABLE_RESOURCE)?.Text ?? "")
                .GetRandomQuestionSelection(3))),
        ["kill list"] = new(PassPlayQuestionDataLibrary.KILL_LIST_FOLDER + PassPlayQuestionKillData.localeIndependentFileName + ".txt", true, false, () =>
        {
            var asset = TextAsset.Load(PassPlayQuestionDataLibrary.KILL_LIST_FOLDER + PassPlayQuestionKillData.localeIndependentFileName);
            PassPlayQuestionKillData.Load(asset == null ? Array.Empty<TextAsset>() : new[] { asset }, "_en");
        }),
        ["face settings"] = new(FaceTrackingSettings.RESOURCE_PATH + ".json", true, false,
            () => Assert.Equal(6, FaceTrackingSettings.Load().presenceHistoryLength)),
        ["guess template"] = new("GuesstimateVisualData/Templates/coins.gut.txt", true, false, () =>
        {
            var asset = TextAsset.Load("GuesstimateVisualData/Templates/coins.gut");
            if (asset != null) ZephParty.Activities.Guess.Visuals.GuesstimateVisualDataHelper.CreateDataFromJson(asset.Text);
        }),
    };

    public static TheoryData<string, string> Cases()
    {
        var data = new TheoryData<string, string>();
        foreach (var kind in KINDS.Keys)
            foreach (var hostile in new[] { "garbage", "huge", "device", "fifo", "unreadable" })
                data.Add(kind, hostile);
        return data;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string zPath, uint zMode);

    private string PathOf(Kind zKind) => Path.Combine(zKind.InAssets ? assets : data, zKind.RelativePath);

    /// <summary>Puts the hostile file in place; gives the bytes an unreadable file holds.</summary>
    private static byte[] Plant(string zPath, string zHostile)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(zPath)!);
        var good = "{\"kept\":true}"u8.ToArray();
        switch (zHostile)
        {
            case "garbage":
                File.WriteAllBytes(zPath, new byte[] { 0, 0xFF, 0xFE, (byte)'{', (byte)'[', 0x80, (byte)'\t', (byte)'\n', 0xC3 });
                break;
            case "huge":
                using (var stream = File.Create(zPath)) stream.SetLength(3L << 30);
                break;
            case "device":
                File.CreateSymbolicLink(zPath, "/dev/zero");
                break;
            case "fifo":
                Assert.Equal(0, mkfifo(zPath, Convert.ToUInt32("600", 8)));
                break;
            case "unreadable":
                File.WriteAllBytes(zPath, good);
                // Permissions do not stop a privileged test run, so the reader is told too.
                File.SetUnixFileMode(zPath, UnixFileMode.None);
                var full = Path.GetFullPath(zPath);
                BoundedFileReader.DenyForTests = zP => zP == full;
                return good;
        }
        return Array.Empty<byte>();
    }

    private static void WithinSeconds(Action zAction)
    {
        var task = Task.Run(zAction);
        Assert.True(task.Wait(TimeSpan.FromSeconds(15)), "the read did not end");
    }

    private List<(string Message, LogType Type)> ComplaintsAbout(string zPath)
    {
        lock (log) return log.Where(zL => zL.Type != LogType.Log && zL.Message.Contains(zPath)).ToList();
    }

    /// <summary>Nothing there, or a small plain file the app wrote in place of what was set aside.</summary>
    private static bool HoldsNoHostileFile(string zPath)
    {
        var info = new FileInfo(zPath);
        return !Path.Exists(zPath) || (info.Exists && info.LinkTarget == null && info.Length < 4096);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AHostileFileGivesTheDefaultsAtOnce(string zKind, string zHostile)
    {
        var kind = KINDS[zKind];
        var path = PathOf(kind);
        var kept = Plant(path, zHostile);
        long before = GC.GetTotalMemory(false);

        WithinSeconds(kind.Load);

        Assert.True(GC.GetTotalMemory(false) - before < 256L << 20, "the read took far more memory than its kind can hold");
        var aside = path + CorruptFileKeeper.SUFFIX;
        switch (zHostile)
        {
            case "unreadable":
                Assert.Equal(kept, File.ReadAllBytes(path));
                Assert.False(File.Exists(aside));
                Assert.Single(ComplaintsAbout(path), zL => zL.Message.Contains("cannot be read"));
                Assert.Equal(!kind.IsSaved, BoundedFileReader.MayOverwrite(path));
                break;
            case "garbage":
                // The app's own saved files are set aside; the console list (the user's) and packaged files stay.
                Assert.Equal(kind.IsSaved, File.Exists(aside));
                if (kind.IsSaved) Assert.True(HoldsNoHostileFile(path));
                if (kind.IsSaved || zKind == "consoles") Assert.NotEmpty(ComplaintsAbout(path));
                break;
            default:
                Assert.Single(ComplaintsAbout(path), zL => zL.Message.Contains("refused"));
                // A saved file is set aside, whatever it is; the user's or a packaged one is left alone.
                Assert.Equal(kind.IsSaved, Path.Exists(aside));
                Assert.True(kind.IsSaved ? HoldsNoHostileFile(path) : Path.Exists(path));
                break;
        }
    }

    /// <summary>What the app saves into each of its files during a run.</summary>
    private static readonly Dictionary<string, Action> SAVES = new()
    {
        ["preferences"] = () =>
        {
            var store = FilePreferenceStore.InFolder(PlatformServices.PersistentDataPath);
            store.SetInt("APP_BOOT_NUMBER", 2);
            store.Save();
            Assert.Equal(2, store.GetInt("APP_BOOT_NUMBER"));
        },
        ["device-id"] = () => DeviceFacts.LoadOrCreateUniqueIdentifier(PlatformServices.PersistentDataPath),
        ["device uid"] = () => _ = DeviceUIDUtil.DeviceUID,
        ["telemetry"] = () => AppTelemetryStateSerialiserHelper.SaveState(new AppTelemetryState(), AppTelemetryStateSerialiser.AppTelemetryJSONFilePath),
        ["permissions"] = () => AppTelemetryStateSerialiserHelper.SaveState(new PermissionsState(), AppSerializationLeftovers.PermissionsStateJSONFilePath),
        ["burn record"] = () => PassPlayQuestionBurnData.Load().BurnQuestion("A0"),
        ["secure keys"] = () =>
        {
            SecureKeyStore.Set("key", new byte[] { 1, 2, 3 });
            // The key serves this run from memory.
            Assert.Equal(new byte[] { 1, 2, 3 }, SecureKeyStore.Get("key"));
            Assert.Null(SecureKeyStore.Get("other"));
        },
        ["in-app set-up"] = () => DebugServerSetupJsonSaveAndLoad.SaveSetup(new DebugConsoleConnectivitySetupViewConfig()),
    };

    public static TheoryData<string> SavedKinds() => new(SAVES.Keys);

    /// <summary>A good file the app cannot read is kept byte for byte through the run's saves, and only a later
    /// run that reads it may write it again.</summary>
    [Theory]
    [MemberData(nameof(SavedKinds))]
    public void AFileThatCannotBeReadIsNeverWrittenOver(string zKind)
    {
        var kind = KINDS[zKind];
        var path = PathOf(kind);
        var kept = Plant(path, "unreadable");

        kind.Load();
        SAVES[zKind]();
        SAVES[zKind]();

        // Said once, however often the run comes back to the file.
        lock (log) Assert.Single(log, zL => zL.Message.Contains(path) && zL.Message.Contains("cannot be read"));
        Assert.Equal(kept, File.ReadAllBytes(path));
        Assert.False(File.Exists(path + CorruptFileKeeper.SUFFIX));
        Assert.False(File.Exists(path + ".tmp"));

        BoundedFileReader.DenyForTests = null;
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        BoundedFileReader.Read(path, new FileKind("any", 1024, true));
        Assert.True(BoundedFileReader.MayOverwrite(path));
    }

    /// <summary>A data folder that cannot be written: saving the telemetry and permissions states logs and goes on.</summary>
    [Fact]
    public void AReadOnlyDataFolderLetsNoSaveThrow()
    {
        var world = new ZephParty.Engine.Scenes.EngineWorld();
        ZephParty.Engine.Scenes.EngineWorld.Current = world;
        new ZephParty.Engine.Scenes.SceneObject("state", world).AddComponent<StateManager>();
        var telemetry = new ZephParty.Engine.Scenes.SceneObject("telemetry", world).AddComponent<AppTelemetryStateSerialiser>();
        var permissions = new ZephParty.Engine.Scenes.SceneObject("permissions", world).AddComponent<AppSerializationLeftovers>();
        // Not even a privileged run may write under /sys.
        PlatformServices.PersistentDataPath = "/sys/zephparty-" + Guid.NewGuid().ToString("N");

        telemetry.SaveTelemetry();
        permissions.SavePermissions();

        lock (log)
        {
            Assert.Contains(log, zL => zL.Type == LogType.Error && zL.Message.Contains("telemetry state could not be saved"));
            Assert.Contains(log, zL => zL.Type == LogType.Error && zL.Message.Contains("permissions state could not be saved"));
        }
    }
}
