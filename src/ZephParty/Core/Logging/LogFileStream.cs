/*
 * Makes up a time-stamped log file path and reports it to the engine log, without creating that
 * file. The first read of Instance builds the one shared object and runs Initialise, which sets
 * the name; later reads return the same object. The open, log and close methods are empty, so
 * CheckDirectory is the one method here that touches the disk.
 */
using System.Globalization;
using ZephParty.Engine.Platform;

namespace ZephParty.Core.Logging;

/// <summary>A file log that names its file but writes nothing.</summary>
public sealed class LogFileStream
{
    public const string LOG_DIRECTORY = "/LOGS";
    public const string FILENAME = "logFile";
    public const string EXTENSION = ".logFile";
    public const string NEWLINE = "\n---\n";
    public const string UNDERSCORE = "_";

    private static LogFileStream? instance;

    private string fileName = "";
    private bool initialised;

    public static LogFileStream Instance
    {
        get
        {
            if (instance != null) return instance;
            instance = new LogFileStream();
            instance.Initialise();
            return instance;
        }
    }

    public bool Initialised => initialised;

    /// <summary>
    /// Worked out on each read, so it follows the platform's data path.
    /// </summary>
    public string LogFilePath => PlatformServices.PersistentDataPath + LOG_DIRECTORY;

    public string FullFilePath => LogFilePath + "/" + fileName;

    private void Initialise()
    {
        initialised = true;
        // The clock's ticks go between "logFile" and ".logFile" as plain digits in every culture.
        // The name must be set before the next line, which reads it through FullFilePath.
        fileName = FILENAME + DateTime.Now.Ticks.ToString(CultureInfo.InvariantCulture) + EXTENSION;
        EngineLog.Log("Open file log: " + FullFilePath);
    }

    public void CheckDirectory()
    {
        if (!Directory.Exists(LogFilePath)) Directory.CreateDirectory(LogFilePath);
    }

    public void OpenFile() { }

    public void Log(string zMessage) { }

    public void LogInternal(string zMessage) { }

    public void CloseFile() { }
}
