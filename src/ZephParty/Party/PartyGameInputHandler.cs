using ZephParty.Activities;
using ZephParty.Core.Hub;
using ZephParty.Party.Requests;

namespace ZephParty.Party;

/// <summary>The party game's own input: a guess confirmed on the prototype view sends the chosen value and goes idle.</summary>
public class PartyGameInputHandler : InputHandler
{
    public void HandleEvent(PartyGuessQuestionAnswerConfirmedEventArgs zE)
    {
        if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.GUESS_QUESTION)) return;
        var guess = PartyStateObtainer.ObtainActivityState<GuessQuestionPartyActivityState>(true)!;
        SystemInterface.ProcessRequest(new SendGuessQuestionAnswerMessageRequest(guess.ChosenAnswer));
        GoToIdle();
    }

    public void GoToIdle() => PartyGameIdleHelper.GoToIdle(SystemInterface);
}
