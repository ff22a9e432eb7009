/*
 * Ties an image GUID and a name to an answer index for the flow processor; the values are fixed at
 * construction and not checked here.
 */
namespace ZephParty.Party.Requests;

public class PartyGameAnswerImageResourceSetRequest : PartyGameFlowRequest
{
    public PartyGameAnswerImageResourceSetRequest(int zAnswerIndex, string zGUID, string zName)
    {
        AnswerIndex = zAnswerIndex;
        GUID = zGUID;
        Name = zName;
    }

    public int AnswerIndex { get; }

    public string GUID { get; }

    public string Name { get; }

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
