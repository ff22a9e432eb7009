/*
 * Turns the console's game-specific messages into events for the party flow. HandleJSON tries the
 * known message classes in turn and pairs the matching one with a reaction; when the chain handles
 * that message, the reaction repairs or refuses incomplete data and raises the result through
 * Raise. Larger events are put together by static Build methods, which need no handler instance. A
 * colour message is compared with the palette and also stored in the static cheat display fields.
 * Nothing is kept between messages, so no message depends on an earlier one here.
 */
using ZephParty.Activities;
using ZephParty.Activities.PowerPlays;
using ZephParty.Core.Hub;
using ZephParty.Core.Logging;
using ZephParty.Core.Util;
using ZephParty.Debug.Cheats;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Platform;
using ZephParty.Party.Messages;

namespace ZephParty.Party.Handlers;

/// <summary>
/// Last handler of the chain: the game-specific console messages, each relayed as a console connectivity event in
/// the forms the party flow uses (answers by display position, power play slots and targets by index, door numbers
/// from 1, the console's colour theme mapped to one of the phone's own).
/// </summary>
public sealed class PlaceholderQorMessageHandler : IJSONHandler, IConsoleConnectivityEventSource
{
    /// <summary>
    /// Single outlet for everything this handler reports; both event properties below expose this
    /// same object.
    /// </summary>
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();
    /// <summary>
    /// Held as a function and called for each colour message, so a palette that changes or appears
    /// later is seen without rebuilding the handler.
    /// </summary>
    private readonly Func<IEnumerable<(NetworkLibrary.ePartyGameColour Type, Color ServerColour)>> palette;

    /// <summary><paramref name="zPalette"/> gives the comparable themes with their console colours, in palette order;
    /// by default the scene's colour provider.</summary>
    public PlaceholderQorMessageHandler(Func<IEnumerable<(NetworkLibrary.ePartyGameColour Type, Color ServerColour)>>? zPalette = null)
    {
        // ScenePalette is an iterator, so storing it here does not touch the scene; its body
        // starts when a comparison enumerates it.
        palette = zPalette ?? ScenePalette;
    }

    /// <summary>The most category choices passed on: one per door picture.</summary>
    public const int MAX_CATEGORY_CHOICES = Activities.Category.CategoryDoorImageDisplay.LAST_DOOR_NUMBER
                                            - Activities.Category.CategoryDoorImageDisplay.FIRST_DOOR_NUMBER + 1;

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    /// <summary>
    /// The chain finds this handler through the interface and registers its forwarder here; since
    /// it is the same object as the public event, a listener on either one receives every event.
    /// </summary>
    IListenableEvent<ConsoleConnectivityEventArgs> IConsoleConnectivityEventSource.ConsoleConnectivityEvents => consoleConnectivityEvent;

    /// <summary>
    /// Empty because the messages are acted on as they come; there is no schedule to advance.
    /// </summary>
    public void Update() { }

