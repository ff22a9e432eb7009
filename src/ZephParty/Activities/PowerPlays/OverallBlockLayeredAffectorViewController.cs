/*
 * Puts a block above the answers by writing one fixed level into every entry and by managing the
 * cover view. The view exists while zDisplayCorrectness is set; zIsBlocking only switches its
 * visual on and off.
 */
using ZephParty.Core.Infrastructure;

namespace ZephParty.Activities.PowerPlays;

/// <summary>In the finale, blocks every answer while a wrong tap's delay runs, and shows the block cover.</summary>
public class OverallBlockLayeredAffectorViewController
{
    public static int BLOCKING_LAYER_NUMBER = 999;

    private OverallBlockScreenAffectorContainer? overallBlockScreenAffectorContainer;

    public void Initialise(OverallBlockScreenAffectorContainer? zContainer) => overallBlockScreenAffectorContainer = zContainer;

    public void Refresh(List<int> zBlockedLevels, bool zDisplayCorrectness, bool zIsBlocking)
    {
        var container = overallBlockScreenAffectorContainer is { IsAlive: true } c ? c : null;
        if (container != null)
        {
            if (zDisplayCorrectness && container.LiveView == null) container.CreateView();
            else if (!zDisplayCorrectness && container.LiveView != null) container.RemoveView();
        }
        // Past this point the levels are written even without a live container, so blocking does
        // not depend on the cover being shown.
        if (!zDisplayCorrectness) return;
        if (zIsBlocking)
            for (int i = 0; i < zBlockedLevels.Count; i++) zBlockedLevels[i] = BLOCKING_LAYER_NUMBER;
        container?.LiveView?.blockVisual?.EnsureActive(zIsBlocking);
    }
}
