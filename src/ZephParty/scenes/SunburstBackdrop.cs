using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Scenes;

/// <summary>The screens' gradient with its slowly turning sunburst; the turn is handed from screen to screen so the
/// backdrop looks continuous. Stands in for the shared sunburst view until that lands.</summary>
public class SunburstBackdrop : Component
{
    public const float DEGREES_PER_SECOND = 6f;

    private static float s_savedAngle;

    public SceneObject? rays;
    public float angle;

    public void BeforeFirstRefresh(bool zUseOffset, bool zUsePos, bool zUseColour)
    {
        if (zUseOffset) angle = s_savedAngle;
        Apply();
    }

    public void RefreshView(bool zResetColours)
    {
        angle = (angle + DEGREES_PER_SECOND * (SceneObject.World?.Time.DeltaTime ?? 0f)) % 360f;
        Apply();
    }

    public void SetValues() => s_savedAngle = angle;

    private void Apply()
    {
        if (rays != null) rays.Transform.LocalRotation = EngineMath.Euler(0f, 0f, angle);
    }

    /// <summary>The gradient filling the screen and the rays over it, under everything else of the view.</summary>
    public static SunburstBackdrop Build(SceneObject zParent, float zWidth, float zHeight, int zDepth)
    {
        var o = ShellLook.Child(zParent, "Backdrop");
        var gradient = ShellLook.Child(o, "Gradient").AddComponent<TextureWidget>();
        gradient.MainTexture = ShellLook.Gradient;
        gradient.SetDimensions(zWidth + 8f, zHeight + 8f);
        gradient.Depth = zDepth;
        var rays = ShellLook.Child(o, "Rays", 0f, zHeight * 0.12f).AddComponent<TextureWidget>();
        float size = MathF.Max(zWidth, zHeight) * 1.6f;
        rays.MainTexture = ShellLook.Rays;
        rays.SetDimensions(size, size);
        rays.Depth = zDepth + 1;
        return (SunburstBackdrop)o.AddComponent(new SunburstBackdrop { rays = rays.SceneObject });
    }
}
