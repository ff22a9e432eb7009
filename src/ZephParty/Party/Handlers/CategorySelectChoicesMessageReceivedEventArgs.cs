using ZephParty.Activities;
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The categories offered, in the console's order, with door numbers counted from 1.</summary>
public sealed class CategorySelectChoicesMessageReceivedEventArgs : ConsoleConnectivityEventArgs
{
    private readonly QuestionCategory[] categories;

    public CategorySelectChoicesMessageReceivedEventArgs(QuestionCategory[] zCategories)
    {
        categories = zCategories;
    }

    public IReadOnlyList<QuestionCategory> Categories => categories;

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
