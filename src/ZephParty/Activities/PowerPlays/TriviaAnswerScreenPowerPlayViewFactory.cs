/*
 * Creates and removes effect views through the scene's template container, and copes without one:
 * a build then logs a warning and returns null, while a removal destroys the view's scene object
 * directly.
 */
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

public static class TriviaAnswerScreenPowerPlayViewFactory
{
    public static T? BuildByType<T>(eLayeredPowerPlay zLayer, SceneObject zParent) where T : TriviaAnswerScreenPowerPlayView
    {
        var templates = TriviaAnswerScreenPowerPlayTemplateContainer.Instance;
        if (templates == null)
        {
            EngineLog.LogWarning($"No effect templates in the scene; the {zLayer} effect is not shown");
            return null;
        }
        return templates.InstantiatePowerPlayVisualOfType<T>(zParent, zLayer);
    }

    /// <summary>
    /// Does nothing for a null view or one already destroyed, whichever branch runs.
    /// </summary>
    public static void Remove(TriviaAnswerScreenPowerPlayView zView)
    {
        var templates = TriviaAnswerScreenPowerPlayTemplateContainer.Instance;
        if (templates != null) templates.RemovePowerPlayVisual(zView);
        else if (zView != null && zView.IsAlive) zView.SceneObject.Destroy();
    }
}
