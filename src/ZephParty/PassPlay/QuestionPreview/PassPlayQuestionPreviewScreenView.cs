/*
 * Draws the active team's question with its countdown, avatar, background and the power plays used
 * against it. BeforeFirstRefresh sets up what stays fixed for the turn, and RefreshView then reads
 * the time left from the screen state and drives the timer, skip button and avatar. The view never
 * changes the timer itself.
 */
using ZephParty.Core.Localisation;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;
using ZephParty.PassPlay.Prototype;

namespace ZephParty.PassPlay.QuestionPreview;

/// <summary>The active team's question before its answers show, its countdown, the power plays aimed at it and,
/// from half time, the skip button.</summary>
public class PassPlayQuestionPreviewScreenView : GuiTransitioningScreenView<PassPlayQuestionPreviewScreenState>
{
    public const float HALF_QUESTION_PREVIEW_TIMER = PassPlayGameConstants.QUESTION_PREVIEW_TIMER / 2f;

    public DynamicLocalisedLabel? questionLabel;
    public PassPlayCountdownTimerView? timer;
    public PrototypePassPlayGameQuestionPreviewPowerPlayListView? powerPlayList;
    public PassPlayAvatarSideView? avatarContainer;
    public GuiAdjustableSunburstVoptView? sunburstBackground;
    public PassPlayQuestionPreviewScreenSkipButtonView? skipButtonView;
    /// <summary>How far from the middle the power play list stands, on the half the team's character leaves free;
    /// 0 keeps it where the scene put it.</summary>
    public float powerPlayListX;

    public override eGuiScreenType ScreenType => eGuiScreenType.PASS_PLAY_QUESTION_PREVIEW;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        // Outside a playing stage, or without a playing state and an active player, the set-up is
        // left undone.
        if (!PassPlayStateEnquiries.IsInGamePlayingStage()) return;
        var playing = PassPlayStateObtainer.ObtainGamePlayingState(false);
        var player = PassPlayStateObtainer.ObtainActivePlayerState(false);
        if (playing == null || player == null) return;
        // Entries with the value -1 are filtered out, so the list view is given none of them.
        var aimed = playing.GetAllPowerPlaysOnPlayer(playing.ActivePlayerID).FindAll(zP => (int)zP != -1);
        powerPlayList?.RefreshView(aimed);
        avatarContainer?.BeforeFirstRefresh(player.PlayerID, player.Avatar);
        if (powerPlayList != null && powerPlayListX != 0f)
        {
            var at = powerPlayList.Transform.LocalPosition;
            // With powerPlayListX at 300, team ONE's list stands at 300 and the other team's at
            // -300; height and depth are kept.
            float side = player.PlayerID == PassPlayPlayerState.ePlayerID.ONE ? 1f : -1f;
            powerPlayList.Transform.LocalPosition = new System.Numerics.Vector3(side * powerPlayListX, at.Y, at.Z);
        }
        // Picks up the stored offset, which LastRefresh writes back, so the pattern goes on from
        // there instead of jumping.
        sunburstBackground?.SetOffset(PassPlayViewValues.GetSpiralOffset());
        PassPlayViewValues.Colour(sunburstBackground, player.Avatar);
        questionLabel?.SetText(playing.GetCurrentQuestion()?.QuestionStringId ?? "");
        // Starts the countdown full, before the first state refresh supplies the real time left.
        timer?.RefreshView(PassPlayGameConstants.QUESTION_PREVIEW_TIMER, PassPlayGameConstants.QUESTION_PREVIEW_TIMER);
        skipButtonView?.BeforeFirstRefresh(PassPlayViewValues.Minor(player.Avatar));
    }

    protected override void RefreshView(PassPlayQuestionPreviewScreenState zState)
    {
        base.RefreshView(zState);
        // While the screen leaves, the countdown, skip button and avatar are no longer updated;
        // only the base refresh runs.
        if (zState.TransitionPhase == eTransitionPhase.TRANSITIONING_OUT) return;
        float left = zState.GetTimeLeft();
        timer?.RefreshView(left, PassPlayGameConstants.QUESTION_PREVIEW_TIMER);
        skipButtonView?.RefreshView(ShouldShowSkip(left), SceneObject.World?.Time.DeltaTime ?? 0f);
        avatarContainer?.RefreshView();
    }

    /// <summary>
    /// Half time itself counts: in a preview of 6 seconds, this would hold from 3 seconds left down
    /// to 0.
    /// </summary>
    public static bool ShouldShowSkip(float zTimeLeft) => zTimeLeft <= HALF_QUESTION_PREVIEW_TIMER;

    public override void LastRefresh()
    {
        base.LastRefresh();
        if (sunburstBackground != null) PassPlayViewValues.SetSpiralOffset(sunburstBackground.GetOffset());
    }
}
