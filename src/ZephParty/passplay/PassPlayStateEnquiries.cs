namespace ZephParty.Passplay;

/// <summary>Seam: the read paths into the pass-and-play state. There is no pass-and-play session record yet, so
/// neither a session nor a game exists; the pass-and-play feature completes it.</summary>
public static class PassPlayStateEnquiries
{
    public static bool IsInSession() => false;

    public static bool IsInGame() => false;

    /// <summary>Team selection or a game running.</summary>
    public static bool IsGameLaunched() => false;
}
