using ZephParty.Core.Infrastructure;
using ZephParty.Core.Util;
using ZephParty.Engine.Platform;

namespace ZephParty.Core.Logging;

/// <summary>Republishes every engine log line with a unique number and the frame number, for the test and debug
/// loggers.</summary>
public sealed class LogBroadcaster : SingletonBehaviour<LogBroadcaster>
{
    private static ulong logId;
    private static ulong frame;

    private readonly WrappedEvent<LogOccurredEventArgs> logOccurredEvent = new();

    public IListenableEvent<LogOccurredEventArgs> LogOccurredEvent => logOccurredEvent;

    /// <summary>The next entry number; the first entry has ID 1.</summary>
    public static ulong UniqueLogId() => ++logId;

    public static ulong Frame => frame;

    protected override void Awake() => EngineLog.MessageReceived += HandleLog;

    // The engine's log notification is static; a destroyed broadcaster must not keep hearing it.
    protected override void OnDestroy() => EngineLog.MessageReceived -= HandleLog;

    protected override void LateUpdate() => frame++;

    private void HandleLog(string zMessage, string zStackTrace, LogType zType)
        => logOccurredEvent.Trigger(new LogOccurredEventArgs(zMessage, zStackTrace, zType, UniqueLogId(), frame));
}
