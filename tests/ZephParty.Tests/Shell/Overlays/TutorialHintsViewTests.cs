/*
 * Checks that the tutorial hint overlay turns a hint type into a text and a place by looking up
 * the view's list of entries. Each test builds a state from a preset, passes it to RefreshOverlay
 * and reads the label id and the container position back. The list is searched in order, and the
 * view writes text and place when the hint changes, not on every refresh. The test framework makes
 * a new instance of the class for each case, so entries added by one test do not reach another.
 */
using System.Numerics;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Shell;
using H = ZephParty.Shell.TutorialHints.TutorialHintsOverlayState.eTutorialHintType;
using ZephParty.Shell.TutorialHints;
using ZephParty.Gui.Looks;

namespace ZephParty.Tests.Shell.Overlays;

public sealed class TutorialHintsViewTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host's world already exists when
    /// the view is built into it.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly TutorialHintsOverlayView view;

    public TutorialHintsViewTests()
    {
        view = OverlayViewsBuilder.BuildTutorialHints(new SceneObject("overlays", host.World), new ShellLayout(3641f));
        // One frame lets the new view start up before a test refreshes it.
        host.Step();
    }

    public void Dispose() => host.World.Quit();

    /// <summary>
    /// Cloning keeps the shared static presets out of the view's reach; the NotSame check below
    /// confirms the state holds its own copy.
    /// </summary>
    private static TutorialHintsOverlayState State(TutorialHintOverlayInitialConfiguration zPreset) => new(zPreset.Clone());

    private Vector3 Position => view.hintContainer!.LocalPosition;

    [Theory]
    [InlineData(H.PAINT, "TutorialHintPaint")]
    [InlineData(H.ICE, "TutorialHintIce")]
    [InlineData(H.LINKING, "TutorialHintLinking")]
    [InlineData(H.SORTING, "TutorialHintSorting")]
    public void EachPresetShowsItsTextWhereItsEntrySays(H zType, string zStringId)
    {
        // The last arm serves SORTING. A new row without an arm of its own would also get the
        // sorting preset and then fail on the hint type check.
        var preset = zType switch
        {
            H.PAINT => TutorialHintOverlayInitialConfiguration.PaintHint,
            H.ICE => TutorialHintOverlayInitialConfiguration.IceHint,
            H.LINKING => TutorialHintOverlayInitialConfiguration.LinkingHint,
            _ => TutorialHintOverlayInitialConfiguration.SortingHint,
        };
        var state = State(preset);
        Assert.Equal(zType, state.hintType);
        Assert.NotSame(preset, state.InitialConfiguration);
        view.RefreshOverlay(state);
        Assert.Equal(zStringId, view.hintLabel!.StringId);
        // The expected place is read from the view's own entry, so moving a hint in the builder
        // needs no change here.
        Assert.Equal(view.GetHintString(zType)!.Position, Position);
        Assert.False(view.IsBlockingInteractionBelow);
    }

    [Fact]
    public void TheLabelAndPlaceAreSetOncePerChangeAndTheFirstEntryOfATypeWins()
    {
        // This second PAINT entry is appended after the built one. If the lookup took the last
        // match, the label would read "Other" and the container would sit at (5, 5, 0).
        view.hints.Add(new TutorialHintsOverlayView.TutorialHintString { type = H.PAINT, stringId = "Other", position = new Vector3(5f, 5f, 0f) });
        var paint = State(TutorialHintOverlayInitialConfiguration.PaintHint);
        view.RefreshOverlay(paint);
        Assert.Equal("TutorialHintPaint", view.hintLabel!.StringId);
        // Refreshing the same hint does not move the container again.
        view.hintContainer!.LocalPosition = new Vector3(1f, 2f, 0f);
        // The container was moved by hand to (1, 2, 0), so a second write of the entry's position
        // would show up as a jump away from there.
        view.RefreshOverlay(paint);
        Assert.Equal(new Vector3(1f, 2f, 0f), Position);
        // A type without an entry leaves the text and place as they were.
        view.RefreshOverlay(new TutorialHintsOverlayState(new TutorialHintOverlayInitialConfiguration(H.NONE)));
        Assert.Equal(("TutorialHintPaint", new Vector3(1f, 2f, 0f)), (view.hintLabel.StringId, Position));
    }
}
