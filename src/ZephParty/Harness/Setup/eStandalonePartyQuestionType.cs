namespace ZephParty.Harness.Setup;

/// <summary>The kinds of question an in-app game can play; the gaps in the numbering are kept on purpose.</summary>
public enum eStandalonePartyQuestionType
{
    INVALID = 0,
    TRIVIA = 1,
    GUESSTIMATE = 2,
    LINKING = 3,
    SORTING = 4,
    FINALE = 5,
}
