/*
 * Ties a widget's membership of a proxy group to being enabled.
 */
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Timelines;

public class WidgetActorTargetProxyMember : TimelineActorTargetProxyMember<Widget>
{
}
