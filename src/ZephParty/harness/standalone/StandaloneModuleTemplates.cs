/*
 * Turns JSON text into a tree of scene objects: one child per module under the given object, and
 * under each module one child per activity. LoadPackaged fetches the text and passes it to Load,
 * which checks each module entry and hands its activities one by one to AddActivity. That method
 * looks the kind up in a shared static table, creates the activity and fills in its values before
 * attaching it. Bad entries are skipped with a warning so the rest still load; only unusable text
 * as a whole makes loading fail.
 */
using System.Text.Json;
using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Harness.Standalone;

/// <summary>
/// Builds the in-app server's module templates from the packaged data file: per module its type and its activities
/// in play order with their values. Activity kinds come only from the table here, never from type names in the
/// file; an unknown kind or a malformed entry is logged and left out.
/// </summary>
public static class StandaloneModuleTemplates
{
    public const string TEMPLATES_RESOURCE = "StandaloneServer/moduleTemplates";

    /// <summary>
    /// Keys compare ordinally, so "wait" does not match "WAIT". Each entry is a factory rather than
    /// an instance because the same kind can occur many times in the file, and every occurrence
    /// needs its own activity to hold its own values.
    /// </summary>
    private static readonly Dictionary<string, Func<StandaloneActivity>> s_kinds = new(StringComparer.Ordinal)
    {
        ["PLAYER_CONNECTED"] = static () => new StandalonePlayerConnectedActivity(),
        ["PROFILE_CREATION"] = static () => new StandaloneProfileCreationActivity(),
        ["START"] = static () => new StandaloneStartActivity(),
        ["CONTINUE"] = static () => new StandaloneContinueActivity(),
        ["LOOK_AT_TV"] = static () => new StandaloneLookAtTvActivity(),
        ["GET_READY"] = static () => new StandaloneGetReadyActivity(),
        ["WAIT"] = static () => new StandaloneWaitActivity(),
        ["POWER_PLAY"] = static () => new StandalonePowerPlayActivity(),
        ["TRIVIA_ANSWER"] = static () => new StandaloneChooseAnswerTriviaActivity(),
    };

    /// <summary>Adds (or replaces) an activity kind the data file may name.</summary>
    public static void RegisterKind(string zKind, Func<StandaloneActivity> zCreate) => s_kinds[zKind] = zCreate;

    /// <summary>
    /// Reflects the table as it stands now, including kinds added through RegisterKind; a kind must
    /// be registered before Load runs, or its entries are left out.
    /// </summary>
    public static bool IsKnownKind(string zKind) => s_kinds.ContainsKey(zKind);

    /// <summary>The packaged templates under the object; false when the file is missing or unreadable.</summary>
    public static bool LoadPackaged(SceneObject zUnder)
    {
        // Without a resource service the file counts as missing, so the caller gets false rather
        // than an exception.
        var resources = PlatformServices.Resources;
        if (resources == null || !resources.TryLoadText(TEMPLATES_RESOURCE, out var text))
        {
            Dbg.LogWarning("StandaloneModuleTemplates: no packaged module templates; the in-app game has no activities");
            return false;
        }
        // Zero modules still counts as loaded: an empty "modules" list gives 0 and so true, and
        // only the -1 of unusable text gives false.
        return Load(text, zUnder) >= 0;
    }

