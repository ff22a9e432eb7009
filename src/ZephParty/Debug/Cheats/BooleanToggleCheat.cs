namespace ZephParty.Debug.Cheats;

/// <summary>A record of the inert cheat registry; it keeps nothing.</summary>
public class BooleanToggleCheat
{
}
