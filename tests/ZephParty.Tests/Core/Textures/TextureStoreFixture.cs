/*
 * Builds a small running engine for the texture tests by replacing process-wide state: the current
 * world, the data folder, the debug flag and the three Instance singletons. The constructor saves
 * the old values first, then creates the world, its host and its components, and steps the host
 * once so that the components are ready for use. DisposeWorld puts the old values back, and both
 * Dispose and Restart go through it. Because the state is global, a second fixture may begin only
 * once the first has given it back, which Restart takes care of.
 */
using ZephParty.Core.Logging;
using ZephParty.Core.State;
using ZephParty.Core.Textures;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Party;

namespace ZephParty.Tests.Core.Textures;

/// <summary>A world with the state owner, the texture store and the tracking component over a fresh data
/// folder; it records warnings and can be restarted over the same folder.</summary>
internal sealed class TextureStoreFixture : IDisposable
{
    private readonly EngineWorld? previousWorld;
    private readonly string previousFolder;
    private readonly bool wasDebug;
    private readonly bool ownsFolder;

    public TextureStoreFixture(string? zFolder = null)
    {
        // These reads must come before the assignments below, since DisposeWorld restores exactly
        // what is captured here.
        previousWorld = EngineWorld.Current;
        previousFolder = PlatformServices.PersistentDataPath;
        wasDebug = Dbg.IsDebugBuild;
        Dbg.SetDebugBuildForTests(true);
        // Ownership decides who deletes the folder: one created here goes in Dispose, while one
        // passed in is left to whoever passed it.
        ownsFolder = zFolder == null;
        Folder = zFolder ?? Path.Combine(Path.GetTempPath(), "zeph-textures-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        PlatformServices.PersistentDataPath = Folder;
        EngineLog.MessageReceived += Record;
        DebugImageGet.ClearQueue();

        World = new EngineWorld();
        EngineWorld.Current = World;
        Host = new HeadlessHost(World);
        State = new SceneObject("state", World).AddComponent<StateManager>();
        StateManager.Instance = State;
        var storeObject = new SceneObject("textures", World);
        Store = storeObject.AddComponent<DebugTextureProvider>();
        DebugTextureProvider.Instance = Store;
        Tracking = storeObject.AddComponent<DebugTextureTracking>();
        DebugTextureTracking.Instance = Tracking;
        // Starts the tracking component, which registers on the store.
        Host.Step();
    }

    public string Folder { get; }
    public EngineWorld World { get; }
    public HeadlessHost Host { get; }
    public StateManager State { get; }
    public DebugTextureProvider Store { get; }
    public DebugTextureTracking Tracking { get; }
    public List<string> Warnings { get; } = new();

    private void Record(string zMessage, string zStack, LogType zType)
    {
        // Plain Log messages are dropped; the other types, errors included, land in Warnings.
        if (zType != LogType.Log) lock (Warnings) Warnings.Add(zMessage);
    }

    public string PathOf(string zFileName) => Path.Combine(Folder, zFileName);

    public IWritablePartySessionState StartPartySession()
    {
        var container = State.AppState.WritablePartySessionContainer;
        container.Session = new PartySessionState(5);
        return container.WritableSessionState!;
    }

    public void StartPartyGame()
    {
        // A running session is reused, so a test may set it up first; without one, a session is
        // started here.
        var session = State.AppState.WritablePartySessionContainer.WritableSessionState ?? StartPartySession();
        session.CurrentStage = ePartySessionStage.IN_GAME;
        session.GameState = new PartyGameState();
    }

    public void EndPartySession() => State.AppState.WritablePartySessionContainer.Session = null;

    public static Texture2D Solid(int zWidth, int zHeight, Color zColor, TextureFormat zFormat = TextureFormat.RGBA32)
    {
        var texture = new Texture2D(zWidth, zHeight, zFormat, false);
        texture.FillWithColor(zColor);
        return texture;
    }

    /// <summary>The same folder under a new world, as after a restart of the app.</summary>
    public TextureStoreFixture Restart()
    {
        // The globals must be restored before the new fixture captures them, or it would later
        // bring back this world instead of the earlier one. The new fixture does not own the
        // folder, so this one still has to be disposed, after it.
        DisposeWorld();
        return new TextureStoreFixture(Folder);
    }

    /// <summary>
    /// Set once the globals are restored, so that Dispose after Restart only deletes the folder and
    /// leaves the newer world alone.
    /// </summary>
    private bool worldDisposed;

    private void DisposeWorld()
    {
        if (worldDisposed) return;
        worldDisposed = true;
        EngineLog.MessageReceived -= Record;
        DebugImageGet.ClearQueue();
        DebugTextureProvider.Instance = null;
        DebugTextureTracking.Instance = null;
        StateManager.Instance = null;
        EngineWorld.Current = previousWorld;
        PlatformServices.PersistentDataPath = previousFolder;
        Dbg.SetDebugBuildForTests(wasDebug);
    }

    public void Dispose()
    {
        DisposeWorld();
        // An IOException leaves the folder behind instead of failing the test.
        if (ownsFolder)
            try { Directory.Delete(Folder, true); } catch (IOException) { }
    }
}
