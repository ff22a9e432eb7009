using ZephParty.Core.Util;
using ZephParty.Gui.Layout;

namespace ZephParty.PassPlay.ChoosePowerplay;

/// <summary>The team's power plays on an arc: one button per entry, rebuilt only when the count changes.</summary>
public class PassPlayChoosePowerplayRadialChoiceButtonListView : GuiSpawningLayoutRadialList<PassPlayChoosePowerplayChoiceButtonView>
{
    private readonly WrappedEvent<PassPlayChoosePowerplaySelectPowerPlayEventArgs> powerPlayClickedEvent = new();
    private readonly Action<PassPlayChoosePowerplaySelectPowerPlayEventArgs> relay;

    public PassPlayChoosePowerplayRadialChoiceButtonListView() => relay = powerPlayClickedEvent.Trigger;

    /// <summary>The least gap between neighbouring cards at their inner (lower) corners, where the fan brings them
    /// closest.</summary>
    public float innerEdgeGap = 12f;

    private float? baseSpacing;

    public IListenableEvent<PassPlayChoosePowerplaySelectPowerPlayEventArgs> PowerPlayClickedEvent => powerPlayClickedEvent;

    public void Populate(IReadOnlyList<PassPlayPlayerPowerPlay> zPowerPlays)
    {
        BuildViewsIfNeeded(zPowerPlays.Count);
        var card = templateToClone?.Widget;
        if (card != null)
        {
            // The wider spacing would push the outer cards off the screen: the fan keeps the length it had with
            // the set spacing, shrunk as a whole.
            baseSpacing ??= spaceBetweenElements;
            int n = zPowerPlays.Count;
            spaceBetweenElements = Math.Max(baseSpacing.Value, SpacingForInnerGap(n, card.Width, card.Height, radialAngle, innerEdgeGap));
            float natural = n * card.Width + (n - 1) * baseSpacing.Value;
            float needed = n * card.Width + (n - 1) * spaceBetweenElements;
            float scale = needed > natural && needed > 0f ? natural / needed : 1f;
            Transform.LocalScale = new System.Numerics.Vector3(scale, scale, 1f);
        }
        for (int i = 0; i < zPowerPlays.Count && i < Views.Count; i++) Views[i].Populate(zPowerPlays[i]);
    }

    /// <summary>
    /// The spacing along the arc that leaves the given gap between neighbours' inner corners. The arc runs
    /// through the cards' middles, so half a card nearer the circle's centre neighbours come closer by
    /// (width + spacing) * height / 2 / radius, and the radius itself grows with the spacing (the arc's length
    /// over its angle): the positive root of the resulting quadratic.
    /// </summary>
    public static float SpacingForInnerGap(int zCount, float zWidth, float zHeight, float zAngleDegrees, float zGap)
    {
        if (zCount < 2 || zAngleDegrees == 0f) return zGap;
        float k = zHeight / 2f * MathF.Abs(zAngleDegrees) * MathF.PI / 180f;
        float a = zCount - 1;
        float b = zCount * zWidth - k - zGap * a;
        float c = -(zWidth * k + zGap * zCount * zWidth);
        return (-b + MathF.Sqrt(b * b - 4f * a * c)) / (2f * a);
    }

    public void RefreshArc() => RefreshChildrenLayout(false);

    /// <summary>Keeps the arc's middle on the list's anchor, wherever the layout put the circle.</summary>
    private void CentreArc()
    {
        if (Views.Count == 0) return;
        float x = 0f, y = 0f;
        foreach (var v in Views)
        {
            x += v.Transform.LocalPosition.X;
            y += v.Transform.LocalPosition.Y;
        }
        var scale = Transform.LocalScale;
        Transform.LocalPosition = new System.Numerics.Vector3(-x / Views.Count * scale.X, -y / Views.Count * scale.Y, Transform.LocalPosition.Z);
    }

    public void RefreshView(bool zIsSecondAreaTimelineRunning)
    {
        foreach (var button in Views) button.EnableInteractivity(!zIsSecondAreaTimelineRunning);
        CentreArc();
    }

    protected override void OnViewBuilt(PassPlayChoosePowerplayChoiceButtonView zView) => zView.PowerPlayInputEvent.RegisterListener(relay);

    protected override void OnViewDestroyed(PassPlayChoosePowerplayChoiceButtonView zView) => zView.PowerPlayInputEvent.RemoveListener(relay);
}
