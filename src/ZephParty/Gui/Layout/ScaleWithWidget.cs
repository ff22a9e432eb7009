using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Layout;

/// <summary>Scales a transform with a widget's size, relative to both as they were when the component was made.
/// An axis on which the widget was recorded at size 0 keeps its scale.</summary>
public class ScaleWithWidget : Component
{
    public Transform? target;
    public Widget? widget;
    public Vector3 originalScale;
    public Vector2 originalWidgetSize;

    protected override void Awake()
    {
        base.Awake();
        if (target != null) originalScale = target.LocalScale;
        if (widget != null) originalWidgetSize = widget.LocalSize;
    }

    protected override void LateUpdate()
    {
        if (target == null || widget == null) return;
        var scale = target.LocalScale;
        var size = widget.LocalSize;
        if (originalWidgetSize.X != 0f) scale.X = originalScale.X * size.X / originalWidgetSize.X;
        if (originalWidgetSize.Y != 0f) scale.Y = originalScale.Y * size.Y / originalWidgetSize.Y;
        target.LocalScale = scale;
    }
}
