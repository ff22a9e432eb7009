/*
 * Checks how StandaloneModuleTemplates.Load turns JSON into server modules and activities, and
 * that the packaged template file holds what a game needs. Each test loads a text under an empty
 * scene object and then reads the modules back through the Modules property. Load returns the
 * number of modules it added, or -1 when the text as a whole cannot be used. The first tests use
 * small texts with good and bad entries; the last two read the packaged file and check its rounds.
 */
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Harness.Standalone;
using ZephParty.Party;
using ZephParty.Party.Messages;
using static ZephParty.Party.Messages.NetworkLibrary;

namespace ZephParty.Tests.Harness.Server;

/// <summary>
/// The test framework makes a new instance for each test case, so every case starts with its own
/// host and no modules.
/// </summary>
public sealed class StandaloneModuleTemplatesTests : IDisposable
{
    private readonly HeadlessHost host = new(null, 0.05f);
    private readonly SceneObject under;

    public StandaloneModuleTemplatesTests() => under = new SceneObject("Server", host.World);

    public void Dispose() => host.World.Quit();

    /// <summary>
    /// Searched anew on each read, so it shows the modules as they are after the latest Load.
    /// </summary>
    private List<StandaloneActivityModule> Modules => under.GetComponentsInChildren<StandaloneActivityModule>(true);

    [Fact]
    public void ModulesKeepTheirTypeAndActivitiesInOrderWithTheirValues()
    {
        // Module types are given as numbers, here 2 for CONTINUE and 8 for FINALE, while activity
        // kinds are given by name.
        const string json = """
            { "modules": [
              { "moduleType": 2, "activities": [
                { "kind": "CONTINUE", "startTimeDelay": 0.5, "activityDuration": 5 },
                { "kind": "POWER_PLAY", "startTimeDelay": 1 } ] },
              { "moduleType": 8 } ] }
            """;
        Assert.Equal(2, StandaloneModuleTemplates.Load(json, under));

        var modules = Modules;
        Assert.Equal(new[] { eStandaloneModuleType.CONTINUE, eStandaloneModuleType.FINALE }, modules.Select(zM => zM.ModuleType));
        var activities = modules[0].Activities;
        var first = Assert.IsType<StandaloneContinueActivity>(activities[0]);
        Assert.Equal((0.5f, 5f), (first.startTimeDelay, first.activityDuration));
        Assert.IsType<StandalonePowerPlayActivity>(activities[1]);
        // A module without an "activities" list is still added and counted; it is just empty.
        Assert.Empty(modules[1].Activities);
    }

    [Fact]
    public void ATriviaEntryCarriesItsQuestionAndAtMostFourAnswers()
    {
        // The first entry has one answer too many, and its correctAnswer is an index counted from
        // zero. The second has no answers at all.
        const string json = """
            { "modules": [ { "moduleType": 5, "activities": [
              { "kind": "TRIVIA_ANSWER", "questionDuration": 12, "questionText": "Q?", "correctAnswer": 2, "answers": [ "a", "b", "c", "d", "e" ] },
              { "kind": "TRIVIA_ANSWER", "questionText": "none" } ] } ] }
            """;
        Assert.Equal(1, StandaloneModuleTemplates.Load(json, under));

        var activities = Modules[0].Activities;
        var trivia = Assert.IsType<StandaloneChooseAnswerTriviaActivity>(activities[0]);
        Assert.Equal(("Q?", 12f), (trivia.questionText, trivia.questionDuration));
        // The fifth answer "e" is dropped, display indices follow the position in the list, and
        // index 2 makes "c" the correct one.
        Assert.Equal(new[] { ("a", 0, false), ("b", 1, false), ("c", 2, true), ("d", 3, false) },
            trivia.answers.Select(zA => (zA.DisplayText, zA.DisplayIndex, zA.IsCorrect)));
        Assert.Empty(Assert.IsType<StandaloneChooseAnswerTriviaActivity>(activities[1]).answers);
    }

