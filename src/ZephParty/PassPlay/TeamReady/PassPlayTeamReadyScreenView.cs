using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;
using ZephParty.Gui.Widgets;

namespace ZephParty.PassPlay.TeamReady;

/// <summary>Greets the team whose turn it is: its name in its colour, its character on its side, the round's
/// number and the ready button, over a sunburst in the character's colours.</summary>
public class PassPlayTeamReadyScreenView : GuiTransitioningScreenView<PassPlayTeamReadyScreenState>
{
    public PassPlayTeamReadyScreenQuestionNumberView? questionNumberView;
    public DynamicLocalisedLabel? teamNameLabel;
    public GuiSimpleButtonView? readyButton;
    public Widget? readyButtonBody;
    public PassPlayAvatarSideView? avatarView;
    public GuiAdjustableSunburstVoptView? bgSunburst;

    public override eGuiScreenType ScreenType => eGuiScreenType.PASS_PLAY_TEAM_READY;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        if (!PassPlayStateEnquiries.IsInGamePlayingStage()) return;
        var player = PassPlayStateObtainer.ObtainActivePlayerState(false);
        var playing = PassPlayStateObtainer.ObtainGamePlayingState(false);
        if (player == null || playing == null) return;
        if (teamNameLabel != null)
        {
            teamNameLabel.SetText(player.NameStringId);
            if (teamNameLabel.SceneObject.GetComponent<Label>() is { } label) label.Color = PassPlayViewValues.NameOnPlate(player.Avatar);
        }
        avatarView?.BeforeFirstRefresh(player.PlayerID, player.Avatar);
        questionNumberView?.BeforeFirstRefresh(playing.ActiveRound);
        bgSunburst?.SetOffset(PassPlayViewValues.GetSpiralOffset());
        PassPlayViewValues.Colour(bgSunburst, player.Avatar);
    }

    protected override void RefreshView(PassPlayTeamReadyScreenState zState)
    {
        base.RefreshView(zState);
        // Pressed once, the button stays down: the screen takes no second ready. The view lives on to the next
        // turn, whose fresh state turns the button back on.
        readyButton?.EnsureInteractivitySet(!zState.HasReadyButtonBeenPressed);
        if (readyButtonBody != null) readyButtonBody.Alpha = zState.HasReadyButtonBeenPressed ? 0.6f : 1f;
        avatarView?.RefreshView();
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        if (bgSunburst != null) PassPlayViewValues.SetSpiralOffset(bgSunburst.GetOffset());
    }
}
