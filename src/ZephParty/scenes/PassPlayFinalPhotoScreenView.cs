/*
 * Steps the final photo screen through winner photo, loser photo and completion. RefreshView
 * compares the step in the screen state with the last one applied and calls OnStateChanged when
 * they differ. The two photo steps take effect only while the face costume is showing; until then
 * the step counts as not applied and is tried again at the next refresh. Photos reach the feed
 * view one step late: the winner's when the loser step begins, the loser's at completion.
 */
using ZephParty.Camera.Facetracking;
using ZephParty.Core.Localisation;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;
using ZephParty.Passplay;

namespace ZephParty.Scenes;

/// <summary>The final photo screen: the winner photo, then the loser photo, side by side between the avatars with
/// the scores, over the winner's sunburst.</summary>
public class PassPlayFinalPhotoScreenView : GuiTransitioningScreenView<PassPlayFinalPhotoScreenState>
{
    public const string WINNER_INSTRUCTION = "PassPlayFinalPhotoWinnerInstructionLabel";
    public const string LOSER_INSTRUCTION = "PassPlayFinalPhotoLoserInstructionLabel";

    /// <summary>Whether the face tracker shows its costume on the face (not mid-swap); without a face tracker the
    /// feed counts as showing it.</summary>
    public static Func<bool> IsFacePropShowing { get; set; } =
        () => FaceDetectionRootObject.FaceVisibilityShowState() == FaceVisibility.eState.SHOWING_AVATAR;

    public DynamicLocalisedLabel? instructionLabel;
    public PassPlayFinalPhotoButtonsView? buttonsView;
    public PassPlayFinalPhotoFeedCompositionView? feedCompositionView;
    public PassPlayFinalPhotoDecorCompositionView? decorCompositionView;
    public GuiAdjustableSunburstVoptView? sunburst;

    /// <summary>
    /// Last step fully applied, not merely requested; INVALID forces the next comparison to differ.
    /// </summary>
    private ePassPlayFinalPhotoState lastState = ePassPlayFinalPhotoState.INVALID;
    /// <summary>
    /// Photo time seen at the previous refresh, used to detect a new photo.
    /// </summary>
    private DateTime lastCheckedPhotoTime = DateTime.MinValue;

    public override eGuiScreenType ScreenType => eGuiScreenType.PASS_PLAY_FINAL_PHOTO;

    public ePassPlayFinalPhotoState LastState => lastState;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        var state = ObtainScreenState();
        if (state == null) return;
        var colours = PassPlayAvatarColorProvider.Instance;
        // Every visit starts afresh: a second game must not inherit the last game's step.
        lastState = ePassPlayFinalPhotoState.INVALID;
        buttonsView?.BeforeFirstRefresh(colours?.GetMinorColor(state.WinnerCharacter) ?? Engine.Mathx.Color.White);
        // Sets up the winner step before the first refresh; if the costume is not showing yet,
        // RefreshView repeats it.
        OnStateChanged(state, ePassPlayFinalPhotoState.WINNER_PHOTO);
        if (sunburst != null)
        {
            // Without the colour provider the sunburst keeps the colours it already has.
            if (colours != null)
            {
                sunburst.SetColourA(colours.GetSunburstLightColour(state.WinnerCharacter));
                sunburst.SetColourB(colours.GetSunburstDarkColour(state.WinnerCharacter));
            }
            // Continues from the angle stored under the shared key, or from 0 without the store.
            sunburst.SetOffset(ViewValueSingleton.Instance?.GetFloatValue(GuiAdjustableSunburstVoptView.SUNBURST_OFFSET_KEY) ?? 0f);
        }
        feedCompositionView?.BeforeFirstRefresh();
        lastCheckedPhotoTime = DateTime.MinValue;
    }

    protected override void RefreshView(PassPlayFinalPhotoScreenState zState)
    {
        base.RefreshView(zState);
        if (zState.CurrentState != lastState) OnStateChanged(zState, zState.CurrentState);
        // True for one refresh per newer photo time, because the time is recorded just below,
        // after the comparison.
        feedCompositionView?.RefreshView(zState.LastPhotoTakenTime > lastCheckedPhotoTime);
        buttonsView?.RefreshView();
        lastCheckedPhotoTime = zState.LastPhotoTakenTime;
    }

    protected override void OnTransitionSequenceEnded(PassPlayFinalPhotoScreenState zState)
    {
        base.OnTransitionSequenceEnded(zState);
        // Clears the feed only after the outgoing transition, so the photos stay visible while the
        // screen leaves.
        if (zState.TransitionPhase == eTransitionPhase.OUT) feedCompositionView?.Clear();
    }

    private void OnStateChanged(PassPlayFinalPhotoScreenState zState, ePassPlayFinalPhotoState zStep)
    {
        // Read once, so the whole step works with the same answer.
        bool showing = IsFacePropShowing();
        bool applied = true;
        switch (zStep)
        {
            case ePassPlayFinalPhotoState.COMPLETE:
                // Completion does not wait for the costume: "applied" stays true.
                feedCompositionView?.SetLoserPhoto(SocialSharePassPlayPhotoView.PhotoTexture(zState.LoserPhoto));
                break;
            case ePassPlayFinalPhotoState.LOSER_PHOTO:
                // False leaves lastState unchanged, which is what makes the next refresh retry.
                applied = showing;
                if (!showing) break;
                feedCompositionView?.SetWinnerPhoto(SocialSharePassPlayPhotoView.PhotoTexture(zState.WinnerPhoto));
                instructionLabel?.SetText(LOSER_INSTRUCTION);
                break;
            case ePassPlayFinalPhotoState.WINNER_PHOTO:
                applied = showing;
                if (!showing) break;
                decorCompositionView?.SetCharacters(zState.WinnerCharacter, zState.LoserCharacter);
                decorCompositionView?.SetScores(zState.WinnerScore, zState.LoserScore);
                instructionLabel?.SetText(WINNER_INSTRUCTION);
                break;
        }
        // Runs even for a step still waiting, so the feed view learns on each retry whether the
        // costume is showing.
        feedCompositionView?.SetForState(zStep, showing);
        buttonsView?.SetForState(zStep);
        // Recording a waiting step here would end the retries and leave its texts and photos
        // unset.
        if (applied) lastState = zState.CurrentState;
    }
}