    /// <summary>
    /// In the first row the unknown kind is dropped and CONTINUE stays, which leaves one module
    /// with one activity. In the second, an unknown number, a number written as a string and a bare
    /// value are all refused, so the result is 0. Broken JSON and a missing "modules" list give -1,
    /// which keeps "nothing usable inside" apart from "not a template file".
    /// </summary>
    [Theory]
    [InlineData("""{ "modules": [ { "moduleType": 2, "activities": [ { "kind": "System.Object" }, { "kind": "CONTINUE", "startTimeDelay": -3 } ] } ] }""", 1, 1)]
    [InlineData("""{ "modules": [ { "moduleType": 999 }, { "moduleType": "2" }, 7 ] }""", 0, 0)]
    [InlineData("""{ "modules": [ """, -1, 0)]
    [InlineData("""{ "other": [] }""", -1, 0)]
    public void UnknownKindsAndMalformedEntriesAreLeftOut(string zJson, int zModules, int zActivities)
    {
        Assert.Equal(zModules, StandaloneModuleTemplates.Load(zJson, under));
        Assert.Equal(zActivities, Modules.Sum(zM => zM.Activities.Count));
        // The delay of -3 in the first row must come out as 0. Rows without activities pass here,
        // since All accepts an empty list.
        Assert.All(Modules.SelectMany(zM => zM.Activities), zA => Assert.Equal(0f, zA.startTimeDelay));
    }

    /// <summary>
    /// Each row is valid JSON, so it gets past the parser and must be refused for the kind of its
    /// top-level value.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("[ { \"modules\": [] } ]")]
    [InlineData("42")]
    [InlineData("\"x\"")]
    public void AFileWhoseTopLevelIsNotAnObjectIsRefusedWholeWithALogLine(string zJson)
    {
        var errors = new List<string>();
        // The debug flag and the log event are static and shared with other tests, so the old
        // value is kept here and both are put back in the finally block even when the assertion
        // fails.
        bool wasDebug = ZephParty.Core.Logging.Dbg.IsDebugBuild;
        ZephParty.Core.Logging.Dbg.SetDebugBuildForTests(true);
        // Collects error lines only, so the check below cannot be met by a warning or a plain
        // message.
        Action<string, string, ZephParty.Engine.Platform.LogType> listener = (zMessage, _, zType) =>
        {
            if (zType == ZephParty.Engine.Platform.LogType.Error) errors.Add(zMessage);
        };
        ZephParty.Engine.Platform.EngineLog.MessageReceived += listener;
        try
        {
            Assert.Equal(-1, StandaloneModuleTemplates.Load(zJson, under));
        }
        finally
        {
            ZephParty.Engine.Platform.EngineLog.MessageReceived -= listener;
            ZephParty.Core.Logging.Dbg.SetDebugBuildForTests(wasDebug);
        }
        Assert.Empty(Modules);
        Assert.Contains(errors, zE => zE.Contains("not a JSON object"));
        // A refused text leaves the parent object usable: a good one loaded after it still adds
        // its module.
        Assert.Equal(1, StandaloneModuleTemplates.Load("""{ "modules": [ { "moduleType": 2 } ] }""", under));
    }