    /// <summary>
    /// The ?? operator stops at the first class that yields a message, and null from the last one
    /// tells the chain that this handler took nothing. The lambdas and methods passed in are
    /// reactions for the taken message, not part of the matching. The arrival time is unused, as
    /// nothing here is delayed. A new message class needs its own link in this expression.
    /// </summary>
    public HandleableJSONMessage? HandleJSON(Type zMessageType, string zJson, double zTimestamp)
        => HandleableJSONMessage.TryHandle<ServerAvatarStatusMessage>(zMessageType, zJson, HandleAvatarStatus)
           ?? HandleableJSONMessage.TryHandle<ServerAvatarRequestResponseMessage>(zMessageType, zJson, HandleAvatarRequestResponse)
           ?? HandleableJSONMessage.TryHandle<ServerCategorySelectChoices>(zMessageType, zJson, HandleCategorySelectChoices)
           ?? HandleableJSONMessage.TryHandle<ServerRequestCategorySelectChoice>(zMessageType, zJson,
               _ => Raise(new RequestCategorySelectChoiceMessageReceivedEventArgs()))
           ?? HandleableJSONMessage.TryHandle<ServerBeginCategorySelectOverride>(zMessageType, zJson, HandleBeginOverrule)
           ?? HandleableJSONMessage.TryHandle<ServerStopCategorySelectOverride>(zMessageType, zJson,
               _ => Raise(new StopCategorySelectOverruleMessageReceivedEventArgs()))
           ?? HandleableJSONMessage.TryHandle<ServerCategorySelectOverrideSuccess>(zMessageType, zJson, HandleOverruleSuccess)
           ?? HandleableJSONMessage.TryHandle<ServerColourMessage>(zMessageType, zJson, HandleColour)
           ?? HandleableJSONMessage.TryHandle<ServerBeginPowerPlayPhase>(zMessageType, zJson, zM => Raise(BuildPowerPlayEvent(zM)))
           ?? HandleableJSONMessage.TryHandle<ServerRequestPowerPlayChoice>(zMessageType, zJson,
               _ => Raise(new RequestPowerPlayChoiceMessageReceivedEventArgs()))
           ?? HandleableJSONMessage.TryHandle<ServerBeginTriviaAnsweringPhase>(zMessageType, zJson, zM => Raise(BuildTriviaEvent(zM)))
           // the guess activity and the in-app server rely on these two events, as on their sorting and linking counterparts
           ?? HandleableJSONMessage.TryHandle<ServerBeginGuesstimateAnsweringPhase>(zMessageType, zJson, zM => Raise(BuildGuesstimateEvent(zM)))
           ?? HandleableJSONMessage.TryHandle<ServerRequestGuesstimateAnswer>(zMessageType, zJson,
               _ => Raise(new RequestGuesstimateAnswerMessageReceivedEventArgs()))
           ?? HandleableJSONMessage.TryHandle<ServerBeginSortingAnsweringPhase>(zMessageType, zJson, HandleBeginSorting)
           ?? HandleableJSONMessage.TryHandle<ServerRequestSortingAnswer>(zMessageType, zJson,
               _ => Raise(new RequestSortingAnswerMessageReceivedEventArgs()))
           ?? HandleableJSONMessage.TryHandle<ServerBeginLinkingAnsweringPhase>(zMessageType, zJson, HandleBeginLinking)
           ?? HandleableJSONMessage.TryHandle<ServerRequestLinkingAnswer>(zMessageType, zJson,
               _ => Raise(new RequestLinkingAnswerMessageReceivedEventArgs()))
           ?? HandleableJSONMessage.TryHandle<ServerRequestEndOfGameFactCount>(zMessageType, zJson,
               _ => Raise(new RequestEndOfGameFactCountMessageReceivedEventArgs()))
           ?? HandleableJSONMessage.TryHandle<ServerAssignColourMessage>(zMessageType, zJson,
               zM => Raise(new AssignColourMessageReceivedEventArgs((Color)zM.Colour)));

    private void Raise(ConsoleConnectivityEventArgs zEvent) => consoleConnectivityEvent.Trigger(zEvent);

    private void HandleAvatarStatus(ServerAvatarStatusMessage zMessage)
        => Raise(new AvatarStatusMessageReceivedEventArgs(zMessage.AvatarID, zMessage.Available));

    private void HandleAvatarRequestResponse(ServerAvatarRequestResponseMessage zMessage)
        => Raise(new AvatarRequestResponseMessageReceivedEventArgs(zMessage.AvatarID, zMessage.Available, zMessage.RequestID));

