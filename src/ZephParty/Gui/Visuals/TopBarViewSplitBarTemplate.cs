/*
 * Extends the shared bar with a fillable texture whose amount and colour go through
 * fillableBar.Value; without a texture the amount reads as 0 and writes are ignored.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Visuals;

/// <summary>The top bar whose left part fills like a progress bar.</summary>
public class TopBarViewSplitBarTemplate : TopBarViewTemplate
{
    public GuiTextureTabMo? fillableBar;

    public override eGuiViewTemplateType TemplateType => eGuiViewTemplateType.SPLIT_TOP_BAR;

    public float GetFillAmount() => fillableBar?.Value?.FillAmount ?? 0f;

    public void SetFillAmount(float zProp)
    {
        if (fillableBar?.Value is { } t) t.FillAmount = zProp;
    }

    public void SetFillBarColour(Color zColor)
    {
        if (fillableBar?.Value is { } t) t.Color = zColor;
    }
}
