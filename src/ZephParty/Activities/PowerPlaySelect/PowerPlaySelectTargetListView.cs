/*
 * Builds one portrait button per target, places the buttons on an ellipse around the slot circle
 * and passes their events on through a single event. RefreshView brings buttons and spokes up to
 * date with the selection, while PerformLayoutRefresh sets where they sit. A timeline actor
 * supplies three proportions through HandleTargetsScaleTimelineChange; they are stored and blend
 * the deselected and selected values of the visuals entry for the current button count. Scale is
 * applied at once, but radius and angle reach the buttons only when the layout is next refreshed.
 */
using System.Numerics;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;
using ZephParty.Party.Messages;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>The other players' portrait buttons on an ellipse arc below the ring: the middle one straight below the
/// ring's centre, the others the visuals' angle apart. The arc's radius, spread and scale follow its timelines.</summary>
public class PowerPlaySelectTargetListView : AbilitySelectTargetListView<PowerPlaySelectTargetButtonView>
{
    /// <summary>
    /// Degrees added to each child's angle so that the middle of the row falls at 90, where
    /// ChildPosition gives x = 0 and y = -ry.
    /// </summary>
    public const float ANGLE_OFFSET = 90f;
    /// <summary>
    /// Ends of the aspect blend, 0.5625 and 0.75, both height over width, so a larger value means a
    /// taller screen.
    /// </summary>
    public const float WIDE_ASPECT = 9f / 16f, TALL_ASPECT = 3f / 4f;

    [Serializable]
    public sealed class TargetVisualDetails
    {
        public float deselectedAngle = 30f;
        public float selectedAngle = 30f;
        public Vector3 deselectedScale = Vector3.One;
        public Vector3 selectedScale = Vector3.One;
        public float deselectedRadiusOffset;
        public float selectedRadiusOffsetTall;
        public float selectedRadiusOffsetWide;

        public float DeselectedAngle => deselectedAngle;
        public float SelectedAngle => selectedAngle;
        public Vector3 DeselectedScale => deselectedScale;
        public Vector3 SelectedScale => selectedScale;
        public float DeselectedRadiusOffset => deselectedRadiusOffset;
        public float SelectedRadiusOffsetTall => selectedRadiusOffsetTall;
        public float SelectedRadiusOffsetWide => selectedRadiusOffsetWide;
    }

    public Widget? slotCircle;
    /// <summary>
    /// Ordered by button count: the first entry serves one button, the second two, and the last one
    /// also serves any larger count.
    /// </summary>
    public List<TargetVisualDetails> visuals = new();
    public PowerPlaySelectTargetSegmentListView? segmentView;
    public float radiusTimelineProp;
    public float angleTimelineProp;
    public float scaleTimelineProp;
    public bool flipVisuals;
    /// <summary>Turns the spokes' own drawing direction onto the arc.</summary>
    public float segmentAngleOffset = 180f;

    private readonly WrappedEvent<GuiUserInputEventArgs> onTargetClicked = new();
    private readonly Action<GuiUserInputEventArgs> relay;

    public PowerPlaySelectTargetListView() => relay = onTargetClicked.Trigger;

    public IListenableEvent<GuiUserInputEventArgs> OnTargetClicked => onTargetClicked;

    protected override void OnViewBuilt(PowerPlaySelectTargetButtonView zView)
    {
        int index = Views.Count;
        zView.ButtonClickedEvent.RegisterListener(relay);
        zView.SceneObject.Name = (templateToClone?.SceneObject.Name ?? "Target") + index;
        zView.BeforeFirstRefresh();
        // SetDepth adds to the depths the clone already has, so it must run once per button; a
        // second call would shift the button again.
        zView.SetDepth(index);
    }

    protected override void OnViewDestroyed(PowerPlaySelectTargetButtonView zView) => zView.ButtonClickedEvent.RemoveListener(relay);

    /// <summary>Each button reads its portrait from the store again at its next refresh.</summary>
    public void ForgetPortraits()
    {
        foreach (var v in Views) v.ForgetPortrait();
    }

    public void RefreshView(IReadOnlyList<AbilityDeployTarget> zTargets, IReadOnlyList<int> zSelected, AbilityDeploySlot? zChosenSlot, bool zCanSelect,
        bool zTargetingAll, ePowerPlaySelectScreenStage zStage)
    {
        BuildViewsIfNeeded(zTargets.Count);
        // The spokes go first, so they read the Identifier each button got from an earlier
        // refresh; a new button still has -1 and counts as not selected.
        segmentView?.BuildIfNeeded(zStage, Views, zSelected);
        segmentView?.RefreshView(zStage, Views, zSelected);
        // The single buttons give way when a group button stands for them; with no chosen slot
        // they stay visible whatever zTargetingAll says.
        bool hidden = zChosenSlot != null && (zChosenSlot.PowerPlay == PowerPlay.PowerType.kFlashpoints || zTargetingAll);
        for (int i = 0; i < Views.Count && i < zTargets.Count; i++)
        {
            var target = zTargets[i];
            int times = CountOf(zSelected, target.SlotIndex);
            // Picking needs both the screen-wide permission and the target's slot index in the
            // chosen slot's valid list, so without a slot no target can be picked.
            bool allowed = zChosenSlot != null && zChosenSlot.ValidTargetIndices.Contains(target.SlotIndex);
            Views[i].RefreshView(target, times > 0, zCanSelect && allowed, hidden, zStage);
        }
    }

