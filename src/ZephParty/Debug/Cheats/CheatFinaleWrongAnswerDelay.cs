/*
 * Binds a slider from 0 to 2 straight to the static block time, so a change reaches every reader
 * and outlives this component.
 */
using ZephParty.Activities.PowerPlays;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Cheats;

/// <summary>Tunes the block after a wrong finale answer.</summary>
public class CheatFinaleWrongAnswerDelay : Component
{
    protected override void Awake() => StaticCheatObject.RegisterFloatSliderCheat(CheatPaths.DEBUG_FINALE_DELAY_TIME, 0f, 2f,
        zV => PartyGameConstants.OVERALL_BLOCK_TIME = zV, () => PartyGameConstants.OVERALL_BLOCK_TIME);
}
