/*
 * Runs the app twice on one data folder to check that the intro slides appear on the first launch
 * only. The first run clicks through to the last slide, waits for the show to end and expects the
 * main menu with the seen flag set. The second run starts only after the first is disposed, and
 * can know of the intro only through what was kept in the folder.
 */
using ZephParty.Gui.Framework;
using ZephParty.Shell.IntroSlides;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Shell.Overlays;

/// <summary>The whole app on the headless host: the slides of a first run, their end and the next launch.</summary>
public sealed class IntroSlidesFirstRunTests
{
    [Fact]
    public void AFirstRunShowsTheSlidesUntilTheLeadOutThenTheMainMenuAndNeverAgain()
    {
        var folder = AppRun.NewDataFolder();
        try
        {
            using (var run = new AppRun(folder))
            {
                run.Host.Advance(2.2f);
                Assert.Equal(eGuiScreenType.STARTUP, ShellRun.Screen(run));
                var slides = Assert.IsType<IntroSlidesOverlayState>(ShellRun.Overlays(run).GetOverlayState(eGuiOverlayType.INTRO_SLIDES));
                Assert.True(slides.HandHintActivated);
                var scroll = run.World.FindFirst<IntroSlidesOverlayScrollView>()!;
                // The last slide is the lead-out, so its index is also the number of NEXT clicks
                // needed from slide 0.
                int last = scroll.helper!.Slides.Count - 1;
                Assert.True(last >= 3);
                for (int i = 0; i < last; i++)
                {
                    run.Hub.HandleReceivedEvent(new IntroSlidesOverlayButtonClickedEventArgs(IntroSlidesOverlayButtonClickedEventArgs.eType.NEXT));
                    run.Host.Advance(0.5f);
                }
                Assert.Equal(last, slides.CurrentSlideIndex);
                // The end countdown starts on the lead-out slide; the extra 1.5 seconds leave room
                // for the slides' outro and the change to the start screen.
                run.Host.Advance(scroll.endDelay + 1.5f);
                Assert.False(ShellRun.Overlays(run).DoesOverlayStateExist(eGuiOverlayType.INTRO_SLIDES));
                Assert.True(run.State.AppTelemetryState.HaveSeenIntro);
                Assert.Equal(eGuiScreenType.INITIAL, ShellRun.Screen(run));
                Assert.True(ShellRun.Overlays(run).IsOverlayOpen(eGuiOverlayType.OPTIONS));
            }
            using var again = new AppRun(folder);
            again.Host.Advance(1f);
            Assert.False(ShellRun.Overlays(again).DoesOverlayStateExist(eGuiOverlayType.INTRO_SLIDES));
            Assert.Equal(eGuiScreenType.INITIAL, ShellRun.Screen(again));
        }
        finally { AppRun.DeleteFolder(folder); }
    }
}
