/*
 * Carries the outcome of an overrule; a player name is required even when the success flag is
 * false.
 */
namespace ZephParty.Party.Messages;

/// <summary>Whether an overrule succeeded, and who overruled.</summary>
[QuorindoNamespace]
public sealed class ServerCategorySelectOverrideSuccess : JSONMessage
{
    public bool CategorySelectOverrideSuccess = false;
    public string CategorySelectOverridePlayerName = "";

    public override bool GetIsValid() => !string.IsNullOrEmpty(CategorySelectOverridePlayerName);
}