    private void HandleCategorySelectChoices(ServerCategorySelectChoices zMessage)
    {
        var categories = new List<QuestionCategory>(zMessage.CategoryChoices.Count);
        foreach (ServerCategorySelectChoices.CategorySelectPair choice in zMessage.CategoryChoices)
        {
            // A JSON list may hold null entries; one such entry costs its own door, not the whole
            // selection.
            if (choice == null)
            {
                Dbg.LogError("Category choice without a record left out");
                continue;
            }
            // The console counts doors from 0 and the phone from 1, so DoorIndex 0 becomes door 1.
            // A missing text becomes an empty one, so the category is still offered.
            categories.Add(new QuestionCategory(choice.DisplayText ?? "", choice.ChoiceType, choice.DoorIndex + 1));
        }
        // the screen builds a door for each (a flood of choices stalled it for seconds): no more than there are door pictures
        if (categories.Count > MAX_CATEGORY_CHOICES)
        {
            // Must be logged before the removal, while Count still holds the number offered.
            Dbg.LogError(categories.Count + " category choices offered; the first " + MAX_CATEGORY_CHOICES + " are kept");
            // Cuts from the end of the list, so the console's list order decides which choices
            // stay, not their door numbers. With a limit of 4, ten choices would remove 6 entries
            // from position 4 on.
            categories.RemoveRange(MAX_CATEGORY_CHOICES, categories.Count - MAX_CATEGORY_CHOICES);
        }
        Raise(new CategorySelectChoicesMessageReceivedEventArgs(categories.ToArray()));
    }

    /// <summary>
    /// The door number is shifted by one as in the choices event, so both name the same door alike.
    /// </summary>
    private void HandleBeginOverrule(ServerBeginCategorySelectOverride zMessage)
        => Raise(new BeginCategorySelectOverruleMessageReceivedEventArgs(zMessage.InitialCategorySelectChoice, zMessage.DoorIndex + 1));

    private void HandleOverruleSuccess(ServerCategorySelectOverrideSuccess zMessage)
        => Raise(new CategorySelectOverruleSuccessMessageReceivedEventArgs(zMessage.CategorySelectOverrideSuccess,
            zMessage.CategorySelectOverridePlayerName));

    /// <summary>Answers without a record are left out; a question with none left is not begun.</summary>
    private void HandleBeginSorting(ServerBeginSortingAnsweringPhase zMessage)
    {
        // Removes from the message's own list in place, so the count below and the list handed to
        // the event are already free of null entries.
        int missing = zMessage.SortingAnswers.RemoveAll(static zA => zA == null);
        if (missing > 0) EngineLog.LogWarning(missing + " sorting answers without a record left out of question " + zMessage.QuestionID);
        // Checked after the removal, so a list made up of null entries is refused like an empty
        // one, and no event is raised.
        if (zMessage.SortingAnswers.Count == 0)
        {
            EngineLog.LogWarning("Sorting question " + zMessage.QuestionID + " refused: no answer to sort");
            return;
        }
        Raise(new BeginSortingAnsweringPhaseMessageReceivedEventArgs(zMessage.LeftBucketLabel ?? "", zMessage.LeftBucketID ?? "",
            zMessage.RightBucketLabel ?? "", zMessage.RightBucketID ?? "", zMessage.QuestionID, zMessage.SortingAnswers, zMessage.QuestionDuration));
    }

    /// <summary>Partners are named by list position, so a list with a hole in it cannot be mended: it is refused.</summary>
    private void HandleBeginLinking(ServerBeginLinkingAnsweringPhase zMessage)
    {
        // Counts instead of removing, since removal would shift the later positions: without entry
        // 1 of four, the old entry 3 would sit at position 2, and a partner named as 3 would point
        // past the end.
        int missing = zMessage.LinkingAnswers.Count(static zA => zA == null);
        if (missing > 0)
        {
            EngineLog.LogWarning("Linking question " + zMessage.QuestionID + " refused: " + missing + " of its " + zMessage.LinkingAnswers.Count
                + " answers have no record");
            return;
        }
        Raise(new BeginLinkingAnsweringPhaseMessageReceivedEventArgs(zMessage.LinkingAnswers, zMessage.QuestionDuration,
            zMessage.QuestionText, zMessage.QuestionID));
    }

