using ZephParty.Core.Hub;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug;

/// <summary>Base of the gameplay prototype screen's views: the party game input they raise goes to the hub. Seam:
/// the prototype screen that shows these views and calls their refreshes comes with its own feature.</summary>
public abstract class GameplayPrototypeView : Component
{
    private readonly WrappedEvent<InputEventArgs> onPrototypeEvent = new();
    private bool wantsFirstRefresh = true;
    protected EventProcessorSystem? hub;

    public IListenableEvent<InputEventArgs> OnPrototypeEvent => onPrototypeEvent;

    public bool WantsFirstRefresh => wantsFirstRefresh;

    protected override void Awake()
    {
        base.Awake();
        hub = SceneObject.World?.FindFirst<EventProcessorSystem>();
        if (hub != null) onPrototypeEvent.RegisterListener(hub.HandleReceivedEvent);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        wantsFirstRefresh = true;
    }

    protected void RaisePrototypeEvent(InputEventArgs zE) => onPrototypeEvent.Trigger(zE);

    public virtual void BeforeFirstRefresh() => wantsFirstRefresh = false;

    public virtual void RefreshView()
    {
    }

    public virtual bool ShouldBeVisible(GameplayPrototypeScreenState zState) => true;
}
