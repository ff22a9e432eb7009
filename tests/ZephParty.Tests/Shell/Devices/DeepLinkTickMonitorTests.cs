/*
 * Tests the monitor that looks for a launch link while the player is on the main menu with camera
 * permission, and hands over the value of its key. Each test arranges the screen, the permission
 * and a desktop link, then drives the monitor through Tick or OnFocus and reads what InviteMonitor
 * recorded. The link and StateManager.Instance are static, so Dispose clears them.
 */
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
    /// <summary>
    /// Field initialisers run before the constructor body, so the host already exists when the
    /// constructor creates its scene object.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly StateManager states;
    private readonly InviteMonitor monitor = new();

    /// <summary>
    /// Records the callbacks instead of acting on them, which lets a test tell a link with the key
    /// from one without it.
    /// </summary>
    private sealed class InviteMonitor : DeepLinkTickMonitor
    {
        public readonly List<string> Links = new();
        public int LinksWithoutData;

        protected override string QueryKey => "invite";

        protected override void HandleLink(string zParameter, IInputHandlerEventProcessorProvider zRequestProcessor) => Links.Add(zParameter);

        protected override void HandleLinkWithoutData(IInputHandlerEventProcessorProvider zRequestProcessor) => LinksWithoutData++;
    }

    /// <summary>
    /// The monitor's calls need a request processor, but these tests look only at the recorded
    /// links, so requests are dropped.
    /// </summary>
    private sealed class NoRequests : IInputHandlerEventProcessorProvider
    {
        public void ProcessRequest(Request zR) { }
    }

    private static readonly NoRequests requests = new();

    public DeepLinkTickMonitorTests()
    {
        EngineLog.WriteToConsole = false;
        states = new SceneObject("State").AddComponent<StateManager>();
        StateManager.Instance = states;
        host.Step();
    }

    public void Dispose()
    {
        DeepLinkPluginDesktop.ReadCommandLine(Array.Empty<string>());
        StateManager.Instance = null;
        host.World.Quit();
    }

    /// <summary>
    /// Sets the three inputs together. A null link option still reads an empty command line, so no
    /// earlier link stays waiting.
    /// </summary>
    private void Arrange(eGuiScreenType zScreen, bool zCameraAllowed, string? zLinkOption)
    {
        states.AppState.WritableGuiState.CurrentScreen = new GuiScreenState(zScreen, true);
        states.WritablePermissionsState.SetPermissionState(eAppPermissionType.CAMERA,
            zCameraAllowed ? eAppPermissionState.ALLOWED : eAppPermissionState.NEVER_ASKED);
        DeepLinkPluginDesktop.ReadCommandLine(zLinkOption == null ? Array.Empty<string>() : new[] { zLinkOption });
    }

    /// <summary>
    /// Plays the part of the caller: Run is called only when ShouldRun allows it, and NotRunning
    /// otherwise.
    /// </summary>
    private void Tick()
    {
        if (monitor.ShouldRun) monitor.Run(0.016f, 1f, requests);
        else monitor.NotRunning();
    }

    [Fact]
    public void MainMenuWithCameraHandsTheKeysValueOnce()
    {
        Arrange(eGuiScreenType.INITIAL, true, "--link=from=mail&invite=ABCD");

        Tick();
        // The second tick must not deliver the link again. One check uses up the monitor's turn,
        // so ShouldRun is false afterwards even though the menu is still showing.
        Tick();

        Assert.Equal(new[] { "ABCD" }, monitor.Links);
        Assert.False(monitor.ShouldRun);
    }

    [Fact]
    public void LinkWithoutTheKeyIsHandledWithoutData()
    {
        Arrange(eGuiScreenType.INITIAL, true, "--link=other=1");
        Tick();
        Assert.Empty(monitor.Links);
        Assert.Equal(1, monitor.LinksWithoutData);
    }

    [Theory]
    [InlineData(eGuiScreenType.STARTUP, true)]
    [InlineData(eGuiScreenType.LEGAL_INFO, true)]
    [InlineData(eGuiScreenType.INITIAL, false)]
    public void NothingIsFetchedAwayFromTheMenuOrWithoutCamera(eGuiScreenType zScreen, bool zCameraAllowed)
    {
        Arrange(zScreen, zCameraAllowed, "--link=invite=ABCD");

        Tick();

        Assert.False(monitor.ShouldRun);
        Assert.Empty(monitor.Links);
        // Fetching consumes a link, so finding it here proves that the monitor left it for a later
        // check.
        Assert.True(DeepLinkPlugin.TryFetchNewLinkQuery(out _));
    }

    [Fact]
    public void RegainingFocusChecksAtOnceOutsideTheStartScreen()
    {
        Arrange(eGuiScreenType.INITIAL, true, null);
        Tick();
        Assert.False(monitor.ShouldRun);

        DeepLinkPluginDesktop.ReadCommandLine(new[] { "--link=invite=LATER" });
        // On this screen a tick fetches nothing, so the link can arrive only through OnFocus.
        // Losing focus (false) must leave it alone and gaining focus (true) must take it.
        states.AppState.WritableGuiState.CurrentScreen = new GuiScreenState(eGuiScreenType.LEGAL_INFO, true);
        monitor.OnFocus(false, requests);
        Assert.Empty(monitor.Links);
        monitor.OnFocus(true, requests);

        Assert.Equal(new[] { "LATER" }, monitor.Links);
    }

    [Fact]
    public void RegainingFocusOnTheStartScreenRearmsTheMenuCheck()
    {
        Arrange(eGuiScreenType.INITIAL, true, null);
        // Uses up the menu check while there is no link. No tick runs on the STARTUP screen below,
        // so it is the focus call that arms the check again.
        Tick();
        states.AppState.WritableGuiState.CurrentScreen = new GuiScreenState(eGuiScreenType.STARTUP, true);
        DeepLinkPluginDesktop.ReadCommandLine(new[] { "--link=invite=AGAIN" });

        monitor.OnFocus(true, requests);
        // On the start screen focus delivers nothing yet; the link waits until the menu is
        // reached.
        Assert.Empty(monitor.Links);

        states.AppState.WritableGuiState.CurrentScreen = new GuiScreenState(eGuiScreenType.INITIAL, true);
        Tick();
        Assert.Equal(new[] { "AGAIN" }, monitor.Links);
    }
}
