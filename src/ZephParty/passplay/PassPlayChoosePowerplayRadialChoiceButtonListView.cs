/*
 * Shows the team's power plays as buttons on an arc and merges their clicks into one event.
 * Populate builds the views and fills them, OnViewBuilt connects each button to the relay, and
 * listeners hear a choice through PowerPlayClickedEvent. RefreshView then sets whether the buttons
 * react and centres the arc.
 */
using ZephParty.Core.Hub;
using ZephParty.Gui.Layout;

namespace ZephParty.Passplay;

/// <summary>The team's power plays on an arc: one button per entry, rebuilt only when the count changes.</summary>
public class PassPlayChoosePowerplayRadialChoiceButtonListView : GuiSpawningLayoutRadialList<PassPlayChoosePowerplayChoiceButtonView>
{
    private readonly WrappedEvent<PassPlayChoosePowerplaySelectPowerPlayEventArgs> powerPlayClickedEvent = new();
    /// <summary>
    /// Kept in a field so that registering and removing use the same delegate.
    /// </summary>
    private readonly Action<PassPlayChoosePowerplaySelectPowerPlayEventArgs> relay;

    public PassPlayChoosePowerplayRadialChoiceButtonListView() => relay = powerPlayClickedEvent.Trigger;

    public IListenableEvent<PassPlayChoosePowerplaySelectPowerPlayEventArgs> PowerPlayClickedEvent => powerPlayClickedEvent;

    public void Populate(IReadOnlyList<PassPlayPlayerPowerPlay> zPowerPlays)
    {
        BuildViewsIfNeeded(zPowerPlays.Count);
        // Stops at the shorter of the two lists, so a difference in count cannot index past either
        // end.
        for (int i = 0; i < zPowerPlays.Count && i < Views.Count; i++) Views[i].Populate(zPowerPlays[i]);
    }

    public void RefreshArc() => RefreshChildrenLayout(false);

    /// <summary>Keeps the arc's middle on the list's anchor, wherever the layout put the circle.</summary>
    private void CentreArc()
    {
        // With no views the division below would be 0/0 and give a NaN position.
        if (Views.Count == 0) return;
        float x = 0f, y = 0f;
        foreach (var v in Views)
        {
            x += v.Transform.LocalPosition.X;
            y += v.Transform.LocalPosition.Y;
        }
        // Moves the list by the negative mean of its children: buttons at x 10 and 30 average 20,
        // so the list goes to x -20. The children's local positions don't change with this, so
        // repeated calls give the same result. Z is kept.
        Transform.LocalPosition = new System.Numerics.Vector3(-x / Views.Count, -y / Views.Count, Transform.LocalPosition.Z);
    }

    public void RefreshView(bool zIsSecondAreaTimelineRunning)
    {
        foreach (var button in Views) button.EnableInteractivity(!zIsSecondAreaTimelineRunning);
        CentreArc();
    }

    protected override void OnViewBuilt(PassPlayChoosePowerplayChoiceButtonView zView) => zView.PowerPlayInputEvent.RegisterListener(relay);

    protected override void OnViewDestroyed(PassPlayChoosePowerplayChoiceButtonView zView) => zView.PowerPlayInputEvent.RemoveListener(relay);
}
