/*
 * Holds the screen's view, which is null until assigned, so readers must check it.
 */
namespace ZephParty.Camera;

public class ArEffectsScreenUserInputRelayerSharedUserInputs
{
    public ArEffectsScreenView? screenView;
}
