using ZephParty.Core.Hub;
using ZephParty.Party;
using ZephParty.Party.Requests;
using ZephParty.Shell.Sound;

namespace ZephParty.Activities.Guess;

/// <summary>Turns the guesstimate screen's slider moves and confirm taps into requests; outside a guess question
/// both are ignored.</summary>
public class GuesstimateScreenInputHandler : InputHandler
{
    /// <summary>The value snaps to the grid; the tick sounds only when it reaches another step, yet the answer is
    /// written on every move.</summary>
    public void HandleEvent(GuesstimateScreenSliderMovedEvent zE)
    {
        var activity = Activity;
        if (activity == null) return;
        float value = PartyGameGuessQuestionHelper.CalculateDiscretisedAnswer(zE.ProportionOnSlider, activity.MinimumValue, activity.MaximumValue, activity.Interval);
        if (value != activity.ChosenAnswer)
            SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.GUESSTIMATE_SLIDER_MOVE, 0f, 0f, true));
        SystemInterface.ProcessRequest(new GuessQuestionActivitySetAnswerRequest(value));
    }

    public void HandleEvent(GuesstimateScreenConfirmButtonClickedEvent zE)
    {
        var activity = Activity;
        if (activity == null) return;
        SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.GUESSTIMATE_CONFIRM, 0f, 0f, false));
        SystemInterface.ProcessRequest(new SendGuessQuestionAnswerMessageRequest(activity.ChosenAnswer));
        PartyGameIdleHelper.GoToIdle(SystemInterface);
    }

    private static GuessQuestionPartyActivityState? Activity
        => PartyStateEnquiries.IsInActivity(ePartyActivityType.GUESS_QUESTION)
            ? PartyStateObtainer.ObtainActivityState<GuessQuestionPartyActivityState>(false)
            : null;
}
