/*
 * Grades log lines; LogFile.LevelName writes Log as "Info", the others by member name.
 */
namespace ZephParty.Engine.Platform;

public enum LogType
{
    Log,
    Warning,
    Error,
    Assert,
    Exception,
}
