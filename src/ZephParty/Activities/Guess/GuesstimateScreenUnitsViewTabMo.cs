/*
 * Closes the generic tablet and mobile reference over the units view.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Activities.Guess;

[Serializable]
public class GuesstimateScreenUnitsViewTabMo : GuiViewTabletMobileReference<GuesstimateScreenUnitsView>
{
}
