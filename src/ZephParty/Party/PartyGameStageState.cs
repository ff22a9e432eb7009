namespace ZephParty.Party;

/// <summary>Base of the set-up and playing stage records.</summary>
public abstract class PartyGameStageState : IWritablePartyGameStageState
{
}
