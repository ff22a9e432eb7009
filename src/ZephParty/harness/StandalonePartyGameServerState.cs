namespace ZephParty.Harness;

/// <summary>Seam: the in-app game server's state; the test harness completes it.</summary>
public class StandalonePartyGameServerState : IWritableStandalonePartyGameServerState
{
    private bool skipStartGameButton;

    /// <summary>The in-app game starts without the hold-to-start button.</summary>
    public bool SkipStartGameButton => skipStartGameButton;

    bool IWritableStandalonePartyGameServerState.SkipStartGameButton { get => skipStartGameButton; set => skipStartGameButton = value; }
}
