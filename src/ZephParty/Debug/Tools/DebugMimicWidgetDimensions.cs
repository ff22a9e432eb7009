using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Gives a widget another's size once, when started; later changes are not followed.</summary>
public class DebugMimicWidgetDimensions : Component
{
    public Widget? source;
    public Widget? target;
    public bool mimicHeight = true;
    public bool mimicWidth = true;

    protected override void Start()
    {
        base.Start();
        if (source == null || target == null) return;
        target.SetDimensions(mimicWidth ? source.Width : target.Width, mimicHeight ? source.Height : target.Height);
    }
}
