/*
 * Turns the console's message that a trivia question begins into a series of requests and a change
 * to the answer screen. The requests run in a fixed order: start the activity, fill it, build its
 * results state, then ask for the attacker portraits.
 */
using ZephParty.Activities;
using ZephParty.Activities.Trivia;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using ZephParty.Party.Requests;

namespace ZephParty.Core.Hub;

// The trivia question's events.
public partial class ConsoleConnectivityInputHandler
{
    public virtual void HandleEvent(BeginTriviaAnsweringPhaseMessageReceivedEventArgs zE)
    {
        // When the party is not ready for a new activity the message is dropped whole, so no
        // question is left half set.
        if (!PartyStateEnquiries.IsReadyForNewActivity()) return;
        Process(new PartyGameStartActivityRequest(ePartyActivityType.TRIVIA_QUESTION));
        Process(new TriviaQuestionActivitySetQuestionRequest(zE.QuestionText, zE.IsFinale, zE.QuestionID));
        Process(new TriviaQuestionActivitySetAnswersRequest(zE.AnswerText, zE.CorrectAnswerIndex));
        Process(new TriviaQuestionActivitySetActiveAbilitiesRequest(zE.ActiveAbilities));
        Process(new PartyGameQuestionActivitySetTimeLimitRequest(zE.TimeLimit));
        // Comes after the question, answers, abilities and time limit, so the results state is
        // built from a filled activity.
        Process(new PartyGameBuildActivityResultsStateRequest());
        Process(new PartyGameResourceRequirementsRequest(AttackerPortraitRequirements(zE.ActiveAbilities)));
        ChangeTo(eGuiScreenType.TRIVIA_ANSWER, new TriviaAnswerScreenInitialConfiguration(zE.IsFinale, false));
    }
    /// <summary>Each attacker portrait of the question once, in message order.</summary>
    public static List<ResourceRequirement> AttackerPortraitRequirements(IReadOnlyList<TriviaQuestionAbility> zActiveAbilities)
    {
        // Ids are compared by exact characters: A, B, A gives A, B.
        var list = new List<ResourceRequirement>();
        foreach (var ability in zActiveAbilities)
            foreach (var id in ability.AttackerPortraitImageIds)
                if (!list.Exists(zR => string.Equals(zR.GUID, id, StringComparison.Ordinal)))
                    list.Add(new ResourceRequirement(id, ResourceRequirements.Requirement.Required));
        return list;
    }
}
