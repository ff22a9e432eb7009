/*
 * Finds a widget option by one of two paths, chosen again on every read of TargetWidget. The
 * chosen path is written to the inherited targetHierarchyName, where the base getter looks it up.
 */
using ZephParty.Engine.Gui;

namespace ZephParty.Harness.Automation;

/// <summary>A widget option with a tablet and a phone path; the tablet widget wins when both are found.</summary>
public class WidgetTabMoTouchOption : WidgetTouchOption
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
            // The current path is passed in as well and then overwritten, so a value set through
            // HierarchyName may not survive a read.
            targetHierarchyName = TouchSpoofHelper.ChooseTabMoPath(targetHierarchyName, tabletTargetHierarchyName, mobileTargetHierarchyName);
            return base.TargetWidget;
        }
    }
}
