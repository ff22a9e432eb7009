namespace ZephParty.Passplay;

public interface IWritablePassPlaySessionStateContainer
{
}
