using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Tests.Gui;

public sealed class TransitionsWithoutViewsTests
{
    private readonly HeadlessHost m_host = new();
    private readonly GuiState m_state;
    private readonly EventProcessorSystem m_hub;

    public TransitionsWithoutViewsTests()
    {
        m_state = new SceneObject("State", m_host.World).AddComponent<StateManager>().AppState.GuiState;
        var gui = new SceneObject("Gui", m_host.World).AddComponent<GuiView>();
        m_hub = new EventProcessorSystem { guiView = gui };
        new SceneObject("Hub", m_host.World).AddComponent(m_hub);
    }

    private TransitioningGuiScreenState Current => (TransitioningGuiScreenState)m_state.CurrentScreen;

    private void Change(eGuiScreenType zType, GuiChangeScreenRequest.eChangePriority zPriority)
        => m_hub.ProcessRequest(new GuiChangeScreenRequest(zType, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, null, zPriority, false));

    [Fact]
    public void ScreenFlowRunsFrameByFrameWithoutAnyAnimation()
    {
        Change(eGuiScreenType.INITIAL, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        m_host.Step();
        Assert.Equal((eGuiScreenType.INITIAL, eTransitionPhase.IN), (Current.ScreenType, Current.TransitionPhase));

        Change(eGuiScreenType.LEGAL_INFO, GuiChangeScreenRequest.eChangePriority.NORMAL);
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, Current.TransitionPhase);
        m_host.Step();
        Assert.Equal((eGuiScreenType.LEGAL_INFO, eTransitionPhase.TRANSITIONING_IN), (Current.ScreenType, Current.TransitionPhase));
        m_host.Step();
        Assert.Equal(eTransitionPhase.IN, Current.TransitionPhase);
        // The navigation bar the new screen forced in has settled too.
        var nav = (TransitioningGuiOverlayState)m_state.OverlayStateContainer.GetOverlayState(eGuiOverlayType.NAVIGATION_BAR)!;
        Assert.Equal(eTransitionPhase.IN, nav.TransitionPhase);
    }

    [Fact]
    public void ClosedOverlayIsRemovedOnTheNextFrame()
    {
        m_hub.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.PAUSE, null));
        m_host.Step();
        Assert.True(m_state.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.PAUSE));
        m_hub.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.PAUSE));
        m_host.Step();
        Assert.False(m_state.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.PAUSE));
    }
}
