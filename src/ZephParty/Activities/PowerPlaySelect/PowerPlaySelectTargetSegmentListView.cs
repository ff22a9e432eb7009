/*
 * Clones spokes from two alternating templates until there are as many as the buttons plus the
 * extras, and turns them to the angle step the target list hands in. BuildIfNeeded has to come
 * before RefreshView and PositionSegments, as both only loop over spokes that already exist. Which
 * target a spoke answers for follows from its index alone, through IsSelected.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>The spokes between and beyond the targets, half of the extra ones on each side, their angles following
/// the ellipse of the arc.</summary>
public class PowerPlaySelectTargetSegmentListView : Component
{
    public const float SEGMENT_FLIP_OFFSET = 180f;
    public const float SEGMENT_FLIP_LIMIT = 0f;

    public PowerPlaySelectTargetSegmentView? segmentTemplate;
    public PowerPlaySelectTargetSegmentView? altSegmentTemplate;
    public int totalExtraSegmentsNeeded = 4;
    public List<PowerPlaySelectTargetSegmentView> segments = new();

    private static bool IsSelected(int zSegment, int zExtra, IReadOnlyList<PowerPlaySelectTargetButtonView> zButtons, IReadOnlyList<int> zSelected)
    {
        // With 4 extras and 3 buttons, spokes 2, 3 and 4 belong to buttons 0, 1 and 2; the rest
        // get id -1 and count as not selected.
        int button = zSegment - zExtra / 2;
        int id = button >= 0 && button < zButtons.Count ? zButtons[button].Identifier : -1;
        return id >= 0 && zSelected.Contains(id);
    }

    public void BuildIfNeeded(ePowerPlaySelectScreenStage zStage, IReadOnlyList<PowerPlaySelectTargetButtonView> zButtons, IReadOnlyList<int> zSelected)
    {
        segmentTemplate?.SceneObject.SetActive(false);
        altSegmentTemplate?.SceneObject.SetActive(false);
        int wanted = zButtons.Count + totalExtraSegmentsNeeded;
        if (segments.Count >= wanted) return;
        while (segments.Count < wanted)
        {
            var template = segments.Count % 2 == 0 ? altSegmentTemplate : segmentTemplate;
            if (template == null) break;
            var clone = template.SceneObject.InstantiateClone(SceneObject);
            // The templates were switched off above, so a clone has to be switched on itself.
            clone.EnsureActive(true);
            var view = clone.GetComponent<PowerPlaySelectTargetSegmentView>();
            if (view == null) break;
            if (view.segment != null) view.segment.Depth += segments.Count;
            segments.Add(view);
        }
        // Adding a spoke puts the whole row, older spokes included, straight into the finished
        // look for the current stage.
        for (int j = 0; j < segments.Count; j++) segments[j].BeforeFirstRefresh(zStage, IsSelected(j, totalExtraSegmentsNeeded, zButtons, zSelected));
    }

    public void RefreshView(ePowerPlaySelectScreenStage zStage, IReadOnlyList<PowerPlaySelectTargetButtonView> zButtons, IReadOnlyList<int> zSelected)
    {
        for (int j = 0; j < segments.Count; j++) segments[j].RefreshView(zStage, IsSelected(j, totalExtraSegmentsNeeded, zButtons, zSelected));
    }

    /// <summary>Each spoke turned to its place between the targets, angle A apart, stretched to the ellipse.</summary>
    public void PositionSegments(float zAngle, float zRatio, float zOffset)
    {
        int m = segments.Count;
        for (int j = 0; j < m; j++)
        {
            // With 7 spokes 30 degrees apart the angles run from -105 to 75, half a step off
            // targets at -30, 0 and 30.
            float theta = j * zAngle - (m - 1) / 2f * zAngle - zAngle / 2f;
            float rad = theta * MathF.PI / 180f;
            // Scaling the tangent stretches the angle to the ellipse: 45 degrees at a ratio of
            // 1.25 becomes about 51.3. Atan only returns -90 to 90, so an angle with a negative
            // cosine needs the half turn below: at ratio 1, -105 comes out as 75 and becomes 255,
            // the same direction.
            float phi = MathF.Atan(MathF.Tan(rad) * zRatio) * 180f / MathF.PI;
            if (MathF.Cos(rad) < 0f) phi += SEGMENT_FLIP_OFFSET;
            segments[j].Transform.LocalRotation = EngineMath.Euler(0f, 0f, phi + zOffset);
        }
    }
}
