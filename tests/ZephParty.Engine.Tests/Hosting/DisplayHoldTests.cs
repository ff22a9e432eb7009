using ZephParty.Engine.Raylib;

namespace ZephParty.Engine.Tests.Hosting;

public class DisplayHoldTests
{
    [Theory]
    [InlineData(0, eDisplayHoldOutcome.HELD, 1)]
    [InlineData(2, eDisplayHoldOutcome.HELD, 3)]
    [InlineData(6, eDisplayHoldOutcome.HELD, 7)]
    [InlineData(7, eDisplayHoldOutcome.REFUSED, 7)]
    [InlineData(1000, eDisplayHoldOutcome.REFUSED, 7)]
    public void ARefusedConnectionIsTriedAgainWithLongerPausesUntilItHoldsOrAFewSecondsHavePassed(int zRefusals, eDisplayHoldOutcome zOutcome, int zTries)
    {
        int tried = 0;
        var pauses = new List<int>();
        var held = new IntPtr(42);
        var result = DisplayHold.Connect(() => ++tried > zRefusals ? (eDisplayHoldOutcome.HELD, held) : (eDisplayHoldOutcome.REFUSED, IntPtr.Zero), pauses.Add);

        Assert.Equal((zOutcome, zOutcome == eDisplayHoldOutcome.HELD ? held : IntPtr.Zero, zTries, zTries), (result.Outcome, result.Connection, result.Tries, tried));
        Assert.Equal(zTries - 1, pauses.Count);
        Assert.Equal(pauses.OrderBy(zP => zP).Distinct(), pauses);
        // Longer than a loaded server's reset, short enough that a refusing one is reported soon.
        Assert.InRange(DisplayHold.RETRY_DELAYS_MS.Sum(), 2000, 5000);
    }

    [Theory]
    [InlineData(eDisplayHoldOutcome.SILENT)]
    [InlineData(eDisplayHoldOutcome.UNAVAILABLE)]
    public void ASilentServerOrAMissingLibraryEndsTheTriesAtOnce(eDisplayHoldOutcome zOutcome)
    {
        var pauses = new List<int>();
        var result = DisplayHold.Connect(() => (zOutcome, IntPtr.Zero), pauses.Add);
        Assert.Equal((zOutcome, 1), (result.Outcome, result.Tries));
        Assert.Empty(pauses);
    }
}
