/*
 * Allows its actor only when its flag equals GuiConstants.SuperWide, so the default false selects
 * layouts that are not super-wide.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Timelines.Conditions;

public class SuperWideTimelineActorCondition : TimelineActorCondition
{
    public bool superwide;

    public override bool CanPlay() => superwide == GuiConstants.SuperWide;
}
