/*
 * Shows the power play controls while the previewed kind is a trivia, finale or pass-play
 * question, hides them for other kinds, and redraws the controls when shown.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.LocPreview;

public class PreviewToolPowerPlayAreaView : Component
{
    public PreviewToolPowerPlayControlView[] controls = Array.Empty<PreviewToolPowerPlayControlView>();

    public void Refresh(PreviewableItemDefinition? zDefinition)
    {
        // PreviewableItemDefinition has no equality of its own, so this compares references and
        // needs the shared static definitions. Null matches none of them and hides the area.
        bool shown = zDefinition == PreviewableItemDefinitions.TriviaQuestion || zDefinition == PreviewableItemDefinitions.FinaleQuestion
            || zDefinition == PreviewableItemDefinitions.PassPlayQuestion;
        SceneObject.EnsureActive(shown);
        if (!shown) return;
        foreach (var control in controls) control?.Refresh();
    }
}
