using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

/// <summary>Holds one hidden template per effect view (per answer or global) and clones them on demand.</summary>
public class TriviaAnswerScreenPowerPlayTemplateContainer : SingletonBehaviour<TriviaAnswerScreenPowerPlayTemplateContainer>
{
    public List<TriviaAnswerScreenPowerPlayView> powerPlayViewTemplates = new();

    protected override void Awake()
    {
        base.Awake();
        SceneObject.SetActive(true);
        foreach (var template in powerPlayViewTemplates)
            if (template != null) template.SceneObject.SetActive(false);
    }

    /// <summary>Paint and conceal have a per-answer and a global template; the class asked for tells them apart.</summary>
    public T? InstantiatePowerPlayVisualOfType<T>(SceneObject zParent, eLayeredPowerPlay zLayer) where T : TriviaAnswerScreenPowerPlayView
    {
        foreach (var template in powerPlayViewTemplates)
        {
            if (template is not T || template.PowerPlayType != zLayer) continue;
            var clone = template.SceneObject.Clone(zParent);
            clone.SetActive(true);
            return clone.GetComponent<T>();
        }
        EngineLog.LogWarning($"No {typeof(T).Name} template for the {zLayer} effect; nothing shown");
        return null;
    }

    public void RemovePowerPlayVisual(TriviaAnswerScreenPowerPlayView zView)
    {
        if (zView != null && zView.IsAlive) zView.SceneObject.Destroy();
    }
}
