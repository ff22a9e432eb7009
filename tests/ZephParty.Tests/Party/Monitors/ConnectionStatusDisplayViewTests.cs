/*
 * Checks the bad-connection display at two levels: the view alone, with its looping pulse, and the
 * overlay view that the running game creates. Both tests start a session, feed connection status
 * events into the hub and advance frames. The first builds its own display and must refresh it by
 * hand, while the second relies on the game's frames to open the overlay and update its view.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Gui.Looks;
using ZephParty.Party;
using ZephParty.Party.Overlays;
using ZephParty.Tests.Party.Activities;

namespace ZephParty.Tests.Party.Monitors;

public sealed class ConnectionStatusDisplayViewTests
{
    [Fact]
    public void ThePulseLoopsWhileTheLinkIsBadStopsOnRecoveryAndKeepsItsStatusWithoutASession()
    {
        using var run = new ActivityRun();
        // A copy outside the overlay container, refreshed here once a frame.
        var holder = new SceneObject("holder", run.Flow.App.World);
        var display = PartyOverlayViewsBuilder.BuildConnectionStatus(holder, ShellLayout.Current()).displayView.mobile!;
        var pulse = display.badConnectionSeq!;
        void Frame()
        {
            // The game advances first, so the refresh sees the status and session state of this
            // frame.
            run.Frame(0.1f);
            display.RefreshView();
        }
        void Report(ePartyGameConnectionStatus zStatus) => run.Flow.App.Hub.HandleReceivedEvent(new PartyGameChangeConnectionStatusEvent(zStatus));

        run.Flow.SessionMessage(40);
        Report(ePartyGameConnectionStatus.BAD);
        int passesEnded = 0;
        for (int i = 0; i < 60; i++)
        {
            Frame();
            // A pass that ends in a frame begins again in the next.
            if (pulse.HasFinished) passesEnded++;
            else Assert.True(pulse.IsRunning, "the pulse stopped at frame " + i);
        }
        // Sixty frames of 0.1 s cover 6 s, in which two or three passes of the sequence should
        // end.
        Assert.InRange(passesEnded, 2, 3);
        Assert.Equal(ePartyGameConnectionStatus.BAD, display.CurrentStatus);

        Report(ePartyGameConnectionStatus.GOOD);
        Frame();
        Assert.False(pulse.IsRunning);
        // Minus one means that no step is current, so the sequence was reset and not merely halted
        // part way. The further frame checks that refreshing on a good link does not start it
        // again.
        Assert.Equal(-1, pulse.CurrentStepIndex);
        Frame();
        Assert.False(pulse.IsRunning);

        // Leaves the session, after which a refresh must keep the last status, GOOD, instead of
        // falling back to NONE.
        run.Send(new GUIDebugServerSetupMenuRequest());
        Frame();
        Assert.Equal(ePartyGameConnectionStatus.GOOD, display.CurrentStatus);
    }

    [Fact]
    public void TheMasterSceneHasTheStatusOverlayViewAndShowsItWhileTheLinkIsBad()
    {
        using var run = new ActivityRun();
        run.Flow.SessionMessage(40);
        run.Flow.App.Hub.HandleReceivedEvent(new PartyGameChangeConnectionStatusEvent(ePartyGameConnectionStatus.BAD));

        run.Frames(3, 0.1f);

        // Built the first time the overlay shows.
        var view = run.Flow.App.World.FindFirst<PartyGameConnectionStatusOverlayView>(true);
        Assert.NotNull(view);
        Assert.True(run.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS));
        Assert.True(view!.SceneObject.ActiveInHierarchy);
        Assert.Equal(ePartyGameConnectionStatus.BAD, view.displayView.mobile!.CurrentStatus);
    }
}
