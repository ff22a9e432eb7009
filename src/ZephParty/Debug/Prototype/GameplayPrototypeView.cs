using ZephParty.Core.Hub;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Party;

namespace ZephParty.Debug.Prototype;

/// <summary>Base of the gameplay prototype screen's views: each frame the screen asks whether it wants to show and
/// refreshes it. The party game input it raises goes to the hub: through the screen's relayer once the screen has
/// taken the view on, straight to the hub while it stands alone.</summary>
public abstract class GameplayPrototypeView : Component
{
    private readonly WrappedEvent<PartyGameInputEventArgs> onPrototypeEvent = new();
    private readonly Action<PartyGameInputEventArgs> sendToHub;
    private bool wantsABeforeFirstRefresh = true;
    protected EventProcessorSystem? hub;

    protected GameplayPrototypeView() => sendToHub = zE => hub?.HandleReceivedEvent(zE);

    public IListenableEvent<PartyGameInputEventArgs> OnPrototypeEvent => onPrototypeEvent;

    /// <summary>The scene's hub, to which the prototype views send their requests directly.</summary>
    public EventProcessorSystem? NaughtyBoy => hub;

    public bool WantsFirstRefresh => wantsABeforeFirstRefresh;

    protected override void Awake()
    {
        base.Awake();
        hub = SceneObject.World?.FindFirst<EventProcessorSystem>();
        onPrototypeEvent.RegisterListener(sendToHub);
    }

    /// <summary>The screen relays the view's events from now on, so they no longer go to the hub directly.</summary>
    public void RelayThroughScreen() => onPrototypeEvent.RemoveListener(sendToHub);

    protected override void OnEnable()
    {
        base.OnEnable();
        wantsABeforeFirstRefresh = true;
    }

    protected void RaisePrototypeEvent(PartyGameInputEventArgs zE) => onPrototypeEvent.Trigger(zE);

    public virtual void BeforeFirstRefresh() => wantsABeforeFirstRefresh = false;

    public virtual void RefreshView()
    {
    }

    public abstract bool ShouldBeVisible(GameplayPrototypeScreenState zState);
}
