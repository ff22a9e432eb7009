/*
 * Recomputes the mask every frame in LateUpdate and writes it to each maskee, so the mask follows
 * a widget that moves or turns. ApplyMask measures the masking widget in the space of each
 * maskee's own panel, so maskees may sit on different panels. Maskees that are null or have no
 * panel yet are skipped and keep their earlier values.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Visuals;

/// <summary>Turns one widget into a soft-edged rectangular mask for other sprites: the mask's centre, extents,
/// angle and sharpness go to the maskees through their custom normal and tangent channels.</summary>
public class MaskingWidget : Component
{
    public Widget? maskingWidget;
    public GuiBasicSprite[] maskees = Array.Empty<GuiBasicSprite>();
    public float softness;

    protected override void LateUpdate() => ApplyMask();

    public void ApplyMask()
    {
        if (maskingWidget == null || !maskingWidget.IsAlive) return;
        foreach (var maskee in maskees)
        {
            if (maskee == null) continue;
            var panel = maskee.Panel;
            if (panel == null) continue;
            var sides = maskingWidget.GetSides(panel.Transform);
            // Points 0 and 2 are opposite sides, so their midpoint is the centre: X values of -50
            // and 150 at equal height give centre 50 and half-width 100.
            var centre = new Vector2((sides[0].X + sides[2].X) * 0.5f, (sides[0].Y + sides[2].Y) * 0.5f);
            var extents = new Vector2(Vector3.Distance(sides[0], sides[2]) * 0.5f, Vector3.Distance(sides[1], sides[3]) * 0.5f);
            float angle = maskingWidget.Transform.EulerAngles.Z - panel.Transform.EulerAngles.Z;
            // Softness 0.25 gives sharpness 0.75; zero or less gives 1000, a practically hard
            // edge.
            float sharpness = softness > 0f ? 1f - softness : 1000f;
            maskee.NormalDataMode = eNormalDataMode.CustomValues;
            // Degrees become radians with the sign flipped: 90 becomes about -1.571.
            maskee.NormalDataCustomValues = new Vector3(angle * -0.017453292f, sharpness, 0f);
            maskee.TangentDataMode = eTangentDataMode.CustomValues;
            maskee.TangentDataCustomValues = new Vector4(centre.X, centre.Y, extents.X, extents.Y);
        }
    }
}
