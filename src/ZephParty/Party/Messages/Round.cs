namespace ZephParty.Party.Messages;

/// <summary>Holder of the console's round kinds.</summary>
public static class Round
{
    public enum RoundType
    {
        kInvalid = -1,
        kTrivia = 1,
        kGuesstimate = 2,
        kSorting = 3,
        kLinking = 4,
        kFinalRound = 5,
        kDebugTrivia = 101,
    }
}
