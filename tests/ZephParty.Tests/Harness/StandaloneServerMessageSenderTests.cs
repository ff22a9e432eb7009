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
    private readonly AppRun m_run = new();
    private readonly StandaloneServerMessageSender m_sender;
    private readonly List<string> m_texts = new();
    private readonly List<ConsoleConnectivityEventArgs> m_events = new();

    public StandaloneServerMessageSenderTests()
    {
        m_run.Host.Step();
        m_sender = new SceneObject("standalone sender", m_run.World).AddComponent<StandaloneServerMessageSender>();
        m_sender.JSONMessageSent.RegisterListener(m_texts.Add);
        m_sender.DebugConsoleConnectivityEvent.RegisterListener(m_events.Add);
    }

    public void Dispose() => m_run.Dispose();

    private JsonElement SendOne(Action<StandaloneServerMessageSender> zSend)
    {
        zSend(m_sender);
        var text = Assert.Single(m_texts);
        using var doc = JsonDocument.Parse(text);
        return doc.RootElement.Clone();
    }

    public static TheoryData<string, Action<StandaloneServerMessageSender>, Type, string> Operations => new()
    {
        { "session", s => s.SendSessionInfoToClient(42), typeof(SessionStateMessage), """{"SessionID":42}""" },
        { "started", s => s.SendGameStartedMessage(3, "Ana", 2), typeof(AssignPlayerIDAndSlotMessage),
            """{"PlayerID":3,"SlotID":2,"UDPPortOffset":2,"DisplayName":"Ana","PLEXAID":"STANDALONE_PLEXA"}""" },
        { "game id", s => s.SendGameIDMessage("G-7"), typeof(ClientGameIDMessage), """{"GameID":"G-7"}""" },
        { "profile", s => s.SendStartProfileCreation(), typeof(ClientQuizCommandMessage), """{"action":31,"time":-1}""" },
        { "start button", s => s.SendShowStartButtonMessage(), typeof(ClientQuizCommandMessage), """{"action":14}""" },
        { "continue", s => s.SendShowContinueButtonMessage(), typeof(ClientQuizCommandMessage), """{"action":4}""" },
        { "finished", s => s.SendGameFinishedMessage(), typeof(ClientQuizCommandMessage), """{"action":15}""" },
        { "fact", s => s.SendGameFinishedFactMessage(3), typeof(ClientEndOfGameFactCommandMessage), """{"action":32,"FactNumber":3}""" },
        { "name", s => s.SendLocalPlayerName(1, "Bo"), typeof(PlayerNameQuizStateMessage), """{"PlayerName":"Bo","PlayerID":1}""" },
        { "avatar", s => s.SendAvatarStatus("av1", true), typeof(ServerAvatarStatusMessage), """{"AvatarID":"av1","Available":true}""" },
        { "avatar answer", s => s.SendAvatarRequestResponse("av2", false, "r9"), typeof(ServerAvatarRequestResponseMessage),
            """{"RequestID":"r9","AvatarID":"av2","Available":false}""" },
        { "look at tv", s => s.SendShowLookAtTVMessage(), typeof(ClientHoldingScreenCommandMessage),
            """{"action":5,"HoldingScreenText":"","HoldingScreenType":4,"ShowPortraitPhotoControls":true}""" },
        { "get ready", s => s.SendShowGetReadyMessage(), typeof(ClientHoldingScreenCommandMessage),
            """{"action":5,"HoldingScreenText":"","HoldingScreenType":9,"ShowPortraitPhotoControls":false}""" },
        { "holding", s => s.SendShowGeneralHoldingMessage("Wait"), typeof(ClientHoldingScreenCommandMessage),
            """{"action":5,"HoldingScreenText":"Wait","HoldingScreenType":6,"ShowPortraitPhotoControls":false}""" },
        { "overrule", s => s.SendStartOverruleMessage("Cats", 2), typeof(ServerBeginCategorySelectOverride),
            """{"DurationSeconds":10,"InitialCategorySelectChoice":"Cats","DoorIndex":2}""" },
        { "overrule answer", s => s.SendOverruleResponseMessage(true, "Cy"), typeof(ServerCategorySelectOverrideSuccess),
            """{"CategorySelectOverrideSuccess":true,"CategorySelectOverridePlayerName":"Cy"}""" },
        { "trivia", s => s.SendStartTriviaQuestionMessage(new(), new(), 20f, "Q?", new(), false), typeof(ServerBeginTriviaAnsweringPhase),
            """{"QuestionID":"0","QuestionText":"Q?","QuestionDuration":20,"RoundType":1}""" },
        { "finale trivia", s => s.SendStartTriviaQuestionMessage(new(), new(), 20f, "Q?", new(), true), typeof(ServerBeginTriviaAnsweringPhase),
            """{"QuestionID":"0","RoundType":5}""" },
        { "guesstimate", s => s.SendStartGuessQuestionMessage("How many?", "guq-17", 1f, 9f, 4f, 1f, "cm", 30f, "data", new()),
            typeof(ServerBeginGuesstimateAnsweringPhase),
            """{"QuestionID":"guq-17","QuestionText":"How many?","QuestionDuration":30,"MinimumValue":1,"MaximumValue":9,"CorrectValue":4,"Interval":1,"Unit":"cm","GUQData":"data"}""" },
        { "sorting", s => s.SendStartSortQuestionMessage("Left", "Right", 15f, new(), "Sort!"), typeof(ServerBeginSortingAnsweringPhase),
            """{"QuestionID":"0","QuestionText":"Sort!","LeftBucketLabel":"Left","LeftBucketID":"leftBucketID","RightBucketLabel":"Right","RightBucketID":"rightBucketID","QuestionDuration":15}""" },
        { "linking", s => s.SendStartLinkQuestionMessage("Link!", 25f, new()), typeof(ServerBeginLinkingAnsweringPhase),
            """{"QuestionID":"0","QuestionText":"Link!","QuestionDuration":25}""" },
        { "power play phase", s => s.SendStartPowerPlayChoiceMessage(new(), new(), true), typeof(ServerBeginPowerPlayPhase), """{"RoundType":5}""" },
        { "power play end", s => s.SendFinishPowerPlayChoiceMessage(), typeof(ServerRequestPowerPlayChoice), "{}" },
        { "guess end", s => s.SendFinishGuessQuestionMessage(), typeof(ServerRequestGuesstimateAnswer), "{}" },
        { "categories end", s => s.SendFinishCategoriesChoiceMessage(), typeof(ServerRequestCategorySelectChoice), "{}" },
        { "overrule end", s => s.SendFinishOverruleMessage(), typeof(ServerStopCategorySelectOverride), "{}" },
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
        Assert.Empty(m_events);
    }

    public static TheoryData<string, Action<StandaloneServerMessageSender>> CompleteMessages => new()
    {
        { "session", s => s.SendSessionInfoToClient(42) },
        { "started", s => s.SendGameStartedMessage(1, "Ana", 0) },
        { "game id", s => s.SendGameIDMessage("debug_game_1") },
        { "profile", s => s.SendStartProfileCreation() },
        { "name", s => s.SendLocalPlayerName(1, "Bo") },
        { "holding", s => s.SendShowGeneralHoldingMessage("Wait") },
        { "look at tv", s => s.SendShowLookAtTVMessage() },
        { "overrule", s => s.SendStartOverruleMessage("Cats", 2) },
        { "fact", s => s.SendGameFinishedFactMessage(19) },
        { "guesstimate", s => s.SendStartGuessQuestionMessage("How many?", "guq-17", 1f, 9f, 4f, 1f, "cm", 30f, "", new()) },
        { "sorting", s => s.SendStartSortQuestionMessage("Left", "Right", 15f,
            new() { new() { DisplayText = "a", AnswerID = "1", AnswerDirection = QuestionManager.SortingDirection.kLeft } }, "Sort!") },
        { "linking", s => s.SendStartLinkQuestionMessage("Link!", 25f, new() { new() { DisplayText = "a", AnswerID = "1", MatchIndex = 0 } }) },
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
        var root = SendOne(s => s.SendQuestionColourType(zColour, zRainbow));

        Assert.Equal(zRoundType, root.GetProperty("RoundType").GetInt32());
        Assert.Equal(zRainbow, root.GetProperty("Rainbow").GetBoolean());
    }

    [Fact]
    public void AColourMessageTakesTheTintsOfItsSetting()
    {
        var setting = ZephParty.Party.PartyGameColourProvider.Instance!.GetColoursByType(ePartyGameColour.SORTING)!;
        var root = SendOne(s => s.SendQuestionColourType(ePartyGameColour.SORTING, false));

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

        var root = SendOne(s => s.SendStartSortQuestionMessage("L", "R", 10f, answers, "Q"));

        Assert.Equal("changed before sending", root.GetProperty("SortingAnswers")[0].GetProperty("DisplayText").GetString());
    }

    [Fact]
    public void TheColourOfThePlayerIsItsFourBytes()
    {
        var root = SendOne(s => s.SendLocalPlayerColour(new Color32(10, 20, 30, 40)));

        var message = JSONConvertor.DeserialiseObject<ServerAssignColourMessage>(root.GetRawText());
        Assert.Equal(new Color32(10, 20, 30, 40), message.Colour);
    }

    [Fact]
    public void TheEndOfTheSessionSendsNoTextOnlyTheEvent()
    {
        m_sender.SendGameSessionFinished();

        Assert.Empty(m_texts);
        Assert.IsType<GameFinishedEventArgs>(Assert.Single(m_events));
    }

    [Fact]
    public void AListenerMaySendAgainBeforeTheFirstSendReturns()
    {
        var order = new List<string>();
        bool nested = false;
        m_sender.JSONMessageSent.RegisterListener(t =>
        {
            order.Add(t.Contains("SessionStateMessage") ? "session" : "game id");
            if (nested) return;
            nested = true;
            m_sender.SendGameIDMessage("inner");
        });

        m_sender.SendSessionInfoToClient(5);

        Assert.Equal(new[] { "session", "game id" }, order);
    }
}
