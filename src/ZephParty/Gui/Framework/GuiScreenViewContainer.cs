using ZephParty.Core.Hub;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Logging;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Gui.Framework;

/// <summary>Keeps exactly one live screen view, the one of the current screen state's type, and relays input only
/// from it. In template mode the views are templates and each showing is a fresh clone.</summary>
public class GuiScreenViewContainer : GuiInteractiveElementViewContainer
{
    public const string TEMPLATE_HOLDER_NAME = "ScreenTemplates";

    private readonly WrappedEvent<GuiInputEventArgs> receivedGuiInputEvent = new();
    private readonly Action<GuiInputEventArgs> handleCurrentScreenGuiInputEvent;
    private readonly HashSet<eGuiScreenType> reportedMissing = new();
    private readonly Dictionary<eGuiScreenType, Func<SceneObject, GuiScreenView?>> pendingBuilds = new();
    private SceneObject? templateHolder;
    private GuiScreenView? currentScreen;
    private bool viewsPrepared;

    public List<GuiScreenView> allScreens = new();
    public bool instantiateScreens;

    public GuiScreenViewContainer()
    {
        handleCurrentScreenGuiInputEvent = HandleCurrentScreenGuiInputEvent;
    }

    public IListenableEvent<GuiInputEventArgs> ReceivedGuiInputEvent => receivedGuiInputEvent;

    public GuiScreenView? CurrentScreen => currentScreen is { IsAlive: true } v ? v : null;

    protected override void Awake()
    {
        base.Awake();
        awake = true;
        PrepareViews();
    }

    private bool awake;

    // A container built in code may get its views after it was created.
    protected override void Start()
    {
        base.Start();
        PrepareViews();
    }

    private void PrepareViews()
    {
        if (viewsPrepared) return;
        EnsureAllScreensFound();
        if (allScreens.Count == 0) return;
        viewsPrepared = true;
        foreach (var view in allScreens) view.SceneObject.SetActive(false);
        if (instantiateScreens)
        {
            var holder = TemplateHolder();
            foreach (var view in allScreens) view.SceneObject.SetParent(holder, false);
        }
        else
        {
            foreach (var view in allScreens) view.PrepareForDeviceType(DeviceInformation.DeviceType);
        }
    }

    public void EnsureAllScreensFound()
    {
        if (allScreens.Count == 0) allScreens.AddRange(SceneObject.GetComponentsInChildren<GuiScreenView>(true));
    }

    /// <summary>Whether a view (or template) of the type exists or will be built when first shown.</summary>
    public bool HasViewForType(eGuiScreenType zType) => FindView(zType) != null || pendingBuilds.ContainsKey(zType);

    /// <summary>Registers the builder of a screen's view, run under this container the first time the screen is
    /// shown, so start-up only pays for the screens it shows. A view already built for the type wins.</summary>
    public void BuildWhenFirstShown(eGuiScreenType zType, Func<SceneObject, GuiScreenView?> zBuild) => pendingBuilds[zType] = zBuild;

    /// <summary>Builds the registered views of the types now rather than when first shown: those the app shows
    /// first, so their pictures and text atlases are under way before they are needed.</summary>
    public void BuildAhead(params eGuiScreenType[] zTypes)
    {
        foreach (var type in zTypes) BuildPending(type);
    }

    // Apart from the building, whose closure would otherwise be made on every call.
    private GuiScreenView? BuildPending(eGuiScreenType zType) => pendingBuilds.Remove(zType, out var build) ? Build(zType, build) : null;

    private GuiScreenView? Build(eGuiScreenType zType, Func<SceneObject, GuiScreenView?> zBuild)
    {
        GuiScreenView? view = null;
        var world = SceneObject.World ?? throw new InvalidOperationException("A screen view container outside a world");
        // Held inactive while built, as views built with the scene are once the container has prepared them.
        world.BuildDeferred(() =>
        {
            view = zBuild(SceneObject);
            view?.SceneObject.SetActive(false);
        });
        if (view == null)
        {
            Dbg.LogWarning("The builder of " + zType + " made no screen view");
            return null;
        }
        if (view.ScreenType != zType) Dbg.LogWarning("The builder of " + zType + " made a view of " + view.ScreenType);
        // Built with the scene, before this container woke: it finds and prepares the view with the others.
        if (!awake) return view;
        allScreens.Add(view);
        if (instantiateScreens) view.SceneObject.SetParent(TemplateHolder(), false);
        else view.PrepareForDeviceType(DeviceInformation.DeviceType);
        return FindView(zType);
    }

    private SceneObject TemplateHolder()
    {
        if (templateHolder is { IsDestroyed: false }) return templateHolder;
        templateHolder = SceneObject.CreateNewChild(TEMPLATE_HOLDER_NAME);
        templateHolder.SetActive(false);
        return templateHolder;
    }

    /// <summary>Once per frame from the top view, with the current screen state.</summary>
    public void RefreshView(GuiScreenState zState)
    {
        bool broughtUp = false;
        if (CurrentScreen == null || CurrentScreen.ScreenType != zState.ScreenType)
        {
            ChangeCurrentScreen(zState.ScreenType);
            if (CurrentScreen == null) return;
            CurrentScreen.BeforeFirstRefresh();
            broughtUp = true;
        }
        var view = CurrentScreen!;
        view.RefreshScreen(zState);
        if (broughtUp && view.IsAlive) view.AfterFirstRefresh();
    }

    public void ChangeCurrentScreen(eGuiScreenType zType)
    {
        // A finger on the old screen never taps the new one.
        GuiCamera.LetGoOfTouchesForScreenChange(SceneObject.World);
        RetireCurrentScreen();
        BringUp(zType);
    }

    private void RetireCurrentScreen()
    {
        var view = CurrentScreen;
        currentScreen = null;
        if (view == null) return;
        view.LastRefresh();
        view.InputEvent.RemoveListener(handleCurrentScreenGuiInputEvent);
        if (instantiateScreens)
        {
            view.SceneObject.SetActive(false);
            view.SceneObject.Destroy();
        }
        else view.SceneObject.SetActive(false);
    }

    private void BringUp(eGuiScreenType zType)
    {
        var found = FindView(zType) ?? BuildPending(zType);
        if (found == null)
        {
            if (reportedMissing.Add(zType)) Dbg.LogWarning("No screen view for " + zType);
            return;
        }
        GuiScreenView? view;
        if (instantiateScreens)
        {
            var clone = found.SceneObject.Clone(SceneObject, found.SceneObject.Name);
            clone.SetActive(true);
            view = clone.GetComponent<GuiScreenView>();
            if (view == null) return;
            view.PrepareForDeviceType(DeviceInformation.DeviceType);
        }
        else
        {
            view = found;
            view.SceneObject.SetActive(true);
        }
        view.InputEvent.RegisterListener(handleCurrentScreenGuiInputEvent);
        currentScreen = view;
    }

    private GuiScreenView? FindView(eGuiScreenType zType)
    {
        for (int i = 0; i < allScreens.Count; i++)
        {
            var v = allScreens[i];
            if (v is { IsAlive: true } && v.ScreenType == zType) return v;
        }
        return null;
    }

    /// <summary>Only the view of the current screen type speaks; a view left behind by a change is dropped.</summary>
    private void HandleCurrentScreenGuiInputEvent(GuiInputEventArgs zE)
    {
        var view = CurrentScreen;
        var state = GuiController.TryCurrentAppGuiState()?.CurrentScreen;
        if (view == null || state == null || view.ScreenType != state.ScreenType) return;
        receivedGuiInputEvent.Trigger(zE);
    }
}
