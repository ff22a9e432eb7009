using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The overrule window opened on the category chosen so far; doors count from 1.</summary>
public sealed class BeginCategorySelectOverruleMessageReceivedEventArgs : ConsoleConnectivityEventArgs
{
    public string CategoryText { get; }
    public int CategoryDoorNumber { get; }

    public BeginCategorySelectOverruleMessageReceivedEventArgs(string zCategoryText, int zCategoryDoorNumber)
    {
        CategoryText = zCategoryText;
        CategoryDoorNumber = zCategoryDoorNumber;
    }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
