/*
 * Turns calls from the in-app game into the message objects the phone reads and passes them to the
 * inherited SendMessage. Messages that are a bare command share SendCommand, and holding screens
 * share SendHoldingScreen, so the action is set in one place for each. The class holds only
 * constants and checks no order: the calling activity decides when a phase begins and when its
 * answer is asked for. The end of the session is the exception, raised as an event instead of
 * sent.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using static ZephParty.Party.Messages.NetworkLibrary;

namespace ZephParty.Harness.Standalone;

/// <summary>The in-app server's one sender: each operation builds the message a console would send, fills what
/// the phone reads and sends it. Lists are handed on as they are, not copied.</summary>
public class StandaloneServerMessageSender : LocalServerMessageSender
{
    public const string STANDALONE_PLEXA_ID = "STANDALONE_PLEXA";
    /// <summary>
    /// The bucket ids are fixed and travel beside the labels, so a bucket keeps its id whatever its
    /// label says.
    /// </summary>
    public const string LEFT_BUCKET_ID = "leftBucketID";
    public const string RIGHT_BUCKET_ID = "rightBucketID";
    /// <summary>
    /// Used for trivia, sorting and linking questions; only the guess question carries an id from
    /// its caller.
    /// </summary>
    public const string NON_GUESSTIMATE_QUESTION_ID = "0";
    /// <summary>
    /// The phone is told this length in the message itself; the caller of SendStartOverruleMessage
    /// has no say in it.
    /// </summary>
    public const float OVERRULE_DURATION_SECONDS = 10.0f;

    // ---- session and player ----

    public void SendSessionInfoToClient(int zSessionID) => SendMessage(new SessionStateMessage { SessionID = zSessionID });

    /// <summary>
    /// Player id and slot are separate numbers. StandalonePlayerConnectedActivity passes the slot
    /// plus one as the id, so slot 2 goes out as PlayerID 3, SlotID 2 and UDPPortOffset 2.
    /// </summary>
    public void SendGameStartedMessage(int zPlayerId, string zPlayerName, int zSlotId)
        => SendMessage(new AssignPlayerIDAndSlotMessage
        {
            PlayerID = zPlayerId,
            SlotID = zSlotId,
            UDPPortOffset = zSlotId,
            PLEXAID = STANDALONE_PLEXA_ID,
            DisplayName = zPlayerName,
        });

    public void SendGameIDMessage(string zGameID) => SendMessage(new ClientGameIDMessage { GameID = zGameID });

    public void SendStartProfileCreation() => SendCommand(eAction.EditProfile);

    public void SendShowStartButtonMessage() => SendCommand(eAction.StartGameButtonPrompt);

    public void SendLocalPlayerName(int zPlayerId, string zPlayerName)
        => SendMessage(new PlayerNameQuizStateMessage { PlayerID = zPlayerId, PlayerName = zPlayerName });

    public void SendLocalPlayerColour(Color32 zColour) => SendMessage(new ServerAssignColourMessage { Colour = zColour });

    /// <summary>
    /// Tells the phone about a change it did not ask for: false once a made-up player has taken the
    /// avatar, true when it is free again.
    /// </summary>
    public void SendAvatarStatus(string zAvatarID, bool zAvailable)
        => SendMessage(new ServerAvatarStatusMessage { AvatarID = zAvatarID, Available = zAvailable });

    /// <summary>
    /// Answers one request of the phone, and the request id goes back with it so the two can be
    /// paired. Available here says whether the asking player got the avatar.
    /// </summary>
    public void SendAvatarRequestResponse(string zAvatarID, bool zGot, string zRequestID)
        => SendMessage(new ServerAvatarRequestResponseMessage { AvatarID = zAvatarID, Available = zGot, RequestID = zRequestID });

    // ---- holding screens and buttons ----

    public void SendShowContinueButtonMessage() => SendCommand(eAction.ContinueButton);

    /// <summary>
    /// Of the three holding screens only this one turns on the portrait photo controls.
    /// </summary>
    public void SendShowLookAtTVMessage() => SendHoldingScreen(eHoldingScreenType.LOOK_AT_TV, true, "");

    public void SendShowGetReadyMessage() => SendHoldingScreen(eHoldingScreenType.GET_READY, false, "");

    /// <summary>
    /// The only holding screen with text from the caller; the other two send an empty string and
    /// are told apart by their type.
    /// </summary>
    public void SendShowGeneralHoldingMessage(string zText) => SendHoldingScreen(eHoldingScreenType.CUSTOM_MESSAGE, false, zText);

    // ---- category choice and overrule ----

    public void SendStartCategoriesChoiceMessage(List<ServerCategorySelectChoices.CategorySelectPair> zCategories)
        => SendMessage(new ServerCategorySelectChoices { CategoryChoices = zCategories });

    /// <summary>
    /// Ends the choice by asking the phone for what it has selected; the result comes back as a
    /// separate message.
    /// </summary>
    public void SendFinishCategoriesChoiceMessage() => SendMessage(new ServerRequestCategorySelectChoice());

    /// <summary>
    /// Carries the category chosen so far and its door, which are the starting point the phone may
    /// override.
    /// </summary>
    public void SendStartOverruleMessage(string zCategory, int zDoorIndex)
        => SendMessage(new ServerBeginCategorySelectOverride
        {
            DurationSeconds = OVERRULE_DURATION_SECONDS,
            InitialCategorySelectChoice = zCategory,
            DoorIndex = zDoorIndex,
        });

    public void SendOverruleResponseMessage(bool zAccepted, string zPlayerName)
        => SendMessage(new ServerCategorySelectOverrideSuccess
        {
            CategorySelectOverrideSuccess = zAccepted,
            CategorySelectOverridePlayerName = zPlayerName,
        });

    public void SendFinishOverruleMessage() => SendMessage(new ServerStopCategorySelectOverride());

    // ---- colours ----

    /// <summary>Tints of the colour setting of the type (or the default one); without any setting the message
    /// keeps its own tints.</summary>
    public void SendQuestionColourType(ePartyGameColour zColourType, bool zIsInRainbowMode)
    {
        // Round type and rainbow flag are set before the lookup, so they reach the phone even when
        // there is no colour setting.
        var message = new ServerColourMessage { Rainbow = zIsInRainbowMode, RoundType = RoundTypeForColour(zColourType, zIsInRainbowMode) };
        var setting = PartyGameColourProvider.Instance?.GetColoursByType(zColourType);
        if (setting != null)
        {
            // The names on the two sides do not pair up: the background comes from the second
            // background tint, the primary from the plain background and the secondary from the
            // power-play slot.
            message.BackgroundTint = setting.SecondBackgroundTint;
            message.PrimaryTint = setting.PlainBackgroundTint;
            message.SecondaryTint = setting.PowerPlaySelectSlotTint;
        }
        SendMessage(message);
    }

    /// <summary>
    /// Rainbow mode wins over the colour: SORTING gives kFinalRound with it and kSorting without
    /// it. A colour with no case of its own counts as trivia, and so does FINALE_RAINBOW when the
    /// flag is off.
    /// </summary>
    public static Round.RoundType RoundTypeForColour(ePartyGameColour zColourType, bool zIsInRainbowMode)
    {
        if (zIsInRainbowMode) return Round.RoundType.kFinalRound;
        return zColourType switch
        {
            ePartyGameColour.SORTING => Round.RoundType.kSorting,
            ePartyGameColour.LINKING => Round.RoundType.kLinking,
            _ => Round.RoundType.kTrivia,
        };
    }

    // ---- power plays and questions ----

    public void SendStartPowerPlayChoiceMessage(List<PowerPlayMessages.PowerPlay> zPowerPlays,
        List<PowerPlayMessages.PowerPlayPlayer> zPlayers, bool zIsFinale)
        => SendMessage(new ServerBeginPowerPlayPhase { PowerPlays = zPowerPlays, PowerPlayPlayers = zPlayers, RoundType = RoundTypeFor(zIsFinale) });

    /// <summary>
    /// Called when the choice timer ends. The ClientPowerPlayChoice that answers it is what lets
    /// StandalonePowerPlayActivity finish.
    /// </summary>
    public void SendFinishPowerPlayChoiceMessage() => SendMessage(new ServerRequestPowerPlayChoice());

    /// <summary>
    /// The effects to apply and the players to show are separate lists. The finale flag only
    /// changes the round type; the question is built the same way.
    /// </summary>
    public void SendStartTriviaQuestionMessage(List<ServerBeginTriviaAnsweringPhase.TriviaAnswer> zAnswers,
        List<ServerBeginTriviaAnsweringPhase.PowerPlayEffect> zPowerPlays, float zQuestionDuration, string zQuestionText,
        List<PowerPlayMessages.PowerPlayPlayer> zPowerPlayPlayers, bool zIsFinale)
        => SendMessage(new ServerBeginTriviaAnsweringPhase
        {
            Answers = zAnswers,
            PowerPlays = zPowerPlays,
            QuestionText = zQuestionText,
            PowerPlayPlayers = zPowerPlayPlayers,
            QuestionDuration = zQuestionDuration,
            QuestionID = NON_GUESSTIMATE_QUESTION_ID,
            RoundType = RoundTypeFor(zIsFinale),
        });

    /// <summary>
    /// The numbers go out as given, so the caller has to make range, interval and correct value
    /// agree. Unlike the trivia message, this one leaves the round type unset.
    /// </summary>
    public void SendStartGuessQuestionMessage(string zQuestionText, string zQuestionId, float zMinimumValue, float zMaximumValue,
        float zCorrectValue, float zInterval, string zUnits, float zQuestionDuration, string zGuqData,
        List<ServerBeginGuesstimateAnsweringPhase.ResourceMapping> zResourceMap)
        => SendMessage(new ServerBeginGuesstimateAnsweringPhase
        {
            MinimumValue = zMinimumValue,
            MaximumValue = zMaximumValue,
            CorrectValue = zCorrectValue,
            Interval = zInterval,
            Unit = zUnits,
            GUQData = zGuqData,
            QuestionDuration = zQuestionDuration,
            QuestionID = zQuestionId,
            QuestionText = zQuestionText,
            ResourceMap = zResourceMap,
        });

    public void SendFinishGuessQuestionMessage() => SendMessage(new ServerRequestGuesstimateAnswer());

    /// <summary>
    /// Only the labels come from the caller, while the ids are the two constants. The round type is
    /// not set here; RoundTypeForColour is what reports kSorting, in the colour message.
    /// </summary>
    public void SendStartSortQuestionMessage(string zLeftBucketLabel, string zRightBucketLabel, float zQuestionDuration,
        List<ServerBeginSortingAnsweringPhase.SortingAnswer> zSortingAnswers, string zQuestionText)
        => SendMessage(new ServerBeginSortingAnsweringPhase
        {
            LeftBucketLabel = zLeftBucketLabel,
            RightBucketLabel = zRightBucketLabel,
            LeftBucketID = LEFT_BUCKET_ID,
            RightBucketID = RIGHT_BUCKET_ID,
            QuestionDuration = zQuestionDuration,
            SortingAnswers = zSortingAnswers,
            QuestionID = NON_GUESSTIMATE_QUESTION_ID,
            QuestionText = zQuestionText,
        });

    /// <summary>
    /// As with sorting, the linking round type travels in the colour message and not in this one.
    /// </summary>
    public void SendStartLinkQuestionMessage(string zQuestionText, float zQuestionDuration,
        List<ServerBeginLinkingAnsweringPhase.LinkingAnswer> zAnswers)
        => SendMessage(new ServerBeginLinkingAnsweringPhase
        {
            QuestionText = zQuestionText,
            QuestionDuration = zQuestionDuration,
            LinkingAnswers = zAnswers,
            QuestionID = NON_GUESSTIMATE_QUESTION_ID,
        });

    // ---- end of game ----

    public void SendGameFinishedMessage() => SendCommand(eAction.EndOfGameMessage);

    /// <summary>
    /// Needs its own message class to carry the fact number, so it sets the action itself instead
    /// of going through SendCommand.
    /// </summary>
    public void SendGameFinishedFactMessage(int zFactNum)
        => SendMessage(new ClientEndOfGameFactCommandMessage { action = eAction.EndOfGameFact, FactNumber = zFactNum });

    /// <summary>No text: the game's end reaches the link as a connectivity event.</summary>
    public void SendGameSessionFinished() => RaiseConsoleConnectivityEvent(new GameFinishedEventArgs());

    // ---- helpers ----

    private void SendCommand(eAction zAction) => SendMessage(new ClientQuizCommandMessage { action = zAction });

    /// <summary>
    /// The action marks the command as a holding screen, and the type says which one; both have to
    /// be set.
    /// </summary>
    private void SendHoldingScreen(eHoldingScreenType zType, bool zShowPortraitPhotoControls, string zText)
        => SendMessage(new ClientHoldingScreenCommandMessage
        {
            action = eAction.HoldingScreen,
            HoldingScreenType = zType,
            ShowPortraitPhotoControls = zShowPortraitPhotoControls,
            HoldingScreenText = zText,
        });

    /// <summary>
    /// Knows only finale and trivia, so it serves the power-play and trivia messages, not the
    /// sorting and linking ones.
    /// </summary>
    private static Round.RoundType RoundTypeFor(bool zIsFinale) => zIsFinale ? Round.RoundType.kFinalRound : Round.RoundType.kTrivia;
}
