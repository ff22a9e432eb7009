using ZephParty.Core.Hub;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Gui.Framework;

/// <summary>The root of every screen and overlay view: relays the view's user input upward, removes the
/// subtrees meant for the other device type, and drives the button interaction views of its tree.</summary>
public class GuiRootObjectView : GuiInteractiveElementViewContainer
{
    private readonly WrappedEvent<GuiInputEventArgs> inputEvent = new();
    private GuiUserInputBroadcaster? userInputBroadcaster;
    private List<ButtonInteractionView>? buttonInteractionViewList = new();
    [NonSerialized] private ButtonInteractionView[]? refreshSnapshot;

    public IListenableEvent<GuiInputEventArgs> InputEvent => inputEvent;

    /// <summary>Raises an event of the view itself (the end of a transition) where its relayed input goes.</summary>
    protected void RaiseInputEvent(GuiInputEventArgs zE) => inputEvent.Trigger(zE);

    protected override void Awake()
    {
        base.Awake();
        ConnectBroadcaster();
    }

    protected override void Start()
    {
        base.Start();
        // A view built in code may add its broadcaster after the root.
        if (userInputBroadcaster == null) ConnectBroadcaster();
    }

    private void ConnectBroadcaster()
    {
        userInputBroadcaster = SceneObject.GetComponentInChildren<GuiUserInputBroadcaster>(true);
        userInputBroadcaster?.UserInputEvent.RegisterListener(inputEvent.Trigger);
    }

    /// <summary>Supported device-specific subtrees are switched on; the others are destroyed at once, so lookups
    /// that follow no longer see them.</summary>
    public virtual void PrepareForDeviceType(eDeviceType zDeviceType)
    {
        var containers = new List<GuiViewDeviceSpecificContainer>();
        foreach (var child in SceneObject.Children) containers.AddRange(child.GetComponentsInChildren<GuiViewDeviceSpecificContainer>(true));
        GuiViewDeviceSpecificContainer.KeepOnlyThoseFor(containers, zDeviceType);
    }

    public virtual void RegisterButtonInteractionView(ButtonInteractionView zButtonInteractionView)
    {
        buttonInteractionViewList ??= new List<ButtonInteractionView>();
        buttonInteractionViewList.Add(zButtonInteractionView);
        zButtonInteractionView.BeforeFirstRefresh();
    }

    public virtual void UnregisterButtonInteractionView(ButtonInteractionView zButtonInteractionView)
        => buttonInteractionViewList?.Remove(zButtonInteractionView);

    public void CallBeforeFirstRefreshOnAutoButtonInteractionViews()
    {
        if (buttonInteractionViewList == null) return;
        foreach (var view in buttonInteractionViewList.ToArray()) view.BeforeFirstRefresh();
    }

    /// <summary>Only views whose own object is switched on (whatever its parents) are refreshed.</summary>
    public void RefreshButtonInteractionViews()
    {
        if (buttonInteractionViewList == null) return;
        // Runs every frame: the views are walked from a kept copy, so a refresh may register or unregister views;
        // a nested refresh takes a fresh copy rather than overwriting the one being walked.
        int n = buttonInteractionViewList.Count;
        var snapshot = refreshSnapshot != null && refreshSnapshot.Length >= n ? refreshSnapshot : new ButtonInteractionView[Math.Max(n, 8)];
        refreshSnapshot = null;
        buttonInteractionViewList.CopyTo(snapshot);
        try
        {
            for (int i = 0; i < n; i++)
            {
                var view = snapshot[i];
                if (view.IsAlive && view.SceneObject.ActiveSelf) view.RefreshView();
            }
        }
        finally
        {
            Array.Clear(snapshot, 0, n);
            refreshSnapshot = snapshot;
        }
    }
}
