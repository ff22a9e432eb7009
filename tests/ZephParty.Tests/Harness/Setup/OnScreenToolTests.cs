/*
 * Checks how the on-screen tool formats the time left and that its buttons have no effect outside
 * an in-app game. The second test runs the app as far as the debug server setup screen.
 */
using ZephParty.Harness.Standalone;
using ZephParty.Shell.MainMenu;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Harness.Setup;

public class OnScreenToolTests
{
    /// <summary>
    /// The whole part is padded to two digits with the minus sign kept outside the padding, and it
    /// grows when needed, as 125.0 shows.
    /// </summary>
    [Theory]
    [InlineData(3.84f, "03.8")]
    [InlineData(0f, "00.0")]
    [InlineData(-1.2f, "-01.2")]
    [InlineData(12.34f, "12.3")]
    [InlineData(125.0f, "125.0")]
    public void TheTimeLeftShowsTwoDigitsAndOneDecimal(float zSeconds, string zText)
        => Assert.Equal(zText, StandaloneOnScreenTool.FormatDuration(zSeconds));

    [Fact]
    public void OutsideAnInAppGameTheToolIsHiddenAndItsButtonsDoNothing()
    {
        // Both flags are static, so their values are saved here and restored at the end to keep
        // other tests unaffected.
        bool oldShowing = StandaloneOnScreenTool.Showing, oldMinimised = StandaloneOnScreenTool.Minimised;
        try
        {
            using var run = AppRun.WithIntroSeen();
            run.Host.Advance(2.0f);
            run.Hub.HandleReceivedEvent(new MainMenuScreenInputEvent(MainMenuScreenInputEvent.eType.GO_TO_DEBUG_SERVER_SETUP));
            StandaloneOnScreenTool.OpenOnScreenTool();
            // Starting minimised makes the open button testable: had the click worked, this flag
            // would have changed.
            StandaloneOnScreenTool.Minimised = true;
            var tool = StandaloneOnScreenTool.Instance!;

            tool.HandleOpenButtonClicked();
            tool.HandlePauseButtonClicked();
            tool.HandleNextButtonClicked();
            run.Host.Step();

            Assert.True(StandaloneOnScreenTool.Minimised);
            Assert.False(tool.visuals!.ActiveSelf);
            Assert.False(tool.powerPlayExtras!.ActiveSelf);
        }
        finally
        {
            StandaloneOnScreenTool.Showing = oldShowing;
            StandaloneOnScreenTool.Minimised = oldMinimised;
        }
    }
}
