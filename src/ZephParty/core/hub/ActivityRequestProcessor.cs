/*
 * Passes each activity request on to the processor that carries it out. An overload of
 * ProcessRequest is picked by the request's type, and it hands the matching sub-processor to the
 * request through PerformProcessorHandshake, so the request itself makes the call on that
 * processor. Building the results state is the exception: it goes straight to the current game's
 * activity controller. SetSystemInterfaceReference shares one system interface with the
 * sub-processors, so it has to run before requests arrive. A new activity therefore needs a field,
 * a forwarding line in SetSystemInterfaceReference and an overload.
 */
using ZephParty.Activities.Category;
using ZephParty.Activities.Overrule;
using ZephParty.Activities;
using ZephParty.Activities.Guess;
using ZephParty.Activities.Link;
using ZephParty.Activities.Sort;
using ZephParty.Activities.Trivia;
using ZephParty.Party;

namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="ActivityRequest"/>. The question activity requests go to their own
/// processor; each activity adds its processor and its request base's overload here when it arrives.</summary>
public class ActivityRequestProcessor : RequestProcessor
{
    private readonly PartyGameQuestionActivityRequestProcessor questionActivityProcessor;
    private readonly PartyGameTriviaQuestionActivityRequestProcessor triviaQuestionActivityProcessor;
    private readonly DeployAbilityPartyActivityRequestProcessor deployAbilityActivityProcessor;
    /// <summary>
    /// These two are created in place and the others in the constructor. Field initialisers run
    /// before the constructor body, so the whole set exists by the time SetSystemInterfaceReference
    /// can be called.
    /// </summary>
    private readonly PartyGameCategorySelectActivityRequestProcessor categorySelectActivityProcessor = new();
    private readonly PartyGameOverruleActivityRequestProcessor overruleActivityProcessor = new();

    private readonly PartyGameGuessQuestionActivityRequestProcessor guessQuestionActivityProcessor;
    private readonly PartyGameLinkQuestionActivityRequestProcessor linkQuestionActivityProcessor;
    private readonly PartyGameSortQuestionActivityRequestProcessor sortQuestionActivityProcessor;

    public ActivityRequestProcessor()
    {
        questionActivityProcessor = new PartyGameQuestionActivityRequestProcessor();
        triviaQuestionActivityProcessor = new PartyGameTriviaQuestionActivityRequestProcessor();
        deployAbilityActivityProcessor = new DeployAbilityPartyActivityRequestProcessor();
        guessQuestionActivityProcessor = new PartyGameGuessQuestionActivityRequestProcessor();
        linkQuestionActivityProcessor = new PartyGameLinkQuestionActivityRequestProcessor();
        sortQuestionActivityProcessor = new PartyGameSortQuestionActivityRequestProcessor();
    }

    public override void SetSystemInterfaceReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        // The base call gives this class its own SystemInterface, which the results-state overload
        // below reads. The lines after it do the same for each sub-processor; one left out here
        // would still receive requests but would not have been given the interface.
        base.SetSystemInterfaceReference(zRequestProcessorInterface);
        questionActivityProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        triviaQuestionActivityProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        deployAbilityActivityProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        categorySelectActivityProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        overruleActivityProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        guessQuestionActivityProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        linkQuestionActivityProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
        sortQuestionActivityProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    /// <summary>
    /// The compiler picks the overload from the static type of the argument, so a request must
    /// reach this class typed as one of the request bases listed here, not as a plain Request.
    /// </summary>
    public void ProcessRequest(PartyGameQuestionActivityRequest zR) => zR.PerformProcessorHandshake(questionActivityProcessor);

    public void ProcessRequest(PartyGameTriviaQuestionActivityRequest zR) => zR.PerformProcessorHandshake(triviaQuestionActivityProcessor);

    public void ProcessRequest(PartyGameDeployAbilityActivityRequest zR) => zR.PerformProcessorHandshake(deployAbilityActivityProcessor);

    public void ProcessRequest(PartyGameCategorySelectActivityRequest zR) => zR.PerformProcessorHandshake(categorySelectActivityProcessor);

    public void ProcessRequest(PartyGameOverruleActivityRequest zR) => zR.PerformProcessorHandshake(overruleActivityProcessor);

    public void ProcessRequest(PartyGameGuessQuestionActivityRequest zR) => zR.PerformProcessorHandshake(guessQuestionActivityProcessor);
    public void ProcessRequest(PartyGameLinkQuestionActivityRequest zR) => zR.PerformProcessorHandshake(linkQuestionActivityProcessor);

    public void ProcessRequest(PartyGameSortQuestionActivityRequest zR) => zR.PerformProcessorHandshake(sortQuestionActivityProcessor);

    /// <summary>
    /// Needs a running game with an activity, because the chain is followed without null checks.
    /// The console handler sends this request after the one that starts the activity and the ones
    /// that fill in its content.
    /// </summary>
    public void ProcessRequest(PartyGameBuildActivityResultsStateRequest zR) => SystemInterface.PartyController.Game.Activity.BuildActivityResultsState();
}
