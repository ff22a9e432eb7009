/*
 * Pairs a phone scene object with a tablet one, chosen by device type.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Framework;

public class SceneObjectTabMo : GuiViewTabletMobileReference<SceneObject>
{
}
