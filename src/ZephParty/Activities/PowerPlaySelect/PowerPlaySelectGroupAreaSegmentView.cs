using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>A piece of a group area in the question's hue, darker or lighter by its value.</summary>
public class PowerPlaySelectGroupAreaSegmentView : Component
{
    public float colourValue = 1f;
    public Sprite? segment;

    public virtual void SetColourWithValue(Color zColour)
    {
        if (segment == null) return;
        Color.RGBToHSV(zColour, out float h, out float s, out float v);
        var c = Color.HSVToRGB(h, s, Math.Clamp(v * colourValue, 0f, 1f));
        segment.Color = new Color(c.r, c.g, c.b, segment.Color.a);
    }
}
