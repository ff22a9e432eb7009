/*
 * Populate fills the rows and restarts the main timeline, SetResultsToShow starts one row's
 * animation, and RefreshView advances the timeline and the rows revealed so far. ResetForNewGame
 * belongs before Populate, which sets numRounds but leaves currentRoundShowing alone.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Timelines;

namespace ZephParty.PassPlay.Results;

/// <summary>One row per round, revealed one at a time by the main timeline; the container carrying the rows rides on
/// the boundary between the two halves.</summary>
public class PassPlayResultsRoundsListView : GuiSpawningLayoutList<PassPlayResultsRoundView>
{
    public Widget? containerWidget;
    public TimelineController? mainTimeline;
    private int currentRoundShowing = -1;
    private int numRounds;

    public int CurrentRoundShowing => currentRoundShowing;

    public int NumRounds => numRounds;

    public void ResetForNewGame()
    {
        currentRoundShowing = -1;
        numRounds = 0;
    }

    public void Populate(IReadOnlyList<PassPlayGameRoundResultsState> zResults)
    {
        BuildViewsIfNeeded(zResults.Count);
        for (int i = 0; i < Views.Count && i < zResults.Count; i++) Views[i].Populate(zResults[i]);
        numRounds = zResults.Count;
        mainTimeline?.Initialise();
    }

    public void SetResultsToShow(int zIndex)
    {
        // Repeated calls for the same round stop here, so its animation is not restarted. With
        // three rounds, only 0 to 2 pass.
        if (zIndex >= numRounds || zIndex == currentRoundShowing || zIndex < 0 || zIndex >= Views.Count) return;
        currentRoundShowing = zIndex;
        Views[zIndex].InitialiseTimeline();
    }

    public void RefreshView()
    {
        mainTimeline?.UpdateTransition();
        for (int i = 0; i <= currentRoundShowing && i < Views.Count; i++) Views[i].RefreshView();
        RefreshLayout(false);
    }

    public void SetScreenPosition(float zScreenProp)
    {
        if (containerWidget == null) return;
        var p = containerWidget.Transform.LocalPosition;
        // A share of 0.5 is the centre, x = 0, and 0.75 lies a quarter of the width to the right,
        // rounded to whole units.
        containerWidget.Transform.LocalPosition = new Vector3(MathF.Round((zScreenProp - 0.5f) * ShellLayout.WIDTH), p.Y, p.Z);
    }
}
