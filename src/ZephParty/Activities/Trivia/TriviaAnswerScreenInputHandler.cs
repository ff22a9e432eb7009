/*
 * Each HandleEvent overload receives one event type from its handshake and sends requests through
 * SystemInterface; the class holds no state of its own. An answer tap goes one of three ways: a
 * wrong tap in the finale is recorded as used up and asks for no screen change, a party answer is
 * stored, reported and followed by the idle state, and a pass-and-play answer is stored and
 * followed by the power-play choice. Ice, cleared paint and bomb events need a running trivia
 * activity.
 */
using ZephParty.Activities.PowerPlays;
using ZephParty.Core.Hub;
using ZephParty.Engine.Platform;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party;
using ZephParty.Party.Requests;
using ZephParty.PassPlay;
using ZephParty.PassPlay.Requests;
using ZephParty.Shell.Sound;

namespace ZephParty.Activities.Trivia;

/// <summary>Turns the trivia answer screen's touches into requests: answers, ice taps, paint wipes and bombs.
/// Whether answering is blocked is left to the buttons, which are not interactive then.</summary>
public class TriviaAnswerScreenInputHandler : InputHandler
{
    public void HandleEvent(TriviaAnswerScreenAnswerSelectedEvent zE)
    {
        int b = zE.ButtonIndex;
        if (PartyStateEnquiries.IsInSession())
        {
            // A party session never falls through to the pass-and-play branch, even when the
            // running activity is not trivia: the tap is then dropped.
            if (!PartyStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION)) return;
            var activity = PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(true)!;
            // Read once, so the stored answer and the message sent to the console carry the same
            // time.
            float t = activity.ElapsedTime;
            if (IsWrongFinaleTap(activity, b))
            {
                ConsumeWrongAnswer(b, t);
                return;
            }
            PlaySound(SoundEvent.eSoundEvent.ANSWER_SELECT);
            SystemInterface.ProcessRequest(new PartyGameSetTriviaQuestionAnswerRequest(b, t));
            // May be null; the answer has already been stored by then, so only the message to the
            // console is lost.
            var results = PartyStateObtainer.ObtainActivityResultsState<TriviaQuestionPartyActivityResultsState>(false);
            if (results != null) SystemInterface.ProcessRequest(new SendTriviaQuestionAnswerMessageRequest(b, t, results));
            else EngineLog.LogWarning("Trivia answer taken without a results record; nothing sent to the console");
            SystemInterface.ProcessRequest(new TriviaAnswerScreenUpdateStateFromActivityRequest());
            GoToIdle();
        }
        else if (TriviaActivityLookup.IsPassPlaySession && TriviaActivityLookup.PassPlayActivity is { } passPlay)
        {
            float t = passPlay.ElapsedTime;
            if (IsWrongFinaleTap(passPlay, b))
            {
                ConsumeWrongAnswer(b, t);
                return;
            }
            PlaySound(SoundEvent.eSoundEvent.ANSWER_SELECT);
            SystemInterface.ProcessRequest(new PartyGameSetTriviaQuestionAnswerRequest(b, t));
            var results = PassPlayStateObtainer.ObtainActivityResultsState<TriviaQuestionPartyActivityResultsState>(false);
            // A missing results record counts as no bombs touched, so the answer is still sent.
            SystemInterface.ProcessRequest(new PassPlaySetTriviaQuestionAnswerRequest(b, t, results?.BombsTouched ?? 0));
            SystemInterface.ProcessRequest(new TriviaAnswerScreenUpdateStateFromActivityRequest());
            SystemInterface.ProcessRequest(new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.CHOOSING_POWERPLAY));
            SystemInterface.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.PASS_PLAY_CHOOSE_POWERPLAY, eGuiScreenTransitionType.STANDARD_VANILLA,
                eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
        }
    }

    public void HandleEvent(TriviaAnswerScreenFreezeClickedEvent zE)
    {
        if (!IsInTriviaActivity) return;
        SystemInterface.ProcessRequest(new TriviaQuestionActivityRemoveFreezeBarrierRequest(1, zE.AnswerIndex));
        PlaySound(SoundEvent.eSoundEvent.POWER_PLAY_FREEZE_CRACK);
    }

    public void HandleEvent(TriviaAnswerScreenPaintLayerClearedEvent zE)
    {
        if (!IsInTriviaActivity) return;
        SystemInterface.ProcessRequest(new TriviaQuestionActivityRemovePaintLayerRequest(zE.AnswerIndex, zE.ClearType));
    }

    /// <summary>
    /// Only passes the finger's position on for the wipe sound, so no activity check is made.
    /// </summary>
    public void HandleEvent(TriviaAnswerScreenPaintDirectionChangeEvent zE)
        => SystemInterface.ProcessRequest(new SoundUpdatePowerPlayPaintWipeRequest(zE.ScreenPosition));

    public void HandleEvent(TriviaAnswerScreenPowerPlayBombActivatedEvent zE)
    {
        if (!IsInTriviaActivity) return;
        // The same constant sets the length of the bomb's turn-on timeline in the views builder,
        // so a change to it moves both.
        SystemInterface.ProcessRequest(new TriviaQuestionActivitySetBombExplosionTimeRequest(PartyGameConstants.BOMB_BLOCK_TIME, zE.BombIndex));
        PlaySound(SoundEvent.eSoundEvent.POWER_PLAY_BOMB_TRIGGERED);
    }

    /// <summary>The playing stage goes back to holding and the phone sends the player's eyes to the TV.</summary>
    public void GoToIdle() => PartyGameIdleHelper.GoToIdle(SystemInterface);

    /// <summary>
    /// The "and" binds tighter than the "or": pass-and-play needs both its session and an activity,
    /// while the party test stands alone.
    /// </summary>
    private static bool IsInTriviaActivity
        => PartyStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION) || TriviaActivityLookup.IsPassPlaySession && TriviaActivityLookup.PassPlayActivity != null;

    /// <summary>
    /// Outside the finale this is false for wrong answers too, so they are taken as final. In the
    /// finale with correct index 2, a tap on 1 gives true and a tap on 2 gives false.
    /// </summary>
    private static bool IsWrongFinaleTap(TriviaQuestionPartyActivityState zActivity, int zButtonIndex)
        => zActivity.DisplayCorrectness && zButtonIndex != zActivity.CorrectAnswerIndex;

    private void ConsumeWrongAnswer(int zButtonIndex, float zTime)
    {
        SystemInterface.ProcessRequest(new PartyGameRecordTriviaQuestionAnswerConsumedRequest(zButtonIndex, zTime));
        PlaySound(SoundEvent.eSoundEvent.ANSWER_WRONG);
    }

    private void PlaySound(SoundEvent.eSoundEvent zSound) => SystemInterface.ProcessRequest(new SoundPlayRequest(zSound, 0f, 0f, false));
}
