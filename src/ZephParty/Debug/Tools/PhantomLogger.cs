/*
 * Keeps log entries in memory for other code to read through History. Instance creates the
 * component on first use, OnEnable subscribes it to the LogBroadcaster, and each event then
 * reaches HandleLogOccurred, which trims and appends.
 */
using System.Collections.ObjectModel;
using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Listens to the app's log broadcaster and keeps every entry, capped so that a log flood cannot grow it
/// without bound: at the cap the older half goes in one pass.</summary>
public class PhantomLogger : Component
{
    public const string OBJECT_NAME = "_PHANTOM_LOGGER_OBJECT_";
    public const int MAX_HISTORY_LENGTH = 8192;
    public const int HISTORY_REMOVE_AMOUNT = 4096;
    public const string NO_BROADCASTER_WARNING = "PhantomLogger couldn't find a LogBroadcaster. It will do nothing.";

    private static PhantomLogger? instance;
    private readonly List<LogOccurredEventArgs> unfilteredhistory = new();
    private ReadOnlyCollection<LogOccurredEventArgs>? history;

    public static PhantomLogger Instance
    {
        get
        {
            // Makes a new logger when none exists, the old one is dead, or it belongs to another
            // world; the new one starts with an empty history.
            if (instance == null || !instance.IsAlive || instance.World != EngineWorld.Current)
                instance = new SceneObject(OBJECT_NAME, EngineWorld.Current).AddComponent<PhantomLogger>();
            return instance;
        }
    }

    /// <summary>
    /// A live view, not a copy: later entries, trims and Clear show through it. Copy it before a
    /// loop that might log, since a change during enumeration throws.
    /// </summary>
    public ReadOnlyCollection<LogOccurredEventArgs> History => history ??= unfilteredhistory.AsReadOnly();

    public int HistoryLength => unfilteredhistory.Count;

    public void Clear() => unfilteredhistory.Clear();

    protected override void Awake()
    {
        // The latest logger to awake becomes the instance, even if it was not created through
        // Instance.
        instance = this;
        SceneObject.Name = OBJECT_NAME;
    }

    protected override void OnEnable() => FindBroadcaster()?.LogOccurredEvent.RegisterListener(HandleLogOccurred);

    protected override void OnDisable() => FindBroadcaster()?.LogOccurredEvent.RemoveListener(HandleLogOccurred);

    private static LogBroadcaster? FindBroadcaster()
    {
        var broadcaster = LogBroadcaster.Instance;
        if (broadcaster == null) EngineLog.LogWarning(NO_BROADCASTER_WARNING);
        return broadcaster;
    }

    public void HandleLogOccurred(LogOccurredEventArgs zE)
    {
        // At 8192 entries this removes 8192 - (8192 - 4096) = 4096, and the add leaves 4097.
        // Trimming in bulk avoids shifting the list on every entry.
        if (unfilteredhistory.Count >= MAX_HISTORY_LENGTH)
            unfilteredhistory.RemoveRange(0, unfilteredhistory.Count - (MAX_HISTORY_LENGTH - HISTORY_REMOVE_AMOUNT));
        unfilteredhistory.Add(zE);
    }
}
