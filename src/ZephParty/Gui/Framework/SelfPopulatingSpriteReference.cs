/*
 * Fixes the generic component reference to Sprite and adds no members.
 */
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Framework;

public class SelfPopulatingSpriteReference : SelfPopulatingComponentReference<Sprite>
{
}
