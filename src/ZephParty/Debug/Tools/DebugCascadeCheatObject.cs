using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;

namespace ZephParty.Debug.Tools;

/// <summary>Holds the names of the detector's cascade files for a cascade switcher; it does nothing by itself.</summary>
public class DebugCascadeCheatObject : SingletonBehaviour<DebugCascadeCheatObject>
{
    public const float SHOW_FOR = 3.0f;

    public static string cascadeDataFileName = "front_18";
    public static string cascadeDataFileNameLeft = "left_18";
    public static string cascadeDataFileNameRight = "right_18";

    public List<string> fronts = new();
    public List<string> lefts = new();
    public List<string> rights = new();
    /// <summary>The text that would name the chosen cascade.</summary>
    public Label? visual;
    public float showTimer = SHOW_FOR;
}
