/*
 * Reveals a finished game round by round and then names the winner. BeforeFirstRefresh clears the
 * rows of an earlier showing, clones one hidden row per round from the template and prepares the
 * winner text, also hidden. RefreshView only adds up time and switches these on in turn. Round and
 * game winners come from PassPlayGameResultsState, so this view decides only how they are shown.
 */
using System.Globalization;
using System.Numerics;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Widgets;
using ID = ZephParty.PassPlay.PassPlayPlayerState.ePlayerID;
using ZephParty.Gui.Framework.Requests;
using ZephParty.PassPlay.FinalPhoto;
using ZephParty.PassPlay.Requests;

namespace ZephParty.PassPlay.Prototype;

/// <summary>The prototype's results: a row a second, each with both teams' times and the faster team's mark, then
/// the team with more round wins or the tie.</summary>
public class PrototypePassPlayGameResultsView : PrototypePassPlayView
{
    public const string QUESTION = "Question ", SECONDS = "s", WRONG = "WRONG", WINS = " WINS", TIE = "IT'S A TIE";

    public Label? leftHeading;
    public Label? rightHeading;
    public PrototypePassPlayPerRoundResultsView? templateRow;
    public float rowHeight = 200f;
    public Label? winnersLabel;
    public GuiSimpleButtonView? finalPhotoButton;
    public GuiSimpleButtonView? againButton;
    public GuiSimpleButtonView? quitButton;
    private readonly List<PrototypePassPlayPerRoundResultsView> rows = new();
    private float shownFor;

    public IReadOnlyList<PrototypePassPlayPerRoundResultsView> Rows => rows;

    protected override void Start()
    {
        base.Start();
        finalPhotoButton?.ButtonClickedEvent.RegisterListener(HandleFinalPhoto);
        againButton?.ButtonClickedEvent.RegisterListener(() => new PassPlayController().Session.MoveToPreGame());
        // Quitting ends the session before asking for the initial screen, the reverse of the order
        // in HandleFinalPhoto.
        quitButton?.ButtonClickedEvent.RegisterListener(() => Send(new PassPlayEndSessionRequest(), new GuiChangeScreenRequest(eGuiScreenType.INITIAL,
            eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL, false)));
    }

    protected override bool IsInItsStage() => PassPlayStateEnquiries.IsInSessionStage(ePassPlaySessionStage.POST_GAME_RESULTS);

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        shownFor = 0f;
        finalPhotoButton?.SceneObject.SetActive(true);
        againButton?.SceneObject.SetActive(false);
        // Old clones are destroyed first, or a second showing would stack new rows on them.
        foreach (var row in rows) row.SceneObject.Destroy();
        rows.Clear();
        var game = PassPlayStateObtainer.ObtainGameState(false);
        var one = game?.GetPlayer(ID.ONE);
        var two = game?.GetPlayer(ID.TWO);
        if (leftHeading != null) leftHeading.Text = TeamName(one, "");
        if (rightHeading != null) rightHeading.Text = TeamName(two, "");
        var results = PassPlayStateObtainer.ObtainSessionState(false)?.Results;
        if (winnersLabel != null)
        {
            winnersLabel.Text = WinnersText(results, one, two);
            winnersLabel.SceneObject.SetActive(false);
        }
        // Without results there are no rows, so the tie text prepared above appears as soon as any
        // time has passed.
        if (results == null || templateRow == null) return;
        // Rows go down from the template's own place: with the default height the third sits 400
        // below it. The template itself is not moved here, so a later showing starts from the same
        // place.
        var start = templateRow.Transform.LocalPosition;
        for (int i = 0; i < results.Rounds.Count; i++)
        {
            // The template needs a parent, which also becomes the clone's parent.
            var clone = templateRow.SceneObject.InstantiateClone(templateRow.SceneObject.Parent!).GetComponent<PrototypePassPlayPerRoundResultsView>()!;
            clone.Transform.LocalPosition = start - new Vector3(0f, i * rowHeight, 0f);
            Fill(clone, i, results.Rounds[i]);
            clone.SceneObject.SetActive(false);
            rows.Add(clone);
        }
        templateRow.SceneObject.SetActive(false);
    }

    public override void RefreshView()
    {
        shownFor += FrameTime;
        // Row i appears once more than i seconds have passed: with three rows, just after 0, 1 and
        // 2 seconds, and the winner after 3.
        for (int i = 0; i < rows.Count; i++)
            if (shownFor > i && !rows[i].SceneObject.ActiveSelf) rows[i].SceneObject.SetActive(true);
        if (winnersLabel != null && shownFor > rows.Count && !winnersLabel.SceneObject.ActiveSelf) winnersLabel.SceneObject.SetActive(true);
    }

    public static string WinnersText(PassPlayGameResultsState? zResults, PassPlayPlayerState? zOne, PassPlayPlayerState? zTwo)
    {
        if (zResults == null) return TIE;
        // A winner that is neither team reads as a tie, as missing results do.
        return PassPlayGameResultsState.DetermineGameWinner(zResults) switch
        {
            ID.ONE => TeamName(zOne, "") + WINS,
            ID.TWO => TeamName(zTwo, "") + WINS,
            _ => TIE,
        };
    }

    private static void Fill(PrototypePassPlayPerRoundResultsView zRow, int zIndex, PassPlayGameRoundResultsState zRound)
    {
        if (zRow.roundLabel != null) zRow.roundLabel.Text = QUESTION + (zIndex + 1).ToString(CultureInfo.InvariantCulture);
        var one = zRound.GetPlayerResults(ID.ONE);
        var two = zRound.GetPlayerResults(ID.TWO);
        if (zRow.player1ResultLabel != null) zRow.player1ResultLabel.Text = TimeText(one);
        if (zRow.player2ResultLabel != null) zRow.player2ResultLabel.Text = TimeText(two);
        // Teams without a result are left out of the comparison, so the list can hold two, one or
        // no entries.
        var winner = PassPlayGameResultsState.DetermineRoundWinner(new[] { one, two }.Where(zR => zR.HasValue).Select(zR => zR!.Value).ToList());
        zRow.player1WinnerSprite?.SetActive(winner == ID.ONE);
        zRow.player2WinnerSprite?.SetActive(winner == ID.TWO);
    }

    /// <summary>
    /// A missing result reads as WRONG, just like an incorrect one; a correct 3.5 becomes 3.50s,
    /// with a decimal point whatever the player's culture.
    /// </summary>
    private static string TimeText(PassPlayGameRoundPlayerResultsState? zResult)
        => zResult is { correct: true } r ? r.answerTime.ToString("0.00", CultureInfo.InvariantCulture) + SECONDS : WRONG;

    private void HandleFinalPhoto()
    {
        // A click outside the results stage is ignored.
        if (!IsInItsStage()) return;
        Send(new GuiChangeScreenRequest(eGuiScreenType.PASS_PLAY_FINAL_PHOTO, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
            new PassPlayFinalPhotoScreenInitialConfiguration(), GuiChangeScreenRequest.eChangePriority.NORMAL, false), new PassPlayEndSessionRequest());
    }
}