    private void HandleColour(ServerColourMessage zMessage)
    {
        // The comparison works on the tint as a Color32, with 8 bits per channel, while the cheat
        // display below gets the message's own value.
        Color32 reduced = zMessage.BackgroundTint;
        // The default palette is enumerated lazily, so a rainbow, sorting or linking message
        // returns before the scene is asked and logs no missing-palette warning.
        NetworkLibrary.ePartyGameColour colour = DebugConvertColor32ToPalette(reduced, zMessage.Rainbow, zMessage.RoundType, palette());
        // Two events for one message, the theme first and then the rainbow mode; a listener to
        // both can count on that order.
        Raise(new UpdateBackgroundColoursEventArgs(colour));
        Raise(new UpdateColourRainbowModeEventArgs(zMessage.Rainbow));
        // Set after both events, so a listener that reads these static fields while reacting still
        // sees the previous message's colours.
        CheatColourMessageVisual.background = zMessage.BackgroundTint;
        CheatColourMessageVisual.primary = zMessage.PrimaryTint;
        CheatColourMessageVisual.secondary = zMessage.SecondaryTint;
    }

    /// <summary>The phone's slots by display position and the players by slot; entries the console leaves out
    /// stay null, and an index outside its array is reported and left out.</summary>
    public static BeginPowerPlayPhaseMessageReceivedEventArgs BuildPowerPlayEvent(ServerBeginPowerPlayPhase zMessage)
    {
        // Sized by the phone's fixed number of slots, not by the message, so every display
        // position exists and a null marks an unused one.
        var slots = new AbilityDeploySlot?[PartyGameConstants.NUM_ABILITY_SLOTS];
        List<PowerPlayMessages.PowerPlay> powerPlays = zMessage.PowerPlays ?? new();
        for (int p = 0; p < powerPlays.Count; p++)
        {
            PowerPlayMessages.PowerPlay powerPlay = powerPlays[p];
            // The null test must come first, as the range tests read the record. The range test
            // protects the array write below.
            if (powerPlay == null || powerPlay.DisplayIndex < 0 || powerPlay.DisplayIndex >= PartyGameConstants.NUM_ABILITY_SLOTS)
            {
                Dbg.LogError("Power play at list position " + p + " has no slot " + (powerPlay?.DisplayIndex.ToString() ?? "(none)") + "; left out");
                continue;
            }
            // Placed by display position while keeping p, its position in the console's list:
            // entry 2 with DisplayIndex 0 lands in slots[0] with p = 2. The targets are copied
            // into a new list, so the slot does not share the message's. If two entries name one
            // position, the later one replaces the earlier.
            slots[powerPlay.DisplayIndex] = new AbilityDeploySlot(powerPlay.PowerType, powerPlay.PowerTarget,
                new List<int>(powerPlay.PowerPlayTargets ?? new List<int>()), powerPlay.New, powerPlay.TargetCount, p);
        }

        List<PowerPlayMessages.PowerPlayPlayer> players = zMessage.PowerPlayPlayers ?? new();
        // Sized by the number of players listed, so slot indexes must lie below that count: with 4
        // players 0 to 3 fit, and 4 is reported and left out.
        var targets = new AbilityDeployTarget?[players.Count];
        foreach (PowerPlayMessages.PowerPlayPlayer player in players)
        {
            if (player == null || player.SlotIndex < 0 || player.SlotIndex >= targets.Length)
            {
                Dbg.LogError("Power play player slot " + (player?.SlotIndex.ToString() ?? "(none)") + " is outside 0.." + (targets.Length - 1) + "; left out");
                continue;
            }
            // The array index equals the player's SlotIndex, whatever the order of the list, so a
            // target can be looked up by slot.
            targets[player.SlotIndex] = new AbilityDeployTarget(player.SlotIndex, player.ImageGUID, (Color)player.Colour, player.Name,
                player.Self, player.Away);
        }

        return new BeginPowerPlayPhaseMessageReceivedEventArgs(targets, slots, zMessage.RoundType == Round.RoundType.kFinalRound);
    }

