/*
 * The writing side of a guess question, implemented explicitly by GuessQuestionPartyActivityState,
 * so code holding that class must convert to this interface before it can set anything.
 */
using ZephParty.Party;

namespace ZephParty.Activities;

public interface IWritableGuessQuestionPartyActivityState : IWritableQuestionPartyActivityState
{
    string Question { get; set; }
    string QuestionId { get; set; }
    float MinimumValue { get; set; }
    float MaximumValue { get; set; }
    float CorrectValue { get; set; }
    float Interval { get; set; }
    string Units { get; set; }
    float ChosenAnswer { get; set; }
    string VisualGuqData { get; set; }

    /// <summary>The map itself.</summary>
    Dictionary<string, string> VisualResourceNameToGuidMap { get; set; }
}
