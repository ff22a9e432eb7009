/*
 * Registers debug cheats that add a power-play effect to the running game or tune the bomb.
 * Effects take the same path as a real pick, through StandalonePartyGameServerController, so its
 * limit per type holds here too. The sliders write static values in PartyGameConstants directly;
 * these belong to no single game, so a new game does not get its own copy.
 */
using ZephParty.Activities.PowerPlays;
using ZephParty.Core.Infrastructure;
using PowerType = ZephParty.Party.Messages.PowerPlay.PowerType;
using ZephParty.Debug.Tools;

namespace ZephParty.Harness.Standalone;

/// <summary>The power-play effects and bomb tuning values as cheats.</summary>
public class StandaloneServerPowerPlayCheat : SingletonBehaviour<StandaloneServerPowerPlayCheat>
{
    protected override void Start()
    {
        base.Start();
        // The lambda runs when the cheat is used, not here, so registering needs no running game.
        StaticCheatObject.RegisterForCheat("PowerPlays/ADD BOMB", () => CheatAddPowerPlay(PowerType.kBomb));
        StaticCheatObject.RegisterForCheat("PowerPlays/ADD PAINT", () => CheatAddPowerPlay(PowerType.kPaint));
        StaticCheatObject.RegisterForCheat("PowerPlays/ADD FREEZE", () => CheatAddPowerPlay(PowerType.kFreeze));
        StaticCheatObject.RegisterForCheat("PowerPlays/ADD OVLD", () => CheatAddPowerPlay(PowerType.kOverload));
        StaticCheatObject.RegisterFloatSliderCheat("PowerPlays/BOMB DETAILS/BOMB SPD", 0f, 2000f, zV => PartyGameConstants.BOMB_SPEED = zV, () => PartyGameConstants.BOMB_SPEED);
        StaticCheatObject.RegisterFloatSliderCheat("PowerPlays/BOMB DETAILS/BOMB SIZE", 0f, 2f, zV => PartyGameConstants.BOMB_SIZE = zV, () => PartyGameConstants.BOMB_SIZE);
        // Goes through two methods because the stored value is the inverse of the one shown. The
        // range starts at 0.1, which keeps the slider off zero: 0.1 to 10 frames are stored as 10
        // down to 0.1.
        StaticCheatObject.RegisterFloatSliderCheat("PowerPlays/BOMB DETAILS/BOMB THROB PER FRAME", 0.1f, 10f, CheatSetBombThrobFreq, CheatGetBombThrobFreq);
        StaticCheatObject.RegisterFloatSliderCheat("PowerPlays/BOMB DETAILS/BOMB THROB SCALE MIN", 0f, 3f, zV => PartyGameConstants.BOMB_THROB_MIN = zV, () => PartyGameConstants.BOMB_THROB_MIN);
        StaticCheatObject.RegisterFloatSliderCheat("PowerPlays/BOMB DETAILS/BOMB THROB SCALE MAX", 0f, 3f, zV => PartyGameConstants.BOMB_THROB_MAX = zV, () => PartyGameConstants.BOMB_THROB_MAX);
        // The stack values are whole numbers and the cast cuts off the fraction: 3.9 is stored as
        // 3, and the getter then reports 3.
        StaticCheatObject.RegisterFloatSliderCheat("PowerPlays/BOMBS/BOMB STACK 0", 0f, 10f, zV => PartyGameConstants.BOMB_STACK_0 = (int)zV, () => PartyGameConstants.BOMB_STACK_0);
        StaticCheatObject.RegisterFloatSliderCheat("PowerPlays/BOMBS/BOMB STACK 1", 0f, 10f, zV => PartyGameConstants.BOMB_STACK_1 = (int)zV, () => PartyGameConstants.BOMB_STACK_1);
        StaticCheatObject.RegisterFloatSliderCheat("PowerPlays/BOMBS/BOMB STACK 2", 0f, 10f, zV => PartyGameConstants.BOMB_STACK_2 = (int)zV, () => PartyGameConstants.BOMB_STACK_2);
        StaticCheatObject.RegisterFloatSliderCheat("PowerPlays/BOMBS/BOMB STACK 3", 0f, 10f, zV => PartyGameConstants.BOMB_STACK_3 = (int)zV, () => PartyGameConstants.BOMB_STACK_3);
        StaticCheatObject.RegisterFloatSliderCheat("PowerPlays/BOMBS/BOMB STACK 4", 0f, 10f, zV => PartyGameConstants.BOMB_STACK_4 = (int)zV, () => PartyGameConstants.BOMB_STACK_4);
    }

    /// <summary>
    /// A new controller is enough, since it finds the state on each call. With no game running, or
    /// five of the type already held, nothing is added.
    /// </summary>
    public void CheatAddPowerPlay(PowerType zType) => new StandalonePartyGameServerController().AddChosenPowerPlay(zType, 1);

    /// <summary>The slider shows frames per throb; the constant keeps its inverse. A zero would give infinity, so it is refused.</summary>
    public static void CheatSetBombThrobFreq(float zValue)
    {
        // 4 frames per throb are stored as 0.25. A refused value, which includes NaN and infinity,
        // leaves the constant as it was.
        if (zValue != 0f && float.IsFinite(zValue)) PartyGameConstants.BOMB_THROB_FREQ = 1f / zValue;
    }

    /// <summary>
    /// Turns the constant back into frames for the slider: 0.25 is shown as 4.
    /// </summary>
    public static float CheatGetBombThrobFreq() => 1f / PartyGameConstants.BOMB_THROB_FREQ;
}
