/*
 * Checks how the connection status reported by the console opens and closes the status overlay,
 * and how that status is stored. The tests go through Rig, which runs a game, sends status events
 * to the hub and collects the overlay events raised in answer. The stored status changes with the
 * report itself, while the overlay follows on a later frame. For that reason the tests run at
 * least one frame between a change and their check of the overlay.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party;
using ZephParty.Party.Overlays;
using ZephParty.Party.Requests;
using ZephParty.Shell.Options;
using ZephParty.Tests.Party.Activities;

namespace ZephParty.Tests.Party.Monitors;

public sealed class ConnectionStatusOverlayTests
{
    private sealed class Rig : IDisposable
    {
        public readonly ActivityRun Run = new();
        public readonly List<PartyGameManageConnectionOverlayEvent> Events = new();

        public Rig()
        {
            // Listens before the first frame is run, so overlay events from the start of the test
            // onwards are caught.
            Run.Flow.App.Hub.OnEventRegistered.RegisterListener(zE =>
            {
                if (zE is PartyGameManageConnectionOverlayEvent m) Events.Add(m);
            });
            Run.Frame(0.1f);
        }

        /// <summary>
        /// Needed before Report can have an effect, because a report outside a session is dropped.
        /// </summary>
        public void Session() => Run.Flow.SessionMessage(40);

        public void Report(ePartyGameConnectionStatus zStatus) => Run.Flow.App.Hub.HandleReceivedEvent(new PartyGameChangeConnectionStatusEvent(zStatus));

        public bool StatusOverlayOpen => Run.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS);

        /// <summary>
        /// Sets the mode after the open request, so that zMode replaces whatever mode the opening
        /// configuration gave.
        /// </summary>
        public void OpenOptions(OptionsOverlayState.eMode zMode)
        {
            Run.Send(new GuiOpenOverlayRequest(eGuiOverlayType.OPTIONS, OptionsOverlayInitialConfiguration.VanillaIn));
            SetOptionsMode(zMode);
        }

        /// <summary>
        /// Writes the mode straight into the overlay's state without a request, so a test can
        /// switch modes between two frames.
        /// </summary>
        public void SetOptionsMode(OptionsOverlayState.eMode zMode)
            => ((IWritableOptionsOverlayState)Run.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.OPTIONS)!).Mode = zMode;

        public void Dispose() => Run.Dispose();
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(OptionsOverlayState.eMode.TOP_BAR_ONLY, true)]
    [InlineData(OptionsOverlayState.eMode.FULL_SCREEN, false)]
    public void ABadLinkOpensTheStatusOverlayUnlessAFullScreenOptionsMenuCoversIt(OptionsOverlayState.eMode? zOptions, bool zOpen)
    {
        using var rig = new Rig();
        rig.Session();
        // A null mode leaves the options menu unopened.
        if (zOptions != null) rig.OpenOptions(zOptions.Value);

        rig.Report(ePartyGameConnectionStatus.BAD);
        rig.Run.Frames(3, 0.1f);

        Assert.Equal(zOpen, rig.StatusOverlayOpen);
        // Three frames pass, yet one event is expected: an overlay that is already open must not
        // be announced as opening again.
        Assert.Equal(zOpen ? 1 : 0, rig.Events.Count);
    }

    [Fact]
    public void GoingFullScreenClosesTheOverlayAndBackToTheTopBarOpensItAgain()
    {
        using var rig = new Rig();
        rig.Session();
        rig.OpenOptions(OptionsOverlayState.eMode.TOP_BAR_ONLY);
        rig.Report(ePartyGameConnectionStatus.BAD);
        rig.Run.Frame(0.1f);
        Assert.True(rig.StatusOverlayOpen);

        rig.SetOptionsMode(OptionsOverlayState.eMode.FULL_SCREEN);
        rig.Run.Frames(2, 0.1f);
        Assert.False(rig.StatusOverlayOpen);

        rig.SetOptionsMode(OptionsOverlayState.eMode.TOP_BAR_ONLY);
        rig.Run.Frames(2, 0.1f);
        Assert.True(rig.StatusOverlayOpen);
        // One event for each change, in order: opened, closed by the full-screen menu, reopened.
        // The closing event still carries BAD because the link itself has not recovered.
        Assert.Equal("True/BAD False/BAD True/BAD", string.Join(" ", rig.Events.Select(zE => zE.Open + "/" + zE.Status)));
    }

    [Fact]
    public void TheSessionEndingClosesTheOverlayOnTheNextFrameWithStatusNone()
    {
        using var rig = new Rig();
        rig.Session();
        rig.Report(ePartyGameConnectionStatus.BAD);
        rig.Run.Frame(0.1f);
        Assert.True(rig.StatusOverlayOpen);
        // Drops the opening event, so that Assert.Single below sees just the close.
        rig.Events.Clear();

        rig.Run.Send(new GUIDebugServerSetupMenuRequest());
        rig.Run.Frames(2, 0.1f);

        var close = Assert.Single(rig.Events);
        // The status goes with the session, so the close carries NONE and not the BAD that opened
        // the overlay.
        Assert.Equal((false, ePartyGameConnectionStatus.NONE), (close.Open, close.Status));
        Assert.False(rig.StatusOverlayOpen);
    }

    [Fact]
    public void AStatusOverlayOpenedByOtherMeansOnAGoodLinkIsClosedOnTheNextFrame()
    {
        using var rig = new Rig();
        rig.Session();
        rig.Report(ePartyGameConnectionStatus.GOOD);
        // Opens the overlay although the link is good, a mismatch that the next frame must resolve
        // by closing it.
        rig.Run.Send(new GuiOpenOverlayRequest(eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS, null));

        rig.Run.Frame(0.1f);

        Assert.False(rig.StatusOverlayOpen);
        Assert.Equal((false, ePartyGameConnectionStatus.GOOD), (rig.Events.Single().Open, rig.Events.Single().Status));
    }

    [Fact]
    public void OnlyAChangeOfStatusIsRecorded()
    {
        using var rig = new Rig();
        rig.Session();
        rig.Run.Requests.Clear();

        foreach (var status in new[] { ePartyGameConnectionStatus.BAD, ePartyGameConnectionStatus.BAD, ePartyGameConnectionStatus.BAD,
                     ePartyGameConnectionStatus.GOOD, ePartyGameConnectionStatus.GOOD })
            rig.Report(status);

        // Five reports give two requests, because a status equal to the stored one is ignored.
        Assert.Equal(new[] { ePartyGameConnectionStatus.BAD, ePartyGameConnectionStatus.GOOD },
            rig.Run.Of<PartyGameSetConnectionStatusRequest>().Select(zR => zR.Status));
        Assert.Equal(ePartyGameConnectionStatus.GOOD, PartyStateObtainer.ObtainSessionState(true)!.ConnectionState.Status);
    }

    [Fact]
    public void ABadReportOutsideASessionIsDroppedAndALaterSessionStartsWithNone()
    {
        using var rig = new Rig();
        rig.Run.Requests.Clear();

        rig.Report(ePartyGameConnectionStatus.BAD);
        rig.Run.Frame(0.1f);
        rig.Session();
        rig.Run.Frames(2, 0.1f);

        // The early report is not kept for the session that follows: no request is recorded, and
        // the overlay stays shut.
        Assert.Empty(rig.Run.Of<PartyGameSetConnectionStatusRequest>());
        Assert.Equal(ePartyGameConnectionStatus.NONE, PartyStateObtainer.ObtainSessionState(true)!.ConnectionState.Status);
        Assert.False(rig.StatusOverlayOpen);
        Assert.Empty(rig.Events);
    }
}
