/*
 * Groups the input sources the relayer listens to; the screen builder fills them in when it builds
 * the screen.
 */
namespace ZephParty.Activities.PowerPlaySelect;

public class PowerPlaySelectScreenUserInputRelayerSharedUserInputs
{
    public PowerPlaySelectSlotContainer? slotContainer;
    public PowerPlaySelectTargetingView? targetingView;
    public PowerPlaySelectFlashpointsVisualView? targetFlashpointsView;
    public PowerPlaySelectTargetAllView? targetAllView;
}
