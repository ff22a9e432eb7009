namespace ZephParty.Harness;

/// <summary>Seam: the in-app game server's state; the test harness completes it.</summary>
public class StandalonePartyGameServerState : IWritableStandalonePartyGameServerState
{
}
