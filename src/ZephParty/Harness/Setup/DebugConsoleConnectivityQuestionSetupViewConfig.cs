using ZephParty.Core.State;

namespace ZephParty.Harness.Setup;

/// <summary>One question of the set-up as the set-up screen edits it. The id is unique within its set-up.</summary>
public class DebugConsoleConnectivityQuestionSetupViewConfig
{
    private int questionId;
    private eStandalonePartyQuestionType questionType = eStandalonePartyQuestionType.TRIVIA;
    private eStandalonePartyQuestionSpecialExtraType specialExtraType = eStandalonePartyQuestionSpecialExtraType.NONE;

    public DebugConsoleConnectivityQuestionSetupViewConfig(int zQuestionId) { questionId = zQuestionId; }

    // Used when reading a set-up file; the id then comes from "QuestionId".
    private DebugConsoleConnectivityQuestionSetupViewConfig() { }

    [SavedMember] public int QuestionId { get => questionId; set => questionId = value; }
    [SavedMember] public eStandalonePartyQuestionType QuestionType { get => questionType; set => questionType = value; }
    [SavedMember] public eStandalonePartyQuestionSpecialExtraType SpecialExtraType { get => specialExtraType; set => specialExtraType = value; }
}
