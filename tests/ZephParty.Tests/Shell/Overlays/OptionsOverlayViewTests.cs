/*
 * Exercises the cog menu at two levels. One test runs the whole shell, sends button events through
 * its hub and reads the results back from the view and the app state; it must let the host advance
 * between an event and its checks. The other two build just the overlay in a headless world and
 * measure geometry: raycast depths, to learn which control a touch reaches, and local positions,
 * to learn how the button stack closes up. Each test shuts its world down at its end, through the
 * using declaration or a finally block.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Shell;
using E = ZephParty.Shell.Options.OptionsOverlayButtonClickedEventArgs.eType;
using ZephParty.Shell.Options;
using ZephParty.Gui.Looks;

namespace ZephParty.Tests.Shell.Overlays;

/// <summary>The cog menu as the app builds it, on the main menu outside any game.</summary>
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
        // Opening slides the panel in over time, so a frame or two would not do; the transition
        // check further down relies on half a second being enough.
        run.Host.Advance(0.5f);
        var full = view.fullView;
        Assert.True(view.IsBlockingInteractionBelow);
        // Comparing one tuple makes a failure show the seven flags together. The order is mute,
        // leave, connection help, intro, legal info, privacy, then the list that holds the
        // navigation buttons; leave and privacy are the two expected to be hidden here.
        Assert.Equal((true, false, true, true, true, false, true),
            (full.muteButtonOwner!.ActiveSelf, full.leaveButtonOwner!.ActiveSelf, full.connectionHelpButtonOwner!.ActiveSelf,
                full.viewIntroButtonOwner!.ActiveSelf, full.legalInfoButtonOwner!.ActiveSelf, full.privacyButtonOwner!.ActiveSelf, full.navigationList!.ActiveSelf));
        // Outside a party game there is no connection indicator.
        Assert.False(full.connectionView!.SceneObject.ActiveSelf);
        // The toggle reads as "sound on", the inverse of the Muted flag: it is true while nothing
        // is muted and turns false after the first MUTE_AUDIO.
        Assert.True(full.muteButton!.IsToggled);
        Assert.False(view.slidingView!.IsTransitioning);

        run.Hub.HandleReceivedEvent(new OptionsOverlayButtonClickedEventArgs(E.MUTE_AUDIO));
        run.Host.Step(2);
        Assert.True(run.State.AppState.SoundState.Muted);
        Assert.False(full.muteButton.IsToggled);
        run.Hub.HandleReceivedEvent(new OptionsOverlayButtonClickedEventArgs(E.MUTE_AUDIO));
        run.Host.Step(2);
        Assert.True(full.muteButton.IsToggled);

        // The event that opened the panel also closes it, so what it does depends on the state the
        // panel is in when it arrives.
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
            // Single throws unless exactly one button under the full view is called "Blocker", so
            // renaming or duplicating that object breaks this test before any depth is compared.
            var blocker = view.fullView!.SceneObject.GetComponentsInChildren<ZephParty.Gui.Widgets.GuiSimpleButtonView>()
                .Single(zB => zB.SceneObject.Name == "Blocker").SceneObject;
            // The object with the greater depth takes the touch. The order wanted is tap-away
            // area, then panel background, then buttons, so a touch that misses a button stops at
            // the background instead of closing the panel.
            long away = GuiCamera.RaycastDepthOf(tapAway), background = GuiCamera.RaycastDepthOf(blocker);
            Assert.True(background > away);
            foreach (var button in new[] { relayer.sharedInputs.soundMuteButton!, relayer.sharedInputs.legalInfoButton!, relayer.sharedInputs.disconnectButton!, relayer.mobileInputs!.cogButton! })
                Assert.True(GuiCamera.RaycastDepthOf(button.SceneObject) > background, button.SceneObject.Name);
        }
        finally { host.World.Quit(); }
    }
    // Which of the navigation buttons show depends on the screen; those below them move up, leaving no gap.
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, false, true)]
    public void TheButtonsBelowTheNavigationCloseUpOverItsHiddenButtons(bool zHelp, bool zIntro, bool zLegal)
    {
        var host = new HeadlessHost();
        try
        {
            var full = OverlayViewsBuilder.BuildOptions(new SceneObject("overlays", host.World), new ShellLayout(3641f)).fullView!;
            full.SceneObject.SetActive(true);
            full.connectionHelpButtonOwner!.SetActive(zHelp);
            full.viewIntroButtonOwner!.SetActive(zIntro);
            full.legalInfoButtonOwner!.SetActive(zLegal);
            // The stack needs frames to lay itself out after the owners are switched on or off;
            // positions read before that would be the old ones.
            host.Step(2);
            var navigation = full.navigationList!;
            var list = navigation.Parent!;
            var stack = list.GetComponent<VerticalStackLook>()!;
            // The distance between two neighbours in the stack: the height of the mute entry plus
            // the gap.
            float step = stack.entries.Single(zE => zE.Entry == full.muteButtonOwner).Height + stack.gap;
            // Y grows upwards, so the minimum is the lowest visible button. The buttons' positions
            // are relative to the navigation list, whose own offset is added to bring them into
            // the space the mute button is measured in. In the row (true, false, false) just the
            // help button counts, and mute must lie one step below it.
            var lowest = new[] { (zHelp, full.connectionHelpButtonOwner), (zIntro, full.viewIntroButtonOwner), (zLegal, full.legalInfoButtonOwner) }
                .Where(zB => zB.Item1).Select(zB => navigation.Transform.LocalPosition.Y + zB.Item2.Transform.LocalPosition.Y).Min();
            Assert.Equal(lowest - step, full.muteButtonOwner!.Transform.LocalPosition.Y, 0.01f);
        }
        finally { host.World.Quit(); }
    }
}
