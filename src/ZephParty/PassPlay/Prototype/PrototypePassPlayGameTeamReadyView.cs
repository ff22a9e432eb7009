/*
 * Shows the team whose turn is about to start, with its name, avatar and row of round dots, and
 * waits for the ready button. Start ties the button to HandleReady, which sends the requests that
 * lead on to the question. RefreshView only reads the game state and writes it to the widgets.
 */
using ZephParty.Debug.Prototype;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Gui.Widgets;
using ZephParty.PassPlay.Requests;

namespace ZephParty.PassPlay.Prototype;

/// <summary>The prototype's turn start: the active team, its round, and ready.</summary>
public class PrototypePassPlayGameTeamReadyView : PrototypePassPlayView
{
    public Label? teamNameLabel;
    public PrototypePassPlayAvatarThemeView? avatarThemeView;
    public PrototypePassPlayProgressView? progressView;
    public GuiSimpleButtonView? readyButton;

    protected override void Start()
    {
        base.Start();
        readyButton?.ButtonClickedEvent.RegisterListener(HandleReady);
    }

    protected override bool IsInItsStage() => InPlayingStage(ePassPlayGamePlayingStage.WAITING_FOR_PLAYER);

    public override void RefreshView()
    {
        var active = ActivePlayer;
        // Without an active team the widgets keep what they last showed.
        if (active == null) return;
        if (teamNameLabel != null) teamNameLabel.Text = TeamName(active, "");
        avatarThemeView?.RefreshView(active.Avatar);
        // ActiveRound counts from 0, so 0 marks the first dot as current; a missing playing state
        // is drawn the same way.
        progressView?.RefreshView(PassPlayStateObtainer.ObtainGamePlayingState(false)?.ActiveRound ?? 0, PassPlayGameConstants.ROUNDS_PER_GAME, active.Color);
    }

    private void HandleReady()
    {
        if (!PassPlayGameConstants.testSameQuestion) Send(new PassPlayShuffleAnswersRequest());
        // Send processes its requests in order, so the stage change is handed over before the
        // screen change.
        Send(new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.VIEWING_QUESTION),
            new GuiChangeScreenRequest(eGuiScreenType.GAMEPLAY_PROTOTYPE, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
                new GameplayPrototypeScreenInitialConfiguration { mode = eGameplayPrototypeMode.QOR_PASS_GAME_FLOW }, GuiChangeScreenRequest.eChangePriority.NORMAL, false));
    }
}
