/*
 * Each button is tied to one power type, and a click hands that type to a new server controller
 * with a fixed second argument of 1.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;
using PowerType = ZephParty.Party.Messages.PowerPlay.PowerType;

namespace ZephParty.Harness.Standalone;

/// <summary>Gives the phone's player a power-play effect for the next question.</summary>
public class StandaloneOnScreenToolPowerplayArea : Component
{
    public GuiSimpleButtonView? freezeButton, paintButton, bombsButton, concealButton;

    protected override void Awake()
    {
        base.Awake();
        freezeButton?.ButtonClickedEvent.RegisterListener(() => CheatAddPowerPlay(PowerType.kFreeze));
        paintButton?.ButtonClickedEvent.RegisterListener(() => CheatAddPowerPlay(PowerType.kPaint));
        bombsButton?.ButtonClickedEvent.RegisterListener(() => CheatAddPowerPlay(PowerType.kBomb));
        // The conceal button gives kOverload; the other three match their power types by name.
        concealButton?.ButtonClickedEvent.RegisterListener(() => CheatAddPowerPlay(PowerType.kOverload));
    }

    /// <summary>
    /// A controller is made for each call, so nothing is held here between clicks.
    /// </summary>
    public void CheatAddPowerPlay(PowerType zType) => new StandalonePartyGameServerController().AddChosenPowerPlay(zType, 1);
}