    /// <summary>Answer texts by display position, the correct display index, and the power plays with the portrait
    /// ids of who played them.</summary>
    public static BeginTriviaAnsweringPhaseMessageReceivedEventArgs BuildTriviaEvent(ServerBeginTriviaAnsweringPhase zMessage)
    {
        // Two passes are needed: the first gathers the usable answers and their largest index,
        // which sizes the array that the second one fills.
        var kept = new List<ServerBeginTriviaAnsweringPhase.TriviaAnswer>();
        // Starting at -1 gives an array of length 0 when no answer is usable.
        int largest = -1;
        foreach (ServerBeginTriviaAnsweringPhase.TriviaAnswer answer in zMessage.Answers)
        {
            // a console index beyond the answers of a trivia question must not size the answer list
            if (answer == null || answer.DisplayIndex < 0 || answer.DisplayIndex >= PartyGameConstants.NUM_ANSWERS_IN_TRIVIA)
            {
                Dbg.LogError("Trivia answer display index " + (answer?.DisplayIndex.ToString() ?? "(none)") + " is outside 0.."
                    + (PartyGameConstants.NUM_ANSWERS_IN_TRIVIA - 1) + "; left out");
                continue;
            }
            kept.Add(answer);
            largest = Math.Max(largest, answer.DisplayIndex);
        }

        // Reaches up to the largest display index, not the number of answers: indexes 0 and 2 give
        // length 3, and position 1 keeps the empty text from the fill.
        var answerText = new string[largest + 1];
        Array.Fill(answerText, "");
        // Stays -1 when no kept answer is marked correct; if several are, the last in list order
        // wins.
        int correctAnswerIndex = -1;
        foreach (ServerBeginTriviaAnsweringPhase.TriviaAnswer answer in kept)
        {
            answerText[answer.DisplayIndex] = answer.DisplayText ?? "";
            if (answer.IsCorrect) correctAnswerIndex = answer.DisplayIndex;
        }

        List<PowerPlayMessages.PowerPlayPlayer> players = zMessage.PowerPlayPlayers ?? new();
        List<ServerBeginTriviaAnsweringPhase.PowerPlayEffect> effects = zMessage.PowerPlays ?? new();
        var abilities = new List<TriviaQuestionAbility>(effects.Count);
        foreach (ServerBeginTriviaAnsweringPhase.PowerPlayEffect effect in effects)
        {
            if (effect == null)
            {
                Dbg.LogError("Trivia power play without a record left out");
                continue;
            }
            var attackers = new List<string>();
            // Culprits are positions in the message's player list, not slot indexes. With 3
            // players, culprits 0 and 5 give the portrait id of the first player, and 5 is logged
            // and skipped.
            foreach (int culprit in effect.Culprits ?? new List<int>())
            {
                if (culprit < 0 || culprit >= players.Count || players[culprit] == null)
                {
                    Dbg.LogError("Power play culprit " + culprit + " is no position among " + players.Count + " players; skipped");
                    continue;
                }
                attackers.Add(players[culprit].ImageGUID);
            }
            // Added even when no culprit could be resolved. The count is passed on as the console
            // sent it, so it can differ from the number of portrait ids.
            abilities.Add(new TriviaQuestionAbility(effect.PowerType, effect.Count, attackers));
        }

        return new BeginTriviaAnsweringPhaseMessageReceivedEventArgs(zMessage.QuestionText, zMessage.QuestionDuration, zMessage.QuestionID,
            answerText, correctAnswerIndex, zMessage.RoundType == Round.RoundType.kFinalRound, abilities.ToArray());
    }

    /// <summary>All fields copied; a repeated resource name keeps its first image id.</summary>
    public static BeginGuesstimateAnsweringPhaseMessageReceivedEventArgs BuildGuesstimateEvent(ServerBeginGuesstimateAnsweringPhase zMessage)
    {
        // Ordinal comparison treats names that differ in case as separate resources.
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (ServerBeginGuesstimateAnsweringPhase.ResourceMapping mapping in zMessage.ResourceMap ?? new())
        {
            // A mapping without a name has no key to be found by, and a null key would make the
            // dictionary throw.
            if (mapping == null || mapping.Name == null) continue;
            // TryAdd leaves an existing entry alone and returns false, where Add would throw and
            // lose the whole question event.
            if (!map.TryAdd(mapping.Name, mapping.GUID ?? ""))
            {
                Dbg.LogWarning("Picture resource name \"" + mapping.Name + "\" is listed twice; the first image is kept");
            }
        }
        return new BeginGuesstimateAnsweringPhaseMessageReceivedEventArgs(zMessage.QuestionText, zMessage.QuestionID, zMessage.MinimumValue,
            zMessage.MaximumValue, zMessage.CorrectValue, zMessage.Interval, zMessage.Unit, zMessage.GUQData ?? "", map);
    }

