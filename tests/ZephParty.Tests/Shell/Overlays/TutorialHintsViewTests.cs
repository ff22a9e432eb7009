using System.Numerics;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Scenes;
using ZephParty.Shell;
using H = ZephParty.Shell.TutorialHintsOverlayState.eTutorialHintType;

namespace ZephParty.Tests.Shell.Overlays;

public sealed class TutorialHintsViewTests : IDisposable
{
    private readonly HeadlessHost m_host = new();
    private readonly TutorialHintsOverlayView m_view;

    public TutorialHintsViewTests()
    {
        m_view = OverlayViewsBuilder.BuildTutorialHints(new SceneObject("overlays", m_host.World), new ShellLayout(3641f));
        m_host.Step();
    }

    public void Dispose() => m_host.World.Quit();

    private static TutorialHintsOverlayState State(TutorialHintOverlayInitialConfiguration zPreset) => new(zPreset.Clone());

    private Vector3 Position => m_view.hintContainer!.LocalPosition;

    [Theory]
    [InlineData(H.PAINT, "TutorialHintPaint")]
    [InlineData(H.ICE, "TutorialHintIce")]
    [InlineData(H.LINKING, "TutorialHintLinking")]
    [InlineData(H.SORTING, "TutorialHintSorting")]
    public void EachPresetShowsItsTextWhereItsEntrySays(H zType, string zStringId)
    {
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
        m_view.RefreshOverlay(state);
        Assert.Equal(zStringId, m_view.hintLabel!.StringId);
        Assert.Equal(m_view.GetHintString(zType)!.Position, Position);
        Assert.False(m_view.IsBlockingInteractionBelow);
    }

    [Fact]
    public void TheLabelAndPlaceAreSetOncePerChangeAndTheFirstEntryOfATypeWins()
    {
        m_view.hints.Add(new TutorialHintsOverlayView.TutorialHintString { type = H.PAINT, stringId = "Other", position = new Vector3(5f, 5f, 0f) });
        var paint = State(TutorialHintOverlayInitialConfiguration.PaintHint);
        m_view.RefreshOverlay(paint);
        Assert.Equal("TutorialHintPaint", m_view.hintLabel!.StringId);
        // Refreshing the same hint does not move the container again.
        m_view.hintContainer!.LocalPosition = new Vector3(1f, 2f, 0f);
        m_view.RefreshOverlay(paint);
        Assert.Equal(new Vector3(1f, 2f, 0f), Position);
        // A type without an entry leaves the text and place as they were.
        m_view.RefreshOverlay(new TutorialHintsOverlayState(new TutorialHintOverlayInitialConfiguration(H.NONE)));
        Assert.Equal(("TutorialHintPaint", new Vector3(1f, 2f, 0f)), (m_view.hintLabel.StringId, Position));
    }
}