    [Fact]
    public void EachQuestionKindReadsItsOwnContent()
    {
        // One module holds an entry of each kind, several with a bad value among good ones, so the
        // checks below cover both reading and falling back. The activities are then taken by
        // position, so a new entry belongs at the end or the indices must move.
        const string json = """
            { "modules": [ { "moduleType": 7, "activities": [
              { "kind": "SORT_ANSWER", "questionText": "S?", "leftBucketText": "L", "rightBucketText": "R",
                "answers": [ { "text": "a", "id": "ia", "direction": "kLeft" }, { "text": "b", "id": "ib", "direction": "2" } ] },
              { "kind": "LINK_ANSWER", "questionText": "K?",
                "answers": [ { "text": "x", "id": "ix", "match": 1, "direction": "Up" }, { "text": "y", "id": "iy", "match": 0, "direction": "Down" },
                             { "text": "z", "id": "iz", "match": 7 } ] },
              { "kind": "GUESS_ANSWER", "questionText": "G?", "questionId": "g1", "minimumValue": -10, "maximumValue": 50, "correctValue": 20,
                "interval": 5, "units": "kg", "guqData": "{}",
                "images": [ { "name": "one", "widthOverHeight": 2, "color": "#FF000080" }, { "name": "two", "widthOverHeight": -1, "color": "red" } ] },
              { "kind": "CATEGORY", "categoryChoices": [ { "text": "Space", "doorIndex": 3, "choiceType": "kMysteryCategory", "relatedColourType": "ROOM_TEAL" } ] },
              { "kind": "OVERRULE", "probabilityOfAcceptance": 0.25, "decidingOverruleDuration": 2, "defaultColourType": "ROOM_WHITE" },
              { "kind": "POWER_PLAY", "isInFinaleRound": true },
              { "kind": "TRIVIA_DEFINED_POWER_PLAYS_ANSWER", "questionText": "D?", "isFinale": true, "shuffleAnswersEachTime": true,
                "answers": [ "p", "q" ], "definedPowerPlays": [ { "powerType": "kFreeze", "count": 2 }, { "powerType": "kNothing" }, { "powerType": "kBomb", "count": 0 } ] },
              { "kind": "GENERAL_HOLDING", "messageText": "Hold on", "activityDuration": 3 },
              { "kind": "SCRIPTED_PROFILE_CREATION", "fakeAvatarLocks": [ { "avatarType": "WIZARD" }, { "avatarType": "NONE" }, { "avatarType": "HOTDOG" } ] } ] } ] }
            """;
        Assert.Equal(1, StandaloneModuleTemplates.Load(json, under));
        var a = Modules[0].Activities;

        var sort = Assert.IsType<StandaloneChooseAnswerSortActivity>(a[0]);
        Assert.Equal(("S?", "L", "R"), (sort.questionText, sort.leftBucketText, sort.rightBucketText));
        // A direction given as a number is not a member name, so that answer keeps no bucket.
        Assert.Equal(new[] { ("a", "ia", QuestionManager.SortingDirection.kLeft), ("b", "ib", QuestionManager.SortingDirection.kInvalid) },
            sort.answers.Select(zX => (zX.DisplayText, zX.AnswerID, zX.AnswerDirection)));

        var link = Assert.IsType<StandaloneChooseAnswerLinkActivity>(a[1]);
        // x and y name each other by index. The match 7 of z lies outside the three answers and
        // becomes -1, and its missing direction becomes None.
        Assert.Equal(new[] { ("x", 1, QuestionManager.ChallengeDirection.Up), ("y", 0, QuestionManager.ChallengeDirection.Down), ("z", -1, QuestionManager.ChallengeDirection.None) },
            link.answers.Select(zX => (zX.DisplayText, zX.MatchIndex, zX.Direction)));

        var guess = Assert.IsType<StandaloneChooseAnswerGuessActivity>(a[2]);
        Assert.Equal(("G?", "g1", -10f, 50f, 20f, 5f, "kg", "{}"),
            (guess.questionText, guess.questionId, guess.minimumValue, guess.maximumValue, guess.correctValue, guess.interval, guess.units, guess.guqData));
        // A width-to-height ratio of -1 is no use for a picture and is replaced by 1.
        Assert.Equal(new[] { ("one", 2f), ("two", 1f) }, guess.images.Select(zI => (zI.name, zI.widthOverHeight)));
        Assert.Equal((1f, 0f, 0f), (guess.images[0].color.r, guess.images[0].color.g, guess.images[0].color.b));
        // The last two hex digits are the alpha: 80 is 128, and 128 / 255 is about 0.502, hence a
        // range and not an exact value.
        Assert.InRange(guess.images[0].color.a, 0.50f, 0.51f);
        // "red" is not read as a colour name, so the picture falls back to white.
        Assert.Equal(ZephParty.Engine.Mathx.Color.White, guess.images[1].color);

        var category = Assert.IsType<StandaloneCategoryActivity>(a[3]);
        var choice = Assert.Single(category.categoryChoices);
        // Choice type and colour are given by their enum member names, the door index as a number.
        Assert.Equal(("Space", 3, QuestionManager.CategorySelectType.kMysteryCategory, ePartyGameColour.ROOM_TEAL),
            (choice.Category.DisplayText, choice.Category.DoorIndex, choice.Category.ChoiceType, choice.RelatedColourType));

        var overrule = Assert.IsType<StandaloneOverruleActivity>(a[4]);
        // The 0.5 is not in the JSON: a value that is left out keeps the activity's own default.
        Assert.Equal((0.25f, 2f, 0.5f, ePartyGameColour.ROOM_WHITE),
            (overrule.probabilityOfAcceptance, overrule.decidingOverruleDuration, overrule.durationOfActivityAfterResponse, overrule.defaultColourType));

        Assert.True(Assert.IsType<StandalonePowerPlayActivity>(a[5]).isInFinaleRound);

        var defined = Assert.IsType<StandaloneChooseAnswerTriviaDefinedPowerPlaysActivity>(a[6]);
        Assert.Equal(("D?", true, true, 2), (defined.questionText, defined.isFinale, defined.shuffleAnswersEachTime, defined.answers.Count));
        // Only kFreeze is left of three entries: kNothing without a count and kBomb with a count
        // of 0 are both dropped.
        var effect = Assert.Single(defined.definedPowerPlays);
        Assert.Equal((PowerPlay.PowerType.kFreeze, 2), (effect.PowerType, effect.Count));

        var holding = Assert.IsType<StandaloneGeneralHoldingActivity>(a[7]);
        Assert.Equal(("Hold on", 3f), (holding.messageText, holding.activityDuration));

        var scripted = Assert.IsType<StandaloneNonRandomProfileCreationActivity>(a[8]);
        // The NONE entry asks for no avatar and is left out, while the two around it keep their
        // order.
        Assert.Equal(new[] { ePlayerAvatarType.WIZARD, ePlayerAvatarType.HOTDOG }, scripted.fakeAvatarLockRequests.Select(zR => zR.avatarType));
    }