    /// <summary>
    /// The phone's theme for the console's (8-bit) background tint: rainbow, else the sorting or linking theme by
    /// round kind, else the palette theme nearest in hue, saturation and value; the first of equally near themes wins.
    /// </summary>
    public static NetworkLibrary.ePartyGameColour DebugConvertColor32ToPalette(Color32 zColour, bool zRainbow, Round.RoundType zRoundType,
        IEnumerable<(NetworkLibrary.ePartyGameColour Type, Color ServerColour)> zPalette)
    {
        // These tests come before the comparison and in this order, so a rainbow message in a
        // sorting round gives the rainbow theme.
        if (zRainbow) return NetworkLibrary.ePartyGameColour.FINALE_RAINBOW;
        if (zRoundType == Round.RoundType.kSorting) return NetworkLibrary.ePartyGameColour.SORTING;
        if (zRoundType == Round.RoundType.kLinking) return NetworkLibrary.ePartyGameColour.LINKING;

        RGBtoHSV(zColour, out float hm, out float sm, out float vm);
        // Remains the result when the palette yields no themes, as happens without a colour
        // provider in the scene.
        NetworkLibrary.ePartyGameColour best = NetworkLibrary.ePartyGameColour.NONE;
        float bestDistance = float.PositiveInfinity;
        bool found = false;
        foreach ((NetworkLibrary.ePartyGameColour type, Color serverColour) in zPalette)
        {
            RGBtoHSV(serverColour, out float hp, out float sp, out float vp);
            float h = MathF.Abs(hp - hm);
            // Hue is a circle on which 0 and 1 meet, so the shorter way round counts: hues 0.95
            // and 0.05 differ by 0.90, which becomes 0.10.
            if (h > 0.5f) h = 1f - h;
            // Hue weighs up to five times as much as the rest, scaled by the tint's saturation
            // because a near-grey colour has hardly any meaningful hue. With saturation 0.8, hue
            // difference 0.1, saturation difference 0.1 and value difference 0.05, the distance is
            // 0.1 + 0.4 + 0.05 = 0.55.
            float distance = MathF.Abs(sp - sm) + 5f * EngineMath.Clamp01(sm) * h + MathF.Abs(vp - vm);
            // The strict comparison keeps the earlier theme on a tie, which makes palette order
            // matter.
            if (!found || distance < bestDistance)
            {
                found = true;
                best = type;
                bestDistance = distance;
            }
        }
        return best;
    }

    /// <summary>Hue, saturation and value, each 0..1 (standard hexcone conversion).</summary>
    public static void RGBtoHSV(Color zColour, out float zH, out float zS, out float zV) => Color.RGBToHSV(zColour, out zH, out zS, out zV);

    /// <summary>The scene's themes in palette order, without those never chosen by comparison.</summary>
    public static IEnumerable<(NetworkLibrary.ePartyGameColour, Color)> ScenePalette()
    {
        // Looked up at each enumeration, so a provider that appears later is used from the next
        // comparison on.
        PartyGameColourProvider? provider = PartyGameColourProvider.Instance;
        if (provider == null)
        {
            Dbg.LogWarning("No colour palette in the scene: the console's colour matches no theme");
            yield break;
        }
        foreach (NetworkLibrary.ePartyGameColour type in provider.GetAllColourTypes(PartyGameColourProvider.ComparisonExclusions))
        {
            // A type without a setting has no console colour to compare with and is passed over.
            PartyGameColourSetting? setting = provider.GetColoursByType(type);
            if (setting != null) yield return (type, setting.ServerColour);
        }
    }
}
