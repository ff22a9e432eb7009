namespace ZephParty.Camera.FaceTracking.Props;

/// <summary>The character of a face prop set. Declared ahead of face tracking, which the character table needs.</summary>
public enum ePropType
{
    INVALID = 0,
    MOUNTAINEER = 1,
    SPACEMAN = 2,
    HOTDOGMAN = 3,
    LOVER = 6,
    SCIENTIST = 7,
    WIZARD = 8,
    COWGIRL = 9,
    PRINCESS = 10,
    PASSPLAY_WINNER = 11,
    PASSPLAY_LOSER = 12,
}
