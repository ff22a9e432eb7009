namespace ZephParty.Harness;

public interface IWritableStandalonePartyGameServerState
{
    bool SkipStartGameButton { get; set; }
}
