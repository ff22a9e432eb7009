/*
 * Exercises EnumTest with three empty actions, of which the first pair's is run.
 */
namespace ZephParty.Core.Util;

public sealed class EnumTestDummyClass
{
    public void Run()
        => EnumTest.DoEnumTest3(eEnum.ONE, EnumTest.TestPair(eEnum.ONE, () => { }),
            EnumTest.TestPair(eEnum.TWO, () => { }), EnumTest.TestPair(eEnum.THREE, () => { }));
}
