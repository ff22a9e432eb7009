/*
 * Passes the answer's current colour on to a layout's sprites, writing only where it differs; the
 * widget lets the layout's owner size it to the answer.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

/// <summary>A decorative layout of concealer sprites strewn over an answer.</summary>
public class TriviaAnswerConcealDecorativeSpriteManager : Component
{
    public Widget? widget;
    public List<Sprite> sprites = new();

    public void ApplyLook(Color zColour, Vector4 zTangentValues)
    {
        foreach (var s in sprites)
            if (s != null && s.Color != zColour) s.Color = zColour;
    }
}
