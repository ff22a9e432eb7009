/*
 * Ties an enumeration value to the action EnumTest runs for it.
 */
namespace ZephParty.Core.Util;

public sealed class EnumPair
{
    public eEnum enumvalue;
    public Action? action;
}
