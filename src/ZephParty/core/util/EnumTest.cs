/*
 * Pairs enum values with actions and runs at most one of three, tested in argument order.
 */
namespace ZephParty.Core.Util;

public static class EnumTest
{
    public static EnumPair TestPair(eEnum zValue, Action zAction) => new() { enumvalue = zValue, action = zAction };

    /// <summary>Runs the action of the first pair whose value matches.</summary>
    public static void DoEnumTest3(eEnum value, EnumPair one, EnumPair two, EnumPair three)
    {
        // A match with a null action still ends the chain, so a later pair with the same value
        // does not run.
        if (one.enumvalue == value) one.action?.Invoke();
        else if (two.enumvalue == value) two.action?.Invoke();
        else if (three.enumvalue == value) three.action?.Invoke();
    }
}
