using System.Numerics;
using ZephParty.Engine.Gui;

namespace ZephParty.Shell;

/// <summary>A widget of a slide that shifts against the slide as the slide moves across the screen.</summary>
public class ParallaxComponent
{
    public Widget? widget;
    public float parallaxAmount;
    public Vector2 localPosStart;

    public void Start()
    {
        if (widget == null) return;
        var p = widget.Transform.LocalPosition;
        localPosStart = new Vector2(p.X, p.Y);
    }

    public void UpdateParallax(Vector2 zOffset)
    {
        if (widget == null) return;
        var p = localPosStart + zOffset * parallaxAmount;
        widget.Transform.LocalPosition = new Vector3(p, 0f);
    }
}
