/*
 * Covers saving and restoring the state of the static EngineRandom, and the bounds of its draws.
 * Each test seeds first, because the generator's state is shared by its callers.
 */
using ZephParty.Engine.Mathx;

namespace ZephParty.Engine.Tests.Mathx;

public sealed class EngineRandomStateTests
{
    [Fact]
    public void ARestoredStateRepeatsTheSequenceFromWhereItWasSaved()
    {
        EngineRandom.Seed(5);
        EngineRandom.Next(100);
        EngineRandom.State saved = EngineRandom.SaveState();
        int[] expected = Enumerable.Range(0, 10).Select(_ => EngineRandom.Range(-50, 50)).ToArray();

        // Reseeding and drawing moves the generator elsewhere, so only the restore can bring the
        // sequence back.
        EngineRandom.Seed(123);
        _ = EngineRandom.Value;
        EngineRandom.RestoreState(saved);

        Assert.Equal(expected, Enumerable.Range(0, 10).Select(_ => EngineRandom.Range(-50, 50)));
    }

    [Fact]
    public void DrawsStayInTheirRangesAndCoverThem()
    {
        EngineRandom.Seed(1);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            int n = EngineRandom.Range(-3, 4);
            Assert.InRange(n, -3, 3);
            seen.Add(n);
            Assert.InRange(EngineRandom.Value, 0f, 1f);
        }
        // The upper bound is exclusive: Range(-3, 4) has the seven values -3 to 3.
        Assert.Equal(7, seen.Count);
        Assert.Equal(int.MaxValue - 1, EngineRandom.Range(int.MaxValue - 1, int.MaxValue));
        // This span is 2^32 - 1, more than an int holds, so a width computed in int would
        // overflow.
        Assert.InRange(EngineRandom.Range(int.MinValue, int.MaxValue), int.MinValue, int.MaxValue - 1);
    }

    [Fact]
    public void AnAllZeroStateIsTakenAsSeedZero()
    {
        EngineRandom.Seed(0);
        int expected = EngineRandom.Next(1_000_000);
        EngineRandom.RestoreState(default);
        Assert.Equal(expected, EngineRandom.Next(1_000_000));
    }
}
