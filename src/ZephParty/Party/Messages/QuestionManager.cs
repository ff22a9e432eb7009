/*
 * Holds the field types that the category, sorting and linking question messages use, with
 * kInvalid or None as their reset value.
 */
namespace ZephParty.Party.Messages;

/// <summary>Holder of the console's question enumerations.</summary>
public static class QuestionManager
{
    public enum CategorySelectType
    {
        kInvalid = -1,
        kMetaCategory = 1,
        kAncestorCategory = 2,
        kTier3or4Category = 3,
        kCurrentTier2Category = 4,
        kOwnCategory = 5,
        kMysteryCategory = 6,
        kTier2Category = 7,
        kFollowOnCategory = 8,
        kCuratedCategory = 9,
    }

    public enum SortingDirection
    {
        kInvalid = -1,
        kLeft = 1,
        kRight = 2,
    }

    /// <summary>
    /// Corners add two edges: TopLeft is Up 1 + Left 4 = 5, so a flag test for Up also matches it.
    /// </summary>
    [Flags]
    public enum ChallengeDirection
    {
        None = 0,
        Up = 1,
        Down = 2,
        Left = 4,
        Right = 8,
        TopLeft = 5,
        TopRight = 9,
        BottomLeft = 6,
        BottomRight = 10,
    }
}
