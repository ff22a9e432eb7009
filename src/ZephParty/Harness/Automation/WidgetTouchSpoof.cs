using ZephParty.Engine.Gui;

namespace ZephParty.Harness.Automation;

/// <summary>A spoof aimed at a widget, kept as the widget's path in the scene and looked up again on every read.</summary>
public abstract class WidgetTouchSpoof : BaseTouchSpoof
{
    public string targetHierarchyName = "";

    public string HierarchyName { get => targetHierarchyName; set => targetHierarchyName = value ?? ""; }

    public override bool Valid => TargetWidget != null;

    public virtual Widget? TargetWidget
    {
        get => TouchSpoofHelper.FindWidget(targetHierarchyName);
        set => targetHierarchyName = value == null ? "" : TouchSpoofHelper.PathOf(value);
    }
}
