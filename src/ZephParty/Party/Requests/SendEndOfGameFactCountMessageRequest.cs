using ZephParty.Core.Hub;

namespace ZephParty.Party.Requests;

/// <summary>Tells the console how many end-of-game facts the phone can show.</summary>
public sealed class SendEndOfGameFactCountMessageRequest : ConsoleConnectivityRequest
{
    public SendEndOfGameFactCountMessageRequest(int zNumFacts)
    {
        NumFacts = zNumFacts;
    }

    public int NumFacts { get; }

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
