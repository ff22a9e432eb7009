/*
 * Checks the work done on each frame's tick: the order of the monitors, one monitor's effect on
 * the GUI, and what a failure does to the frame. The last two tests launch the app through AppRun,
 * step its host, and read the requests or the log it gathered, clearing them first so that only
 * the steps under test are seen.
 */
using ZephParty.Core.App;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Tests.Core.App;

public sealed class TickMonitorTests
{
    [Fact]
    public void TheNineMonitorsStandInTheirFixedOrder()
    {
        var names = new TickMonitorManager().Monitors.Select(zM => zM.GetType().Name);
        // These are exact class names, spelling included, so renaming or moving a monitor must be
        // matched here.
        Assert.Equal(new[]
        {
            "PartyGameSetupStageTickMonitor", "PartyActivityTickMontior", "PartyGamePlayerColorOverlayVisibilityMonitor",
            "PartyQuestionActivityTickMonitor", "PartyGameStartStageTickMonitor", "PassPlayGameTickMonitor",
            "TutorialHintsOverlayVisibilityMonitor", "IntroSlidesOverlayHintTickMonitor", "PrivacyPermissionTickMonitor",
        }, names);
    }

    [Fact]
    public void AnOpenPlayerColourOverlayIsClosedByTheNextTick()
    {
        using var run = new AppRun();
        run.Host.Step();
        run.Hub.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.PARTY_GAME_PLAYER_COLOR, null));
        var overlays = run.State.AppState.GuiState.OverlayStateContainer;
        Assert.True(overlays.IsOverlayOpen(eGuiOverlayType.PARTY_GAME_PLAYER_COLOR));
        run.Requests.Clear();

        run.Host.Step();

        var close = Assert.Single(run.Requests.OfType<GuiCloseOverlayRequest>());
        Assert.Equal(eGuiOverlayType.PARTY_GAME_PLAYER_COLOR, close.OverlayType);
        // A second step shows that the close is sent once, not on each tick after the overlay has
        // gone.
        run.Requests.Clear();
        run.Host.Step();
        Assert.Empty(run.Requests.OfType<GuiCloseOverlayRequest>());
    }

    [Fact]
    public void AFailureOnTheTickRoadEndsThatFrameOnlyAndTheNextFrameStartsAgain()
    {
        using var run = new AppRun();
        run.Host.Step();
        int failures = 0;
        run.Hub.OnRequestRegistered.RegisterListener(zR =>
        {
            // The type test comes first, so only battery timer requests are counted, and only the
            // first of them throws.
            if (zR is ZephParty.Debug.Overlays.UpdateBatteryTimerRequest && failures++ == 0) throw new InvalidOperationException("tick road failed");
        });
        run.Log.Clear();

        // Both frames run in one call, so an exception that escaped the first would fail the test
        // before the log is compared.
        run.Host.Step(2);

        // The first frame stops after the battery timer: no tick event is reported; the second runs whole.
        Assert.Equal(new[]
        {
            "R:CameraTickRequest", "R:UpdateBatteryTimerRequest",
            "R:CameraTickRequest", "R:UpdateBatteryTimerRequest", "E:TickUpdateEventArgs",
        }, run.Log);
    }
}
