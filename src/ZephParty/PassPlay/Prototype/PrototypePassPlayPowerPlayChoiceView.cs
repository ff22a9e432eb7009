/*
 * Shows the active team's result after its question and offers its unused power plays when there
 * is a turn to aim them at. BeforeFirstRefresh fills the texts and the list of choices, Select
 * records a choice and starts a short wait, and RefreshView runs that wait down. Both the end of
 * the wait and the continue button lead to MoveOn, which passes the turn and either ends the game
 * or prompts to pass.
 */
using System.Globalization;
using ZephParty.Activities.PowerPlays;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;
using ZephParty.PassPlay.Requests;

namespace ZephParty.PassPlay.Prototype;

/// <summary>The prototype's power play choice: how the team did and, when allowed, the team's remaining power plays
/// against the other team's next question; a choice moves on after a second, continue at once.</summary>
public class PrototypePassPlayPowerPlayChoiceView : PrototypePassPlayView
{
    public const float LEAVE_DELAY = 1.0f;
    public const string ANSWERED_IN = "Answered in ", SECONDS = "s", OUT_OF_TIME = "Out of time", CHOOSE_FOR = "Choose a Power Play for ";
    public const string OTHER_TEAM = "THE OTHER TEAM", A_PLAYER = "A PLAYER";

    public Label? answerLabel;
    public Label? chooseLabel;
    public Label? nextQuestionLabel;
    public SceneObject? powerPlayContainer;
    public SceneObject? noPowerPlayContainer;
    public PrototypePassPlayGamePowerPlayChoiceButtonListView? buttonList;
    public GuiSimpleButtonView? continueButton;
    /// <summary>
    /// The power plays on offer, in button order: selectedIndex and each button's displayIndex are
    /// positions in this list.
    /// </summary>
    private readonly List<PassPlayPlayerPowerPlay> shown = new();
    private int selectedIndex = -1;
    /// <summary>
    /// A negative value means that no wait is running.
    /// </summary>
    private float leaveTimer = -1f;

    public int SelectedIndex => selectedIndex;

    protected override void Start()
    {
        base.Start();
        buttonList?.PowerPlayClickedEvent.RegisterListener(Select);
        continueButton?.ButtonClickedEvent.RegisterListener(MoveOn);
    }

    protected override bool IsInItsStage() => InPlayingStage(ePassPlayGamePlayingStage.CHOOSING_POWERPLAY);

    /// <summary>Nothing to aim at for the first team in the first round, nor for the last team in the last.</summary>
    public static bool ArePowerPlaysAllowed()
    {
        var game = PassPlayStateObtainer.ObtainGameState(false);
        var playing = PassPlayStateObtainer.ObtainGamePlayingState(false);
        if (game == null || playing == null || game.Players.Count == 0) return false;
        // Relies on the players being listed in turn order. Rounds count from 0, so this is the
        // game's very first turn, and the next line finds the very last one at ROUNDS_PER_GAME -
        // 1.
        if (playing.ActivePlayerID == game.Players[0].PlayerID && playing.ActiveRound == 0) return false;
        return !(playing.ActivePlayerID == game.Players[^1].PlayerID && playing.ActiveRound == PassPlayGameConstants.ROUNDS_PER_GAME - 1);
    }

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        selectedIndex = -1;
        leaveTimer = -1f;
        var playing = PassPlayStateObtainer.ObtainGamePlayingState(false);
        var active = ActivePlayer;
        var result = active == null ? null : playing?.GetCurrentRound()?.GetResultForPlayer(active.PlayerID);
        // A missing result and every state other than a correct answer read as out of time.
        if (answerLabel != null)
            answerLabel.Text = result?.State == PassPlayGamePlayingRoundPlayerResultState.eAnswerState.ANSWERED_CORRECTLY
                ? ANSWERED_IN + result.Time.ToString("0.00", CultureInfo.InvariantCulture) + SECONDS
                : OUT_OF_TIME;
        bool allowed = ArePowerPlaysAllowed();
        powerPlayContainer?.SetActive(allowed);
        noPowerPlayContainer?.SetActive(!allowed);
        // Cleared before the early return, so that when power plays are not allowed the list is
        // empty and Select refuses every index.
        shown.Clear();
        if (!allowed || active == null) return;
        string other = TeamName(OtherPlayer, OTHER_TEAM);
        if (chooseLabel != null) chooseLabel.Text = CHOOSE_FOR + other;
        var next = playing?.GetNextQuestion();
        if (nextQuestionLabel != null) nextQuestionLabel.Text = next == null ? "" : Localise(next.QuestionStringId);
        shown.AddRange(active.RemainingPowerPlays.Where(zP => !zP.HasBeenUsed));
        if (buttonList == null) return;
        buttonList.BuildViewsIfNeeded(shown.Count);
        // Bounded by both counts, as the number of views need not match the number of power plays.
        for (int i = 0; i < buttonList.Views.Count && i < shown.Count; i++)
        {
            var view = buttonList.Views[i];
            var type = shown[i].PowerPlayType;
            view.displayIndex = i;
            if (view.iconSprite != null) view.iconSprite.SpriteName = PartyGameAbilitiesHelper.GetSpriteNameForAbility(type);
            if (view.nameLabel != null) view.nameLabel.Text = Localise(PartyGameAbilitiesHelper.GetNameStringIdForAbility(type));
            // The localised description is expected to hold the placeholder in capitals; the match
            // is case-sensitive, and a text without it stays unchanged.
            if (view.descriptionLabel != null)
                view.descriptionLabel.Text = Localise(PartyGameAbilitiesHelper.GetDescriptionStringIdForAbility(type)).Replace(A_PLAYER, other, StringComparison.Ordinal);
        }
        buttonList.RefreshLayout(false);
    }

    public override void RefreshView()
    {
        if (buttonList != null)
            foreach (var view in buttonList.Views)
            {
                view.toggleView?.RefreshToggleState(view.displayIndex == selectedIndex);
                view.toggleView?.RefreshView();
            }
        if (leaveTimer < 0f) return;
        leaveTimer -= FrameTime;
        // With LEAVE_DELAY at 1 and frames of 0.25, the timer reads 0.75, 0.5, 0.25 and then 0, so
        // the fourth frame goes on.
        if (leaveTimer > 0f) return;
        leaveTimer = -1f;
        // Sent before MoveOn, while the choosing team is still the active one.
        if (selectedIndex >= 0 && selectedIndex < shown.Count)
            Send(new PassPlaySetNextPowerplayRequest(shown[selectedIndex].PowerPlayType));
        MoveOn();
    }

    /// <summary>Another power play than the selected one selects it and restarts the wait.</summary>
    public void Select(int zIndex)
    {
        // Clicking the selected power play again must not restart the wait, and an index outside
        // the list is ignored.
        if (zIndex == selectedIndex || zIndex < 0 || zIndex >= shown.Count) return;
        selectedIndex = zIndex;
        leaveTimer = LEAVE_DELAY;
    }

    private void MoveOn()
    {
        // Once the stage has changed, a further click must not pass the turn a second time.
        if (!IsInItsStage()) return;
        leaveTimer = -1f;
        // The turn is passed first, because Finished is read afterwards to choose between ending
        // the game and prompting for the next team.
        Send(new PassPlayNextPlayerRequest());
        if (PassPlayStateObtainer.ObtainGamePlayingState(false)?.Finished == true) Send(new PassPlayEndGameRequest());
        else Send(new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.PROMPTING_TO_PASS));
    }
}
