using ZephParty.Engine.Platform;

namespace ZephParty.Core.Logging;

/// <summary>One log entry, numbered in the order entries were made.</summary>
public sealed class LogOccurredEventArgs : EventArgs
{
    public LogOccurredEventArgs(string zLogString, string? zStackTrace, LogType zLogType, ulong zId, ulong zFrame)
    {
        LogString = zLogString;
        StackTrace = zStackTrace ?? "";
        LogType = zLogType;
        ID = zId;
        Frame = zFrame;
    }

    public string LogString { get; }
    public string StackTrace { get; }
    public LogType LogType { get; }
    public ulong ID { get; }
    public ulong Frame { get; }

    /// <summary>Orders by ID: the difference of the IDs' low 32 bits as a signed number.</summary>
    public static int Compare(LogOccurredEventArgs zA, LogOccurredEventArgs zB) => unchecked((int)(uint)zA.ID - (int)(uint)zB.ID);
}
