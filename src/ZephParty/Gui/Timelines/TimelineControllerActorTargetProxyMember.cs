/*
 * Ties a timeline controller's membership of a proxy group to being enabled.
 */
namespace ZephParty.Gui.Timelines;

public class TimelineControllerActorTargetProxyMember : TimelineActorTargetProxyMember<TimelineController>
{
}
