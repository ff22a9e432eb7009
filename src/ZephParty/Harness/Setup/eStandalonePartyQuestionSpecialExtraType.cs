namespace ZephParty.Harness.Setup;

/// <summary>Variations of a question of an in-app game; the values are written to set-up files.</summary>
public enum eStandalonePartyQuestionSpecialExtraType
{
    NONE = 0,
    FINALE_TARGET_ALL = 1,
    TRIVIA_CATEGORY_ONLY = 11,
    FINALE_FACT_ONLY = 12,
    TRIVIA_NO_POWERPLAYS = 20,
}
