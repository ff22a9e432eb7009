/*
 * Gates its actor by a public flag, blocking it until something sets that flag.
 */
namespace ZephParty.Gui.Timelines.Conditions;

public class DebugTimelineActorCondition : TimelineActorCondition
{
    public bool conditionMet;

    public override bool CanPlay() => conditionMet;
}
