using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Scenes;
using ZephParty.Shell;
using ZephParty.Tests.Shell;
using E = ZephParty.Shell.OptionsOverlayButtonClickedEventArgs.eType;

namespace ZephParty.Tests.Shell.Overlays;

/// <summary>The cog menu as the app builds it, on the main menu outside any game.</summary>
[Collection("Engine")]
public sealed class OptionsOverlayViewTests
{
    [Fact]
    public void OnTheMainMenuThePanelShowsItsButtonsBlocksTheScreenAndMuteFlipsItsToggle()
    {
        using var run = ShellRun.AtMainMenu();
        var view = run.World.FindFirst<OptionsOverlayView>()!;
        Assert.False(view.IsBlockingInteractionBelow);
        Assert.False(view.fullView!.SceneObject.ActiveSelf);

        run.Hub.HandleReceivedEvent(new OptionsOverlayButtonClickedEventArgs(E.OPEN_CLOSE));
        run.Host.Advance(0.5f);
        var full = view.fullView;
        Assert.True(view.IsBlockingInteractionBelow);
        Assert.Equal((true, false, true, true, true, false, true),
            (full.muteButtonOwner!.ActiveSelf, full.leaveButtonOwner!.ActiveSelf, full.connectionHelpButtonOwner!.ActiveSelf,
                full.viewIntroButtonOwner!.ActiveSelf, full.legalInfoButtonOwner!.ActiveSelf, full.privacyButtonOwner!.ActiveSelf, full.navigationList!.ActiveSelf));
        // Outside a party game there is no connection indicator.
        Assert.False(full.connectionView!.SceneObject.ActiveSelf);
        Assert.True(full.muteButton!.IsToggled);
        Assert.False(view.slidingView!.IsTransitioning);

        run.Hub.HandleReceivedEvent(new OptionsOverlayButtonClickedEventArgs(E.MUTE_AUDIO));
        run.Host.Step(2);
        Assert.True(run.State.AppState.SoundState.Muted);
        Assert.False(full.muteButton.IsToggled);
        run.Hub.HandleReceivedEvent(new OptionsOverlayButtonClickedEventArgs(E.MUTE_AUDIO));
        run.Host.Step(2);
        Assert.True(full.muteButton.IsToggled);

        run.Hub.HandleReceivedEvent(new OptionsOverlayButtonClickedEventArgs(E.OPEN_CLOSE));
        run.Host.Advance(0.5f);
        Assert.False(view.IsBlockingInteractionBelow);
        Assert.False(full.SceneObject.ActiveSelf);
        Assert.Equal(eGuiScreenType.INITIAL, ShellRun.Screen(run));
    }

    [Fact]
    public void TouchesOnThePanelReachItsButtonsOrItsBackgroundNeverTheTapAwayArea()
    {
        var host = new HeadlessHost();
        try
        {
            var view = OverlayViewsBuilder.BuildOptions(new SceneObject("overlays", host.World), new ShellLayout(3641f));
            var relayer = view.SceneObject.GetComponentInChildren<OptionsOverlayUserInputRelayer>()!;
            var tapAway = relayer.sharedInputs!.tapAwayButton!.SceneObject;
            var blocker = view.fullView!.SceneObject.GetComponentsInChildren<ZephParty.Gui.Widgets.GuiSimpleButtonView>()
                .Single(b => b.SceneObject.Name == "Blocker").SceneObject;
            long away = GuiCamera.RaycastDepthOf(tapAway), background = GuiCamera.RaycastDepthOf(blocker);
            Assert.True(background > away);
            foreach (var button in new[] { relayer.sharedInputs.soundMuteButton!, relayer.sharedInputs.legalInfoButton!, relayer.sharedInputs.disconnectButton!, relayer.mobileInputs!.cogButton! })
                Assert.True(GuiCamera.RaycastDepthOf(button.SceneObject) > background, button.SceneObject.Name);
        }
        finally { host.World.Quit(); }
    }
}