    /// <summary>Builds the modules of the text under the object and returns how many; -1 when the text is not valid.</summary>
    public static int Load(string zJson, SceneObject zUnder)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(zJson);
        }
        catch (JsonException e)
        {
            Dbg.LogError("StandaloneModuleTemplates: the module templates are not valid JSON: " + e.Message);
            return -1;
        }
        // The elements read below are views into the document, so all building happens inside this
        // block, before it is disposed; the strings taken out with GetString outlive it.
        using (doc)
        {
            if (!doc.RootElement.TryGetProperty("modules", out var modules) || modules.ValueKind != JsonValueKind.Array)
            {
                Dbg.LogError("StandaloneModuleTemplates: the module templates hold no \"modules\" list");
                return -1;
            }
            int count = 0;
            foreach (var entry in modules.EnumerateArray())
            {
                // The checks run in this order because TryGetProperty throws on an element that is
                // not an object and TryGetInt32 throws on one that is not a number. A fraction or
                // a number outside the enum is refused too, so the cast below always yields a
                // defined type.
                if (entry.ValueKind != JsonValueKind.Object || !entry.TryGetProperty("moduleType", out var typeValue)
                    || typeValue.ValueKind != JsonValueKind.Number || !typeValue.TryGetInt32(out int typeNumber) || !Enum.IsDefined(typeof(eStandaloneModuleType), typeNumber))
                {
                    Dbg.LogWarning("StandaloneModuleTemplates: a module without a known moduleType was left out");
                    continue;
                }
                var type = (eStandaloneModuleType)typeNumber;
                // The object takes the enum member's name and the parent's world. Two entries with
                // the same moduleType give two separate modules, as nothing here merges them.
                var moduleObject = new SceneObject(type.ToString(), zUnder.World);
                moduleObject.SetParent(zUnder, false);
                moduleObject.AddComponent(new StandaloneActivityModule { moduleType = type });
                if (entry.TryGetProperty("activities", out var activities) && activities.ValueKind == JsonValueKind.Array)
                {
                    // The file's order becomes the order in which the activity objects are
                    // parented, which is what carries the play order; skipped entries leave no gap
                    // behind.
                    foreach (var activity in activities.EnumerateArray()) AddActivity(activity, moduleObject, type);
                }
                // Counts a module even when its activities are missing or were all left out.
                count++;
            }
            return count;
        }
    }

    private static void AddActivity(JsonElement zEntry, SceneObject zModule, eStandaloneModuleType zType)
    {
        // An entry that is not an object, or whose kind is missing or not text, gets an empty
        // kind. The built-in table has no such key, so it ends in the same warning as an unknown
        // kind.
        string kind = zEntry.ValueKind == JsonValueKind.Object && zEntry.TryGetProperty("kind", out var k) && k.ValueKind == JsonValueKind.String
            ? k.GetString() ?? "" : "";
        if (!s_kinds.TryGetValue(kind, out var create))
        {
            Dbg.LogWarning("StandaloneModuleTemplates: unknown activity kind '" + kind + "' in module " + zType + "; left out");
            return;
        }
        var activity = create();
        activity.startTimeDelay = ReadFloat(zEntry, "startTimeDelay", 0f);
        // These type tests are independent, not alternatives: an activity takes the values of each
        // base type it has. A trivia activity therefore gets its questionDuration here and its
        // question and answers on the line after.
        if (activity is StandaloneTimerBaseActivity timed) timed.activityDuration = ReadFloat(zEntry, "activityDuration", 0f);
        if (activity is StandaloneChooseAnswerActivity answering) answering.questionDuration = ReadFloat(zEntry, "questionDuration", 0f);
        if (activity is StandaloneChooseAnswerTriviaActivity trivia) ReadTrivia(zEntry, trivia);
        // Each activity sits on its own object named after its kind. It is attached last, when its
        // values are already set, so whatever looks at it from then on sees the configured
        // activity.
        var holder = new SceneObject(kind, zModule.World);
        holder.SetParent(zModule, false);
        holder.AddComponent(activity);
    }

    /// <summary>The question text and the answers in display order; "correctAnswer" is the index of the right one.</summary>
    private static void ReadTrivia(JsonElement zEntry, StandaloneChooseAnswerTriviaActivity zTrivia)
    {
        if (zEntry.TryGetProperty("questionText", out var text) && text.ValueKind == JsonValueKind.String) zTrivia.questionText = text.GetString() ?? "";
        // A missing, fractional or non-numeric value becomes -1, which equals no index, so no
        // answer is marked right. With 2, the third answer is the right one.
        int correct = zEntry.TryGetProperty("correctAnswer", out var c) && c.ValueKind == JsonValueKind.Number && c.TryGetInt32(out int ci) ? ci : -1;
        if (!zEntry.TryGetProperty("answers", out var answers) || answers.ValueKind != JsonValueKind.Array)
        {
            Dbg.LogWarning("StandaloneModuleTemplates: a trivia answering activity without an \"answers\" list");
            return;
        }
        foreach (var answer in answers.EnumerateArray())
        {
            // Answers beyond the fixed count are ignored without a warning.
            if (zTrivia.answers.Count == StandaloneChooseAnswerTriviaActivity.SHUFFLED_ANSWER_COUNT) break;
            // The index is the list's size before adding, so it numbers the answers 0, 1, 2 in
            // file order and is also what correctAnswer is compared with.
            int index = zTrivia.answers.Count;
            zTrivia.answers.Add(new Party.Messages.ServerBeginTriviaAnsweringPhase.TriviaAnswer
            {
                DisplayIndex = index,
                DisplayText = answer.ValueKind == JsonValueKind.String ? answer.GetString() ?? "" : "",
                IsCorrect = index == correct,
            });
        }
    }

    /// <summary>
    /// Accepts only finite numbers from zero up; all else gives the default. For example -2 is
    /// refused by the range test, and 1e50, too large for a float, is refused by the finite test.
    /// </summary>
    private static float ReadFloat(JsonElement zEntry, string zName, float zDefault)
        => zEntry.TryGetProperty(zName, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out float f) && float.IsFinite(f) && f >= 0f
            ? f : zDefault;
}
