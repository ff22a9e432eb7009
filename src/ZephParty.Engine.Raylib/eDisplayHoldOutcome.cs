namespace ZephParty.Engine.Raylib;

/// <summary>How one try, or the whole of <see cref="DisplayHold.Connect"/>, ended.</summary>
public enum eDisplayHoldOutcome
{
    HELD,
    /// <summary>Closed before the server answered, as a resetting server does: worth another try.</summary>
    DROPPED,
    /// <summary>The server answered no, with its reason.</summary>
    REFUSED,
    SILENT,
    /// <summary>Not a server this host can hold: the window library is left to reach it.</summary>
    UNAVAILABLE,
}
