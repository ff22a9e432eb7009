using ZephParty.Engine.Gui;

namespace ZephParty.Harness.Automation;

/// <summary>A widget spoof with a tablet and a phone path: the tablet widget wins when both are found; setting the
/// target does nothing.</summary>
public abstract class WidgetTabMoTouchSpoof : WidgetTouchSpoof
{
    public string mobileTargetHierarchyName = "";
    public string tabletTargetHierarchyName = "";

    public string MobileHierarchyName { get => mobileTargetHierarchyName; set => mobileTargetHierarchyName = value ?? ""; }

    public string TabletHierarchyName { get => tabletTargetHierarchyName; set => tabletTargetHierarchyName = value ?? ""; }

    public Widget? MobileWidget => TouchSpoofHelper.FindWidget(mobileTargetHierarchyName);

    public Widget? TabletWidget => TouchSpoofHelper.FindWidget(tabletTargetHierarchyName);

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
