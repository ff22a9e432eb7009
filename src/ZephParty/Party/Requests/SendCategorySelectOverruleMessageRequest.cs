using ZephParty.Core.Hub;

namespace ZephParty.Party.Requests;

/// <summary>Sends the player's overrule with the seconds since the window opened.</summary>
public sealed class SendCategorySelectOverruleMessageRequest : ConsoleConnectivityRequest
{
    public SendCategorySelectOverruleMessageRequest(float zUseTimeInSeconds)
    {
        UseTimeInSeconds = zUseTimeInSeconds;
    }

    public float UseTimeInSeconds { get; }

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
