using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Harness.Standalone;

namespace ZephParty.Tests.Harness.Server;

[Collection("Engine")]
public sealed class StandaloneModuleTemplatesTests : IDisposable
{
    private readonly HeadlessHost m_host = new(null, 0.05f);
    private readonly SceneObject m_under;

    public StandaloneModuleTemplatesTests() => m_under = new SceneObject("Server", m_host.World);

    public void Dispose() => m_host.World.Quit();

    private List<StandaloneActivityModule> Modules => m_under.GetComponentsInChildren<StandaloneActivityModule>(true);

    [Fact]
    public void Modules_keep_their_type_and_activities_in_order_with_their_values()
    {
        const string json = """
            { "modules": [
              { "moduleType": 2, "activities": [
                { "kind": "CONTINUE", "startTimeDelay": 0.5, "activityDuration": 5 },
                { "kind": "POWER_PLAY", "startTimeDelay": 1 } ] },
              { "moduleType": 8 } ] }
            """;
        Assert.Equal(2, StandaloneModuleTemplates.Load(json, m_under));

        var modules = Modules;
        Assert.Equal(new[] { eStandaloneModuleType.CONTINUE, eStandaloneModuleType.FINALE }, modules.Select(m => m.ModuleType));
        var activities = modules[0].Activities;
        var first = Assert.IsType<StandaloneContinueActivity>(activities[0]);
        Assert.Equal((0.5f, 5f), (first.startTimeDelay, first.activityDuration));
        Assert.IsType<StandalonePowerPlayActivity>(activities[1]);
        Assert.Empty(modules[1].Activities);
    }

    [Fact]
    public void A_trivia_entry_carries_its_question_and_at_most_four_answers()
    {
        const string json = """
            { "modules": [ { "moduleType": 5, "activities": [
              { "kind": "TRIVIA_ANSWER", "questionDuration": 12, "questionText": "Q?", "correctAnswer": 2, "answers": [ "a", "b", "c", "d", "e" ] },
              { "kind": "TRIVIA_ANSWER", "questionText": "none" } ] } ] }
            """;
        Assert.Equal(1, StandaloneModuleTemplates.Load(json, m_under));

        var activities = Modules[0].Activities;
        var trivia = Assert.IsType<StandaloneChooseAnswerTriviaActivity>(activities[0]);
        Assert.Equal(("Q?", 12f), (trivia.questionText, trivia.questionDuration));
        Assert.Equal(new[] { ("a", 0, false), ("b", 1, false), ("c", 2, true), ("d", 3, false) },
            trivia.answers.Select(a => (a.DisplayText, a.DisplayIndex, a.IsCorrect)));
        Assert.Empty(Assert.IsType<StandaloneChooseAnswerTriviaActivity>(activities[1]).answers);
    }

    [Theory]
    [InlineData("""{ "modules": [ { "moduleType": 2, "activities": [ { "kind": "System.Object" }, { "kind": "CONTINUE", "startTimeDelay": -3 } ] } ] }""", 1, 1)]
    [InlineData("""{ "modules": [ { "moduleType": 999 }, { "moduleType": "2" }, 7 ] }""", 0, 0)]
    [InlineData("""{ "modules": [ """, -1, 0)]
    [InlineData("""{ "other": [] }""", -1, 0)]
    public void Unknown_kinds_and_malformed_entries_are_left_out(string zJson, int zModules, int zActivities)
    {
        Assert.Equal(zModules, StandaloneModuleTemplates.Load(zJson, m_under));
        Assert.Equal(zActivities, Modules.Sum(m => m.Activities.Count));
        Assert.All(Modules.SelectMany(m => m.Activities), a => Assert.Equal(0f, a.startTimeDelay));
    }

    [Fact]
    public void The_packaged_templates_are_valid_and_name_each_needed_module()
    {
        string text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "StandaloneServer", "moduleTemplates.json"));
        Assert.True(StandaloneModuleTemplates.Load(text, m_under) > 0);
        var types = Modules.Select(m => m.ModuleType).ToList();
        foreach (var needed in new[] { eStandaloneModuleType.PLAYER_CONNECTED, eStandaloneModuleType.PROFILE_CREATION, eStandaloneModuleType.START, eStandaloneModuleType.CONTINUE })
        {
            Assert.Contains(needed, types);
        }
    }
}
