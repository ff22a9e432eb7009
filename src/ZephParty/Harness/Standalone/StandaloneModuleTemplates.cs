/*
 * Turns JSON text into scene objects: one child per accepted module under the given object and,
 * below it, one child per activity, both in file order. LoadPackaged fetches the text for Load,
 * which walks the modules; AddActivity creates each activity from the kinds table and ReadValues
 * fills its fields. A bad outer structure fails the whole load, while a bad value or entry further
 * in is defaulted or skipped. The small Read helpers look up properties, so they must be given a
 * JSON object.
 */
using System.Text.Json;
using ZephParty.Core.Logging;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Party;
using ZephParty.Party.Messages;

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
    /// Each entry is a factory, so every listed activity gets its own instance to hold its values
    /// and running state. Names match by exact case, so "start" is unknown. A new kind needs an
    /// entry here, and a case in ReadValues if it has values beyond the shared times.
    /// </summary>
    private static readonly Dictionary<string, Func<StandaloneActivity>> kinds = new(StringComparer.Ordinal)
    {
        ["PLAYER_CONNECTED"] = static () => new StandalonePlayerConnectedActivity(),
        ["PROFILE_CREATION"] = static () => new StandaloneProfileCreationActivity(),
        ["SCRIPTED_PROFILE_CREATION"] = static () => new StandaloneNonRandomProfileCreationActivity(),
        ["START"] = static () => new StandaloneStartActivity(),
        ["CONTINUE"] = static () => new StandaloneContinueActivity(),
        ["LOOK_AT_TV"] = static () => new StandaloneLookAtTvActivity(),
        ["GET_READY"] = static () => new StandaloneGetReadyActivity(),
        ["GENERAL_HOLDING"] = static () => new StandaloneGeneralHoldingActivity(),
        ["WAIT"] = static () => new StandaloneWaitActivity(),
        ["CATEGORY"] = static () => new StandaloneCategoryActivity(),
        ["OVERRULE"] = static () => new StandaloneOverruleActivity(),
        ["POWER_PLAY"] = static () => new StandalonePowerPlayActivity(),
        ["TRIVIA_ANSWER"] = static () => new StandaloneChooseAnswerTriviaActivity(),
        ["TRIVIA_DEFINED_POWER_PLAYS_ANSWER"] = static () => new StandaloneChooseAnswerTriviaDefinedPowerPlaysActivity(),
        ["GUESS_ANSWER"] = static () => new StandaloneChooseAnswerGuessActivity(),
        ["SORT_ANSWER"] = static () => new StandaloneChooseAnswerSortActivity(),
        ["LINK_ANSWER"] = static () => new StandaloneChooseAnswerLinkActivity(),
    };

    /// <summary>The packaged templates under the object; false when the file is missing or unreadable.</summary>
    public static bool LoadPackaged(SceneObject zUnder)
    {
        var resources = PlatformServices.Resources;
        if (resources == null || !resources.TryLoadText(TEMPLATES_RESOURCE, out var text))
        {
            Dbg.LogWarning("StandaloneModuleTemplates: no packaged module templates; the in-app game has no activities");
            return false;
        }
        // Only -1 means failure, so a valid file whose module list is empty still counts as
        // loaded, with 0 modules.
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
        // The elements read below are views into the document and can be used only until it is
        // disposed, so all reading stays inside this block. The activities keep strings, numbers
        // and enum values, never an element.
        using (doc)
        {
            // TryGetProperty throws on anything but an object, so the root's kind is tested before
            // the first lookup; a root of [] ends here with -1.
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Dbg.LogError("StandaloneModuleTemplates: the module templates are not a JSON object (" + doc.RootElement.ValueKind + ")");
                return -1;
            }
            if (!doc.RootElement.TryGetProperty("modules", out var modules) || modules.ValueKind != JsonValueKind.Array)
            {
                Dbg.LogError("StandaloneModuleTemplates: the module templates hold no \"modules\" list");
                return -1;
            }
            // From here on a bad entry is skipped instead of failing the load, and only modules
            // that were built are counted: three entries of which one has an unknown moduleType
            // give 2.
            int count = 0;
            foreach (var entry in modules.EnumerateArray())
            {
                // The order of these tests matters: TryGetProperty throws on a non-object and
                // TryGetInt32 on a non-number, while a fraction such as 2.5 just returns false.
                // Enum.IsDefined throws when the number's type differs from the enum's underlying
                // type, so eStandaloneModuleType has to stay based on int.
                if (entry.ValueKind != JsonValueKind.Object || !entry.TryGetProperty("moduleType", out var typeValue)
                    || typeValue.ValueKind != JsonValueKind.Number || !typeValue.TryGetInt32(out int typeNumber) || !Enum.IsDefined(typeof(eStandaloneModuleType), typeNumber))
                {
                    Dbg.LogWarning("StandaloneModuleTemplates: a module without a known moduleType was left out");
                    continue;
                }
                var type = (eStandaloneModuleType)typeNumber;
                // The module object gets its parent and its module component before any activity
                // is added below it. Two entries of the same moduleType give two separate modules;
                // nothing merges them.
                var moduleObject = new SceneObject(type.ToString(), zUnder.World);
                moduleObject.SetParent(zUnder, false);
                moduleObject.AddComponent(new StandaloneActivityModule { moduleType = type });
                // A module without an activities list is still built and counted, only with no
                // children, and nothing is logged for it.
                if (entry.TryGetProperty("activities", out var activities) && activities.ValueKind == JsonValueKind.Array)
                {
                    foreach (var activity in activities.EnumerateArray()) AddActivity(activity, moduleObject, type);
                }
                count++;
            }
            return count;
        }
    }

    private static void AddActivity(JsonElement zEntry, SceneObject zModule, eStandaloneModuleType zType)
    {
        // An entry that is no object, or has no text under "kind", becomes the empty kind. The
        // table has no such key, so it is logged and dropped like an unknown name, and the code
        // past the lookup can rely on zEntry being an object.
        string kind = zEntry.ValueKind == JsonValueKind.Object && zEntry.TryGetProperty("kind", out var k) && k.ValueKind == JsonValueKind.String
            ? k.GetString() ?? "" : "";
        if (!kinds.TryGetValue(kind, out var create))
        {
            Dbg.LogWarning("StandaloneModuleTemplates: unknown activity kind '" + kind + "' in module " + zType + "; left out");
            return;
        }
        var activity = create();
        // The values are read before the component is added, so the activity joins its scene
        // object already filled in. Each activity has a holder of its own, named after its kind.
        ReadValues(zEntry, activity);
        var holder = new SceneObject(kind, zModule.World);
        holder.SetParent(zModule, false);
        holder.AddComponent(activity);
    }

    /// <summary>The activity's own values from its entry; a value of the wrong form keeps the activity's default.</summary>
    public static void ReadValues(JsonElement zEntry, StandaloneActivity zActivity)
    {
        // These times are shared by whole families of activities and fall to 0 when absent. The
        // type tests are separate ifs because an answering activity is also a timed one and takes
        // both durations; questionDuration is the time its start message gives the phone. The list
        // readers below append, so the activity should be a fresh one.
        zActivity.startTimeDelay = ReadFloat(zEntry, "startTimeDelay", 0f);
        if (zActivity is StandaloneTimerBaseActivity timed) timed.activityDuration = ReadFloat(zEntry, "activityDuration", 0f);
        if (zActivity is StandaloneChooseAnswerActivity answering) answering.questionDuration = ReadFloat(zEntry, "questionDuration", 0f);
        // Kinds without a case here, such as CONTINUE or WAIT, take only the shared values above.
        switch (zActivity)
        {
            // The defined power plays activity derives from the trivia one, so its case has to
            // come first; the base case would match it too and its power plays would not be read.
            case StandaloneChooseAnswerTriviaDefinedPowerPlaysActivity defined:
                ReadTrivia(zEntry, defined);
                ReadDefinedPowerPlays(zEntry, defined);
                break;
            case StandaloneChooseAnswerTriviaActivity trivia:
                ReadTrivia(zEntry, trivia);
                break;
            case StandaloneChooseAnswerGuessActivity guess:
                ReadGuess(zEntry, guess);
                break;
            case StandaloneChooseAnswerSortActivity sort:
                ReadSort(zEntry, sort);
                break;
            case StandaloneChooseAnswerLinkActivity link:
                ReadLink(zEntry, link);
                break;
            case StandaloneCategoryActivity category:
                ReadCategories(zEntry, category);
                break;
            case StandaloneOverruleActivity overrule:
                // The field's current value is passed as the default, so an absent or malformed
                // entry keeps what the class itself sets, unlike the shared times, which fall to
                // 0.
                overrule.probabilityOfAcceptance = ReadFloat(zEntry, "probabilityOfAcceptance", overrule.probabilityOfAcceptance);
                overrule.durationOfActivityAfterResponse = ReadFloat(zEntry, "durationOfActivityAfterResponse", overrule.durationOfActivityAfterResponse);
                overrule.durationToWaitAfterFinished = ReadFloat(zEntry, "durationToWaitAfterFinished", overrule.durationToWaitAfterFinished);
                overrule.decidingOverruleDuration = ReadFloat(zEntry, "decidingOverruleDuration", overrule.decidingOverruleDuration);
                overrule.defaultColourType = ReadEnum(zEntry, "defaultColourType", overrule.defaultColourType);
                break;
            case StandalonePowerPlayActivity powerPlay:
                powerPlay.isInFinaleRound = ReadBool(zEntry, "isInFinaleRound", false);
                break;
            case StandaloneGeneralHoldingActivity holding:
                holding.messageText = ReadString(zEntry, "messageText");
                break;
            case StandaloneStartActivity start:
                start.allowOutroDuration = ReadFloat(zEntry, "allowOutroDuration", start.allowOutroDuration);
                break;
            case StandaloneNonRandomProfileCreationActivity scripted:
                foreach (var lockEntry in ReadList(zEntry, "fakeAvatarLocks"))
                {
                    // NONE doubles as the mark for a missing or unknown name, so an entry that
                    // names NONE outright is left out as well. A wrong name is logged twice, once
                    // by ReadEnum and once here; a missing one only here.
                    var avatar = ReadEnum(lockEntry, "avatarType", ePlayerAvatarType.NONE);
                    if (avatar == ePlayerAvatarType.NONE)
                    {
                        Dbg.LogWarning("StandaloneModuleTemplates: a scripted avatar lock without a known avatarType was left out");
                        continue;
                    }
                    scripted.fakeAvatarLockRequests.Add(new StandaloneNonRandomProfileCreationActivity.AvatarRequest { avatarType = avatar });
                }
                break;
        }
    }

    /// <summary>The question text, the finale and shuffle flags and the answers in display order; "correctAnswer" is
    /// the index of the right one.</summary>
    private static void ReadTrivia(JsonElement zEntry, StandaloneChooseAnswerTriviaActivity zTrivia)
    {
        zTrivia.questionText = ReadString(zEntry, "questionText");
        zTrivia.isFinale = ReadBool(zEntry, "isFinale", false);
        zTrivia.shuffleAnswersEachTime = ReadBool(zEntry, "shuffleAnswersEachTime", false);
        // The default of -1 equals no index, so without a usable "correctAnswer" no answer is
        // marked correct.
        int correct = ReadInt(zEntry, "correctAnswer", -1);
        if (!zEntry.TryGetProperty("answers", out var answers) || answers.ValueKind != JsonValueKind.Array)
        {
            Dbg.LogWarning("StandaloneModuleTemplates: a trivia answering activity without an \"answers\" list");
            return;
        }
        foreach (var answer in answers.EnumerateArray())
        {
            // The shuffle draws an order of four, so a fifth answer could never be placed.
            if (zTrivia.answers.Count == StandaloneChooseAnswerTriviaActivity.SHUFFLED_ANSWER_COUNT)
            {
                Dbg.LogWarning("StandaloneModuleTemplates: a trivia question holds at most four answers; the rest were left out");
                break;
            }
            // The index is taken before the add, so it is the new answer's own position: with
            // "correctAnswer" 2 the third answer is the right one. An entry that is not text is
            // kept with an empty text, because dropping it would shift the later positions away
            // from "correctAnswer".
            int index = zTrivia.answers.Count;
            zTrivia.answers.Add(new ServerBeginTriviaAnsweringPhase.TriviaAnswer
            {
                DisplayIndex = index,
                DisplayText = answer.ValueKind == JsonValueKind.String ? answer.GetString() ?? "" : "",
                IsCorrect = index == correct,
            });
        }
    }

    private static void ReadDefinedPowerPlays(JsonElement zEntry, StandaloneChooseAnswerTriviaDefinedPowerPlaysActivity zDefined)
    {
        // Only the type and count are read; the culprits are added when the question starts, as
        // many per effect as its count.
        foreach (var effect in ReadList(zEntry, "definedPowerPlays"))
        {
            var type = ReadEnum(effect, "powerType", PowerPlay.PowerType.kInvalid);
            // A missing or malformed count means 1, but a written 0 or negative count is read as
            // it stands and drops the effect below.
            int count = ReadInt(effect, "count", 1);
            if (type == PowerPlay.PowerType.kInvalid || count < 1)
            {
                Dbg.LogWarning("StandaloneModuleTemplates: a defined power play without a known powerType or a count of at least 1 was left out");
                continue;
            }
            zDefined.definedPowerPlays.Add(new ServerBeginTriviaAnsweringPhase.PowerPlayEffect { PowerType = type, Count = count });
        }
    }

    private static void ReadGuess(JsonElement zEntry, StandaloneChooseAnswerGuessActivity zGuess)
    {
        zGuess.questionText = ReadString(zEntry, "questionText");
        zGuess.questionId = ReadString(zEntry, "questionId");
        // The value range may lie below zero, so these three use the signed reader; ReadFloat
        // would turn a minimum of -40 into 0. The interval is a step size and stays with the
        // reader that refuses negatives.
        zGuess.minimumValue = ReadSignedFloat(zEntry, "minimumValue", 0f);
        zGuess.maximumValue = ReadSignedFloat(zEntry, "maximumValue", 0f);
        zGuess.correctValue = ReadSignedFloat(zEntry, "correctValue", 0f);
        zGuess.interval = ReadFloat(zEntry, "interval", 0f);
        zGuess.units = ReadString(zEntry, "units");
        zGuess.guqData = ReadString(zEntry, "guqData");
        foreach (var image in ReadList(zEntry, "images"))
        {
            // A ratio of 0 passes ReadFloat, and CreateFakeGuesstimateImage later makes a square
            // of it. The name is stored unchecked here; LoadPackagedImage tests it before using it
            // in a path.
            zGuess.images.Add(new StandaloneChooseAnswerGuessActivity.ImageDefinition
            {
                name = ReadString(image, "name"),
                widthOverHeight = ReadFloat(image, "widthOverHeight", 1f),
                color = ReadColour(image, "color", Color.White),
            });
        }
    }

    private static void ReadSort(JsonElement zEntry, StandaloneChooseAnswerSortActivity zSort)
    {
        zSort.questionText = ReadString(zEntry, "questionText");
        zSort.leftBucketText = ReadString(zEntry, "leftBucketText");
        zSort.rightBucketText = ReadString(zEntry, "rightBucketText");
        // Each object in the list becomes an answer, even with parts missing: text and id fall to
        // empty and the direction to kInvalid.
        foreach (var answer in ReadList(zEntry, "answers"))
        {
            zSort.answers.Add(new ServerBeginSortingAnsweringPhase.SortingAnswer
            {
                DisplayText = ReadString(answer, "text"),
                AnswerID = ReadString(answer, "id"),
                AnswerDirection = ReadEnum(answer, "direction", QuestionManager.SortingDirection.kInvalid),
            });
        }
    }

    /// <summary>Linking answers in order; "match" is the position of the partner answer, which must exist.</summary>
    private static void ReadLink(JsonElement zEntry, StandaloneChooseAnswerLinkActivity zLink)
    {
        zLink.questionText = ReadString(zEntry, "questionText");
        // The whole list is gathered first because a match may point forward to an answer not yet
        // read, and the range test needs the full count. Positions count only the entries ReadList
        // kept, so a dropped non-object entry takes no position.
        var entries = ReadList(zEntry, "answers");
        foreach (var answer in entries)
        {
            // With four entries the valid matches are 0 to 3; a 4, a negative number or a missing
            // "match" is logged and becomes -1, and the answer itself stays in the list.
            int match = ReadInt(answer, "match", -1);
            if (match < 0 || match >= entries.Count)
            {
                Dbg.LogWarning("StandaloneModuleTemplates: a linking answer names no partner among the answers; it has none");
                match = -1;
            }
            zLink.answers.Add(new ServerBeginLinkingAnsweringPhase.LinkingAnswer
            {
                DisplayText = ReadString(answer, "text"),
                AnswerID = ReadString(answer, "id"),
                MatchIndex = match,
                Direction = ReadEnum(answer, "direction", QuestionManager.ChallengeDirection.None),
            });
        }
    }

    private static void ReadCategories(JsonElement zEntry, StandaloneCategoryActivity zCategory)
    {
        // The order is kept because the phone answers with a position in this list, which
        // StandaloneCategoryActivity uses to look up the text, colour and door.
        foreach (var choice in ReadList(zEntry, "categoryChoices"))
        {
            zCategory.categoryChoices.Add(new StandaloneCategoryActivityChoices
            {
                category = new ServerCategorySelectChoices.CategorySelectPair
                {
                    DisplayText = ReadString(choice, "text"),
                    DoorIndex = ReadInt(choice, "doorIndex", 0),
                    ChoiceType = ReadEnum(choice, "choiceType", QuestionManager.CategorySelectType.kInvalid),
                },
                relatedColourType = ReadEnum(choice, "relatedColourType", NetworkLibrary.ePartyGameColour.DEFAULT),
            });
        }
    }

    private static List<JsonElement> ReadList(JsonElement zEntry, string zName)
    {
        // An absent property gives an empty list in silence, since these lists are optional; one
        // of the wrong form is logged. The items kept are all objects, so callers can look up
        // properties on them without a further test. They still belong to the document and must be
        // used before it is disposed.
        var list = new List<JsonElement>();
        if (!zEntry.TryGetProperty(zName, out var value)) return list;
        if (value.ValueKind != JsonValueKind.Array)
        {
            Dbg.LogWarning("StandaloneModuleTemplates: \"" + zName + "\" is not a list; ignored");
            return list;
        }
        foreach (var item in value.EnumerateArray())
        {
            if (item.ValueKind == JsonValueKind.Object) list.Add(item);
            else Dbg.LogWarning("StandaloneModuleTemplates: an entry of \"" + zName + "\" is not an object; left out");
        }
        return list;
    }

    /// <summary>
    /// A missing property, a JSON null and a value of another kind all give the empty string,
    /// without a log line.
    /// </summary>
    private static string ReadString(JsonElement zEntry, string zName)
        => zEntry.TryGetProperty(zName, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : "";

    /// <summary>
    /// Only a real JSON true or false counts; the text "true" or the number 1 gives the default.
    /// </summary>
    private static bool ReadBool(JsonElement zEntry, string zName, bool zDefault)
        => zEntry.TryGetProperty(zName, out var v) && v.ValueKind is JsonValueKind.True or JsonValueKind.False ? v.GetBoolean() : zDefault;

    /// <summary>
    /// A fraction or a number beyond 32 bits fails TryGetInt32 and gives the default, as does a
    /// number written as text.
    /// </summary>
    private static int ReadInt(JsonElement zEntry, string zName, int zDefault)
        => zEntry.TryGetProperty(zName, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int i) ? i : zDefault;

    /// <summary>Durations and probabilities: finite and not negative, or the default.</summary>
    private static float ReadFloat(JsonElement zEntry, string zName, float zDefault)
        => zEntry.TryGetProperty(zName, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out float f) && float.IsFinite(f) && f >= 0f
            ? f : zDefault;

    /// <summary>
    /// Like ReadFloat but with negatives allowed. The finite test is needed because a number too
    /// large for a float, such as 1e999, can parse as infinity.
    /// </summary>
    private static float ReadSignedFloat(JsonElement zEntry, string zName, float zDefault)
        => zEntry.TryGetProperty(zName, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out float f) && float.IsFinite(f) ? f : zDefault;

    /// <summary>An enumeration member by its exact name; numbers are refused so the file stays readable.</summary>
    private static T ReadEnum<T>(JsonElement zEntry, string zName, T zDefault) where T : struct, Enum
    {
        // An absent name is normal and keeps the default silently; only a value that is present
        // but unusable is logged.
        if (!zEntry.TryGetProperty(zName, out var v)) return zDefault;
        string text = v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : "";
        // Enum.TryParse also accepts numbers, so the first character must be a letter, which
        // refuses "3" and "-1". It accepts comma-joined names too, and IsDefined refuses those
        // whose combined value is no member. Case has to match exactly.
        if (text.Length > 0 && char.IsLetter(text[0]) && Enum.TryParse(text, false, out T parsed) && Enum.IsDefined(parsed)) return parsed;
        Dbg.LogWarning("StandaloneModuleTemplates: \"" + zName + "\" names no " + typeof(T).Name + " member ('" + text + "'); the default is kept");
        return zDefault;
    }

    /// <summary>A colour as "#RRGGBB" or "#RRGGBBAA".</summary>
    private static Color ReadColour(JsonElement zEntry, string zName, Color zDefault)
    {
        string text = ReadString(zEntry, zName);
        // ReadString makes an absent colour and one that is not text look the same, so both take
        // the default without a log line.
        if (text.Length == 0) return zDefault;
        // The '#' is required and cut off before parsing, so "FF0000" is refused and "#FF0000"
        // passes its six digits on.
        if (text[0] == '#' && TextMarkup.TryParseHex(text.AsSpan(1), out var colour)) return colour;
        Dbg.LogWarning("StandaloneModuleTemplates: \"" + zName + "\" is not a #RRGGBB colour ('" + text + "'); the default is kept");
        return zDefault;
    }
}
