/*
 * Drives the start, continue and fact buttons in a running scene and checks the hub requests,
 * screen state and overlay state that follow. Both tests show their screen with zSettle false and
 * then run ten frames, so the view itself must finish its intro before a button is used. The start
 * button is pressed and released by finger id because its result depends on how long it is held,
 * while the others are clicked through ExternalOnClick.
 */
using ZephParty.Gui.Framework;
using ZephParty.Link;
using ZephParty.Party.Overlays;
using ZephParty.Party.Screens;
using ZephParty.Tests.Party.Activities;

namespace ZephParty.Tests.Party.Screens;

/// <summary>The buttons of the views built in code, pressed as a finger would.</summary>
public sealed class ScreenButtonsTests
{
    private const int FINGER = 7;

    [Fact]
    public void AFingerHeldOnTheStartButtonFillsTheRingAndStartsTheGameLettingGoDrainsIt()
    {
        // The view ends its own intro, which lets its buttons take touches.
        using var run = ScreensRun.OnStartScreen(zSettle: false);
        run.Frames(10, 0.05f);
        var button = run.View<PartyContinueScreenUserInputRelayer>().SharedInputs!.startButton!;

        button.ProcessWidgetPress(FINGER);
        run.Frames(8, 0.05f);
        Assert.True(run.ContinueScreen().IsStartButtonBeingHeld);
        Assert.Equal(0.275f, run.ContinueScreen().StartButtonFillProportion, 3);

        button.ProcessWidgetRelease(FINGER);
        Assert.False(run.ContinueScreen().IsStartButtonBeingHeld);
        run.Frames(2, 0.05f);
        // Two frames of 0.05 s take the fill from 0.275 to 0.225, so letting go drains the ring
        // gradually and does not reset it.
        Assert.Equal(0.225f, run.ContinueScreen().StartButtonFillProportion, 3);

        button.ProcessWidgetPress(FINGER);
        // This hold resumes from the partly drained ring and lasts 40 × 0.05 = 2 s. Assert.Single
        // also checks that the request is not repeated while the finger stays down.
        run.Frames(40, 0.05f);
        Assert.Single(run.Of<ConsoleConnectivityActionRequest>(), zA => zA.Type == ConsoleConnectivityActionRequest.eType.START_GAME);
        Assert.Equal(eGuiScreenType.GENERAL_HOLDING, run.Gui.CurrentScreen.ScreenType);
    }

    [Fact]
    public void TheContinueButtonAndTheScrollButtonsRaiseTheirEvents()
    {
        using var run = new ActivityRun().InPartyGame();
        run.Show(eGuiScreenType.PARTY_CONTINUE, PartyContinueScreenInitialConfiguration.ContinueGame, zSettle: false);
        run.Frames(10, 0.05f);
        run.View<PartyContinueScreenUserInputRelayer>().SharedInputs!.continueButton!.ExternalOnClick();
        Assert.Single(run.Of<ConsoleConnectivityActionRequest>(), zA => zA.Type == ConsoleConnectivityActionRequest.eType.CONTINUE);

        PartyGameFactOverlayOpener.OpenFact(run.Flow.App.Hub, 3);
        run.Frames(2, 0.05f);
        var fact = run.View<PartyGameFactOverlayUserInputRelayer>().SharedInputs!;
        fact.openFactButton!.ExternalOnClick();
        var state = (PartyGameFactOverlayState)run.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.PARTY_GAME_FACT)!;
        Assert.Equal(ePartyGameFactMode.OPEN, state.Mode);
        run.Frames(20, 0.05f);
        fact.confirmButton!.ExternalOnClick();
        Assert.False(run.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.PARTY_GAME_FACT));
    }
}
