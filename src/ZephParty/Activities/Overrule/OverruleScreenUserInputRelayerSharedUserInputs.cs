/*
 * Holds the button the relayer listens to, set by the builder.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Activities.Overrule;

public class OverruleScreenUserInputRelayerSharedUserInputs
{
    public GuiSimpleButtonView? overruleButton;
}
