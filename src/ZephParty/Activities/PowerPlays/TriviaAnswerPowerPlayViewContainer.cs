/*
 * Builds the effect views of one answer button, keeps them in a list and takes them down again.
 * CreatePowerPlayVisual picks a parent by layer, has the factory build the view, then lists it,
 * switches it on, gives it the button index and hooks up its event. Touches raised by a listed
 * view pass through the shared forward delegate to ButtonClickedEvent, so a listener needs no
 * knowledge of the single views. RemovePowerPlayVisual undoes the hook and the listing before the
 * factory disposes of the view.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The live effect views of one answer button; their touches come out on <see cref="ButtonClickedEvent"/>.</summary>
public class TriviaAnswerPowerPlayViewContainer
{
    /// <summary>Render layer of the paint panels, drawn by their own camera.</summary>
    public const string PAINT_PANEL_OPTIMISATION_LAYER_NAME = "PaintPanelOptimisation";
    public const int PAINT_PANEL_OPTIMISATION_LAYER = 9;

    private readonly WrappedEvent<GuiInputEventArgs> buttonClickedEvent = new();
    private readonly List<TriviaAnswerPowerPlayView> powerPlayViews = new();
    private readonly SceneObject parentObject;
    private readonly SceneObject buttonVisualAffectedParent;
    private readonly SceneObject paintPowerplayParent;
    /// <summary>
    /// Held in a field so that registering and removing pass the same delegate, with no new one
    /// made per view.
    /// </summary>
    private readonly Action<GuiInputEventArgs> forward;

    public TriviaAnswerPowerPlayViewContainer(SceneObject zParentObject, SceneObject? zButtonVisualAffectedParent, SceneObject? zPaintPowerplayParent)
    {
        parentObject = zParentObject;
        // Without a special parent the effect goes under the main parent, so later code can use
        // the three fields without null checks.
        buttonVisualAffectedParent = zButtonVisualAffectedParent ?? zParentObject;
        paintPowerplayParent = zPaintPowerplayParent ?? zParentObject;
        forward = buttonClickedEvent.Trigger;
    }

    public IListenableEvent<GuiInputEventArgs> ButtonClickedEvent => buttonClickedEvent;

    public IReadOnlyList<TriviaAnswerPowerPlayView> PowerPlayViews => powerPlayViews;

    public TriviaAnswerPowerPlayView? CreatePowerPlayVisual(int zButtonIndex, eLayeredPowerPlay zLayer)
    {
        TriviaAnswerPowerPlayView? view;
        switch (zLayer)
        {
            case eLayeredPowerPlay.PAINT:
                view = TriviaAnswerScreenPowerPlayViewFactory.BuildByType<TriviaAnswerPowerPlayView>(zLayer, paintPowerplayParent);
                // Set on the whole subtree, since a child left on another layer would not be drawn
                // with the panel.
                view?.SceneObject.SetLayerRecursively(PAINT_PANEL_OPTIMISATION_LAYER);
                break;
            case eLayeredPowerPlay.CONCEAL:
                view = TriviaAnswerScreenPowerPlayViewFactory.BuildByType<TriviaAnswerPowerPlayView>(zLayer, buttonVisualAffectedParent);
                break;
            default:
                view = TriviaAnswerScreenPowerPlayViewFactory.BuildByType<TriviaAnswerPowerPlayView>(zLayer, parentObject);
                break;
        }
        // Nothing has been listed or hooked up yet, so a failed build leaves no trace.
        if (view == null) return null;
        powerPlayViews.Add(view);
        view.SceneObject.SetActive(true);
        // The index is set before the listener is added, so a forwarded touch comes from a view
        // that knows its button.
        view.BeforeFirstRefresh(zButtonIndex);
        view.PowerPlayEvent.RegisterListener(forward);
        return view;
    }

    public void RemovePowerPlayVisual(TriviaAnswerPowerPlayView zView)
    {
        if (zView == null) return;
        zView.PowerPlayEvent.RemoveListener(forward);
        powerPlayViews.Remove(zView);
        TriviaAnswerScreenPowerPlayViewFactory.Remove(zView);
    }

    /// <summary>Asked every frame by the effect controllers, so it loops rather than making a predicate each time.</summary>
    public TriviaAnswerPowerPlayView? GetPowerPlayVisualByType(eLayeredPowerPlay zLayer)
    {
        foreach (var v in powerPlayViews)
            if (v.IsAlive && v.PowerPlayType == zLayer) return v;
        return null;
    }
}
