/*
 * Routes requests for the question activities to one nested processor. PassOnQuestionReference
 * gives that processor the system interface, and each question request then picks its own handler
 * there through its handshake. The results request goes directly to the current game's activity.
 */
using ZephParty.Party;
using ZephParty.Party.Requests;

namespace ZephParty.Core.Hub;

// The question activities' shared requests, and the results record every activity builds.
public partial class ActivityRequestProcessor
{
    private readonly PartyGameQuestionActivityRequestProcessor questionActivityProcessor = new();

    partial void PassOnQuestionReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        questionActivityProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    public void ProcessRequest(PartyGameQuestionActivityRequest zR) => zR.PerformProcessorHandshake(questionActivityProcessor);

    public void ProcessRequest(PartyGameBuildActivityResultsStateRequest zR) => SystemInterface.PartyController.Game.Activity.BuildActivityResultsState();
}
