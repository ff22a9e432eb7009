using ZephParty.Party.Messages;

namespace ZephParty.Tests.Party;

public class QuestionMessageValidityTests
{
    private static JSONMessage Read(Type zType, string zJson)
        => (JSONMessage)typeof(JSONConvertor).GetMethod(nameof(JSONConvertor.DeserialiseObject))!
            .MakeGenericMethod(zType).Invoke(null, new object[] { zJson })!;

    private const string PLAYER = "{\"SlotIndex\":0,\"Name\":\"Ann\",\"ImageGUID\":\"g0\"}";
    private const string NO_IMAGE_PLAYER = "{\"SlotIndex\":0,\"Name\":\"Ann\",\"ImageGUID\":\"\"}";
    private const string TRIVIA = "\"QuestionID\":\"q\",\"QuestionText\":\"Why?\",\"QuestionDuration\":10,\"Answers\":[{\"DisplayIndex\":0,\"DisplayText\":\"A\"}],\"RoundType\":1";
    private const string GUESS = "\"QuestionID\":\"q\",\"QuestionText\":\"How many?\",\"QuestionDuration\":10,\"Interval\":1,\"Unit\":\"kg\"";
    private const string SORT = "\"QuestionID\":\"q\",\"QuestionText\":\"Sort\",\"LeftBucketLabel\":\"L\",\"RightBucketLabel\":\"R\",\"SortingAnswers\":[{\"AnswerID\":\"a\"}]";
    private const string LINK = "\"QuestionID\":\"q\",\"QuestionText\":\"Link\",\"LinkingAnswers\":[{\"AnswerID\":\"a\"}]";

