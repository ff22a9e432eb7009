using ZephParty.Engine.Gui;

namespace ZephParty.Harness.Automation;

/// <summary>A drag from the tablet's or the phone's widget by a distance in pixels: the tablet widget wins when
/// both are found; setting the target does nothing.</summary>
public class DragWidgetTabMoTouchSpoof : DragWidgetTouchSpoof
{
    public string mobileTargetHierarchyName = "";
    public string tabletTargetHierarchyName = "";

    public string MobileHierarchyName { get => mobileTargetHierarchyName; set => mobileTargetHierarchyName = value ?? ""; }

    public string TabletHierarchyName { get => tabletTargetHierarchyName; set => tabletTargetHierarchyName = value ?? ""; }

    public override Widget? TargetWidget
    {
        get
        {
            targetHierarchyName = TouchSpoofHelper.ChooseTabMoPath(targetHierarchyName, tabletTargetHierarchyName, mobileTargetHierarchyName);
            return TouchSpoofHelper.FindWidget(targetHierarchyName);
        }
        set { }
    }
}
