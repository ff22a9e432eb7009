using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Shell.Devices;

namespace ZephParty.Tests.Shell.Devices;

public sealed class DeepLinkTickMonitorTests : IDisposable
{
    private readonly HeadlessHost m_host = new();
    private readonly StateManager m_states;
    private readonly InviteMonitor m_monitor = new();

    private sealed class InviteMonitor : DeepLinkTickMonitor
    {
        public readonly List<string> Links = new();
        public int LinksWithoutData;

        protected override string QueryKey => "invite";

        protected override void HandleLink(string zParameter, IInputHandlerEventProcessorProvider zRequestProcessor) => Links.Add(zParameter);

        protected override void HandleLinkWithoutData(IInputHandlerEventProcessorProvider zRequestProcessor) => LinksWithoutData++;
    }

    private sealed class NoRequests : IInputHandlerEventProcessorProvider
    {
        public void ProcessRequest(Request zR) { }
    }

    private static readonly NoRequests s_requests = new();

    public DeepLinkTickMonitorTests()
    {
        EngineLog.WriteToConsole = false;
        m_states = new SceneObject("State").AddComponent<StateManager>();
        StateManager.Instance = m_states;
        m_host.Step();
    }

    public void Dispose()
    {
        DeepLinkPluginDesktop.ReadCommandLine(Array.Empty<string>());
        StateManager.Instance = null;
        m_host.World.Quit();
    }

    private void Arrange(eGuiScreenType zScreen, bool zCameraAllowed, string? zLinkOption)
    {
        m_states.AppState.WritableGuiState.CurrentScreen = new GuiScreenState(zScreen, true);
        m_states.WritablePermissionsState.SetPermissionState(eAppPermissionType.CAMERA,
            zCameraAllowed ? eAppPermissionState.ALLOWED : eAppPermissionState.NEVER_ASKED);
        DeepLinkPluginDesktop.ReadCommandLine(zLinkOption == null ? Array.Empty<string>() : new[] { zLinkOption });
    }

    private void Tick()
    {
        if (m_monitor.ShouldRun) m_monitor.Run(0.016f, 1f, s_requests);
        else m_monitor.NotRunning();
    }

    [Fact]
    public void MainMenuWithCameraHandsTheKeysValueOnce()
    {
        Arrange(eGuiScreenType.INITIAL, true, "--link=from=mail&invite=ABCD");

        Tick();
        Tick();

        Assert.Equal(new[] { "ABCD" }, m_monitor.Links);
        Assert.False(m_monitor.ShouldRun);
    }

    [Fact]
    public void LinkWithoutTheKeyIsHandledWithoutData()
    {
        Arrange(eGuiScreenType.INITIAL, true, "--link=other=1");
        Tick();
        Assert.Empty(m_monitor.Links);
        Assert.Equal(1, m_monitor.LinksWithoutData);
    }

    [Theory]
    [InlineData(eGuiScreenType.STARTUP, true)]
    [InlineData(eGuiScreenType.LEGAL_INFO, true)]
    [InlineData(eGuiScreenType.INITIAL, false)]
    public void NothingIsFetchedAwayFromTheMenuOrWithoutCamera(eGuiScreenType zScreen, bool zCameraAllowed)
    {
        Arrange(zScreen, zCameraAllowed, "--link=invite=ABCD");

        Tick();

        Assert.False(m_monitor.ShouldRun);
        Assert.Empty(m_monitor.Links);
        Assert.True(DeepLinkPlugin.TryFetchNewLinkQuery(out _));
    }

    [Fact]
    public void RegainingFocusChecksAtOnceOutsideTheStartScreen()
    {
        Arrange(eGuiScreenType.INITIAL, true, null);
        Tick();
        Assert.False(m_monitor.ShouldRun);

        DeepLinkPluginDesktop.ReadCommandLine(new[] { "--link=invite=LATER" });
        m_states.AppState.WritableGuiState.CurrentScreen = new GuiScreenState(eGuiScreenType.LEGAL_INFO, true);
        m_monitor.OnFocus(false, s_requests);
        Assert.Empty(m_monitor.Links);
        m_monitor.OnFocus(true, s_requests);

        Assert.Equal(new[] { "LATER" }, m_monitor.Links);
    }

    [Fact]
    public void RegainingFocusOnTheStartScreenRearmsTheMenuCheck()
    {
        Arrange(eGuiScreenType.INITIAL, true, null);
        Tick();
        m_states.AppState.WritableGuiState.CurrentScreen = new GuiScreenState(eGuiScreenType.STARTUP, true);
        DeepLinkPluginDesktop.ReadCommandLine(new[] { "--link=invite=AGAIN" });

        m_monitor.OnFocus(true, s_requests);
        Assert.Empty(m_monitor.Links);

        m_states.AppState.WritableGuiState.CurrentScreen = new GuiScreenState(eGuiScreenType.INITIAL, true);
        Tick();
        Assert.Equal(new[] { "AGAIN" }, m_monitor.Links);
    }
}
