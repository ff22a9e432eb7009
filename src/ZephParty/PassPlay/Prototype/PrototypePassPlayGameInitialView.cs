/*
 * Runs the prototype's title screen by turning button clicks into requests. Start wires the
 * buttons, and RefreshView copies the static test switch into its lit marker, so the click handler
 * only has to flip the switch. Starting a game and the photo shortcut need a live session, while
 * going back does not check for one.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Gui.Widgets;
using ZephParty.PassPlay.FinalPhoto;
using ZephParty.PassPlay.Requests;

namespace ZephParty.PassPlay.Prototype;

/// <summary>The prototype's title: start a game, go back, and the test switches.</summary>
public class PrototypePassPlayGameInitialView : PrototypePassPlayView
{
    public const string POWER_PLAY_MODE = "DEFAULT";

    public GuiSimpleButtonView? startButton;
    public GuiSimpleButtonView? backButton;
    public GuiSimpleButtonView? testQuestionModeButton;
    public GuiSimpleButtonView? testPPModeButton;
    public GuiSimpleButtonView? m_finalPhotoShotcutButton;
    public SceneObject? testQuestionModeLit;
    public Label? powerPlayModeLabel;

    protected override void Awake()
    {
        base.Awake();
        m_finalPhotoShotcutButton?.SceneObject.SetActive(false);
    }

    protected override void Start()
    {
        base.Start();
        // The shortcut is hidden here as in Awake, yet it still gets its listener below, so
        // showing it again is enough to make it work.
        m_finalPhotoShotcutButton?.SceneObject.SetActive(false);
        startButton?.ButtonClickedEvent.RegisterListener(HandleStart);
        backButton?.ButtonClickedEvent.RegisterListener(HandleBack);
        // The switch is static, so its setting outlives this view.
        testQuestionModeButton?.ButtonClickedEvent.RegisterListener(() => PassPlayGameConstants.testSameQuestion = !PassPlayGameConstants.testSameQuestion);
        m_finalPhotoShotcutButton?.ButtonClickedEvent.RegisterListener(HandleFinalPhotoShortcut);
    }

    protected override bool IsInItsStage() => PassPlayStateEnquiries.IsInSessionStage(ePassPlaySessionStage.PRE_GAME_INTRO);

    public override void RefreshView()
    {
        // Setting the marker only on a difference avoids a needless activation call at each
        // refresh.
        if (testQuestionModeLit != null && testQuestionModeLit.ActiveSelf != PassPlayGameConstants.testSameQuestion)
            testQuestionModeLit.SetActive(PassPlayGameConstants.testSameQuestion);
        if (powerPlayModeLabel != null) powerPlayModeLabel.Text = POWER_PLAY_MODE;
    }

    private void HandleStart()
    {
        if (!PassPlayStateEnquiries.IsInSession()) return;
        // The game is requested before its setup stage, which opens on team selection.
        Send(new PassPlayCreateGameRequest(), new PassPlayChangeToSetupStageRequest(ePassPlayGameSetupStage.SELECT_TEAM));
    }

    private void HandleBack() => Send(new PassPlayEndSessionRequest(), new GUIBackToInitialScreenRequest());

    private void HandleFinalPhotoShortcut()
    {
        if (!PassPlayStateEnquiries.IsInSession()) return;
        // The photo screen is requested ahead of the session's end.
        Send(new GuiChangeScreenRequest(eGuiScreenType.PASS_PLAY_FINAL_PHOTO, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
            new PassPlayFinalPhotoScreenInitialConfiguration(), GuiChangeScreenRequest.eChangePriority.NORMAL, false), new PassPlayEndSessionRequest());
    }
}
