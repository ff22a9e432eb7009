using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Settings for looking into a state: which tag to look for and how deep to go.</summary>
public class DebugStateInspector : Component
{
    public string inspectionTag = "";
    public int recursionLimit = 4;

    public string InspectionTag => inspectionTag;

    public int RecursionLimit => recursionLimit;
}
