using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

/// <summary>One authored paint layout for a layer: a layer template per answer slot and the splats straddling answers.</summary>
public class TriviaAnswerPaintPowerPlayLayoutView : Component
{
    public List<TriviaAnswerPaintPowerPlayLayerView> answerLayouts = new();
    public List<SceneObject> globalLayouts = new();

    /// <summary>Look: the colours its coats and its splats are painted in.</summary>
    public Color paintColour = Color.White, splatColour = Color.White;

    public IReadOnlyList<SceneObject> GlobalLayouts => globalLayouts;

    /// <summary>Tints the coat templates or the splat templates of the layout (their pictures are multiplied by it).</summary>
    public void Tint(bool zCoats, Color zTint)
    {
        if (zCoats)
        {
            foreach (var coat in answerLayouts)
                if (coat?.display != null) coat.display.Color = zTint;
            return;
        }
        foreach (var splat in globalLayouts)
            if (splat?.GetComponent<TextureWidget>() is { } picture) picture.Color = zTint;
    }
}
