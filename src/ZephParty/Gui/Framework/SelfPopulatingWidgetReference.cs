/*
 * Fixes the generic component reference to Widget and adds no members.
 */
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Framework;

public class SelfPopulatingWidgetReference : SelfPopulatingComponentReference<Widget>
{
}
