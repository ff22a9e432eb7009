using System.Numerics;
using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Layout;

/// <summary>A layout element the size of the label on its own object; an empty label takes no width (so it
/// takes no room in a horizontal list) but keeps its height.</summary>
public class LabelLayoutElement : AbstractWidgetLayoutElement
{
    public Label? labelCache;

    protected override void Awake()
    {
        base.Awake();
        labelCache = GetComponent<Label>();
    }

    public Label? Label
    {
        get
        {
            if (labelCache == null || !labelCache.IsAlive) labelCache = GetComponent<Label>();
            return labelCache;
        }
    }

    public override Widget? Widget => Label;

    private bool IsEmpty => string.IsNullOrEmpty(Label?.Text);

    public override float LocalWidth => IsEmpty ? 0f : base.LocalWidth;

    public override Vector2 LocalMinCorner
    {
        get
        {
            var c = base.LocalMinCorner;
            return IsEmpty ? new Vector2(0f, c.Y) : c;
        }
    }

    public override Vector2 LocalMaxCorner
    {
        get
        {
            var c = base.LocalMaxCorner;
            return IsEmpty ? new Vector2(0f, c.Y) : c;
        }
    }
}
