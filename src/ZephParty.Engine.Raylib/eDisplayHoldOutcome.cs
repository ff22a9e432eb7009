namespace ZephParty.Engine.Raylib;

/// <summary>How one try, or the whole of <see cref="DisplayHold.Connect"/>, ended.</summary>
public enum eDisplayHoldOutcome
{
    HELD,
    REFUSED,
    SILENT,
    UNAVAILABLE,
}
