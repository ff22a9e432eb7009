using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

/// <summary>One authored paint layout for a layer: a layer template per answer slot and the splats straddling answers.</summary>
public class TriviaAnswerPaintPowerPlayLayoutView : Component
{
    public List<TriviaAnswerPaintPowerPlayLayerView> answerLayouts = new();
    public List<SceneObject> globalLayouts = new();

    public IReadOnlyList<SceneObject> GlobalLayouts => globalLayouts;
}
