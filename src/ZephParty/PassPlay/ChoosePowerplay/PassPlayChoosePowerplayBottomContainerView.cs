/*
 * Fills the lower half of the power play choice from the pass-and-play state before it is shown.
 * BeforeFirstRefresh works out the two teams, shows the side view of the team that is not active
 * and, if power plays are allowed, fills the top bar, the question and the button list. It then
 * colours the sunburst and parks the half below the screen. GetOutroTimeline gives a result that
 * depends on this call, because the timeline is chosen there.
 */
using ZephParty.Engine.Mathx;
using System.Numerics;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Visuals;
using ZephParty.Gui.Widgets;

namespace ZephParty.PassPlay.ChoosePowerplay;

/// <summary>The attack half: the other team's character, its next question under the top bar and the active
/// team's power plays. It waits one screen height below and the screen's timelines bring it in.</summary>
public class PassPlayChoosePowerplayBottomContainerView : Component
{
    public PassPlayChoosePowerplayAvatarSelectionView? leftAvatarView;
    public PassPlayChoosePowerplayAvatarSelectionView? rightAvatarView;
    public TopBarViewInstance? topBarView;
    public DynamicLocalisedLabel? otherTeamQuestionLabel;
    public PassPlayChoosePowerplayRadialChoiceButtonListView? powerplayButtonList;
    public GuiLayoutElement? buttonListLayoutElement;
    public SceneObject? powerPlaysContainer;
    public GuiAdjustableSunburstVoptView? sunburst;
    public TimelineController? outroSelectTimeline;

    /// <summary>One screen height; a desktop window can be taller than the device's screen facts say.</summary>
    public static float OffscreenDistance => MathF.Max(GuiConstants.GuiScreenHeight, ZephParty.Gui.Looks.ShellLayout.Current().Height);

    public TimelineController? GetOutroTimeline() => outroSelectTimeline;

    /// <summary>
    /// Outside the playing stage it returns before touching anything, so the contents, the position
    /// and the outro timeline stay as they were.
    /// </summary>
    public void BeforeFirstRefresh(bool zPowerPlaysAllowed)
    {
        var playing = PassPlayStateObtainer.ObtainGamePlayingState(false);
        if (playing == null || !PassPlayStateEnquiries.IsInGamePlayingStage()) return;
        var active = playing.ActivePlayerID;
        var other = active == PassPlayPlayerState.ePlayerID.ONE ? PassPlayPlayerState.ePlayerID.TWO : PassPlayPlayerState.ePlayerID.ONE;
        // With team ONE active the other is TWO and the right view's timeline is taken. The views
        // are shown by their playerID instead, so the left one must carry ONE and the right one
        // TWO for the timeline to belong to the visible character.
        outroSelectTimeline = (other == PassPlayPlayerState.ePlayerID.TWO ? rightAvatarView : leftAvatarView)?.OutroTimeline;
        var activePlayer = PassPlayStateObtainer.ObtainPlayerState(active, false);
        var otherPlayer = PassPlayStateObtainer.ObtainPlayerState(other, false);
        var colours = PassPlayAvatarColorProvider.Instance;
        foreach (var side in new[] { leftAvatarView, rightAvatarView })
        {
            if (side == null) continue;
            bool shown = side.playerID != active;
            side.SceneObject.SetActive(shown);
            if (!shown) continue;
            if (side.avatarDisplay != null && otherPlayer != null)
            {
                side.avatarDisplay.SetCharacter(otherPlayer.Avatar);
                side.avatarDisplay.UpdateDisplayedImage();
            }
            side.highlightTexture?.SetActive(false);
            if (side.punctuationLabel != null) side.punctuationLabel.Text = "?";
        }
        // When power plays are not allowed, the bar, the question and the buttons keep their old
        // contents and the container is hidden below.
        if (zPowerPlaysAllowed)
        {
            topBarView?.BeforeFirstRefresh(false);
            // The bar in the active team's colour, the rival's name in its own: both kept readable on the bar.
            var barColour = activePlayer != null && colours != null ? PassPlayViewValues.ReadableBar(colours.GetMinorColor(activePlayer.Avatar)) : (Color?)null;
            if (otherPlayer != null)
            {
                // Without a localisation manager or a text for it, the string id itself is shown.
                string name = LocalisationManager.Instance?.GetLocalisedText(otherPlayer.NameStringId) ?? otherPlayer.NameStringId;
                // The name's tint is fitted to the bar colour when there is one; otherwise it is
                // the character's major colour, or white without a colour provider.
                var tint = barColour is { } under ? PassPlayViewValues.ReadableName(otherPlayer.Avatar, under) : colours?.GetMajorColor(otherPlayer.Avatar) ?? Color.White;
                topBarView?.GetViewComponent<TopBarViewSlottedTextComponent>()?.Refresh(0, WidgetHelper.ColourWrapString(name, tint));
            }
            if (topBarView?.GetViewComponent<TopBarViewBarColourComponent>() is { } bar && barColour is { } colour)
            {
                // Set before the component's refresh, which is passed the bar it belongs to.
                bar.barColour = colour;
                bar.BeforeFirstRefresh(topBarView.TopBarView);
            }
            // Without a next question the label is given an empty text.
            otherTeamQuestionLabel?.SetText(playing.GetNextQuestion()?.QuestionStringId ?? "");
            // Populate comes before RefreshArc because it builds the buttons and sets the spacing
            // and scale that the arc is laid out with.
            if (activePlayer != null) powerplayButtonList?.Populate(activePlayer.RemainingPowerPlays);
            powerplayButtonList?.RefreshArc();
            buttonListLayoutElement?.RefreshLayout(false);
        }
        powerPlaysContainer?.SetActive(zPowerPlaysAllowed);
        if (sunburst != null && otherPlayer != null && colours != null)
        {
            sunburst.SetColourA(colours.GetSunburstLightColour(otherPlayer.Avatar));
            sunburst.SetColourB(colours.GetSunburstDarkColour(otherPlayer.Avatar));
        }
        var p = Transform.LocalPosition;
        // Only the height changes. If the screen facts say 1000 and the shell layout 1200, the
        // larger one counts and y becomes -1200.
        Transform.LocalPosition = new Vector3(p.X, -OffscreenDistance, p.Z);
    }
}
