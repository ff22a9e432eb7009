namespace ZephParty.Core.App;

public enum eSituation
{
    NONE = 0,
    /// <summary>Input, face detection or a screen change: the high rate.</summary>
    INPUT_OR_FD = 1,
    /// <summary>Counting the rebound down.</summary>
    TIMER_DRAIN = 2,
    /// <summary>The screen's idle rate set.</summary>
    SET_RATE = 3,
}
