namespace ZephParty.Harness;

public interface IWritableStandalonePartyGameServerState
{
}
