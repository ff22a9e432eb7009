/*
 * Allows play only when GuiConstants.SuperWide equals the flag chosen here.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Timelines;

public class SuperWideTimelineActorCondition : TimelineActorCondition
{
    public bool superwide;

    public override bool CanPlay() => superwide == GuiConstants.SuperWide;
}
