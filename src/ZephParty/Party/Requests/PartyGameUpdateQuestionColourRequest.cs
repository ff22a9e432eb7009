/*
 * Gives the game flow processor an explicit question colour, as a network library value, where the
 * set-to-previous request names none.
 */
using ZephParty.Party.Messages;

namespace ZephParty.Party.Requests;

public class PartyGameUpdateQuestionColourRequest : PartyGameFlowRequest
{
    public PartyGameUpdateQuestionColourRequest(NetworkLibrary.ePartyGameColour zColourType)
    {
        ColourType = zColourType;
    }

    public NetworkLibrary.ePartyGameColour ColourType { get; }

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
