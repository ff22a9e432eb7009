/*
 * Checks the small parts behind the preview tool's controls: list paging, tap timing, the extra
 * info mode, power play counts, answer redaction and the panels. Paging and timing are plain
 * calculations and need no scene. The others use components in the world that the constructor
 * makes current, and some are reached through static methods, so the manager or override component
 * must be added before the control is pressed.
 */
using ZephParty.Debug.LocPreview;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Party.Messages;

namespace ZephParty.Tests.Debug.LocPreview;

public sealed class LocalisationPreviewToolTests
{
    private readonly EngineWorld world = new();

    public LocalisationPreviewToolTests() => EngineWorld.Current = world;

    /// <summary>
    /// Pages count from 1 and item indexes from 0. Page 3 of ten items at four a page starts at 8
    /// and is cut off at 9, the last item. Eight items fill exactly two pages with no empty third.
    /// No items give a last index of -1, below the first, so a loop over the range does nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 4, 1, 3, 0, 3)]
    [InlineData(10, 4, 2, 3, 4, 7)]
    [InlineData(10, 4, 3, 3, 8, 9)]
    [InlineData(8, 4, 2, 2, 4, 7)]
    [InlineData(3, 4, 1, 1, 0, 2)]
    [InlineData(0, 4, 1, 0, 0, -1)]
    public void APageShowsItsShareOfTheItems(int zCount, int zPerPage, int zPage, int zPages, int zFirst, int zLast)
    {
        var paging = PreviewableItemListPaging.Compute(zCount, zPerPage, zPage);
        Assert.Equal((zPages, zFirst, zLast), (paging.NumPages, paging.FirstIndex, paging.LastIndex));
    }

    [Fact]
    public void AListTooSmallForOneItemShowsNothing()
    {
        // Room for zero items must not lead to a division by zero; it gives no pages and nothing
        // shown.
        var paging = PreviewableItemListPaging.Compute(5, 0, 1);
        Assert.Equal(0, paging.NumPages);
        Assert.Equal(0, paging.NumShown);
        // Both steps stop at the ends and do not wrap around.
        Assert.Equal(1, PreviewableItemListPaging.PreviousPage(1));
        Assert.Equal(3, PreviewableItemListPaging.NextPage(3, 3));
        Assert.Equal(3, PreviewableItemListPaging.NextPage(2, 3));
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.5f, false)]
    [InlineData(-0.1f, false)]
    public void OnlyAQuickTapPicksARow(float zAfter, bool zPicks)
    {
        var timer = new PreviewableItemTapTimer();
        // Without an earlier press there is nothing to measure from, so a click alone never
        // counts. A click timed before its press is refused as well.
        Assert.False(timer.IsQuickTap(1f));
        timer.HandlePressed(1f);
        Assert.Equal(zPicks, timer.IsQuickTap(1f + zAfter));
    }

    [Fact]
    public void ExtraInfoCyclesBackAfterThreePresses()
    {
        var manager = new SceneObject("Manager", world).AddComponent<DebugLocalisationPreviewManager>();
        var seen = new List<eExtraInfoDisplayMode>();
        for (int i = 0; i < 3; i++)
        {
            PreviewToolNavigationAreaView.HandleShowExtraInfoPressed();
            seen.Add(manager.GetExtraDetailsDisplayMode());
        }
        // The first press leads to the bottom, so the manager begins with the info at the top, and
        // the third press returns there. INVALID has no place in the cycle and leads to not
        // showing.
        Assert.Equal(new[] { eExtraInfoDisplayMode.SHOWING_AT_BOTTOM, eExtraInfoDisplayMode.NOT_SHOWING, eExtraInfoDisplayMode.SHOWING_AT_TOP }, seen);
        Assert.Equal(eExtraInfoDisplayMode.NOT_SHOWING, PreviewToolNavigationAreaView.NextExtraInfoMode(eExtraInfoDisplayMode.INVALID));
    }

    [Fact]
    public void PowerPlayCountsStayWithinZeroToFive()
    {
        var overrides = new SceneObject("Overrides", world).AddComponent<DebugLocalisationPreviewPowerPlayOverride>();
        var control = new SceneObject("Control", world).AddComponent<PreviewToolPowerPlayControlView>();
        control.powerPlay = PowerPlay.PowerType.kFreeze;
        // A press below the lower bound is ignored, so the count reads 0 and does not turn
        // negative.
        control.HandleLessPressed();
        Assert.Equal(0, overrides.GetPowerPlayCountOverride(PowerPlay.PowerType.kFreeze));
        var reported = new List<int?>();
        // Six presses against an upper bound of five: the last one changes nothing, which is why 5
        // is reported twice.
        for (int i = 0; i < 6; i++)
        {
            control.HandleMorePressed();
            reported.Add(overrides.GetPowerPlayCountOverride(PowerPlay.PowerType.kFreeze));
        }
        Assert.Equal(new int?[] { 1, 2, 3, 4, 5, 5 }, reported);
        // Power plays that were never raised do not appear in the list, so freeze stands alone
        // with its count of 5.
        var ability = Assert.Single(overrides.BuildOverrideAbilityList());
        Assert.Equal(5, ability.NumActive);
    }

    /// <summary>
    /// Place 0 is on the board, but the fresh state has no overload; place 4 is one past the four
    /// texts and must give null without an index error.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void NoRedactionWithoutAnOverloadOrForAPlaceOffTheBoard(int zPlace)
    {
        var texts = new List<string> { "one", "two", "three", "four" };
        Assert.Null(DebugLocalisationPreviewPowerPlayOverride.RedactForState(zPlace, texts, new ZephParty.Activities.TriviaQuestionPartyActivityState()));
        Assert.Null(DebugLocalisationPreviewPowerPlayOverride.TryGetRedactedCharactersForAnswer(zPlace));
    }

    [Fact]
    public void TheToolStaysHidden()
    {
        var tool = new SceneObject("Tool", world).AddComponent<DebugLocalisationPreviewTool>();
        tool.openPanel = new SceneObject("Open", world);
        tool.closedPanel = new SceneObject("Closed", world);
        // One step of the host lets the component run its frame, after which both panels, open and
        // closed, must be inactive.
        new HeadlessHost(world).Step();
        Assert.False(DebugLocalisationPreviewTool.Showing);
        Assert.False(tool.openPanel.ActiveSelf);
        Assert.False(tool.closedPanel.ActiveSelf);
    }
}
