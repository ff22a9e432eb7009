using ZephParty.Core.Hub;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Logging;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Gui.Framework;

/// <summary>Shows the view of every overlay that has a state and hides the others; decides which overlays refuse
/// touches because a blocking overlay lies above them. In cloning mode the views are templates and each showing
/// is a fresh clone.</summary>
public class GuiOverlayViewContainer : GuiInteractiveElementViewContainer
{
    public const string TEMPLATE_HOLDER_NAME = "OverlayTemplates";

    private readonly WrappedEvent<GuiInputEventArgs> receivedGuiInputEvent = new();
    private readonly Action<GuiInputEventArgs> relay;
    private readonly List<GuiOverlayView> activeOverlays = new();
    private readonly Dictionary<eGuiOverlayType, Func<SceneObject, GuiOverlayView?>> pendingBuilds = new();
    private SceneObject? templateHolder;
    private bool viewsPrepared;

    public List<GuiOverlayView>? allOverlays;
    public bool instantiateOverlays;

    public GuiOverlayViewContainer()
    {
        relay = receivedGuiInputEvent.Trigger;
    }

    public IListenableEvent<GuiInputEventArgs> ReceivedGuiInputEvent => receivedGuiInputEvent;

    public IReadOnlyList<GuiOverlayView> ActiveOverlays => activeOverlays;

    protected override void Awake()
    {
        base.Awake();
        awake = true;
        EnsureAllOverlaysFound();
    }

    private bool awake;

    protected override void Start()
    {
        base.Start();
        // A container built in code may get its views after it was created.
        if (allOverlays is { Count: 0 }) allOverlays = null;
        EnsureAllOverlaysFound();
        PrepareViews();
    }

    public void EnsureAllOverlaysFound() => allOverlays ??= SceneObject.GetComponentsInChildren<GuiOverlayView>(true);

    private void PrepareViews()
    {
        if (viewsPrepared || allOverlays == null) return;
        viewsPrepared = true;
        if (instantiateOverlays)
        {
            var holder = TemplateHolder();
            foreach (var view in allOverlays)
            {
                view.SceneObject.SetParent(holder, false);
                view.SceneObject.SetActive(false);
            }
        }
        else
        {
            foreach (var view in allOverlays)
            {
                view.PrepareForDeviceType(DeviceInformation.DeviceType);
                view.SceneObject.SetActive(false);
            }
        }
    }

    /// <summary>Registers the builder of an overlay's view, run under this container the first time the overlay
    /// has a state, so start-up only pays for the overlays it shows. A view already built for the type wins.</summary>
    public void BuildWhenFirstShown(eGuiOverlayType zType, Func<SceneObject, GuiOverlayView?> zBuild) => pendingBuilds[zType] = zBuild;

    /// <summary>Builds the registered view of the type now rather than when first shown: one the app shows first,
    /// so its pictures and text atlases are under way before it is needed.</summary>
    public void BuildAhead(eGuiOverlayType zType) => BuildPending(zType);

    private void BuildPending(IReadOnlyList<GuiOverlayState> zOverlayStates)
    {
        for (int i = 0; i < zOverlayStates.Count; i++) BuildPending(zOverlayStates[i].OverlayType);
    }

    // Apart from the building, whose closure would otherwise be made on every call, that is every frame.
    private void BuildPending(eGuiOverlayType zType)
    {
        if (pendingBuilds.Remove(zType, out var build)) Build(zType, build);
    }

    private void Build(eGuiOverlayType zType, Func<SceneObject, GuiOverlayView?> zBuild)
    {
        // The views built with the scene are prepared first, once, so a view built here is prepared only here.
        if (awake)
        {
            EnsureAllOverlaysFound();
            PrepareViews();
        }
        GuiOverlayView? view = null;
        var world = SceneObject.World ?? throw new InvalidOperationException("An overlay view container outside a world");
        // Held inactive while built, as views built with the scene are once the container has prepared them.
        world.BuildDeferred(() =>
        {
            view = zBuild(SceneObject);
            view?.SceneObject.SetActive(false);
        });
        if (view == null)
        {
            Dbg.LogWarning("The builder of " + zType + " made no overlay view");
            return;
        }
        // Built with the scene, before this container woke: it finds and prepares the view with the others.
        if (!awake) return;
        allOverlays ??= new List<GuiOverlayView>();
        allOverlays.Add(view);
        if (instantiateOverlays) view.SceneObject.SetParent(TemplateHolder(), false);
        else view.PrepareForDeviceType(DeviceInformation.DeviceType);
    }

