/*
 * Builds the pip row during play, one pip for each round, then recolours it from the active round
 * when the screen type differs from the one seen at the last refresh.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.Progress;

/// <summary>The round pips over the turn screens, recoloured whenever the screen under them changes.</summary>
public class PassPlayProgressOverlayView : GuiTransitioningOverlayView<PassPlayProgressOverlayState>
{
    public PassPlayProgressView? progressView;
    private eGuiScreenType lastScreen;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.PASS_PLAY_PROGRESS;

    protected override void RefreshView(PassPlayProgressOverlayState zState)
    {
        base.RefreshView(zState);
        if (progressView == null) return;
        // An empty row means nothing is built yet, so a missing playing state, which counts as
        // zero rounds, is tried again at the next refresh.
        if (progressView.Pips.Count == 0 && PassPlayStateEnquiries.IsInGamePlayingStage())
            progressView.BuildProgressList(PassPlayStateObtainer.ObtainGamePlayingState(false)?.Rounds.Count ?? 0);
        var screen = GuiController.TryCurrentAppGuiState()?.CurrentScreen?.ScreenType ?? 0;
        if (screen != lastScreen && PassPlayStateEnquiries.IsInSession())
            progressView.RefreshView(PassPlayStateObtainer.ObtainGamePlayingState(false)?.ActiveRound ?? 0);
        lastScreen = screen;
    }
}
