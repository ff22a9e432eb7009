using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>Keeps a box hit volume the size of a widget (plus an offset) as the widget changes size.</summary>
public class ColliderWidgetSize : Component
{
    public Widget? widget;
    public Vector2 sizeOffset;
    private BoxCollider? box;

    protected override void Start() => box = GetComponent<BoxCollider>();

    protected override void Update()
    {
        if (widget == null || !widget.IsAlive || box == null || !box.IsAlive) return;
        float w = widget.Width + sizeOffset.X, h = widget.Height + sizeOffset.Y;
        var size = box.Size;
        if (size.X != w || size.Y != h) box.Size = new Vector3(w, h, size.Z);
    }
}
