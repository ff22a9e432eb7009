/*
 * Copies the target's width and height to the widget every frame while anchor is set; releasing it
 * leaves the last copied size in place.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Keeps its widget the size of another while anchored.</summary>
public class DebugWidgetMimic : Component
{
    public Widget? widget;
    public Widget? target;
    public bool anchor = true;

    public void Anchor(bool zAnchor) => anchor = zAnchor;

    protected override void Update()
    {
        base.Update();
        if (anchor && widget != null && target != null) widget.SetDimensions(target.Width, target.Height);
    }
}
