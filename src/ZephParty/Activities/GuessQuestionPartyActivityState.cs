/*
 * Holds one guess question's data behind two faces: public properties that only read, and explicit
 * interface members that also write and can be reached only through
 * IWritableGuessQuestionPartyActivityState. Both use the same private fields, so a write shows at
 * the next read. The setters turn null text or a null map into an empty one, while numbers are
 * stored exactly as given.
 */
using ZephParty.Party;

namespace ZephParty.Activities;

/// <summary>One guess-the-number question: the range, its step, the unit, the right value (which only sizes the
/// picture) and the value the player has chosen. It has no results record.</summary>
public class GuessQuestionPartyActivityState : QuestionPartyActivityState, IWritableGuessQuestionPartyActivityState
{
    private string question = "";
    private string questionId = "";
    private float minimumValue;
    private float maximumValue;
    private float correctValue;
    private float interval;
    private string units = "";
    private float chosenAnswer;
    private string visualGuqData = "";
    /// <summary>
    /// Ordinal comparison makes resource names match by exact case, so "Coin" and "coin" are two
    /// keys.
    /// </summary>
    private Dictionary<string, string> visualResourceNameToGuidMap = new(StringComparer.Ordinal);

    public GuessQuestionPartyActivityState() : base(ePartyQuestionType.GUESS)
    {
    }

    public string Question => question;

    public string QuestionId => questionId;

    public float MinimumValue => minimumValue;

    public float MaximumValue => maximumValue;

    /// <summary>Sizes the picture; never shown as the answer.</summary>
    public float CorrectValue => correctValue;

    public float Interval => interval;

    public string Units => units;

    /// <summary>0 until set.</summary>
    public float ChosenAnswer => chosenAnswer;

    /// <summary>The picture's text, possibly empty.</summary>
    public string VisualGuqData => visualGuqData;

    /// <summary>Image resource name to texture store id.</summary>
    public IReadOnlyDictionary<string, string> VisualResourceNameToGuidMap => visualResourceNameToGuidMap;

    string IWritableGuessQuestionPartyActivityState.Question { get => question; set => question = value ?? ""; }

    string IWritableGuessQuestionPartyActivityState.QuestionId { get => questionId; set => questionId = value ?? ""; }

    float IWritableGuessQuestionPartyActivityState.MinimumValue { get => minimumValue; set => minimumValue = value; }

    float IWritableGuessQuestionPartyActivityState.MaximumValue { get => maximumValue; set => maximumValue = value; }

    float IWritableGuessQuestionPartyActivityState.CorrectValue { get => correctValue; set => correctValue = value; }

    float IWritableGuessQuestionPartyActivityState.Interval { get => interval; set => interval = value; }

    string IWritableGuessQuestionPartyActivityState.Units { get => units; set => units = value ?? ""; }

    /// <summary>
    /// The value is neither held to the range nor rounded to the interval here: with a range of 0
    /// to 10, a write of 12 reads back as 12.
    /// </summary>
    float IWritableGuessQuestionPartyActivityState.ChosenAnswer { get => chosenAnswer; set => chosenAnswer = value; }

    string IWritableGuessQuestionPartyActivityState.VisualGuqData { get => visualGuqData; set => visualGuqData = value ?? ""; }

    Dictionary<string, string> IWritableGuessQuestionPartyActivityState.VisualResourceNameToGuidMap
    {
        get => visualResourceNameToGuidMap;
        // A map that is passed in is kept as it is, with its own key comparer; only null is
        // replaced, by an empty ordinal map.
        set => visualResourceNameToGuidMap = value ?? new Dictionary<string, string>(StringComparer.Ordinal);
    }
}
