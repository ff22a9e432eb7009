using ZephParty.Core.Hub;

namespace ZephParty.Party.Requests;

/// <summary>Sends the chosen category's index (-1 for none); only inside a game.</summary>
public sealed class SendCategorySelectChoiceMessageRequest : ConsoleConnectivityRequest
{
    public SendCategorySelectChoiceMessageRequest(int zSelectedCategoryIndex)
    {
        SelectedCategoryIndex = zSelectedCategoryIndex;
    }

    public int SelectedCategoryIndex { get; }

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
