using ZephParty.Core.Hub;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework.Events;
using ZephParty.Gui.Widgets;

namespace ZephParty.Gui.Framework;

/// <summary>The top GUI view and the top of the interaction chain. Every frame it updates the toolkit root's
/// scale, then refreshes the background, the overlays and the current screen from the GUI state; it raises the
/// containers' input events on <see cref="ReceivedGuiInputEvent"/>, where the hub listens. The screen refuses
/// touches while a blocking overlay is shown, and everything does while a GUI-wide blocking process (the share
/// sheet) is registered.</summary>
public class GuiView : GuiInteractiveElementViewContainer
{
    private readonly WrappedEvent<GuiInputEventArgs> receivedGuiInputEvent = new();
    private readonly Action<GuiInputEventArgs> relay;
    private GuiScreenViewContainer? relayedScreenContainer;
    private GuiOverlayViewContainer? relayedOverlayContainer;

    public GuiOverlayViewContainer? overlayContainer;
    public GuiScreenViewContainer? mainScreenContainer;
    public GuiBackgroundView? background;
    public GuiRoot? root;

    /// <summary>A screen or overlay type without a view counts as having no animation: its transition ends on the
    /// frame after it starts, so the screen flow runs before every screen has its view.</summary>
    public bool endTransitionsWithoutViews = true;

    public GuiView()
    {
        relay = receivedGuiInputEvent.Trigger;
    }

    public IListenableEvent<GuiInputEventArgs> ReceivedGuiInputEvent => receivedGuiInputEvent;

    public override bool IsAllowingInteraction => base.IsAllowingInteraction && !HasBlockingProcess();

    public override bool IsChildInteractionBlocked(IGuiInteractiveElement zChild)
    {
        if (zChild is GuiScreenViewContainer screens && screens == mainScreenContainer && overlayContainer is { IsAlive: true } overlays
            && overlays.IsAnyOverlayBlocking()) return true;
        return base.IsChildInteractionBlocked(zChild);
    }

    protected override void Awake()
    {
        base.Awake();
        ConnectContainers();
    }

    // A view built in code may be given its containers after it was created.
    protected override void Start()
    {
        base.Start();
        ConnectContainers();
    }

    private void ConnectContainers()
    {
        if (mainScreenContainer != null && relayedScreenContainer != mainScreenContainer)
        {
            relayedScreenContainer?.ReceivedGuiInputEvent.RemoveListener(relay);
            mainScreenContainer.ReceivedGuiInputEvent.RegisterListener(relay);
            relayedScreenContainer = mainScreenContainer;
        }
        if (overlayContainer != null && relayedOverlayContainer != overlayContainer)
        {
            relayedOverlayContainer?.ReceivedGuiInputEvent.RemoveListener(relay);
            overlayContainer.ReceivedGuiInputEvent.RegisterListener(relay);
            relayedOverlayContainer = overlayContainer;
        }
    }

    protected override void Update()
    {
        if (root is { IsAlive: true } r) r.UpdateScale(true);
        var gui = GuiController.TryCurrentAppGuiState();
        if (gui == null) return;
        // Before the refresh, so an end taken here and the intro it starts each wait a frame, as a view's would.
        if (endTransitionsWithoutViews) EndTransitionsWithoutViews(gui);
        if (background is { IsAlive: true } b) b.RefreshView();
        if (overlayContainer is { IsAlive: true } overlays) overlays.RefreshView(gui.OverlayStateContainer.Overlays);
        if (mainScreenContainer is { IsAlive: true } screens) screens.RefreshView(gui.CurrentScreen);
    }

    private static bool HasBlockingProcess() => GuiController.TryCurrentAppGuiState()?.HasBlockingAsyncProcesses ?? false;

    private void EndTransitionsWithoutViews(GuiState zGui)
    {
        var overlays = zGui.OverlayStateContainer.Overlays;
        for (int i = 0; i < overlays.Count; i++)
        {
            if (overlays[i] is not TransitioningGuiOverlayState { IsMidTransition: true } t) continue;
            if (overlayContainer is { IsAlive: true } c && c.HasViewForType(t.OverlayType)) continue;
            if (t.TransitionPhase == eTransitionPhase.TRANSITIONING_IN) receivedGuiInputEvent.Trigger(new GuiOverlayFinishedIntroEventArgs(t.OverlayType));
            else receivedGuiInputEvent.Trigger(new GuiOverlayFinishedOutroEventArgs(t.OverlayType));
        }
        // One end per frame: the intro that an outro's end starts ends on the next frame, as a view's would.
        if (zGui.CurrentScreen is TransitioningGuiScreenState { IsMidTransition: true } screen
            && !(mainScreenContainer is { IsAlive: true } s && s.HasViewForType(screen.ScreenType)))
        {
            if (screen.TransitionPhase == eTransitionPhase.TRANSITIONING_IN)
                receivedGuiInputEvent.Trigger(new GuiScreenFinishedIntroAnimationEventArgs());
            else
                receivedGuiInputEvent.Trigger(new GuiScreenFinishedOutroAnimationEventArgs(
                    screen.ConstructionInfo?.transitionType ?? eGuiScreenTransitionType.STANDARD_VANILLA));
        }
    }
}
