/*
 * Shows the coming question with the power plays aimed at the active team, then starts the trivia
 * activity when the countdown ends. BeforeFirstRefresh fills the timer and the power play list;
 * RefreshView redraws the team, question and progress from the playing state and lowers the timer.
 * When the timer drops below zero, MoveOn changes the stage and sends the requests that set up and
 * open the answer screen.
 */
using ZephParty.Activities;
using ZephParty.Activities.Trivia;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party;
using ZephParty.Party.Requests;
using ZephParty.PassPlay.Requests;

namespace ZephParty.PassPlay.Prototype;

/// <summary>The prototype's question preview: the question, a seven-second countdown and the power plays aimed at
/// the team, then the trivia question itself.</summary>
public class PrototypePassPlayGameQuestionPreviewView : PrototypePassPlayView
{
    public const float PREVIEW_SECONDS = 7f;
    public const string NULL_QUESTION_ID = "QuestionIDNull";

    public Label? questionLabel;
    public Label? timerLabel;
    public BasicSprite? timerFillSprite;
    public PrototypePassPlayGameQuestionPreviewPowerPlayListView? powerPlayList;
    public SceneObject? powerPlayListContainer;
    public PrototypePassPlayAvatarThemeView? avatarThemeView;
    public PrototypePassPlayProgressView? progressView;
    private float timer;

    public float Timer => timer;

    protected override bool IsInItsStage() => InPlayingStage(ePassPlayGamePlayingStage.VIEWING_QUESTION);

    // The skip cheat of a debug build has no registry to go into here.
    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        timer = PREVIEW_SECONDS;
        var onTeam = PassPlayStateObtainer.ObtainGamePlayingState(false)?.GetAllPowerPlaysOnActivePlayer() ?? new();
        // Invalid entries are dropped so that no list entry is made for them; a missing playing
        // state gives an empty list.
        onTeam.RemoveAll(zP => zP == ZephParty.Party.Messages.PowerPlay.PowerType.kInvalid);
        powerPlayList?.RefreshView(onTeam);
    }

    public override void RefreshView()
    {
        if (!PassPlayStateEnquiries.IsInGamePlayingStage()) return;
        var playing = PassPlayStateObtainer.ObtainGamePlayingState(false);
        var active = ActivePlayer;
        // These early returns also pause the countdown, since the timer is only lowered further
        // down.
        if (playing == null || active == null) return;
        avatarThemeView?.RefreshView(active.Avatar);
        var question = playing.GetCurrentQuestion();
        string text = question == null ? "" : Localise(question.QuestionStringId);
        if (questionLabel != null && questionLabel.Text != text) questionLabel.Text = text;
        progressView?.RefreshView(playing.ActiveRound, PassPlayGameConstants.ROUNDS_PER_GAME, active.Color);
        if (timer > 0f)
        {
            timer -= FrameTime;
            // A timer of 0.01 less a 0.016 frame is -0.006, which triggers the hand-over; the
            // clamp below then returns it to zero, so this block is not entered again.
            if (timer < 0f) MoveOn(playing);
        }
        timer = MathF.Max(timer, 0f);
        ShowCountdown(timerLabel, timerFillSprite, timer, PREVIEW_SECONDS);
    }

    private void MoveOn(PassPlayGamePlayingState zPlaying)
    {
        // The stage change is sent on its own, before the trivia activity is requested.
        Send(new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.WAITING_FOR_PLAYER));
        var abilities = zPlaying.GetAllPowerPlaysOnActivePlayer().ConvertAll(zP => new TriviaQuestionAbility(zP, 1, Array.Empty<string>()));
        var question = zPlaying.GetCurrentQuestion();
        // The activity is started first, then given its question, answers, abilities and time
        // limit, with the screen change last. A missing question becomes empty text, no answers
        // and index 0.
        Send(new PartyGameStartActivityRequest(ePartyActivityType.TRIVIA_QUESTION),
            new TriviaQuestionActivitySetQuestionRequest(question == null ? "" : Localise(question.QuestionStringId), true, NULL_QUESTION_ID),
            new TriviaQuestionActivitySetAnswersRequest(question?.AnswerStringIds.ConvertAll(Localise) ?? new List<string>(), question?.CorrectAnswerIndex ?? 0),
            new TriviaQuestionActivitySetActiveAbilitiesRequest(abilities), new PartyGameQuestionActivitySetTimeLimitRequest(PassPlayGameConstants.TRIVIA_ANSWER_TIME),
            new PartyGameBuildActivityResultsStateRequest(),
            new GuiChangeScreenRequest(eGuiScreenType.TRIVIA_ANSWER, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
                new TriviaAnswerScreenInitialConfiguration(true, false), GuiChangeScreenRequest.eChangePriority.NORMAL, false));
    }
}
