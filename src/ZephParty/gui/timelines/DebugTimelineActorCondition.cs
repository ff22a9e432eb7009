/*
 * Answers CanPlay with a public flag, false until something sets it.
 */
namespace ZephParty.Gui.Timelines;

public class DebugTimelineActorCondition : TimelineActorCondition
{
    public bool conditionMet;

    public override bool CanPlay() => conditionMet;
}
