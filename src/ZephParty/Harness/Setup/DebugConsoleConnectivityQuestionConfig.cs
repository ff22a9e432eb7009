/*
 * Holds one question's type, title and special extra. Unlike the record the set-up screen edits,
 * it has a title and no id.
 */
namespace ZephParty.Harness.Setup;

/// <summary>One question as the in-app server reads it.</summary>
public class DebugConsoleConnectivityQuestionConfig
{
    private eStandalonePartyQuestionType questionType;
    private string title = "";
    /// <summary>
    /// Starts at the enum's zero value, as does the question type.
    /// </summary>
    private eStandalonePartyQuestionSpecialExtraType specialExtraType;

    public eStandalonePartyQuestionType QuestionType { get => questionType; set => questionType = value; }
    public string QuestionTitle { get => title; set => title = value; }
    public eStandalonePartyQuestionSpecialExtraType SpecialExtraType { get => specialExtraType; set => specialExtraType = value; }
}
