/*
 * Writes the question, its visual data and the chosen answer into the live activity state. Each
 * setter fetches Writable once, tests it and then writes, so a call outside a guess question is
 * dropped silently. Numbers are stored as given, with no snapping or range check here;
 * PrototypeGuessQuestionView snaps the answer before it calls.
 */
using ZephParty.Party;

namespace ZephParty.Activities.Guess;

/// <summary>The only writer of a guess question's state. It holds no state: each call looks up the party game's
/// current guess question, and does nothing without one.</summary>
public class PartyGuessQuestionActivityController
{
    /// <summary>
    /// The activity type is tested first, so the state is asked for as a guess state only while a
    /// guess question is running.
    /// </summary>
    private static IWritableGuessQuestionPartyActivityState? Writable
        => PartyStateEnquiries.IsInActivity(ePartyActivityType.GUESS_QUESTION)
            ? PartyStateObtainer.ObtainWritableActivityState<IWritableGuessQuestionPartyActivityState>(false)
            : null;

    public void SetGuessQuestion(string zQuestion, string zQuestionId, float zMinimumValue, float zMaximumValue, float zCorrectValue,
        float zInterval, string zUnits)
    {
        var state = Writable;
        if (state == null) return;
        state.Question = zQuestion;
        state.QuestionId = zQuestionId;
        state.MinimumValue = zMinimumValue;
        state.MaximumValue = zMaximumValue;
        state.CorrectValue = zCorrectValue;
        state.Interval = zInterval;
        state.Units = zUnits;
    }

    /// <summary>Keeps a copy of the map.</summary>
    public void SetGuessQuesionVisualData(string zGuqData, IReadOnlyDictionary<string, string>? zResourceNameToGuidMap)
    {
        var state = Writable;
        if (state == null) return;
        state.VisualGuqData = zGuqData;
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        // A null map still replaces the old entries, with an empty map.
        if (zResourceNameToGuidMap != null)
            foreach (var (name, guid) in zResourceNameToGuidMap)
                if (name != null && guid != null) map[name] = guid;
        state.VisualResourceNameToGuidMap = map;
    }

    public void SetGuessQuestionChosenAnswer(float zChosenAnswer)
    {
        var state = Writable;
        if (state != null) state.ChosenAnswer = zChosenAnswer;
    }
}
