using System.Numerics;

namespace ZephParty.Activities.PowerPlays;

/// <summary>What the paint views do with their scratch panel: listen to its clearance and finger position while
/// they live, start again clean when they are hidden, and tell when a wipe first reaches the clearance threshold
/// from below.</summary>
internal sealed class ScratchPanelWipe
{
    private readonly Action<float> onClearance;
    private readonly Action<Vector2> onPosition;
    private float? lastProportion;

    public ScratchPanelWipe(Action<float> zOnClearance, Action<Vector2> zOnPosition)
    {
        onClearance = zOnClearance;
        onPosition = zOnPosition;
    }

    public void Listen(DirectionNotificationGuiScratchPanelView? zPanel)
    {
        zPanel?.ClearanceChangedEvent.RegisterListener(onClearance);
        zPanel?.PositionChangedEvent.RegisterListener(onPosition);
    }

    public void StopListening(DirectionNotificationGuiScratchPanelView? zPanel)
    {
        zPanel?.ClearanceChangedEvent.RemoveListener(onClearance);
        zPanel?.PositionChangedEvent.RemoveListener(onPosition);
    }

    public void Reset(DirectionNotificationGuiScratchPanelView? zPanel)
    {
        zPanel?.ResetClearance();
        lastProportion = null;
    }

    /// <summary>Whether this proportion reaches the threshold when the last one recorded did not.</summary>
    public bool IsCrossing(float zProportion, float zThreshold)
        => zProportion >= zThreshold && (lastProportion == null || lastProportion < zThreshold);

    public void Record(float zProportion) => lastProportion = zProportion;
}
