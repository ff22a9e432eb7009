/*
 * Chooses among three actions by comparing a value with pairs built by TestPair.
 */
namespace ZephParty.Core.Util;

public static class EnumTest
{
    public static EnumPair TestPair(eEnum zValue, Action zAction) => new() { enumvalue = zValue, action = zAction };

    /// <summary>Runs the action of the first pair whose value matches.</summary>
    public static void DoEnumTest3(eEnum zValue, EnumPair zOne, EnumPair zTwo, EnumPair zThree)
    {
        // At most one action runs; a matching pair with a null action still ends the search.
        if (zOne.enumvalue == zValue) zOne.action?.Invoke();
        else if (zTwo.enumvalue == zValue) zTwo.action?.Invoke();
        else if (zThree.enumvalue == zValue) zThree.action?.Invoke();
    }
}
