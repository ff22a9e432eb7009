using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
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
        // Side midpoints from the reused corner array, read once for all maskees: this runs every frame.
        var c = maskingWidget.WorldCorners;
        foreach (var maskee in maskees)
        {
            if (maskee == null) continue;
            var panel = maskee.Panel;
            if (panel == null) continue;
            var pt = panel.Transform;
            var left = pt.InverseTransformPoint((c[0] + c[1]) * 0.5f);
            var top = pt.InverseTransformPoint((c[1] + c[2]) * 0.5f);
            var right = pt.InverseTransformPoint((c[2] + c[3]) * 0.5f);
            var bottom = pt.InverseTransformPoint((c[3] + c[0]) * 0.5f);
            var centre = new Vector2((left.X + right.X) * 0.5f, (left.Y + right.Y) * 0.5f);
            var extents = new Vector2(Vector3.Distance(left, right) * 0.5f, Vector3.Distance(top, bottom) * 0.5f);
            float angle = maskingWidget.Transform.EulerAngles.Z - panel.Transform.EulerAngles.Z;
            float sharpness = softness > 0f ? 1f - softness : 1000f;
            maskee.NormalDataMode = eNormalDataMode.CustomValues;
            maskee.NormalDataCustomValues = new Vector3(angle * -EngineMath.DEG2RAD, sharpness, 0f);
            maskee.TangentDataMode = eTangentDataMode.CustomValues;
            maskee.TangentDataCustomValues = new Vector4(centre.X, centre.Y, extents.X, extents.Y);
        }
    }
}
