using ZephParty.Activities;
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>
/// The power play phase: the players indexed by their slot in the game, the phone's three slots indexed by display
/// position (a slot or player the console leaves out is null), and whether it is the finale.
/// </summary>
public sealed class BeginPowerPlayPhaseMessageReceivedEventArgs : ConsoleConnectivityEventArgs
{
    private readonly AbilityDeployTarget?[] targets;
    private readonly AbilityDeploySlot?[] slots;
    private readonly bool isInFinale;

    public BeginPowerPlayPhaseMessageReceivedEventArgs(AbilityDeployTarget?[] zTargets, AbilityDeploySlot?[] zSlots, bool zIsInFinale)
    {
        targets = zTargets;
        slots = zSlots;
        isInFinale = zIsInFinale;
    }

    public IReadOnlyList<AbilityDeployTarget?> Targets => targets;

    public IReadOnlyList<AbilityDeploySlot?> Slots => slots;

    public bool IsInFinale => isInFinale;

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