    public static TheoryData<Type, string, bool> Cases => new()
    {
        { typeof(ServerAvatarStatusMessage), "{\"AvatarID\":\"LOVER\"}", true },
        { typeof(ServerAvatarStatusMessage), "{\"Available\":true}", false },
        { typeof(ServerAvatarRequestResponseMessage), "{\"RequestID\":\"r\",\"AvatarID\":\"LOVER\"}", true },
        { typeof(ServerAvatarRequestResponseMessage), "{\"AvatarID\":\"LOVER\"}", false },
        { typeof(ClientRequestAvatarMessage), "{\"RequestID\":\"r\"}", false },
        { typeof(ClientConfirmAvatarMessage), "{}", false },
        { typeof(ServerColourMessage), "{}", true },
        { typeof(ServerCategorySelectChoices), "{\"CategoryChoices\":[{\"DisplayText\":\"Cats\"}]}", true },
        { typeof(ServerCategorySelectChoices), "{\"CategoryChoices\":[]}", false },
        { typeof(ServerCategorySelectChoices), "{\"CategoryChoices\":null}", false },
        { typeof(ClientCategorySelectChoice), "{\"ChosenCategoryIndex\":-1}", true },
        { typeof(ClientCategorySelectChoice), "{\"ChosenCategoryIndex\":-2}", false },
        { typeof(ServerBeginCategorySelectOverride), "{\"DurationSeconds\":5,\"InitialCategorySelectChoice\":\"Cats\",\"DoorIndex\":0}", true },
        { typeof(ServerBeginCategorySelectOverride), "{\"DurationSeconds\":5,\"InitialCategorySelectChoice\":\"Cats\"}", false },
        { typeof(ServerBeginCategorySelectOverride), "{\"InitialCategorySelectChoice\":\"Cats\",\"DoorIndex\":1}", false },
        { typeof(ServerCategorySelectOverrideSuccess), "{\"CategorySelectOverrideSuccess\":true,\"CategorySelectOverridePlayerName\":\"\"}", false },
        { typeof(ServerCategorySelectOverrideSuccess), "{\"CategorySelectOverridePlayerName\":\"Bo\"}", true },
        { typeof(ClientCategorySelectOverride), "{}", false },
        // power plays: the entries only count when there are both power plays and players
        { typeof(ServerBeginPowerPlayPhase), "{\"PowerPlays\":[{\"DisplayIndex\":-1}],\"RoundType\":1}", true },
        { typeof(ServerBeginPowerPlayPhase), "{\"PowerPlays\":[{\"DisplayIndex\":-1}],\"PowerPlayPlayers\":[" + PLAYER + "],\"RoundType\":1}", false },
        { typeof(ServerBeginPowerPlayPhase), "{\"PowerPlays\":[{\"DisplayIndex\":0}],\"PowerPlayPlayers\":[" + NO_IMAGE_PLAYER + "],\"RoundType\":1}", false },
        { typeof(ServerBeginPowerPlayPhase), "{\"PowerPlays\":[{\"DisplayIndex\":0}],\"PowerPlayPlayers\":[" + PLAYER + "],\"RoundType\":5}", true },
        { typeof(ServerBeginPowerPlayPhase), "{\"PowerPlays\":[],\"PowerPlayPlayers\":[]}", false },
        { typeof(ClientPowerPlayChoice), "{\"PowerPlaySlotIndex\":-2}", false },
        // trivia
        { typeof(ServerBeginTriviaAnsweringPhase), "{" + TRIVIA + "}", true },
        { typeof(ServerBeginTriviaAnsweringPhase), "{" + TRIVIA + ",\"PowerPlayPlayers\":[" + NO_IMAGE_PLAYER + "]}", false },
        { typeof(ServerBeginTriviaAnsweringPhase), "{" + TRIVIA + ",\"QuestionDuration\":-1}", false },
        { typeof(ServerBeginTriviaAnsweringPhase), "{" + TRIVIA + ",\"Answers\":[]}", false },
        { typeof(ServerBeginTriviaAnsweringPhase), "{" + TRIVIA + ",\"RoundType\":-1}", false },
        { typeof(ClientTriviaAnswer), "{\"ChosenAnswerDisplayIndex\":2,\"AnswerTime\":1.5,\"NumBombsExploded\":0}", true },
        { typeof(ClientTriviaAnswer), "{\"ChosenAnswerDisplayIndex\":2,\"AnswerTime\":0,\"NumBombsExploded\":0}", false },
        { typeof(ClientTriviaAnswer), "{\"ChosenAnswerDisplayIndex\":2,\"AnswerTime\":0}", true },
        { typeof(ClientTriviaAnswer), "{\"ChosenAnswerDisplayIndex\":-1,\"NumBombsExploded\":3}", true },
        { typeof(ClientTriviaAnswer), "{\"ChosenAnswerDisplayIndex\":-2,\"NumBombsExploded\":3}", false },
        { typeof(ClientBombsDetonated), "{\"NumberOfDetonations\":-2}", false },
        // guesstimate needs min < max and min <= correct <= max
        { typeof(ServerBeginGuesstimateAnsweringPhase), "{" + GUESS + ",\"MinimumValue\":0,\"MaximumValue\":10,\"CorrectValue\":10}", true },
        { typeof(ServerBeginGuesstimateAnsweringPhase), "{" + GUESS + ",\"MinimumValue\":10,\"MaximumValue\":10,\"CorrectValue\":10}", false },
        { typeof(ServerBeginGuesstimateAnsweringPhase), "{" + GUESS + ",\"MinimumValue\":0,\"MaximumValue\":10,\"CorrectValue\":11}", false },
        { typeof(ServerBeginGuesstimateAnsweringPhase), "{" + GUESS + ",\"MinimumValue\":0,\"MaximumValue\":10,\"CorrectValue\":5,\"Interval\":0}", false },
        { typeof(ServerBeginGuesstimateAnsweringPhase), "{" + GUESS + ",\"MinimumValue\":0,\"MaximumValue\":10,\"CorrectValue\":5,\"QuestionDuration\":0}", false },
        { typeof(ServerBeginGuesstimateAnsweringPhase), "{" + GUESS + ",\"MinimumValue\":0,\"MaximumValue\":10,\"CorrectValue\":5,\"Unit\":\"\"}", false },
        // sorting and linking refuse only a duration of 0
        { typeof(ServerBeginSortingAnsweringPhase), "{" + SORT + ",\"QuestionDuration\":-3}", true },
        { typeof(ServerBeginSortingAnsweringPhase), "{" + SORT + ",\"QuestionDuration\":0}", false },
        { typeof(ServerBeginSortingAnsweringPhase), "{" + SORT + ",\"QuestionDuration\":5,\"RightBucketLabel\":\"\"}", false },
        { typeof(ServerBeginLinkingAnsweringPhase), "{" + LINK + ",\"QuestionDuration\":-3}", true },
        { typeof(ServerBeginLinkingAnsweringPhase), "{" + LINK + "}", false },
        { typeof(ServerBeginLinkingAnsweringPhase), "{" + LINK + ",\"QuestionDuration\":5,\"LinkingAnswers\":[]}", false },
        { typeof(ClientEndOfGameFactCount), "{\"FactCount\":0}", true },
        { typeof(ClientEndOfGameFactCount), "{}", false },
        // resources and content transfer
        { typeof(ResourceRequirementsMessage), "{\"Requirements\":[]}", true },
        { typeof(ImageResourceContentTransferMessage), "{\"TransferID\":1,\"ImageGUID\":\"g\"}", true },
        { typeof(ImageResourceContentTransferMessage), "{\"TransferID\":0,\"ImageGUID\":\"g\"}", false },
        { typeof(ImageResourceContentTransferMessage), "{\"TransferID\":3}", false },
        { typeof(AcknowledgeContentTransferMessage), "{\"TransferType\":4,\"TransferID\":0}", true },
        { typeof(AcknowledgeContentTransferMessage), "{\"TransferType\":2,\"TransferID\":0}", false },
        { typeof(AcknowledgeContentTransferMessage), "{\"TransferType\":4}", false },
        { typeof(ClientImageResourceContentTransferMessage), "{\"TransferID\":0,\"ImageGUID\":\"g\"}", false },
        { typeof(CancelContentSendMessage), "{\"TransferID\":0}", true },
        { typeof(CancelContentSendMessage), "{}", false },
        { typeof(ImageContentTransferMessage), "{\"TransferType\":2,\"TransferID\":0,\"ImageDataType\":0}", true },
        { typeof(ImageContentTransferMessage), "{\"TransferType\":2,\"TransferID\":0}", false },
        { typeof(ClientAudioClipContentTransferMessage), "{\"TransferID\":0}", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ValidityFollowsEachClassRule(Type zType, string zJson, bool zValid)
        => Assert.Equal(zValid, Read(zType, zJson).GetIsValid());

    [Fact]
    public void WithoutTheAcknowledgeKeyTheImageAnnouncementAsksForAcknowledgement()
        => Assert.True(JSONConvertor.DeserialiseObject<ImageResourceContentTransferMessage>("{\"TransferID\":1,\"ImageGUID\":\"g\"}").Acknowledge);

    [Theory]
    [InlineData(typeof(ServerRequestSortingAnswer), "{\"TypeString\":\"Quorindo.ServerRequestSortingAnswer\"}")]
    [InlineData(typeof(ClientCategorySelectChoice), "{\"TypeString\":\"Quorindo.ClientCategorySelectChoice\",\"ChosenCategoryIndex\":-1}")]
    [InlineData(typeof(ClientPowerPlayChoice), "{\"TypeString\":\"Quorindo.ClientPowerPlayChoice\",\"PowerPlaySlotIndex\":-1,\"TargetSlotIndex\":[]}")]
    [InlineData(typeof(ServerAssignColourMessage), "{\"TypeString\":\"Quorindo.ServerAssignColourMessage\",\"Colour\":{\"r\":255,\"g\":255,\"b\":255,\"a\":255}}")]
    [InlineData(typeof(RequestResourceMessage), "{\"TypeString\":\"RequestResourceMessage\",\"ResourceGUID\":\"\"}")]
    [InlineData(typeof(AllResourcesReceivedMessage), "{\"TypeString\":\"AllResourcesReceivedMessage\",\"Requirements\":[]}")]
    public void NewMessagesWriteTheirDefaultsInDeclarationOrder(Type zType, string zExpected)
        => Assert.Equal(zExpected, JSONConvertor.SerialiseObject(Activator.CreateInstance(zType)!));

    [Fact]
    public void ASentCategoryChoiceReadsAsTheConsoleExpects()
        => Assert.Equal("{\"TypeString\":\"Quorindo.ClientCategorySelectChoice\",\"ChosenCategoryIndex\":2}",
            JSONConvertor.SerialiseObject(new ClientCategorySelectChoice { ChosenCategoryIndex = 2 }));

    [Fact]
    public void ColourTextsRoundTripWithFloatAndByteChannels()
    {
        var message = JSONConvertor.DeserialiseObject<ServerColourMessage>(
            "{\"BackgroundTint\":{\"r\":0.5,\"g\":0.25,\"b\":1,\"a\":1},\"Rainbow\":true,\"RoundType\":3}");
        Assert.Equal(0.25f, message.BackgroundTint.g);
        Assert.Equal(0f, message.PrimaryTint.r);
        Assert.Equal(1f, message.PrimaryTint.a);
        Assert.Equal(Round.RoundType.kSorting, message.RoundType);
        // a channel outside 0..255 does not fit a 32-bit colour: the text cannot be read
        Assert.ThrowsAny<Exception>(() => JSONConvertor.DeserialiseObject<ServerAssignColourMessage>("{\"Colour\":{\"r\":256,\"g\":0,\"b\":0,\"a\":0}}"));
    }
}
