using ZephParty.Core.Hub;
using ZephParty.Party.Messages;

namespace ZephParty.Party.Handlers;

/// <summary>The images the coming activity needs, a copy of the console's list.</summary>
public sealed class ResourceRequirementsEventArgs : ConsoleConnectivityEventArgs
{
    public ResourceRequirementsEventArgs(IReadOnlyList<ResourceRequirement> zRequirements)
    {
        Requirements = zRequirements;
    }

    public IReadOnlyList<ResourceRequirement> Requirements { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
