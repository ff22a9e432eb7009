/*
 * Checks the stack that remembers which screens were left, so that a user can go back. The stack
 * keeps a current recording apart from its entries: Add pushes the old current one and puts the
 * new one in its place, while Pop takes the top entry and makes it current. A new stack has
 * INITIAL as its current screen, which is why INITIAL turns up as the first entry in several
 * tests.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Tests.Gui;

public class GuiScreenStateRecordingStackTests
{
    /// <summary>
    /// Entries run from oldest to newest, the reverse of Peek, whose index 0 is the newest.
    /// </summary>
    private static eGuiScreenType[] Types(GuiScreenStateRecordingStack zStack) => zStack.Entries.Select(zR => zR.type).ToArray();

    [Fact]
    public void RecordingPushesTheScreenLeftAndIgnoresARepeat()
    {
        var stack = new GuiScreenStateRecordingStack();
        stack.Add(eGuiScreenType.LEGAL_INFO, null);
        // Adding the type that is already current pushes nothing; without that rule LEGAL_INFO
        // would appear twice below.
        stack.Add(eGuiScreenType.LEGAL_INFO, null);
        stack.Add(eGuiScreenType.CONNECTION_HELP, null);
        Assert.Equal(new[] { eGuiScreenType.INITIAL, eGuiScreenType.LEGAL_INFO }, Types(stack));
        Assert.Equal(eGuiScreenType.CONNECTION_HELP, stack.Current().type);
    }

    [Fact]
    public void AGameThatNeverReachesTheMainMenuKeepsOnlyTheNewestScreensInOrder()
    {
        var stack = new GuiScreenStateRecordingStack();
        var played = new[] { eGuiScreenType.LOOK_AT_TV_HOLDING, eGuiScreenType.POWER_PLAY_SELECT, eGuiScreenType.TRIVIA_ANSWER, eGuiScreenType.PARTY_CONTINUE };
        // The last index is 999, and 999 % 4 is 3, so PARTY_CONTINUE ends up current and the three
        // types before it in the array lie on top of the stack, newest first.
        for (int i = 0; i < 1000; i++) stack.Add(played[i % played.Length], null);

        Assert.Equal(GuiScreenStateRecordingStack.MAX_RECORDINGS, stack.Entries.Count);
        Assert.Equal(eGuiScreenType.PARTY_CONTINUE, stack.Current().type);
        Assert.Equal(new[] { eGuiScreenType.TRIVIA_ANSWER, eGuiScreenType.POWER_PLAY_SELECT, eGuiScreenType.LOOK_AT_TV_HOLDING },
            new[] { 0, 1, 2 }.Select(zN => stack.Peek(zN).type));
        // Clearing to INITIAL reports success and leaves nothing behind, even after this long run
        // without a return to the main menu.
        Assert.True(stack.ClearToScreen(eGuiScreenType.INITIAL));
        Assert.Empty(stack.Entries);
    }

    [Fact]
    public void ReachingInitialLeavesOnlyTheScreenLeft()
    {
        var stack = new GuiScreenStateRecordingStack();
        stack.Add(eGuiScreenType.LEGAL_INFO, null);
        stack.Add(eGuiScreenType.CONNECTION_HELP, null);
        // Arriving at INITIAL drops the older entries, here INITIAL and LEGAL_INFO, and then
        // records the screen just left, so one step back is still possible.
        stack.Add(eGuiScreenType.INITIAL, null);
        Assert.Equal(new[] { eGuiScreenType.CONNECTION_HELP }, Types(stack));

        var fresh = new GuiScreenStateRecordingStack();
        // INITIAL is already current on a new stack, so this counts as a repeat and records
        // nothing.
        fresh.Add(eGuiScreenType.INITIAL, null);
        Assert.Empty(fresh.Entries);
    }

    [Fact]
    public void PopAndPeekOnAnEmptyStackGiveInitialAndChangeNothing()
    {
        var stack = new GuiScreenStateRecordingStack();
        stack.Add(eGuiScreenType.INITIAL, null);
        var current = stack.Current();
        // With no entries, Pop hands out INITIAL and leaves the current recording alone; the
        // reference check at the end proves that it was not even replaced by an equal one.
        Assert.Equal(eGuiScreenType.INITIAL, stack.Pop().type);
        Assert.Equal(eGuiScreenType.INITIAL, stack.Peek().type);
        Assert.Equal(eGuiScreenType.INITIAL, stack.Peek(3).type);
        Assert.Same(current, stack.Current());
    }

    [Fact]
    public void PopMakesTheTopCurrentAndPeekCountsFromTheTop()
    {
        var stack = new GuiScreenStateRecordingStack();
        var cfg = new GuiScreenInitialConfiguration();
        stack.Add(eGuiScreenType.LEGAL_INFO, cfg);
        stack.Add(eGuiScreenType.CONNECTION_HELP, null);
        stack.Add(eGuiScreenType.MARKETING, null);
        // The entries are INITIAL, LEGAL_INFO and CONNECTION_HELP; MARKETING is current and
        // therefore not reachable by Peek.
        Assert.Equal(eGuiScreenType.CONNECTION_HELP, stack.Peek(0).type);
        Assert.Equal(eGuiScreenType.LEGAL_INFO, stack.Peek(1).type);
        Assert.Equal(eGuiScreenType.INITIAL, stack.Peek(2).type);
        stack.Pop();
        var popped = stack.Pop();
        // The same configuration object comes back, so a screen returned to can be rebuilt with
        // what it was first opened with.
        Assert.Same(cfg, popped.config);
        Assert.Same(popped, stack.Current());
    }

    [Fact]
    public void ClearToScreenPopsThroughTheNewestRecordingOfTheType()
    {
        var stack = new GuiScreenStateRecordingStack();
        stack.Add(eGuiScreenType.LEGAL_INFO, null);
        stack.Add(eGuiScreenType.CONNECTION_HELP, null);
        stack.Add(eGuiScreenType.MARKETING, null);
        // A type that was not recorded gives false and must leave the entries alone, or the next
        // call could not find LEGAL_INFO.
        Assert.False(stack.ClearToScreen(eGuiScreenType.SORTING));
        // The matching entry is removed as well: CONNECTION_HELP and LEGAL_INFO both go, and only
        // INITIAL below them stays.
        Assert.True(stack.ClearToScreen(eGuiScreenType.LEGAL_INFO));
        Assert.Equal(new[] { eGuiScreenType.INITIAL }, Types(stack));
        Assert.True(stack.ClearToScreen(eGuiScreenType.INITIAL));
        Assert.Empty(stack.Entries);
    }
}
