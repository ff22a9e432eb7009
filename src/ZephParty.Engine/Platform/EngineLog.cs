namespace ZephParty.Engine.Platform;

/// <summary>The engine's log: every line goes to the sinks and raises <see cref="MessageReceived"/>.</summary>
public static class EngineLog
{
    private static readonly object gate = new();

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<string, string, LogType>? MessageReceived;

    /// <summary>Whether lines also go to standard error. Tests switch it off to keep output quiet.</summary>
    public static bool WriteToConsole { get; set; } = true;

    private static LogFile? file;

    /// <summary>The file every line written to standard error also goes to (none: standard error only). The
    /// file it replaces is closed.</summary>
    public static void WriteToFile(LogFile? zFile)
    {
        lock (gate)
        {
            file?.Dispose();
            file = zFile;
        }
    }

    public static void Log(string zMessage) => Write(LogType.Log, zMessage, "");
    public static void LogWarning(string zMessage) => Write(LogType.Warning, zMessage, "");
    public static void LogError(string zMessage) => Write(LogType.Error, zMessage, "");

    /// <summary>A detail for the log's listeners and the log file, never written to standard error: a normal run's
    /// terminal shows what a user should see, not file contents or the steps of a normal start.</summary>
    public static void LogDetail(string zMessage)
    {
        string? stopped = null;
        if (file != null)
        {
            lock (gate) stopped = file?.Write(LogFile.DETAIL, zMessage, "");
        }
        MessageReceived?.Invoke(zMessage, "", LogType.Log);
        if (stopped != null) LogWarning(stopped);
    }

    /// <summary>One line of the program's own straight to standard error (a usage error, before the log starts),
    /// made one line as the log's are.</summary>
    public static void WriteToTerminal(string zLine) => Console.Error.WriteLine(OneLine(zLine));

    /// <summary>Every line stands for itself: breaks, escape sequences and other control characters in a message (an
    /// option's value, a file's opening, a name from the network) become spaces, so none can forge a line or steer
    /// the terminal.</summary>
    public static string OneLine(string zMessage)
    {
        if (!zMessage.Any(char.IsControl)) return zMessage;
        return string.Create(zMessage.Length, zMessage, static (zSpan, zText) =>
        {
            for (int i = 0; i < zText.Length; i++) zSpan[i] = char.IsControl(zText[i]) ? ' ' : zText[i];
        });
    }

    public static void LogException(Exception zException)
        => Write(LogType.Exception, zException.GetType().Name + ": " + zException.Message, zException.StackTrace ?? "");

    public static void Write(LogType zType, string zMessage, string zStackTrace)
    {
        string? stopped = null;
        if (WriteToConsole || file != null)
        {
            lock (gate)
            {
                if (WriteToConsole) Console.Error.WriteLine(OneLine(zType == LogType.Log ? zMessage : $"[{zType}] {zMessage}"));
                stopped = file?.Write(LogFile.LevelName(zType), zMessage, zStackTrace);
            }
        }
        MessageReceived?.Invoke(zMessage, zStackTrace, zType);
        // Said once: the file takes nothing more, so this line goes to standard error alone.
        if (stopped != null) LogWarning(stopped);
    }
}
