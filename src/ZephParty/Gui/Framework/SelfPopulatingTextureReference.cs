/*
 * Fixes the generic component reference to TextureWidget and adds no members.
 */
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Framework;

public class SelfPopulatingTextureReference : SelfPopulatingComponentReference<TextureWidget>
{
}
