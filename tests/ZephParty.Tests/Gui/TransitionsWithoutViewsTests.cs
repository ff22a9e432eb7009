/*
 * Runs screen and overlay transitions through the request hub with a gui view that has no screens
 * or overlays to animate. Requests change the state, and each host step then completes whatever
 * phase is waiting, so the flow cannot get stuck for lack of an animation. The tests read the
 * phases from the shared gui state after each step.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Tests.Gui;

public sealed class TransitionsWithoutViewsTests
{
    private readonly HeadlessHost host = new();
    private readonly GuiState state;
    private readonly EventProcessorSystem hub;

    /// <summary>
    /// The state manager goes into the world first, and the hub receives its gui view before it is
    /// added as a component, so both are in place when the hub joins.
    /// </summary>
    public TransitionsWithoutViewsTests()
    {
        state = new SceneObject("State", host.World).AddComponent<StateManager>().AppState.GuiState;
        var gui = new SceneObject("Gui", host.World).AddComponent<GuiView>();
        hub = new EventProcessorSystem { guiView = gui };
        new SceneObject("Hub", host.World).AddComponent(hub);
    }

    private TransitioningGuiScreenState Current => (TransitioningGuiScreenState)state.CurrentScreen;

    private void Change(eGuiScreenType zType, GuiChangeScreenRequest.eChangePriority zPriority)
        => hub.ProcessRequest(new GuiChangeScreenRequest(zType, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, null, zPriority, false));

    [Fact]
    public void ScreenFlowRunsFrameByFrameWithoutAnyAnimation()
    {
        Change(eGuiScreenType.INITIAL, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        host.Step();
        Assert.Equal((eGuiScreenType.INITIAL, eTransitionPhase.IN), (Current.ScreenType, Current.TransitionPhase));

        Change(eGuiScreenType.LEGAL_INFO, GuiChangeScreenRequest.eChangePriority.NORMAL);
        // The outro begins while the request is processed, before any frame has run.
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, Current.TransitionPhase);
        // One step both ends the outro and switches to the new screen, which starts its intro; the
        // following step ends that intro.
        host.Step();
        Assert.Equal((eGuiScreenType.LEGAL_INFO, eTransitionPhase.TRANSITIONING_IN), (Current.ScreenType, Current.TransitionPhase));
        host.Step();
        Assert.Equal(eTransitionPhase.IN, Current.TransitionPhase);
        // The navigation bar the new screen forced in has settled too.
        var nav = (TransitioningGuiOverlayState)state.OverlayStateContainer.GetOverlayState(eGuiOverlayType.NAVIGATION_BAR)!;
        Assert.Equal(eTransitionPhase.IN, nav.TransitionPhase);
    }

    [Fact]
    public void ClosedOverlayIsRemovedOnTheNextFrame()
    {
        hub.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.PAUSE, null));
        host.Step();
        Assert.True(state.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.PAUSE));
        hub.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.PAUSE));
        host.Step();
        // The state entry itself must be gone, which is stronger than the overlay merely not being
        // open.
        Assert.False(state.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.PAUSE));
    }
}
