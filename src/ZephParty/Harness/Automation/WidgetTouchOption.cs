using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Harness.Automation;

/// <summary>A widget a spoof may choose, found by its path in the scene.</summary>
public class WidgetTouchOption : Component
{
    public string targetHierarchyName = "";

    public string HierarchyName { get => targetHierarchyName; set => targetHierarchyName = value ?? ""; }

    public virtual Widget? TargetWidget => TouchSpoofHelper.FindWidget(targetHierarchyName);
}
