/*
 * Makes answer buttons by cloning one template under this object. Prepare comes first, to choose
 * the layout and switch the template off; the caller then sizes and places what Create returns.
 */
using ZephParty.Activities.PowerPlays;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Trivia;

/// <summary>Clones the hidden answer button template, one per answer, and lays them out in the current layout.</summary>
public class TriviaAnswerScreenAnswerViewFactory : Component
{
    public TriviaAnswerPowerPlayButton? template;
    public TriviaAnswerScreenAnswerLayoutContainer? layoutContainer;

    public TriviaAnswerScreenAnswerLayout? CurrentLayout => layoutContainer?.CurrentLayout;

    public void Prepare()
    {
        layoutContainer?.PrepareLayout();
        template?.SceneObject.EnsureActive(false);
    }

    public TriviaAnswerPowerPlayButton? Create(int zIndex)
    {
        if (template == null) return null;
        var clone = template.SceneObject.Clone(SceneObject, template.SceneObject.Name + zIndex);
        // Switched on explicitly, because the template it is cloned from is kept inactive.
        clone.SetActive(true);
        // Null if the clone lacks the component, so callers have to check the result.
        return clone.GetComponent<TriviaAnswerPowerPlayButton>();
    }
}
