using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Visuals;

/// <summary>Fills and colours the split bar; on a plain bar every operation does nothing.</summary>
public class TopBarViewFillableBarComponent : TopBarViewInstanceComponent
{
    public TopBarViewSplitBarTemplate? splitBar;

    public override void BeforeFirstRefresh(TopBarViewTemplate? zTemplate)
    {
        base.BeforeFirstRefresh(zTemplate);
        splitBar = zTemplate as TopBarViewSplitBarTemplate;
    }

    public void SetFillAmount(float zFillAmount) => splitBar?.SetFillAmount(zFillAmount);

    public void SetBarColours(Color zFillColour, Color zBarColour)
    {
        SetLeftColour(zFillColour);
        SetRightColour(zBarColour);
    }

    public void SetLeftColour(Color zColor) => splitBar?.SetFillBarColour(zColor);

    public void SetRightColour(Color zColor) => splitBar?.SetBarColour(zColor);

    /// <summary>The split bar's fill; 0 on a plain bar.</summary>
    public float GetCurrentFillAmount() => splitBar?.GetFillAmount() ?? 0f;
}
