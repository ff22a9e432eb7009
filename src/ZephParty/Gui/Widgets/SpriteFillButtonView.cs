using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Widgets;

/// <summary>A hold-to-fill button that shows its progress as the fill amount of a set of sprites, shaped by a
/// curve.</summary>
public class SpriteFillButtonView : FillButtonView
{
    public AnimationCurve fillCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public List<BasicSprite> fillSprite = new();

    public override void Fill()
    {
        base.Fill();
        CalculateFill();
    }

    public override void UnFill()
    {
        base.UnFill();
        CalculateFill();
    }

    public override void Reset()
    {
        base.Reset();
        SetFillSprites(0f);
    }

    public void CalculateFill() => SetFillSprites(fillCurve.Evaluate(Proportion));

    public void SetFillSprites(float zFillAmount)
    {
        foreach (var sprite in fillSprite)
            if (sprite != null && sprite.IsAlive) sprite.FillAmount = zFillAmount;
    }
}
