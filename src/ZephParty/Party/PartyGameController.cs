/*
 * Moves a party game between its setup and playing stages and starts or stops activities within
 * the playing stage. It keeps no game data itself: each property looks the state up through
 * PartyStateObtainer when used, and only the three sub-controllers are stored. The stage changers
 * first call EnsureInStage, so the record they then write to belongs to the right stage. Activity
 * and question colours live on the playing record and are lost when the game leaves that stage.
 */
using ZephParty.Party.Messages;
using ZephParty.Telemetry;

namespace ZephParty.Party;

/// <summary>The game's stage, stage records, activity and question colours.</summary>
public class PartyGameController
{
    private readonly PlayerDetailsController players;
    private readonly PartyActivityController activity;
    private readonly PartyGameSetupController setup;

    public PartyGameController()
    {
        players = new PlayerDetailsController();
        activity = new PartyActivityController();
        setup = new PartyGameSetupController();
    }

    public PlayerDetailsController Players => players;

    public PartyActivityController Activity => activity;

    public PartyGameSetupController Setup => setup;

    public PartyGameState? State => PartyStateObtainer.ObtainGameState(true);

    public IWritablePartyGameState? WritableState => PartyStateObtainer.ObtainWritableGameState(true);

    public IWritableSetupPartyGameStageState? WritableSetupState => PartyStateObtainer.ObtainWritableGameSetupState(true);

    public IWritablePlayingPartyGameStageState? WritablePlayingStage => PartyStateObtainer.ObtainWritableGamePlayingState(true);

    /// <summary>Only a different stage gets a fresh stage record; the same stage keeps the record and its contents.</summary>
    public void EnsureInStage(ePartyGameStage zStage)
    {
        // The null-forgiving mark adds no check at run time: without a game state to write to, the
        // next line would throw.
        var game = WritableState!;
        if (game.CurrentStage == zStage) return;
        game.CurrentStage = zStage;
        game.CurrentStageState = PartyGameStageStateFactory.Build(zStage);
    }

    public void ChangeToSetupStage(ePartyGameSetupStage zSetupStage)
    {
        EnsureInStage(ePartyGameStage.SETUP);
        // Looked up only after EnsureInStage, which may just have replaced the stage record.
        var stage = WritableSetupState!;
        if (stage.CurrentSetupStage != zSetupStage) stage.CurrentSetupStage = zSetupStage;
    }

    public void ChangeToPlayingStage(ePartyGamePlayingStage zPlayingStage)
    {
        EnsureInStage(ePartyGameStage.PLAYING);
        // Leaving an activity for any other playing stage closes it first. IN_ACTIVITY skips this,
        // so recording that stage again leaves a running activity alone.
        if (zPlayingStage != ePartyGamePlayingStage.IN_ACTIVITY) StopActivity();
        var stage = WritablePlayingStage!;
        if (stage.CurrentPlayingStage != zPlayingStage) stage.CurrentPlayingStage = zPlayingStage;
        // Outside the comparison above, so telemetry hears of the button on each such call, even
        // when the stage was already set.
        if (zPlayingStage == ePartyGamePlayingStage.PROMPTING_TO_CONTINUE) TelemetryWorker.Instance?.ShownContinueButton();
    }

    /// <summary>Finishes the results (reported to telemetry) before the activity and its results are dropped.</summary>
    public void StopActivity()
    {
        var stage = WritablePlayingStage!;
        var results = stage.CurrentActivityResults;
        // Results are null when no activity has produced any or an earlier stop dropped them, so a
        // second stop reports nothing.
        if (results != null)
        {
            ((IWritablePartyActivityResultsState)results).Finish();
            TelemetryWorker.Instance?.ActivityFinished(results);
        }
        stage.CurrentActivity = null;
        stage.CurrentActivityResults = null;
    }

    /// <summary>A running activity is replaced without finishing its results.</summary>
    public void StartActivity(ePartyActivityType zActivityType)
    {
        // Must come first: it makes sure a playing record exists to hold the activity built below.
        ChangeToPlayingStage(ePartyGamePlayingStage.IN_ACTIVITY);
        var stage = WritablePlayingStage!;
        stage.CurrentActivityResults = null;
        stage.CurrentActivity = PartyActivityStateFactory.Build(zActivityType);
    }

    /// <summary>
    /// Unlike the stage changers, the colour methods do not switch the stage, so the game must
    /// already be in PLAYING.
    /// </summary>
    public void SetIsInRainbowMode(bool zIsInRainbowMode) => WritablePlayingStage!.QuestionColourState.IsInRainbowMode = zIsInRainbowMode;

    public void ChangeQuestionColour(NetworkLibrary.ePartyGameColour zColour) => WritablePlayingStage!.QuestionColourState.SetColours(zColour);

    public void ChangeQuestionColourToPreviousColour() => WritablePlayingStage!.QuestionColourState.SetPreviousToCurrentColours();

    public void SetGameID(string zGameID) => WritableState!.GameID = zGameID;
}