    private SceneObject TemplateHolder()
    {
        if (templateHolder is { IsDestroyed: false }) return templateHolder;
        templateHolder = SceneObject.CreateNewChild(TEMPLATE_HOLDER_NAME);
        templateHolder.SetActive(false);
        return templateHolder;
    }

    public bool HasViewForType(eGuiOverlayType zType)
    {
        if (pendingBuilds.ContainsKey(zType)) return true;
        if (allOverlays == null) return false;
        for (int i = 0; i < allOverlays.Count; i++)
            if (IsPresent(allOverlays[i]) && allOverlays[i].OverlayType == zType) return true;
        return false;
    }

    /// <summary>Once per frame from the top view, with the overlay states of the GUI state.</summary>
    public void RefreshView(IReadOnlyList<GuiOverlayState> zOverlayStates)
    {
        if (!viewsPrepared) PrepareViews();
        if (pendingBuilds.Count > 0) BuildPending(zOverlayStates);
        if (allOverlays == null) return;
        for (int i = 0; i < allOverlays.Count; i++)
        {
            var view = allOverlays[i];
            if (!IsPresent(view)) continue;
            var type = view.OverlayType;
            var state = FindState(zOverlayStates, type);
            var active = FindActive(type);
            if (state == null)
            {
                if (active == null) continue;
                active.LastRefresh();
                activeOverlays.Remove(active);
                Deactivate(active);
                continue;
            }
            bool isNew = false;
            if (active == null)
            {
                active = Activate(view);
                if (active == null) continue;
                active.BeforeFirstRefresh();
                activeOverlays.Add(active);
                isNew = true;
            }
            active.RefreshOverlay(state);
            if (isNew && active.IsAlive) active.AfterFirstRefresh();
        }
    }

    public override bool IsChildInteractionBlocked(IGuiInteractiveElement zChild)
        => zChild is GuiOverlayView overlay && IsOverlayBlockedByAnother(overlay);

    public bool IsAnyOverlayBlocking()
    {
        for (int i = 0; i < activeOverlays.Count; i++)
            if (IsPresent(activeOverlays[i]) && activeOverlays[i].IsBlockingInteractionBelow) return true;
        return false;
    }

    /// <summary>Blocked when a blocking overlay other than this one sits at a strictly greater panel depth.</summary>
    public bool IsOverlayBlockedByAnother(GuiOverlayView zOverlay)
    {
        int? highest = null;
        for (int i = 0; i < activeOverlays.Count; i++)
        {
            var other = activeOverlays[i];
            if (!IsPresent(other) || other == zOverlay || !other.IsBlockingInteractionBelow) continue;
            int depth = other.Panel?.Depth ?? 0;
            if (highest == null || depth > highest) highest = depth;
        }
        if (highest == null) return false;
        int own = zOverlay.SceneObject.GetComponent<Panel>()?.Depth ?? 0;
        return own < highest.Value;
    }

    private GuiOverlayView? Activate(GuiOverlayView zTemplate)
    {
        GuiOverlayView? view;
        if (instantiateOverlays)
        {
            var clone = zTemplate.SceneObject.Clone(SceneObject, zTemplate.SceneObject.Name);
            clone.SetActive(true);
            view = clone.GetComponent<GuiOverlayView>();
            if (view == null)
            {
                Dbg.LogWarning("Overlay template " + zTemplate.SceneObject.Name + " lost its view when cloned");
                clone.Destroy();
                return null;
            }
            view.PrepareForDeviceType(DeviceInformation.DeviceType);
        }
        else
        {
            view = zTemplate;
        }
        view.SceneObject.SetActive(true);
        view.InputEvent.RegisterListener(relay);
        return view;
    }

    private void Deactivate(GuiOverlayView zView)
    {
        zView.InputEvent.RemoveListener(relay);
        if (instantiateOverlays)
        {
            zView.SceneObject.SetActive(false);
            zView.SceneObject.Destroy();
        }
        else zView.SceneObject.SetActive(false);
    }

    private GuiOverlayView? FindActive(eGuiOverlayType zType)
    {
        for (int i = 0; i < activeOverlays.Count; i++)
            if (activeOverlays[i].OverlayType == zType) return activeOverlays[i];
        return null;
    }

    private static GuiOverlayState? FindState(IReadOnlyList<GuiOverlayState> zStates, eGuiOverlayType zType)
    {
        for (int i = 0; i < zStates.Count; i++)
            if (zStates[i].OverlayType == zType) return zStates[i];
        return null;
    }

    private static bool IsPresent(GuiOverlayView? zView) => zView is { IsAlive: true };
}
