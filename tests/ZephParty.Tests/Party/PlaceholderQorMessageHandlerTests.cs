/*
 * Checks how the console's JSON messages become typed events for the phone. Each message test
 * builds a ChainFixture with the game handlers, passes text to Receive and inspects the collected
 * events in order; Receive returns true for a handled message and false for a rejected one. The
 * cases centre on translation: display positions, slot and door numbers, enum values, missing
 * fields and indices out of range. Colours are also tested directly on the converter, which
 * matches a free tint to one of a set of themes. A second class repeats that match with the
 * running app's palette.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;

namespace ZephParty.Tests.Party;

public class PlaceholderQorMessageHandlerTests
{
    /// <summary>
    /// Leaves out Colour, Self and Away, which also shows that a player entry is accepted without
    /// them. Tests tell these players apart by the image GUID.
    /// </summary>
    private static string Player(int zSlot, string zGuid) => "{\"SlotIndex\":" + zSlot + ",\"Name\":\"P" + zSlot + "\",\"ImageGUID\":\"" + zGuid + "\"}";

    /// <summary>
    /// zAnswers is pasted into the array, so several answers have to be joined with commas. zExtra
    /// follows RoundType and must bring its own leading comma. A RoundType inside it repeats the
    /// key and the later value counts, which is how the power play test gets a finale question.
    /// </summary>
    private static string Trivia(string zAnswers, string zExtra = "")
        => "{\"TypeString\":\"Quorindo.ServerBeginTriviaAnsweringPhase\",\"QuestionID\":\"q7\",\"QuestionText\":\"Which?\",\"QuestionDuration\":12.5,"
           + "\"Answers\":[" + zAnswers + "],\"RoundType\":1" + zExtra + "}";

    /// <summary>
    /// Writes the boolean by hand because C# would print True or False, which JSON does not accept.
    /// </summary>
    private static string Answer(int zIndex, string zText, bool zCorrect = false)
        => "{\"DisplayIndex\":" + zIndex + ",\"DisplayText\":\"" + zText + "\",\"IsCorrect\":" + (zCorrect ? "true" : "false") + "}";

    /// <summary>
    /// Just the display index and the power type vary. The target, target list, New and TargetCount
    /// are fixed, and the slot copy test expects these same values.
    /// </summary>
    private static string PowerPlayText(int zDisplayIndex, int zType) => "{\"DisplayIndex\":" + zDisplayIndex + ",\"PowerType\":" + zType
        + ",\"PowerTarget\":2,\"PowerPlayTargets\":[1,2],\"New\":true,\"TargetCount\":1}";

    [Fact]
    public void TriviaAnswersArriveAtTheirDisplayPositions()
    {
        var fixture = ChainFixture.WithGameHandlers();

        // Sent in the order 2, 0, 1, 3, so a handler that kept the list order would give C, A, B,
        // D.
        Assert.True(fixture.Receive(Trivia(Answer(2, "C") + "," + Answer(0, "A", true) + "," + Answer(1, "B") + "," + Answer(3, "D"))));

        var e = fixture.Single<BeginTriviaAnsweringPhaseMessageReceivedEventArgs>();
        Assert.Equal(new[] { "A", "B", "C", "D" }, e.AnswerText);
        // This is a display position and not a list position: the correct answer came second in
        // the list but belongs at 0.
        Assert.Equal(0, e.CorrectAnswerIndex);
        Assert.Equal("Which?", e.QuestionText);
        Assert.Equal("q7", e.QuestionID);
        Assert.Equal(12.5f, e.TimeLimit);
        Assert.False(e.IsFinale);
        // The message has no PowerPlays key, which must give an empty list and not null.
        Assert.Empty(e.ActiveAbilities);
    }

    /// <summary>
    /// Each row holds the answers as sent, the texts expected by position and the correct index,
    /// with -1 for none. Positions 0 to 3 are accepted. Where one position is used twice, the text
    /// is replaced while the index set by the first, correct answer stays 0.
    /// </summary>
    public static TheoryData<string, string[], int> AnswerTables => new()
    {
        // gaps stay empty, the array reaches the largest index
        { Answer(0, "A") + "," + Answer(3, "D", true), new[] { "A", "", "", "D" }, 3 },
        // two correct answers: the later one in the list counts
        { Answer(1, "B", true) + "," + Answer(0, "A", true), new[] { "A", "B" }, 0 },
        // the same position twice: the later answer replaces the earlier
        { Answer(0, "A", true) + "," + Answer(0, "Z"), new[] { "Z" }, 0 },
        // no correct answer
        { Answer(0, "A") + "," + Answer(1, "B"), new[] { "A", "B" }, -1 },
        // a negative or fifth position is left out, so it can neither fail the question nor size the answer list
        { Answer(-1, "X", true) + "," + Answer(1, "B"), new[] { "", "B" }, -1 },
        { Answer(0, "A") + "," + Answer(4, "E", true) + "," + Answer(2000000000, "F"), new[] { "A" }, -1 },
    };

    [Theory]
    [MemberData(nameof(AnswerTables))]
    public void AnswerTextsAndTheCorrectIndexFollowTheDisplayIndices(string zAnswers, string[] zExpected, int zCorrect)
    {
        var fixture = ChainFixture.WithGameHandlers();
        // Rows with rejected positions return true as well: a bad index costs that answer, not the
        // whole question.
        Assert.True(fixture.Receive(Trivia(zAnswers)));
        var e = fixture.Single<BeginTriviaAnsweringPhaseMessageReceivedEventArgs>();
        Assert.Equal(zExpected, e.AnswerText);
        Assert.Equal(zCorrect, e.CorrectAnswerIndex);
    }

    [Fact]
    public void PowerPlaysOnATriviaQuestionNameTheirAttackersByPortraitAndSkipUnknownCulprits()
    {
        var fixture = ChainFixture.WithGameHandlers();
        // Culprits 1, 0, 7 and -1 index the player list: 1 is g-one, 0 is g-three, and the other
        // two fall outside the two players and are skipped. The players' own slots are 3 and 1, so
        // a lookup by slot would find g-one for 1 but nobody for 0.
        string extra = ",\"PowerPlays\":[{\"PowerType\":4,\"Count\":2,\"Culprits\":[1,0,7,-1]},{\"PowerType\":7,\"Count\":1,\"Culprits\":[]}],"
                       + "\"PowerPlayPlayers\":[" + Player(3, "g-three") + "," + Player(1, "g-one") + "],\"RoundType\":5";

        Assert.True(fixture.Receive(Trivia(Answer(0, "A", true), extra)));

        var e = fixture.Single<BeginTriviaAnsweringPhaseMessageReceivedEventArgs>();
        Assert.True(e.IsFinale);
        Assert.Equal(2, e.ActiveAbilities.Count);
        // In the message the power types are numbers: 4 is freeze here and 7, below, is paint.
        Assert.Equal(PowerPlay.PowerType.kFreeze, e.ActiveAbilities[0].PowerType);
        Assert.Equal(2, e.ActiveAbilities[0].NumActive);
        // culprits are list positions, not slot indices
        Assert.Equal(new[] { "g-one", "g-three" }, e.ActiveAbilities[0].AttackerPortraitImageIds);
        Assert.Equal(PowerPlay.PowerType.kPaint, e.ActiveAbilities[1].PowerType);
        // An ability without culprits is still listed, with no portraits.
        Assert.Empty(e.ActiveAbilities[1].AttackerPortraitImageIds);
    }

    /// <summary>
    /// A number is the power play's position in the sent list, and null is a slot left empty. In
    /// the first row slot 0 therefore holds list entry 1, slot 1 holds entry 2 and slot 2 holds
    /// entry 0.
    /// </summary>
    public static TheoryData<string, int?[]> SlotTables => new()
    {
        // display indices 2, 0, 1: each slot holds its power play with the list position as server slot index
        { PowerPlayText(2, 4) + "," + PowerPlayText(0, 5) + "," + PowerPlayText(1, 7), new int?[] { 1, 2, 0 } },
        // two at display index 1: the later replaces the earlier, the others stay empty
        { PowerPlayText(1, 4) + "," + PowerPlayText(1, 5), new int?[] { null, 1, null } },
        // a display index outside the three slots is left out
        { PowerPlayText(3, 4) + "," + PowerPlayText(0, 5), new int?[] { 1, null, null } },
    };

    [Theory]
    [MemberData(nameof(SlotTables))]
    public void PowerPlaySlotsAreIndexedByDisplayIndex(string zPowerPlays, int?[] zServerSlotIndices)
    {
        var fixture = ChainFixture.WithGameHandlers();
        Assert.True(fixture.Receive("{\"TypeString\":\"Quorindo.ServerBeginPowerPlayPhase\",\"PowerPlays\":[" + zPowerPlays
                                    + "],\"PowerPlayPlayers\":[" + Player(0, "g0") + "],\"RoundType\":1}"));

        var e = fixture.Single<BeginPowerPlayPhaseMessageReceivedEventArgs>();
        // There are three slots however many power plays were sent, so code that reads them can
        // index by position but must expect null.
        Assert.Equal(3, e.Slots.Count);
        Assert.Equal(zServerSlotIndices, e.Slots.Select(zS => zS?.ServerSlotIndex));
    }

    [Fact]
    public void APowerPlaySlotCopiesTheConsolesValuesAndPlayersGoToTheirSlotIndex()
    {
        var fixture = ChainFixture.WithGameHandlers();
        // The players arrive with slots 2, 0 and 9. The first also has a colour and Self, and the
        // last has Away, so the defaults of the missing fields are covered too.
        string players = "{\"SlotIndex\":2,\"Name\":\"Cy\",\"ImageGUID\":\"g2\",\"Colour\":{\"r\":255,\"g\":0,\"b\":51,\"a\":255},\"Self\":true},"
                         + Player(0, "g0") + "," + "{\"SlotIndex\":9,\"Name\":\"Far\",\"ImageGUID\":\"g9\",\"Away\":true}";
        Assert.True(fixture.Receive("{\"TypeString\":\"Quorindo.ServerBeginPowerPlayPhase\",\"PowerPlays\":[" + PowerPlayText(0, 5)
                                    + "],\"PowerPlayPlayers\":[" + players + "],\"RoundType\":5}"));

        var e = fixture.Single<BeginPowerPlayPhaseMessageReceivedEventArgs>();
        Assert.True(e.IsInFinale);
        var slot = e.Slots[0]!;
        Assert.Equal(PowerPlay.PowerType.kBomb, slot.PowerPlay);
        Assert.Equal(PowerPlay.PowerTarget.kOthers, slot.TargetAvailability);
        Assert.Equal(new[] { 1, 2 }, slot.ValidTargetIndices);
        Assert.True(slot.IsNew);
        Assert.Equal(1, slot.TargetCount);

        // Targets are indexed by player slot: 0 and 2 are filled, 1 is a null gap, and slot 9 is
        // left out instead of stretching the list to ten entries.
        Assert.Equal(3, e.Targets.Count);
        Assert.Equal("g0", e.Targets[0]!.ImageId);
        Assert.Null(e.Targets[1]);
        var cy = e.Targets[2]!;
        // Away was not sent for this player, so it must read as false.
        Assert.Equal(("Cy", 2, true, false), (cy.Name, cy.SlotIndex, cy.IsLocalPlayer, cy.IsPlayerAway));
        // The player's colour channels are bytes divided by 255, so 51 becomes 0.2.
        Assert.Equal(new Color(1f, 0f, 0.2f, 1f), cy.PlayerColor);
    }

    [Fact]
    public void DoorsCountFromOne()
    {
        var fixture = ChainFixture.WithGameHandlers();
        // Door indices start at 0 in the message and at 1 in the event, so 0 becomes 1 and 2
        // becomes 3. Dogs has no ChoiceType, which must read as kInvalid.
        Assert.True(fixture.Receive("{\"TypeString\":\"Quorindo.ServerCategorySelectChoices\",\"CategoryChoices\":["
                                    + "{\"DisplayText\":\"Cats\",\"DoorIndex\":0,\"ChoiceType\":6},{\"DisplayText\":\"Dogs\",\"DoorIndex\":2}]}"));
        Assert.True(fixture.Receive("{\"TypeString\":\"Quorindo.ServerBeginCategorySelectOverride\",\"DurationSeconds\":4,"
                                    + "\"InitialCategorySelectChoice\":\"Cats\",\"DoorIndex\":0}"));

        var choices = Assert.IsType<CategorySelectChoicesMessageReceivedEventArgs>(fixture.Events[0]);
        Assert.Equal(new[] { ("Cats", 1, QuestionManager.CategorySelectType.kMysteryCategory), ("Dogs", 3, QuestionManager.CategorySelectType.kInvalid) },
            choices.Categories.Select(zC => (zC.Name, zC.DoorNumber, zC.CategoryType)));
        // The override message has to follow the same door rule as the choices, or the two events
        // would name different doors for Cats.
        var overrule = Assert.IsType<BeginCategorySelectOverruleMessageReceivedEventArgs>(fixture.Events[1]);
        Assert.Equal(("Cats", 1), (overrule.CategoryText, overrule.CategoryDoorNumber));
    }

    [Fact]
    public void NoMoreCategoriesAreOfferedThanThereAreDoorPictures()
    {
        var fixture = ChainFixture.WithGameHandlers();
        // The remainder binds tighter than the string +, so the 2000 choices share the door
        // indices 0 to 3. The cut must therefore come from the count and not from a large door
        // index.
        string choices = string.Join(",", Enumerable.Range(0, 2000).Select(zI => "{\"DisplayText\":\"C" + zI + "\",\"DoorIndex\":" + zI % 4 + "}"));
        Assert.True(fixture.Receive("{\"TypeString\":\"Quorindo.ServerCategorySelectChoices\",\"CategoryChoices\":[" + choices + "]}"));

        var offered = Assert.IsType<CategorySelectChoicesMessageReceivedEventArgs>(Assert.Single(fixture.Events));
        // One choice per door picture: ten.
        Assert.Equal(Enumerable.Range(0, 10).Select(zI => "C" + zI), offered.Categories.Select(zC => zC.Name));
    }

    [Theory]
    [InlineData("{\"TypeString\":\"Quorindo.ServerAvatarStatusMessage\",\"AvatarID\":\"LOVER\",\"Available\":true}", typeof(AvatarStatusMessageReceivedEventArgs))]
    [InlineData("{\"TypeString\":\"Quorindo.ServerAvatarRequestResponseMessage\",\"RequestID\":\"r1\",\"AvatarID\":\"GOFF\",\"Available\":true}", typeof(AvatarRequestResponseMessageReceivedEventArgs))]
    [InlineData("{\"TypeString\":\"Quorindo.ServerRequestCategorySelectChoice\"}", typeof(RequestCategorySelectChoiceMessageReceivedEventArgs))]
    [InlineData("{\"TypeString\":\"Quorindo.ServerStopCategorySelectOverride\"}", typeof(StopCategorySelectOverruleMessageReceivedEventArgs))]
    [InlineData("{\"TypeString\":\"Quorindo.ServerCategorySelectOverrideSuccess\",\"CategorySelectOverrideSuccess\":true,\"CategorySelectOverridePlayerName\":\"Bo\"}", typeof(CategorySelectOverruleSuccessMessageReceivedEventArgs))]
    [InlineData("{\"TypeString\":\"Quorindo.ServerRequestPowerPlayChoice\"}", typeof(RequestPowerPlayChoiceMessageReceivedEventArgs))]
    [InlineData("{\"TypeString\":\"Quorindo.ServerRequestGuesstimateAnswer\"}", typeof(RequestGuesstimateAnswerMessageReceivedEventArgs))]
    [InlineData("{\"TypeString\":\"Quorindo.ServerRequestSortingAnswer\"}", typeof(RequestSortingAnswerMessageReceivedEventArgs))]
    [InlineData("{\"TypeString\":\"Quorindo.ServerRequestLinkingAnswer\"}", typeof(RequestLinkingAnswerMessageReceivedEventArgs))]
    [InlineData("{\"TypeString\":\"Quorindo.ServerRequestEndOfGameFactCount\"}", typeof(RequestEndOfGameFactCountMessageReceivedEventArgs))]
    public void EachMessageRaisesItsOwnEvent(string zJson, Type zEvent)
    {
        var fixture = ChainFixture.WithGameHandlers();
        Assert.True(fixture.Receive(zJson));
        // Assert.Single also proves that no other handler in the chain raised a second event, and
        // Assert.IsType demands the exact type, not a derived one.
        Assert.IsType(zEvent, Assert.Single(fixture.Events));
    }

    [Fact]
    public void EventFieldsCarryTheMessagesValues()
    {
        var fixture = ChainFixture.WithGameHandlers();
        // The three messages share one fixture, so their events are read by position in the order
        // of sending.
        fixture.Receive("{\"TypeString\":\"Quorindo.ServerAvatarRequestResponseMessage\",\"RequestID\":\"r1\",\"AvatarID\":\"GOFF\",\"Available\":true}");
        fixture.Receive("{\"TypeString\":\"Quorindo.ServerCategorySelectOverrideSuccess\",\"CategorySelectOverrideSuccess\":true,\"CategorySelectOverridePlayerName\":\"Bo\"}");
        // The channels here are bytes, as in the player entries, so 51 becomes 0.2. The
        // BackgroundTint of ServerColourMessage holds fractions instead.
        fixture.Receive("{\"TypeString\":\"Quorindo.ServerAssignColourMessage\",\"Colour\":{\"r\":255,\"g\":51,\"b\":0,\"a\":255}}");

        var response = Assert.IsType<AvatarRequestResponseMessageReceivedEventArgs>(fixture.Events[0]);
        Assert.Equal(("GOFF", true, "r1"), (response.AvatarID, response.LockObtained, response.RequestID));
        var overrule = Assert.IsType<CategorySelectOverruleSuccessMessageReceivedEventArgs>(fixture.Events[1]);
        Assert.Equal((true, "Bo"), (overrule.Accepted, overrule.OverridePlayerName));
        Assert.Equal(new Color(1f, 0.2f, 0f, 1f), Assert.IsType<AssignColourMessageReceivedEventArgs>(fixture.Events[2]).Colour);
    }

    [Fact]
    public void SortingLinkingAndGuesstimateQuestionsHandTheirAnswersOn()
    {
        var fixture = ChainFixture.WithGameHandlers();
        fixture.Receive("{\"TypeString\":\"Quorindo.ServerBeginSortingAnsweringPhase\",\"QuestionID\":\"s1\",\"QuestionText\":\"Sort\","
                        + "\"LeftBucketLabel\":\"Old\",\"LeftBucketID\":\"L1\",\"RightBucketLabel\":\"New\",\"RightBucketID\":\"R1\",\"QuestionDuration\":20,"
                        + "\"SortingAnswers\":[{\"DisplayText\":\"x\",\"AnswerID\":\"a1\",\"AnswerDirection\":2}]}");
        // The two answers name each other by list index: a, at 0, matches 1, and b, at 1, matches
        // 0.
        fixture.Receive("{\"TypeString\":\"Quorindo.ServerBeginLinkingAnsweringPhase\",\"QuestionID\":\"k1\",\"QuestionText\":\"Link\",\"QuestionDuration\":30,"
                        + "\"LinkingAnswers\":[{\"AnswerID\":\"a\",\"MatchIndex\":1,\"Direction\":1},{\"AnswerID\":\"b\",\"MatchIndex\":0,\"Direction\":2}]}");
        // GUQData is a string that itself holds JSON and must come through unparsed. The name sky
        // is sent twice, which would make a plain Dictionary.Add throw.
        fixture.Receive("{\"TypeString\":\"Quorindo.ServerBeginGuesstimateAnsweringPhase\",\"QuestionID\":\"g1\",\"QuestionText\":\"How tall?\","
                        + "\"QuestionDuration\":15,\"MinimumValue\":1,\"MaximumValue\":9,\"CorrectValue\":4,\"Interval\":0.5,\"Unit\":\"m\",\"GUQData\":\"{}\","
                        + "\"ResourceMap\":[{\"Name\":\"sky\",\"GUID\":\"g-sky\"},{\"Name\":\"sky\",\"GUID\":\"g-other\"},{\"Name\":\"sea\",\"GUID\":\"g-sea\"}]}");

        var sort = Assert.IsType<BeginSortingAnsweringPhaseMessageReceivedEventArgs>(fixture.Events[0]);
        Assert.Equal(("Old", "L1", "New", "R1", "s1", 20f), (sort.LeftBucketLabel, sort.LeftBucketID, sort.RightBucketLabel, sort.RightBucketID, sort.QuestionID, sort.TimeLimit));
        // Direction 2 in the message is kRight.
        Assert.Equal(QuestionManager.SortingDirection.kRight, Assert.Single(sort.Answers).AnswerDirection);
        var link = Assert.IsType<BeginLinkingAnsweringPhaseMessageReceivedEventArgs>(fixture.Events[1]);
        Assert.Equal(("Link", "k1", 30f), (link.QuestionText, link.QuestionID, link.TimeLimit));
        Assert.Equal(new[] { 1, 0 }, link.Answers.Select(zA => zA.MatchIndex));
        var guess = Assert.IsType<BeginGuesstimateAnsweringPhaseMessageReceivedEventArgs>(fixture.Events[2]);
        Assert.Equal(("How tall?", "g1", 1f, 9f, 4f, 0.5f, "m", "{}"),
            (guess.QuestionText, guess.QuestionId, guess.MinimumValue, guess.MaximumValue, guess.CorrectValue, guess.Interval, guess.Units, guess.GuqData));
        // a repeated name keeps its first image
        Assert.Equal(new Dictionary<string, string> { ["sky"] = "g-sky", ["sea"] = "g-sea" }, guess.ResourceNameToGuidMap);
    }

    /// <summary>
    /// These messages have a known type but unacceptable content: an override with an empty player
    /// name, a power play phase without players or round type, null answers, text where the
    /// duration should be a number, and a null avatar id.
    /// </summary>
    [Theory]
    [InlineData("{\"TypeString\":\"Quorindo.ServerCategorySelectOverrideSuccess\",\"CategorySelectOverrideSuccess\":true,\"CategorySelectOverridePlayerName\":\"\"}")]
    [InlineData("{\"TypeString\":\"Quorindo.ServerBeginPowerPlayPhase\",\"PowerPlays\":[]}")]
    [InlineData("{\"TypeString\":\"Quorindo.ServerBeginTriviaAnsweringPhase\",\"Answers\":null}")]
    [InlineData("{\"TypeString\":\"Quorindo.ServerBeginTriviaAnsweringPhase\",\"QuestionID\":\"q\",\"QuestionText\":\"t\",\"QuestionDuration\":\"long\",\"Answers\":[],\"RoundType\":1}")]
    [InlineData("{\"TypeString\":\"Quorindo.ServerAvatarStatusMessage\",\"AvatarID\":null}")]
    public void InvalidOrUnreadableMessagesRaiseNothing(string zJson)
    {
        var fixture = ChainFixture.WithGameHandlers();
        // A value that cannot be read must end as false and not as an exception out of Receive,
        // and no half-filled event may come out.
        Assert.False(fixture.Receive(zJson));
        Assert.Empty(fixture.Events);
    }

    /// <summary>
    /// Entry order decides ties, so ROOM_GREEN has to stay before ROOM_TEAL, which has the same
    /// colour.
    /// </summary>
    private static readonly (NetworkLibrary.ePartyGameColour, Color)[] palette =
    {
        (NetworkLibrary.ePartyGameColour.ROOM_PINK, new Color(1f, 0.4f, 0.7f)),
        (NetworkLibrary.ePartyGameColour.ROOM_GREEN, new Color(0.2f, 0.8f, 0.2f)),
        (NetworkLibrary.ePartyGameColour.ROOM_TEAL, new Color(0.2f, 0.8f, 0.2f)),
        (NetworkLibrary.ePartyGameColour.ROOM_DARK_BLUE, new Color(0.1f, 0.1f, 0.5f)),
        (NetworkLibrary.ePartyGameColour.ROOM_WHITE, new Color(1f, 1f, 1f)),
    };

    /// <summary>
    /// Columns are tint, rainbow flag, round type and expected theme. The first three rows share a
    /// tint equal to green, which shows the order of the rules: rainbow beats the round type, round
    /// types 3 and 4 beat the tint, and only then is the nearest theme sought. In the dark blue row
    /// the tint has hue 0.677, saturation 0.8 and value 0.6, against the theme's 0.667, 0.8 and
    /// 0.5.
    /// </summary>
    public static TheoryData<Color, bool, int, NetworkLibrary.ePartyGameColour> ColourCases => new()
    {
        { new Color(0.2f, 0.8f, 0.2f), true, 3, NetworkLibrary.ePartyGameColour.FINALE_RAINBOW },
        { new Color(0.2f, 0.8f, 0.2f), false, 3, NetworkLibrary.ePartyGameColour.SORTING },
        { new Color(0.2f, 0.8f, 0.2f), false, 4, NetworkLibrary.ePartyGameColour.LINKING },
        // distance 0 to the pink theme
        { new Color(1f, 0.4f, 0.7f), false, 1, NetworkLibrary.ePartyGameColour.ROOM_PINK },
        // green and teal share a colour: the earlier one wins the tie
        { new Color(0.2f, 0.8f, 0.2f), false, 1, NetworkLibrary.ePartyGameColour.ROOM_GREEN },
        { new Color(0.15f, 0.12f, 0.6f), false, -1, NetworkLibrary.ePartyGameColour.ROOM_DARK_BLUE },
        // grey has no saturation, so hue does not count: nearest in value and saturation
        { new Color(0.9f, 0.9f, 0.9f), false, 2, NetworkLibrary.ePartyGameColour.ROOM_WHITE },
        // hue wraps: a red of hue near 0 is near the pink theme's hue of about 0.92, nearer than green's 0.33
        { new Color(1f, 0.4f, 0.35f), false, 1, NetworkLibrary.ePartyGameColour.ROOM_PINK },
    };

    /// <summary>
    /// The enum cast accepts a number without a named member, so -1 reaches the converter and must
    /// fall through to the colour comparison.
    /// </summary>
    [Theory]
    [MemberData(nameof(ColourCases))]
    public void TheConsolesColourBecomesOneOfThePhonesThemes(Color zTint, bool zRainbow, int zRoundType, NetworkLibrary.ePartyGameColour zExpected)
        => Assert.Equal(zExpected, PlaceholderQorMessageHandler.DebugConvertColor32ToPalette(zTint, zRainbow, (Round.RoundType)zRoundType, palette));

    /// <summary>
    /// Neither the rainbow flag nor the round type decides here, so the empty palette is reached
    /// and must give NONE instead of an exception.
    /// </summary>
    [Fact]
    public void WithNoThemeToCompareTheColourIsNone()
        => Assert.Equal(NetworkLibrary.ePartyGameColour.NONE,
            PlaceholderQorMessageHandler.DebugConvertColor32ToPalette(new Color(0.5f, 0.5f, 0.5f), false, Round.RoundType.kTrivia,
                Array.Empty<(NetworkLibrary.ePartyGameColour, Color)>()));

    [Fact]
    public void AColourMessageRaisesTheThemeAndThenTheRainbowMode()
    {
        // Passing the palette as a delegate frees the expected themes from the colours of a scene.
        var fixture = ChainFixture.WithGameHandlers(() => palette);
        // With Rainbow true and round type 3, the finale theme must win over the sorting one.
        Assert.True(fixture.Receive("{\"TypeString\":\"Quorindo.ServerColourMessage\",\"BackgroundTint\":{\"r\":0.2,\"g\":0.8,\"b\":0.2,\"a\":1},"
                                    + "\"Rainbow\":true,\"RoundType\":3}"));
        // Rainbow is missing and must read as false. Red falls from 3.0 to 1, which leaves exactly
        // the pink entry of the palette.
        Assert.True(fixture.Receive("{\"TypeString\":\"Quorindo.ServerColourMessage\",\"BackgroundTint\":{\"r\":3.0,\"g\":0.4,\"b\":0.7,\"a\":1},\"RoundType\":1}"));

        // Each message gives two events, so the themes stand at 0 and 2 and the rainbow modes at 1
        // and 3.
        Assert.Equal(4, fixture.Events.Count);
        Assert.Equal(NetworkLibrary.ePartyGameColour.FINALE_RAINBOW, Assert.IsType<UpdateBackgroundColoursEventArgs>(fixture.Events[0]).ColourType);
        Assert.True(Assert.IsType<UpdateColourRainbowModeEventArgs>(fixture.Events[1]).IsInRainbowMode);
        // channels above 1 are clamped before the comparison
        Assert.Equal(NetworkLibrary.ePartyGameColour.ROOM_PINK, Assert.IsType<UpdateBackgroundColoursEventArgs>(fixture.Events[2]).ColourType);
        Assert.False(Assert.IsType<UpdateColourRainbowModeEventArgs>(fixture.Events[3]).IsInRainbowMode);
    }
}

/// <summary>
/// Runs the match against the palette of the started app, to show that its rooms can be told apart:
/// a room whose console colour lay nearer to another room's, or tied with an earlier one, would be
/// reported as that other room.
/// </summary>
public sealed class ScenePaletteColourTests
{
    [Fact]
    public void EachRoomsConsoleColourIsRecognisedAsThatRoomByTheScenesPalette()
    {
        // Started before the provider's static Instance is read, and kept until the loop is over.
        using var run = new ZephParty.Tests.Core.App.AppRun();
        var provider = ZephParty.Party.PartyGameColourProvider.Instance!;
        // Asks for the colour types without the comparison exclusions, so the loop tries only
        // those that a plain tint is expected to resolve to.
        var rooms = provider.GetAllColourTypes(ZephParty.Party.PartyGameColourProvider.ComparisonExclusions);
        // Without this check an empty palette would skip the loop and the test would pass without
        // comparing anything.
        Assert.NotEmpty(rooms);

        foreach (NetworkLibrary.ePartyGameColour room in rooms)
        {
            Color tint = provider.GetColoursByType(room)!.ServerColour;
            // A new fixture for each room keeps Events[0] the theme of the current room. No
            // palette is passed, unlike in the colour message test above.
            var fixture = ChainFixture.WithGameHandlers();
            // Round type 1 and no Rainbow field leave the tint as the deciding value.
            Assert.True(fixture.Receive("{\"TypeString\":\"Quorindo.ServerColourMessage\",\"BackgroundTint\":"
                                        + JSONConvertor.SerialiseObject(tint) + ",\"RoundType\":1}"));
            Assert.Equal(room, Assert.IsType<UpdateBackgroundColoursEventArgs>(fixture.Events[0]).ColourType);
        }
    }
}
