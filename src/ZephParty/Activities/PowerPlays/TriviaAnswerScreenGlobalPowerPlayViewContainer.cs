using ZephParty.Core.Hub;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The effect views over the whole answering area; their touches come out on <see cref="PowerPlayPressedEvent"/>.</summary>
public class TriviaAnswerScreenGlobalPowerPlayViewContainer : Component
{
    private readonly WrappedEvent<GuiInputEventArgs> powerPlayPressedEvent = new();
    private readonly List<TriviaAnswerScreenGlobalPowerPlayView> globalPowerPlays = new();
    private readonly Action<GuiInputEventArgs> forward;

    public SceneObject? paintContainerPanelObject;

    public TriviaAnswerScreenGlobalPowerPlayViewContainer() => forward = powerPlayPressedEvent.Trigger;

    public IListenableEvent<GuiInputEventArgs> PowerPlayPressedEvent => powerPlayPressedEvent;

    public TriviaAnswerScreenGlobalPowerPlayView? CreatePowerPlayView(eLayeredPowerPlay zLayer)
    {
        var parent = zLayer == eLayeredPowerPlay.PAINT && paintContainerPanelObject != null ? paintContainerPanelObject : SceneObject;
        var view = TriviaAnswerScreenPowerPlayViewFactory.BuildByType<TriviaAnswerScreenGlobalPowerPlayView>(zLayer, parent);
        if (view == null) return null;
        globalPowerPlays.Add(view);
        view.PowerPlayEvent.RegisterListener(forward);
        return view;
    }

    public void RemovePowerPlayView(TriviaAnswerScreenGlobalPowerPlayView zView)
    {
        if (zView == null) return;
        globalPowerPlays.Remove(zView);
        zView.PowerPlayEvent.RemoveListener(forward);
        if (zView.IsAlive) zView.SceneObject.Destroy();
    }

    /// <summary>At the screen's end, so the next question starts without the last one's effects.</summary>
    public void RemoveAllPowerPlayViews()
    {
        for (int i = globalPowerPlays.Count - 1; i >= 0; i--) RemovePowerPlayView(globalPowerPlays[i]);
    }

    /// <summary>Asked every frame by the effect controllers, so it loops rather than making a predicate each time.</summary>
    public TriviaAnswerScreenGlobalPowerPlayView? GetPowerPlayView(eLayeredPowerPlay zLayer)
    {
        foreach (var v in globalPowerPlays)
            if (v.IsAlive && v.PowerPlayType == zLayer) return v;
        return null;
    }

    public bool PowerPlayExist(eLayeredPowerPlay zLayer) => GetPowerPlayView(zLayer) != null;

    public List<TriviaAnswerScreenGlobalPowerPlayView> GetAllPowerPlayViewsOfType(eLayeredPowerPlay zLayer)
        => globalPowerPlays.Where(zV => zV.IsAlive && zV.PowerPlayType == zLayer).ToList();
}
