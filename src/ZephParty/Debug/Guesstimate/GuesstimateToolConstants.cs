/*
 * Derives the tool's folders from the platform's persistent data path, and maps property keys to
 * their editing limits. The paths are worked out on every read, and nothing here creates the
 * folders.
 */
using ZephParty.Engine.Platform;

namespace ZephParty.Debug.Guesstimate;

/// <summary>Where the authoring tool keeps its files, and the editing limits of each picture property.</summary>
public static class GuesstimateToolConstants
{
    public const string EDITOR_TOOL_FOLDER_RELATIVE_TO_DATA_PATH = "GuesstimateTool";
    public const string STANDALONE_TOOL_FOLDER_RELATIVE_TO_DATA_PATH = "../";
    public const string IMAGE_FOLDER_RELATIVE_TO_TOOL_FOLDER = "Images";

    public static string ToolFolderPath => PlatformServices.PersistentDataPath;
    public static string TemplateDataFolderPath => ToolFolderPath + "/Templates";
    public static string QuestionDataFolderPath => ToolFolderPath + "/Questions";
    public static string ImageFolderPath => ToolFolderPath + "/Images";

    /// <summary>
    /// Templates and questions live in separate folders, so one file name can serve both without a
    /// clash.
    /// </summary>
    public static string GetDataFolderPath(bool zIsTemplate) => zIsTemplate ? TemplateDataFolderPath : QuestionDataFolderPath;

    /// <summary>
    /// A null or unlisted key falls to the last case: the whole float range in steps of 0.001, so
    /// the value is in effect unlimited. "pivotX", for example, runs from 0 to 1 in steps of 0.05.
    /// </summary>
    public static void GetFloatLimits(string? zPropertyKey, out float zMin, out float zMax, out float zIncrement)
    {
        (zMin, zMax, zIncrement) = zPropertyKey switch
        {
            "posX" or "posY" => (-2000f, 2000f, 1f),
            "pivotX" or "pivotY" or "anchorX" or "anchorY" => (0f, 1f, 0.05f),
            "stretch" => (-100f, 100f, 0.1f),
            "size" or "sizeAtMax" => (0f, 2000f, 1f),
            _ => (float.MinValue, float.MaxValue, 0.001f),
        };
    }

    /// <summary>
    /// Unlike the float limits, a null or unlisted key yields 0 and 0, a range with no room to
    /// edit. A new integer property therefore needs its own case here.
    /// </summary>
    public static void GetIntLimits(string? zPropertyKey, out int zMin, out int zMax)
    {
        (zMin, zMax) = zPropertyKey switch
        {
            "counterFirst" => (1, 999),
            "counterLast" => (0, 999),
            "counterNumPerLine" => (0, 200),
            "counterStripingDo" => (1, 200),
            "counterStripingSkip" => (0, 200),
            "objectNumber" or "targetNumber" => (1, 10),
            _ => (0, 0),
        };
    }
}
