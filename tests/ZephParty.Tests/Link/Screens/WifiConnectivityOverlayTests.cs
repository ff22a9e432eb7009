/*
 * Checks when the Wi-Fi watch notices a changed network name and what note it shows. Rig launches
 * a headless app and replaces the worker's name source, so a test changes the network by setting
 * one field and then advances the host's time. The worker takes the first name it reads as a
 * reference, later compares against it, and opens an overlay when the name differs. The timing
 * limits are slightly wider than the nominal two and three seconds because time moves in steps.
 */
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Link.Screens;
using ZephParty.PassPlay;
using ZephParty.Tests.Core.App;
using ZephParty.Tests.Shell;

namespace ZephParty.Tests.Link.Screens;

/// <summary>The Wi-Fi watch on the headless host, with the network name under the test's control.</summary>
public sealed class WifiConnectivityOverlayTests
{
    /// <summary>
    /// Owns the app for one test and disposes it. Run is set by its field initialiser, so the world
    /// exists when the constructor looks for the worker.
    /// </summary>
    private sealed class Rig : IDisposable
    {
        public readonly AppRun Run = ShellRun.Launched();
        public string? Network = "Kitchen";
        public readonly WifiConnectivityWorker Worker;

        public Rig()
        {
            Worker = Run.World.FindFirst<WifiConnectivityWorker>()!;
            // The delegate reads the field at each call, so assigning Network later changes what
            // the worker sees at its next look.
            Worker.ssidSource = () => Network;
        }

        /// <summary>
        /// Null when the overlay has no state, which the tests use as the sign that no note was
        /// shown.
        /// </summary>
        public WifiConnectivityOverlayState? Overlay
            => Run.State.AppState.GuiState.OverlayStateContainer.GetOverlayState(eGuiOverlayType.WIFI_CONNECTIVITY) as WifiConnectivityOverlayState;

        public bool Open => Run.State.AppState.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.WIFI_CONNECTIVITY);

        public void Dispose() => Run.Dispose();
    }

    /// <summary>
    /// Null means no connection, while an empty name means connected to a network whose name is not
    /// known. Both end up as an empty SSID, so the status is what tells them apart.
    /// </summary>
    [Theory]
    [InlineData("Attic", eWifiConnectivityOverlayStatus.WIFI_SSID, "Connected to Attic")]
    [InlineData(null, eWifiConnectivityOverlayStatus.DISCONNECTED, "No Wi-Fi connection")]
    [InlineData("", eWifiConnectivityOverlayStatus.WIFI_MISC, "Connected to a Wi-Fi network")]
    public void ANetworkChangeShowsTheNoteWithinTwoSecondsForThreeSeconds(string? zNew, eWifiConnectivityOverlayStatus zStatus, string zText)
    {
        using var rig = new Rig();
        // The network the app starts on is taken as the reference 2 s in, without a note.
        rig.Run.Host.Advance(1.9f);
        Assert.False(rig.Worker.Initialised);
        rig.Run.Host.Advance(0.3f);
        Assert.True(rig.Worker.Initialised);
        Assert.Equal("Kitchen", rig.Worker.PreviousSSID);
        rig.Run.Host.Advance(1f);
        Assert.Null(rig.Overlay);

        rig.Network = zNew;
        // Advances in small steps to measure the delay; the limit of 3 s ends the loop if no note
        // ever comes.
        float waited = 0f;
        while (rig.Overlay == null && waited < 3f)
        {
            rig.Run.Host.Advance(0.05f);
            waited += 0.05f;
        }
        // The lower bound fails if the note was already there before any time had passed.
        Assert.InRange(waited, 0.01f, 2.15f);
        var overlay = rig.Overlay;
        Assert.NotNull(overlay);
        Assert.Equal(zStatus, overlay!.Status);
        Assert.Equal(zNew ?? "", overlay.SSID);
        rig.Run.Host.Advance(0.1f);
        var label = rig.Run.World.FindFirst<WifiConnectivityOverlayView>()!.label!.SceneObject.GetComponent<Label>()!;
        Assert.Equal(zText, label.Text);

        // Starts at 0.1 because that much time was already spent before the label was read.
        float open = 0.1f;
        while (rig.Open && open < 5f)
        {
            rig.Run.Host.Advance(0.05f);
            open += 0.05f;
        }
        Assert.InRange(open, 2.9f, 3.2f);
    }

    [Fact]
    public void NoNameIsComparedWhileTheNoteIsOpenAndTheNextComparisonComesTwoSecondsLater()
    {
        using var rig = new Rig();
        rig.Run.Host.Advance(3f);
        rig.Network = "Attic";
        rig.Run.Host.Advance(2.1f);
        Assert.Equal("Attic", rig.Overlay!.SSID);
        // A change while the note is open is not looked at yet.
        rig.Network = "Cellar";
        // Longer than the two-second interval, so an unchanged reference shows that comparing is
        // paused while the note is open.
        rig.Run.Host.Advance(2.5f);
        Assert.Equal("Attic", rig.Worker.PreviousSSID);
        rig.Run.Host.Advance(0.7f);
        Assert.False(rig.Open);
        // The note has closed, but the interval starts afresh from there, so the new name is still
        // not taken.
        Assert.Equal("Attic", rig.Worker.PreviousSSID);
        rig.Run.Host.Advance(2.2f);
        Assert.Equal("Cellar", rig.Worker.PreviousSSID);
        Assert.Equal("Cellar", rig.Overlay!.SSID);
    }

    [Fact]
    public void DuringPassAndPlayAwayFromTheMenuAChangeIsTakenSilentlyAndNeverShownLater()
    {
        using var rig = new Rig();
        rig.Run.Host.Advance(3f);
        // Both conditions are set up: a screen other than the menu and a running pass-and-play
        // session.
        ShellRun.ChangeScreen(rig.Run, eGuiScreenType.LEGAL_INFO);
        ((IWritablePassPlaySessionStateContainer)rig.Run.State.AppState.PassPlay).Session = new PassPlaySessionState();
        rig.Network = "Attic";
        rig.Run.Host.Advance(2.5f);
        Assert.Null(rig.Overlay);
        // The reference moves on even though no note is shown. That is why nothing is left to
        // report once the session ends.
        Assert.Equal("Attic", rig.Worker.PreviousSSID);

        ((IWritablePassPlaySessionStateContainer)rig.Run.State.AppState.PassPlay).Session = null;
        // Long enough for more than one further comparison, so a merely delayed note would show
        // up.
        rig.Run.Host.Advance(4.5f);
        Assert.Null(rig.Overlay);
    }
}
