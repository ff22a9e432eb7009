using System.Text.Json;
using ZephParty.Core.Hub;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Harness.Standalone;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using ZephParty.Tests.Core.App;
using static ZephParty.Party.Messages.NetworkLibrary;

namespace ZephParty.Tests.Harness;

public sealed class StandaloneServerMessageSenderTests : IDisposable
{
    private readonly AppRun run = new();
    private readonly StandaloneServerMessageSender sender;
    private readonly List<string> texts = new();
    private readonly List<ConsoleConnectivityEventArgs> events = new();

    public StandaloneServerMessageSenderTests()
    {
        run.Host.Step();
        sender = new SceneObject("standalone sender", run.World).AddComponent<StandaloneServerMessageSender>();
        sender.JSONMessageSent.RegisterListener(texts.Add);
        sender.DebugConsoleConnectivityEvent.RegisterListener(events.Add);
    }

    public void Dispose() => run.Dispose();

    private JsonElement SendOne(Action<StandaloneServerMessageSender> zSend)
    {
        zSend(sender);
        var text = Assert.Single(texts);
        using var doc = JsonDocument.Parse(text);
        return doc.RootElement.Clone();
    }

    public static TheoryData<string, Action<StandaloneServerMessageSender>, Type, string> Operations => new()
    {
        { "session", zS => zS.SendSessionInfoToClient(42), typeof(SessionStateMessage), """{"SessionID":42}""" },
        { "started", zS => zS.SendGameStartedMessage(3, "Ana", 2), typeof(AssignPlayerIDAndSlotMessage),
            """{"PlayerID":3,"SlotID":2,"UDPPortOffset":2,"DisplayName":"Ana","PLEXAID":"STANDALONE_PLEXA"}""" },
        { "game id", zS => zS.SendGameIDMessage("G-7"), typeof(ClientGameIDMessage), """{"GameID":"G-7"}""" },
        { "profile", zS => zS.SendStartProfileCreation(), typeof(ClientQuizCommandMessage), """{"action":31,"time":-1}""" },
        { "start button", zS => zS.SendShowStartButtonMessage(), typeof(ClientQuizCommandMessage), """{"action":14}""" },
        { "continue", zS => zS.SendShowContinueButtonMessage(), typeof(ClientQuizCommandMessage), """{"action":4}""" },
        { "finished", zS => zS.SendGameFinishedMessage(), typeof(ClientQuizCommandMessage), """{"action":15}""" },
        { "fact", zS => zS.SendGameFinishedFactMessage(3), typeof(ClientEndOfGameFactCommandMessage), """{"action":32,"FactNumber":3}""" },
        { "name", zS => zS.SendLocalPlayerName(1, "Bo"), typeof(PlayerNameQuizStateMessage), """{"PlayerName":"Bo","PlayerID":1}""" },
        { "avatar", zS => zS.SendAvatarStatus("av1", true), typeof(ServerAvatarStatusMessage), """{"AvatarID":"av1","Available":true}""" },
        { "avatar answer", zS => zS.SendAvatarRequestResponse("av2", false, "r9"), typeof(ServerAvatarRequestResponseMessage),
            """{"RequestID":"r9","AvatarID":"av2","Available":false}""" },
        { "look at tv", zS => zS.SendShowLookAtTVMessage(), typeof(ClientHoldingScreenCommandMessage),
            """{"action":5,"HoldingScreenText":"","HoldingScreenType":4,"ShowPortraitPhotoControls":true}""" },
        { "get ready", zS => zS.SendShowGetReadyMessage(), typeof(ClientHoldingScreenCommandMessage),
            """{"action":5,"HoldingScreenText":"","HoldingScreenType":9,"ShowPortraitPhotoControls":false}""" },
        { "holding", zS => zS.SendShowGeneralHoldingMessage("Wait"), typeof(ClientHoldingScreenCommandMessage),
            """{"action":5,"HoldingScreenText":"Wait","HoldingScreenType":6,"ShowPortraitPhotoControls":false}""" },
        { "overrule", zS => zS.SendStartOverruleMessage("Cats", 2), typeof(ServerBeginCategorySelectOverride),
            """{"DurationSeconds":10,"InitialCategorySelectChoice":"Cats","DoorIndex":2}""" },
        { "overrule answer", zS => zS.SendOverruleResponseMessage(true, "Cy"), typeof(ServerCategorySelectOverrideSuccess),
            """{"CategorySelectOverrideSuccess":true,"CategorySelectOverridePlayerName":"Cy"}""" },
        { "trivia", zS => zS.SendStartTriviaQuestionMessage(new(), new(), 20f, "Q?", new(), false), typeof(ServerBeginTriviaAnsweringPhase),
            """{"QuestionID":"0","QuestionText":"Q?","QuestionDuration":20,"RoundType":1}""" },
        { "finale trivia", zS => zS.SendStartTriviaQuestionMessage(new(), new(), 20f, "Q?", new(), true), typeof(ServerBeginTriviaAnsweringPhase),
            """{"QuestionID":"0","RoundType":5}""" },
        { "guesstimate", zS => zS.SendStartGuessQuestionMessage("How many?", "guq-17", 1f, 9f, 4f, 1f, "cm", 30f, "data", new()),
            typeof(ServerBeginGuesstimateAnsweringPhase),
            """{"QuestionID":"guq-17","QuestionText":"How many?","QuestionDuration":30,"MinimumValue":1,"MaximumValue":9,"CorrectValue":4,"Interval":1,"Unit":"cm","GUQData":"data"}""" },
        { "sorting", zS => zS.SendStartSortQuestionMessage("Left", "Right", 15f, new(), "Sort!"), typeof(ServerBeginSortingAnsweringPhase),
            """{"QuestionID":"0","QuestionText":"Sort!","LeftBucketLabel":"Left","LeftBucketID":"leftBucketID","RightBucketLabel":"Right","RightBucketID":"rightBucketID","QuestionDuration":15}""" },
        { "linking", zS => zS.SendStartLinkQuestionMessage("Link!", 25f, new()), typeof(ServerBeginLinkingAnsweringPhase),
            """{"QuestionID":"0","QuestionText":"Link!","QuestionDuration":25}""" },
        { "power play phase", zS => zS.SendStartPowerPlayChoiceMessage(new(), new(), true), typeof(ServerBeginPowerPlayPhase), """{"RoundType":5}""" },
        { "power play end", zS => zS.SendFinishPowerPlayChoiceMessage(), typeof(ServerRequestPowerPlayChoice), "{}" },
        { "guess end", zS => zS.SendFinishGuessQuestionMessage(), typeof(ServerRequestGuesstimateAnswer), "{}" },
        { "categories end", zS => zS.SendFinishCategoriesChoiceMessage(), typeof(ServerRequestCategorySelectChoice), "{}" },
        { "overrule end", zS => zS.SendFinishOverruleMessage(), typeof(ServerStopCategorySelectOverride), "{}" },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void EachOperationSendsItsMessageWithItsFields(string zName, Action<StandaloneServerMessageSender> zSend, Type zType, string zFields)
    {
        var root = SendOne(zSend);

        Assert.True(JSONMessageRegistry.TryGetMessageType(root.GetProperty("TypeString").GetString(), out var type), zName);
        Assert.Equal(zType, type);
        using var expected = JsonDocument.Parse(zFields);
        foreach (var field in expected.RootElement.EnumerateObject())
            Assert.True(field.Value.GetRawText() == root.GetProperty(field.Name).GetRawText(),
                $"{zName}: {field.Name} is {root.GetProperty(field.Name).GetRawText()}, expected {field.Value.GetRawText()}");
        Assert.Empty(events);
    }

    public static TheoryData<string, Action<StandaloneServerMessageSender>> CompleteMessages => new()
    {
        { "session", zS => zS.SendSessionInfoToClient(42) },
        { "started", zS => zS.SendGameStartedMessage(1, "Ana", 0) },
        { "game id", zS => zS.SendGameIDMessage("debug_game_1") },
        { "profile", zS => zS.SendStartProfileCreation() },
        { "name", zS => zS.SendLocalPlayerName(1, "Bo") },
        { "holding", zS => zS.SendShowGeneralHoldingMessage("Wait") },
        { "look at tv", zS => zS.SendShowLookAtTVMessage() },
        { "overrule", zS => zS.SendStartOverruleMessage("Cats", 2) },
        { "fact", zS => zS.SendGameFinishedFactMessage(19) },
        { "guesstimate", zS => zS.SendStartGuessQuestionMessage("How many?", "guq-17", 1f, 9f, 4f, 1f, "cm", 30f, "", new()) },
        { "sorting", zS => zS.SendStartSortQuestionMessage("Left", "Right", 15f,
            new() { new() { DisplayText = "a", AnswerID = "1", AnswerDirection = QuestionManager.SortingDirection.kLeft } }, "Sort!") },
        { "linking", zS => zS.SendStartLinkQuestionMessage("Link!", 25f, new() { new() { DisplayText = "a", AnswerID = "1", MatchIndex = 0 } }) },
    };

    // The phone reads these texts as a console's: read back into their class they pass the message's own check.
    [Theory]
    [MemberData(nameof(CompleteMessages))]
    public void CompleteMessagesReadBackAsValid(string zName, Action<StandaloneServerMessageSender> zSend)
    {
        var root = SendOne(zSend);
        JSONMessageRegistry.TryGetMessageType(root.GetProperty("TypeString").GetString(), out var type);
        var read = typeof(JSONConvertor).GetMethod(nameof(JSONConvertor.DeserialiseObject))!.MakeGenericMethod(type!)
            .Invoke(null, new object[] { root.GetRawText() });

        Assert.True(((JSONMessage)read!).GetIsValid(), zName);
    }

    [Theory]
    [InlineData(ePartyGameColour.SORTING, false, 3)]
    [InlineData(ePartyGameColour.LINKING, false, 4)]
    [InlineData(ePartyGameColour.FINALE_RAINBOW, true, 5)]
    [InlineData(ePartyGameColour.SORTING, true, 5)]
    [InlineData(ePartyGameColour.ROOM_TEAL, false, 1)]
    [InlineData(ePartyGameColour.FINALE_RAINBOW, false, 1)]
    public void AColourMessageCarriesTheRoundTypeOfItsColour(ePartyGameColour zColour, bool zRainbow, int zRoundType)
    {
        var root = SendOne(zS => zS.SendQuestionColourType(zColour, zRainbow));

        Assert.Equal(zRoundType, root.GetProperty("RoundType").GetInt32());
        Assert.Equal(zRainbow, root.GetProperty("Rainbow").GetBoolean());
    }

    [Fact]
    public void AColourMessageTakesTheTintsOfItsSetting()
    {
        var setting = ZephParty.Party.PartyGameColourProvider.Instance!.GetColoursByType(ePartyGameColour.SORTING)!;
        var root = SendOne(zS => zS.SendQuestionColourType(ePartyGameColour.SORTING, false));

        var message = JSONConvertor.DeserialiseObject<ServerColourMessage>(root.GetRawText());
        Assert.Equal(setting.SecondBackgroundTint, message.BackgroundTint);
        Assert.Equal(setting.PlainBackgroundTint, message.PrimaryTint);
        Assert.Equal(setting.PowerPlaySelectSlotTint, message.SecondaryTint);
    }

    [Fact]
    public void ListsAreSentAsTheyAreWhenSent()
    {
        var answers = new List<ServerBeginSortingAnsweringPhase.SortingAnswer> { new() { DisplayText = "a", AnswerID = "1" } };
        answers[0].DisplayText = "changed before sending";

        var root = SendOne(zS => zS.SendStartSortQuestionMessage("L", "R", 10f, answers, "Q"));

        Assert.Equal("changed before sending", root.GetProperty("SortingAnswers")[0].GetProperty("DisplayText").GetString());
    }

    [Fact]
    public void TheColourOfThePlayerIsItsFourBytes()
    {
        var root = SendOne(zS => zS.SendLocalPlayerColour(new Color32(10, 20, 30, 40)));

        var message = JSONConvertor.DeserialiseObject<ServerAssignColourMessage>(root.GetRawText());
        Assert.Equal(new Color32(10, 20, 30, 40), message.Colour);
    }

    [Fact]
    public void TheEndOfTheSessionSendsNoTextOnlyTheEvent()
    {
        sender.SendGameSessionFinished();

        Assert.Empty(texts);
        Assert.IsType<GameFinishedEventArgs>(Assert.Single(events));
    }

    [Fact]
    public void AListenerMaySendAgainBeforeTheFirstSendReturns()
    {
        var order = new List<string>();
        bool nested = false;
        sender.JSONMessageSent.RegisterListener(zT =>
        {
            order.Add(zT.Contains("SessionStateMessage") ? "session" : "game id");
            if (nested) return;
            nested = true;
            sender.SendGameIDMessage("inner");
        });

        sender.SendSessionInfoToClient(5);

        Assert.Equal(new[] { "session", "game id" }, order);
    }
}
