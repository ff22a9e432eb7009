using System.Collections.ObjectModel;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Platform;

namespace ZephParty.Core.Logging;

/// <summary>
/// Keeps log entries in memory without writing them anywhere, for the debug log sending tool. The history is
/// capped at <see cref="MAX_ENTRIES"/>: past it the oldest entry goes, so a long session cannot grow it without bound.
/// </summary>
public sealed class LogQuietLogger : SelfCreatingSingletonBehaviour<LogQuietLogger>, IEarlyConstructor
{
    public const int MAX_ENTRIES = 4096;

    private readonly List<LogOccurredEventArgs> logs = new();
    private ReadOnlyCollection<LogOccurredEventArgs>? history;

    public void OnAwake() { }

    public void OnCreate() { }

    public static ReadOnlyCollection<LogOccurredEventArgs> History
    {
        get
        {
            var logger = Instance;
            if (logger == null) return ReadOnlyCollection<LogOccurredEventArgs>.Empty;
            return logger.history ??= logger.logs.AsReadOnly();
        }
    }

    public static int HistoryLength => Instance?.logs.Count ?? 0;

    public static void Clear() => Instance?.logs.Clear();

    public static void Log(string zLog) => Add(zLog, LogType.Log);
    public static void LogWarning(string zLog) => Add(zLog, LogType.Warning);
    public static void LogError(string zLog) => Add(zLog, LogType.Error);

    public static void Log(string zLog, object? zObject) => Add(zLog + " - " + zObject, LogType.Log);
    public static void LogWarning(string zLog, object? zObject) => Add(zLog + " - " + zObject, LogType.Warning);
    public static void LogError(string zLog, object? zObject) => Add(zLog + " - " + zObject, LogType.Error);

    private static void Add(string zLog, LogType zType)
    {
        var logger = Instance;
        if (logger == null) return;
        if (logger.logs.Count >= MAX_ENTRIES) logger.logs.RemoveAt(0);
        logger.logs.Add(new LogOccurredEventArgs(zLog, "", zType, LogBroadcaster.UniqueLogId(), LogBroadcaster.Frame));
    }
}
