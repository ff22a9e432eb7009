/*
 * Gives the input relayer the view whose prop choices it listens to.
 */
namespace ZephParty.Camera.ArEffects;

public class ArEffectsScreenUserInputRelayerSharedUserInputs
{
    public ArEffectsScreenView? screenView;
}