    [Fact]
    public void ThePackagedRoundsHoldAGetReadyStepThenTheirQuestion()
    {
        string text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "StandaloneServer", "moduleTemplates.json"));
        Assert.True(StandaloneModuleTemplates.Load(text, under) > 0);
        // Gives the first module of a type; First throws when there is none, which fails the test
        // for a missing round.
        StandaloneActivityModule Module(eStandaloneModuleType zType) => Modules.First(zM => zM.ModuleType == zType);

        // Pairs each round's module with the exact activity type that must close it. The finale
        // shares the trivia question type and differs only by its flags, checked further down.
        foreach (var (type, kind) in new[]
        {
            (eStandaloneModuleType.TRIVIA, typeof(StandaloneChooseAnswerTriviaActivity)),
            (eStandaloneModuleType.FINALE, typeof(StandaloneChooseAnswerTriviaActivity)),
            (eStandaloneModuleType.GUESSTIMATION, typeof(StandaloneChooseAnswerGuessActivity)),
            (eStandaloneModuleType.SORT, typeof(StandaloneChooseAnswerSortActivity)),
            (eStandaloneModuleType.LINK, typeof(StandaloneChooseAnswerLinkActivity)),
        })
        {
            var activities = Module(type).Activities;
            // GetType compares the exact class, so a derived activity would not pass as the
            // get-ready step.
            Assert.Equal(typeof(StandaloneGetReadyActivity), activities[0].GetType());
            Assert.Equal(kind, activities[^1].GetType());
            // The cast to the shared base gives access to the question time whatever the kind of
            // round.
            var question = (StandaloneChooseAnswerActivity)activities[^1];
            // A skip runs the phone's question time out, so the step lasts at least as long as the question.
            Assert.True(question.questionDuration > 0f && question.activityDuration >= question.questionDuration, type.ToString());
        }

        // A trivia round lets the player choose its category and overrule it before the question.
        // The overrule window leaves the phone on its screen, so a look-at-the-TV step ends it; the power play
        // choice comes last, and in the finale it is the finale's own.
        Assert.Equal(new[] { typeof(StandaloneCategoryActivity), typeof(StandaloneOverruleActivity), typeof(StandaloneLookAtTvActivity), typeof(StandalonePowerPlayActivity) },
            Module(eStandaloneModuleType.TRIVIA).Activities.Skip(1).Take(4).Select(zX => zX.GetType()));
        // In the finale the power play follows the get-ready step directly, at index 1, as there
        // is no category or overrule step before it.
        var finalePowerPlay = Assert.IsType<StandalonePowerPlayActivity>(Module(eStandaloneModuleType.FINALE).Activities[1]);
        Assert.True(finalePowerPlay.isInFinaleRound);
        // Index 4 is the power play of a trivia round: get ready, category, overrule and look at
        // TV take 0 to 3.
        Assert.False(((StandalonePowerPlayActivity)Module(eStandaloneModuleType.TRIVIA).Activities[4]).isInFinaleRound);
        var trivia = (StandaloneChooseAnswerTriviaActivity)Module(eStandaloneModuleType.TRIVIA).Activities[^1];
        var finale = (StandaloneChooseAnswerTriviaActivity)Module(eStandaloneModuleType.FINALE).Activities[^1];
        Assert.Equal((false, true), (trivia.isFinale, finale.isFinale));
        // Both questions need four answers with display indices 0 to 3 in that order, and exactly
        // one of them correct.
        Assert.All(new[] { trivia, finale }, zQ =>
        {
            Assert.Equal(new[] { 0, 1, 2, 3 }, zQ.answers.Select(zX => zX.DisplayIndex));
            Assert.Single(zQ.answers, zX => zX.IsCorrect);
        });

        var sort = (StandaloneChooseAnswerSortActivity)Module(eStandaloneModuleType.SORT).Activities[1];
        Assert.Equal(6, sort.answers.Count);
        // A direction that cannot be read loads as kInvalid without an error, so this check is
        // what finds a misspelt one in the packaged file.
        Assert.All(sort.answers, zX => Assert.NotEqual(QuestionManager.SortingDirection.kInvalid, zX.AnswerDirection));

        // Three pairs: every answer's partner names it back, one in each row.
        var link = (StandaloneChooseAnswerLinkActivity)Module(eStandaloneModuleType.LINK).Activities[1];
        Assert.Equal(6, link.answers.Count);
        // Walks every answer to its partner and back: if answer 0 names 3, answer 3 must name 0.
        // An unmatched answer has index -1, and the list access then throws and fails the test.
        for (int i = 0; i < link.answers.Count; i++)
        {
            var partner = link.answers[link.answers[i].MatchIndex];
            Assert.Equal(i, partner.MatchIndex);
            // Of the two partners exactly one must be Up. Two Up answers fail, and so do two that
            // are both something else.
            Assert.NotEqual(link.answers[i].Direction == QuestionManager.ChallengeDirection.Up, partner.Direction == QuestionManager.ChallengeDirection.Up);
        }

        // The picture description names the made-up picture the step sends.
        var guess = (StandaloneChooseAnswerGuessActivity)Module(eStandaloneModuleType.GUESSTIMATION).Activities[1];
        var image = Assert.Single(guess.images);
        // The name is searched for with its quotes, so it must appear as a whole JSON string and
        // not as part of a longer one.
        Assert.Contains("\"" + image.name + "\"", guess.guqData);
        // The correct value may lie on either end of the range, but the interval must be above
        // zero.
        Assert.True(guess.minimumValue <= guess.correctValue && guess.correctValue <= guess.maximumValue && guess.interval > 0f);

        // Single also checks that the preview module holds this one step and nothing more.
        var category = Assert.IsType<StandaloneCategoryActivity>(Assert.Single(Module(eStandaloneModuleType.CATEGORY_LOC_PREVIEW).Activities));
        // The doors are numbered 0 to 3 in list order, with no gap and no door used twice.
        Assert.Equal(new[] { 0, 1, 2, 3 }, category.categoryChoices.Select(zC => zC.Category.DoorIndex));
        Assert.All(category.categoryChoices, zC => Assert.NotEqual("", zC.Category.DisplayText));
    }

    [Fact]
    public void ThePackagedTemplatesAreValidAndNameEachNeededModule()
    {
        string text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "StandaloneServer", "moduleTemplates.json"));
        Assert.True(StandaloneModuleTemplates.Load(text, under) > 0);
        // Only the types are collected, so this test says nothing about what the modules hold.
        var types = Modules.Select(zM => zM.ModuleType).ToList();
        // These four modules frame a game around its question rounds. Each must be present, while
        // their order and any further modules are left open.
        foreach (var needed in new[] { eStandaloneModuleType.PLAYER_CONNECTED, eStandaloneModuleType.PROFILE_CREATION, eStandaloneModuleType.START, eStandaloneModuleType.CONTINUE })
        {
            Assert.Contains(needed, types);
        }
    }
}