    private static int CountOf(IReadOnlyList<int> zValues, int zValue)
    {
        int n = 0;
        for (int i = 0; i < zValues.Count; i++)
            if (zValues[i] == zValue) n++;
        return n;
    }

    public void HandleTargetsScaleTimelineChange(float zRadius, float zAngle, float zScale, bool zFlipped)
    {
        radiusTimelineProp = zRadius;
        angleTimelineProp = zAngle;
        scaleTimelineProp = zScale;
        flipVisuals = zFlipped;
        // Read only after the fields above are stored, since ChildScale is computed from
        // scaleTimelineProp and flipVisuals.
        var scale = ChildScale;
        foreach (var v in Views) v.SetScale(scale);
    }

    public void HandleTargetsSparkleTimelineChange(float zAlpha)
    {
        foreach (var v in Views) v.SetSparkleAlpha(zAlpha);
    }

    /// <summary>
    /// With 3 entries, 2 buttons use index 1 and 5 buttons use index 2. It is null without buttons
    /// or entries, which the properties below turn into a zero offset, angle or scale.
    /// </summary>
    private TargetVisualDetails? Details => Views.Count == 0 || visuals.Count == 0 ? null : visuals[Math.Min(Views.Count, visuals.Count) - 1];

    /// <summary>
    /// Flipping swaps the ends, not the proportion: from 30 to 50 at 0.25 this gives 35, and 45
    /// when flipped.
    /// </summary>
    private float Lerp(float zA, float zB, float zT) => flipVisuals ? zB + (zA - zB) * zT : zA + (zB - zA) * zT;

    /// <summary>The screen's shape between wide (16:9, 0) and tall (4:3, 1).</summary>
    public static float AspectBlend() => Math.Clamp((GuiConstants.ScreenAspect - WIDE_ASPECT) / (TALL_ASPECT - WIDE_ASPECT), 0f, 1f);

    public float RadiusOffset
    {
        get
        {
            var d = Details;
            if (d == null) return 0f;
            // Only the selected offset depends on the screen's shape: at an aspect of 0.65625 the
            // blend is 0.5, so 10 for wide and 30 for tall give 20.
            float selected = d.selectedRadiusOffsetWide + (d.selectedRadiusOffsetTall - d.selectedRadiusOffsetWide) * AspectBlend();
            return Lerp(d.deselectedRadiusOffset, selected, radiusTimelineProp);
        }
    }

    public float AngleBetweenTargets => Details is { } d ? Lerp(d.deselectedAngle, d.selectedAngle, angleTimelineProp) : 0f;

    public Vector3 ChildScale
    {
        get
        {
            var d = Details;
            if (d == null) return Vector3.Zero;
            return new Vector3(Lerp(d.deselectedScale.X, d.selectedScale.X, scaleTimelineProp), Lerp(d.deselectedScale.Y, d.selectedScale.Y, scaleTimelineProp),
                Lerp(d.deselectedScale.Z, d.selectedScale.Z, scaleTimelineProp));
        }
    }

    private (float Rx, float Ry) Radii
    {
        get
        {
            // Without a circle both radii are zero and the buttons all land on the list's own
            // origin.
            if (slotCircle == null) return (0f, 0f);
            var s = slotCircle.Transform.LocalScale;
            float offset = RadiusOffset;
            // Half the circle's scaled size plus the same offset on both axes: a width of 400 at
            // scale 0.5 with an offset of 20 gives 120.
            return (slotCircle.Width * s.X * 0.5f + offset, slotCircle.Height * s.Y * 0.5f + offset);
        }
    }

    /// <summary>Where child i of n sits, relative to the list (the ring's centre).</summary>
    public Vector3 ChildPosition(int zIndex, int zCount, float zAngle)
    {
        var (rx, ry) = Radii;
        // Centres the row on ANGLE_OFFSET: 3 children 30 degrees apart get 60, 90 and 120, so
        // child 0 sits at x = -rx / 2 on the left and child 2 at +rx / 2 on the right.
        float theta = (zIndex * zAngle - zAngle * (zCount - 1) / 2f + ANGLE_OFFSET) * MathF.PI / 180f;
        return new Vector3(-rx * MathF.Cos(theta), -ry * MathF.Sin(theta), 0f);
    }

    protected override void PerformLayoutRefresh(bool zOnlyPerformOnChildrenIfDirty)
    {
        // Child positions are relative to the list, so the list has to sit on the circle's centre
        // for the arc to surround it.
        if (slotCircle != null && CachedTransform.Position != slotCircle.Transform.Position) CachedTransform.Position = slotCircle.Transform.Position;
        float angle = AngleBetweenTargets;
        var scale = ChildScale;
        for (int i = 0; i < Views.Count; i++)
        {
            Views[i].SetPosition(ChildPosition(i, Views.Count, angle));
            Views[i].SetScale(scale);
        }
        var (rx, ry) = Radii;
        // A vertical radius of zero or less would make the ratio meaningless, so the spokes are
        // then laid out as on a circle.
        segmentView?.PositionSegments(angle, ry > 0f ? rx / ry : 1f, segmentAngleOffset);
    }
}
