using ZephParty.Camera.FaceTracking;
using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Visuals;

namespace ZephParty.PassPlay.FinalPhoto;

/// <summary>The final photo screen: the winner photo, then the loser photo, side by side between the avatars with
/// the scores, over the winner's sunburst.</summary>
public class PassPlayFinalPhotoScreenView : GuiTransitioningScreenView<PassPlayFinalPhotoScreenState>
{
    public const string WINNER_INSTRUCTION = "PassPlayFinalPhotoWinnerInstructionLabel";
    public const string LOSER_INSTRUCTION = "PassPlayFinalPhotoLoserInstructionLabel";
    public const string COMPLETE_INSTRUCTION = "PassPlayFinalPhotoCompleteInstructionLabel";

    /// <summary>Whether the face tracker shows its costume on the face (not mid-swap); without a face tracker the
    /// feed counts as showing it.</summary>
    public static Func<bool> IsFacePropShowing { get; set; } =
        () => FaceDetectionRootObject.FaceVisibilityShowState() == FaceVisibility.eState.SHOWING_AVATAR;

    public TopBarViewInstance? topBarView;
    public TimelineController? loserToConfirmTimeline;
    public TimelineController? confirmToLoserTimeline;
    public PassPlayFinalPhotoButtonsView? buttonsView;
    public PassPlayFinalPhotoFeedCompositionView? feedCompositionView;
    public PassPlayFinalPhotoDecorCompositionView? decorCompositionView;
    /// <summary>Kept for a composed single picture; the share image is made by the share layout instead.</summary>
    public PassPlayFinalPhotoComposition? composer;
    public GuiAdjustableSunburstVoptView? sunburst;

    private ePassPlayFinalPhotoState lastState = ePassPlayFinalPhotoState.INVALID;
    private DateTime lastCheckedPhotoTime = DateTime.MinValue;

    public override eGuiScreenType ScreenType => eGuiScreenType.PASS_PLAY_FINAL_PHOTO;

    public ePassPlayFinalPhotoState LastState => lastState;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        var state = ObtainScreenState();
        if (state == null) return;
        var colours = PassPlayAvatarColorProvider.Instance;
        var minor = colours?.GetMinorColor(state.WinnerCharacter) ?? Engine.Mathx.Color.White;
        // Every visit starts afresh: a second game must not inherit the last game's step or button layout.
        lastState = ePassPlayFinalPhotoState.INVALID;
        buttonsView?.BeforeFirstRefresh(minor);
        loserToConfirmTimeline?.Reset();
        confirmToLoserTimeline?.Reset();
        if (topBarView != null)
        {
            topBarView.BeforeFirstRefresh(true);
            // The winner's colour, darkened as far as its white instruction needs.
            topBarView.GetViewComponent<TopBarViewBarColourComponent>()?.Refresh(PassPlayViewValues.ReadableBar(minor));
        }
        OnStateChanged(state, ePassPlayFinalPhotoState.WINNER_PHOTO);
        if (sunburst != null)
        {
            if (colours != null)
            {
                sunburst.SetColourA(colours.GetSunburstLightColour(state.WinnerCharacter));
                sunburst.SetColourB(colours.GetSunburstDarkColour(state.WinnerCharacter));
            }
            sunburst.SetOffset(ViewValueSingleton.Instance?.GetFloatValue(GuiAdjustableSunburstVoptView.SUNBURST_OFFSET_KEY) ?? 0f);
        }
        feedCompositionView?.BeforeFirstRefresh();
        feedCompositionView?.SetLoserColour(colours?.GetMinorColor(state.LoserCharacter) ?? Engine.Mathx.Color.Grey);
        lastCheckedPhotoTime = DateTime.MinValue;
    }

    protected override void RefreshView(PassPlayFinalPhotoScreenState zState)
    {
        base.RefreshView(zState);
        if (zState.CurrentState != lastState) OnStateChanged(zState, zState.CurrentState);
        feedCompositionView?.RefreshView(zState.LastPhotoTakenTime > lastCheckedPhotoTime);
        buttonsView?.RefreshView();
        lastCheckedPhotoTime = zState.LastPhotoTakenTime;
        if (zState.CurrentState == ePassPlayFinalPhotoState.COMPLETE) Advance(loserToConfirmTimeline);
        else if (zState.CurrentState == ePassPlayFinalPhotoState.LOSER_PHOTO) Advance(confirmToLoserTimeline);
    }

    private static void Advance(TimelineController? zTimeline)
    {
        if (zTimeline != null && zTimeline.Timeline.IsRunning) zTimeline.UpdateTransition();
    }

    private static void Start(TimelineController? zTimeline)
    {
        if (zTimeline == null) return;
        zTimeline.Initialise();
        zTimeline.UpdateTransition();
    }

    protected override void OnTransitionSequenceEnded(PassPlayFinalPhotoScreenState zState)
    {
        // The outro's end hands over to the next screen inside the base call, so the phase is read first.
        bool outroEnded = zState.TransitionPhase is eTransitionPhase.TRANSITIONING_OUT or eTransitionPhase.OUT;
        base.OnTransitionSequenceEnded(zState);
        if (outroEnded) feedCompositionView?.Clear();
    }

    private void OnStateChanged(PassPlayFinalPhotoScreenState zState, ePassPlayFinalPhotoState zStep)
    {
        bool showing = IsFacePropShowing();
        bool applied = true;
        switch (zStep)
        {
            case ePassPlayFinalPhotoState.COMPLETE:
                feedCompositionView?.SetLoserPhoto(SocialSharePassPlayPhotoView.PhotoTexture(zState.LoserPhoto));
                // Both photos are taken: the losers' call to pose is over, the bar asks about the pair instead.
                topBarView?.RefreshInstructions(COMPLETE_INSTRUCTION);
                Start(loserToConfirmTimeline);
                break;
            case ePassPlayFinalPhotoState.LOSER_PHOTO:
                // The winners' photo takes their slot from the flash on; only the losers' live image waits for their
                // costume, which swaps in while the camera turns.
                var winnerPhoto = SocialSharePassPlayPhotoView.PhotoTexture(zState.WinnerPhoto);
                if (feedCompositionView != null && feedCompositionView.winnerPhoto != winnerPhoto) feedCompositionView.SetWinnerPhoto(winnerPhoto);
                applied = showing;
                if (!showing) break;
                topBarView?.RefreshInstructions(LOSER_INSTRUCTION);
                if (lastState == ePassPlayFinalPhotoState.COMPLETE) Start(confirmToLoserTimeline);
                break;
            case ePassPlayFinalPhotoState.WINNER_PHOTO:
                applied = showing;
                if (!showing) break;
                decorCompositionView?.SetCharacters(zState.WinnerCharacter, zState.LoserCharacter);
                decorCompositionView?.SetScores(zState.WinnerScore, zState.LoserScore);
                topBarView?.RefreshInstructions(WINNER_INSTRUCTION);
                break;
        }
        feedCompositionView?.SetForState(zStep, showing);
        buttonsView?.SetForState(zStep);
        if (applied) lastState = zState.CurrentState;
    }
}
