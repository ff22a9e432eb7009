/*
 * Switches rainbow mode through the game flow processor: true and false both travel in this one
 * request type.
 */
namespace ZephParty.Party.Requests;

public class PartyGameSetIsRainbowModeRequest : PartyGameFlowRequest
{
    public PartyGameSetIsRainbowModeRequest(bool zIsInRainbowMode)
    {
        IsInRainbowMode = zIsInRainbowMode;
    }

    public bool IsInRainbowMode { get; }

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
