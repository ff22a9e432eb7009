/*
 * Sends messages down one of three routes, chosen by the method family. The category overloads do
 * nothing, the Debug methods write to the engine log whatever the build, and the File methods add
 * to the in-memory history of LogQuietLogger. Helpers beside them turn a scene object into a
 * slash-separated path, an object's public fields into text, and a context object into a suffix on
 * the message.
 */
using System.Reflection;
using System.Text;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.Logging;

/// <summary>Log operations for scene components, and the text path of a scene object.</summary>
public static class SceneObjectLog
{
    public const string COLON = ": ";
    public const string LOG = "LOG";
    public const string TAB = " ";
    public const string WARNING = "WARNING ";
    public const string ERROR = "ERROR ";
    public const string STATIC_OUTPUT = "STATIC_OUTPUT ";
    public const string QUIET = "~Q~ ";

    // Category logging is switched off in the app; the calls stay so components need no build switches.
    public static void Log(Component? zScript, string? zOutput, string? zCategory) { }
    public static void Log(Component? zScript, string? zOutput, object? zOutputObject, string? zCategory) { }
    public static void Log(string? zOutput, string? zCategory) { }
    public static void Log(string? zOutput, object? zOutputObject, string? zCategory) { }
    public static void LogWarning(Component? zScript, string? zOutput, string? zCategory) { }
    public static void LogWarning(Component? zScript, string? zOutput, object? zOutputObject, string? zCategory) { }
    public static void LogWarning(string? zOutput, string? zCategory) { }
    public static void LogWarning(string? zOutput, object? zOutputObject, string? zCategory) { }
    public static void LogError(Component? zScript, string? zOutput, string? zCategory) { }
    public static void LogError(Component? zScript, string? zOutput, object? zOutputObject, string? zCategory) { }
    public static void LogError(string? zOutput, string? zCategory) { }
    public static void LogError(string? zOutput, object? zOutputObject, string? zCategory) { }

    // Written in every build.
    public static void DebugLog(string zMessage) => EngineLog.Log(zMessage);
    public static void DebugWarning(string zMessage) => EngineLog.LogWarning(zMessage);
    public static void DebugError(string zMessage) => EngineLog.LogError(zMessage);
    /// <summary>
    /// WithContext folds the object's name into the text: "Lost" with an object named Door is
    /// logged as "Lost (Door)". A null context leaves the message as it is.
    /// </summary>
    public static void DebugLog(string zMessage, SceneObject? zContext) => EngineLog.Log(WithContext(zMessage, zContext));
    public static void DebugWarning(string zMessage, SceneObject? zContext) => EngineLog.LogWarning(WithContext(zMessage, zContext));
    public static void DebugError(string zMessage, SceneObject? zContext) => EngineLog.LogError(WithContext(zMessage, zContext));

    /// <summary>
    /// Despite the name no file is written: the entry goes to the capped history in LogQuietLogger
    /// and not to the engine log. The "~Q~ " prefix becomes part of the stored text, so changing it
    /// changes what readers of the history see.
    /// </summary>
    public static void FileLog(string zMessage) => LogQuietLogger.Log(QUIET + zMessage);
    public static void FileWarning(string zMessage) => LogQuietLogger.LogWarning(QUIET + zMessage);
    public static void FileError(string zMessage) => LogQuietLogger.LogError(QUIET + zMessage);
    /// <summary>
    /// The logger joins the object on with " - ", so "Loaded" and 3 are stored as "~Q~ Loaded - 3".
    /// A null object leaves the text ending in " - ".
    /// </summary>
    public static void FileLog(string zMessage, object? zObject) => LogQuietLogger.Log(QUIET + zMessage, zObject);
    public static void FileWarning(string zMessage, object? zObject) => LogQuietLogger.LogWarning(QUIET + zMessage, zObject);
    public static void FileError(string zMessage, object? zObject) => LogQuietLogger.LogError(QUIET + zMessage, zObject);

    /// <summary>
    /// More than a query: with a live list, asking about an unknown category adds it as enabled and
    /// registers its cheat.
    /// </summary>
    public static bool InSelectShouldBeVerbose(string? zLogCategory) => LogSelectionList.IsLogAllowed(zLogCategory);

    /// <summary>The object's name after each ancestor's name and "/", the root first.</summary>
    public static string HeirarchyPath(SceneObject zObject)
    {
        var path = new StringBuilder(zObject.Name);
        // Walks from the object up to the root, putting each name in front of what is there:
        // "Button", then "Panel/Button", then "Root/Panel/Button". An object without a parent
        // gives just its own name.
        for (var parent = zObject.Parent; parent != null; parent = parent.Parent) path.Insert(0, parent.Name + "/");
        return path.ToString();
    }

    /// <summary>
    /// Needs a component that is not null, as its scene object is read straight away.
    /// </summary>
    public static string GetObjectNameHeirarchy(Component zScript) => HeirarchyPath(zScript.SceneObject);

    public static void LogErrorHeirarchyInfo(Component? zScript, string? zMessage)
    {
        if (zScript != null) _ = GetObjectNameHeirarchy(zScript);
    }

    /// <summary>The type's name, then one line per public field: a tab, the name, ": " and the value.</summary>
    public static string GetObjectToStringUsingReflection(object zObject)
    {
        var type = zObject.GetType();
        var text = new StringBuilder(type.Name).Append('\n');
        // Public instance fields count, inherited ones included; properties, static fields and
        // non-public fields are left out. A class Score with a field points of 3 gives "Score",
        // then a tab and "points: 3". A null value leaves nothing after the colon, and numbers
        // take the current culture's format.
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            text.Append('\t').Append(field.Name).Append(COLON).Append(field.GetValue(zObject)).Append('\n');
        return text.ToString();
    }

    /// <summary>The engine's log has no context objects; the context's name goes with the text instead.</summary>
    internal static string WithContext(string zMessage, SceneObject? zContext)
        => zContext == null ? zMessage : zMessage + " (" + zContext.Name + ")";
}
