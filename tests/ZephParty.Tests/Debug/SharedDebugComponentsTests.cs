/*
 * Covers small debug helpers that share little beyond being driven through static members or scene
 * components. The warning panel and the plugin blocker follow one pattern: a caller writes static
 * fields, and the component picks them up on the next host step, copies them into its widgets, and
 * clears them once hidden. Since those fields outlive a test, each test sets the ones it depends
 * on first.
 */
using ZephParty.Core.Localisation;
using ZephParty.Debug;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Debug;

public sealed class SharedDebugComponentsTests : HeadlessWorldTest
{

    [Fact]
    public void TheShareLockStaysOnAndItsButtonHidden()
    {
        // Opened first, so the test proves that EnsureLocked closes the lock again and not merely
        // that it starts closed.
        DebugSocialShareLockdown.IsAllowedToShareImages = true;
        DebugSocialShareLockdown.EnsureLocked();
        Assert.False(DebugSocialShareLockdown.IsAllowedToShareImages);
        Assert.False(DebugSocialShareLockdown.ShowUnlockButton());
        Assert.Equal("\u2605 SHARE LOCK PERMANENTLY ON", DebugSocialShareLockdown.DetermineLockButtonLabel());
    }

    [Fact]
    public void TheWarningPanelShowsCloseForAnEmptyButtonAndClearsItsTextsWhileHidden()
    {
        var warning = new SceneObject("Warning", world).AddComponent<DebugFullScreenWarning>();
        warning.blocker = new SceneObject("Blocker", world);
        warning.titleLabel = new SceneObject("Title", world).AddComponent<Label>();
        warning.buttonLabel = new SceneObject("Button", world).AddComponent<Label>();
        DebugFullScreenWarning.Showing = true;
        // A null title shows as empty text, and an empty button label falls back to "CLOSE".
        DebugFullScreenWarning.Title = null;
        DebugFullScreenWarning.ButtonLabel = "";
        host.Step();
        Assert.True(warning.blocker.ActiveSelf);
        Assert.Equal("CLOSE", warning.buttonLabel.Text);
        Assert.Equal("", warning.titleLabel.Text);
        DebugFullScreenWarning.Showing = false;
        // Text written while the panel is hidden is wiped by the next step, so a caller has to
        // have Showing on for its text to survive.
        DebugFullScreenWarning.Title = "late";
        host.Step();
        Assert.False(warning.blocker.ActiveSelf);
        Assert.Equal("", DebugFullScreenWarning.Title);
    }

    [Fact]
    public void DebugOnlyObjectsAreHiddenAgainWhenAFeatureShowsThem()
    {
        var obj = new SceneObject("DebugThing", world);
        // Adding the component hides the object at once. The later SetActive(true) is undone
        // within the call, as no host step runs in between.
        obj.AddComponent<DebugOnlyVisuals>();
        Assert.False(obj.ActiveSelf);
        obj.SetActive(true);
        Assert.False(obj.ActiveSelf);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(22, true)]
    [InlineData(72, true)]
    [InlineData(95, true)]
    [InlineData(91, false)]
    [InlineData(71, false)]
    public void OnlyTheDebugLocalesAreMissingFromTheServer(int zLocale, bool zExpected)
        => Assert.Equal(zExpected, ServerLocalisationDatabase.IsLocaleExpectedToExistInServer((LocaleCode)zLocale));

    [Fact]
    public void MarkersAreNamedByIndexAndCommandLinesSplitAtEverySpace()
    {
        var marker = new SceneObject("M", world).AddComponent<DebugLandmarkMarker>();
        marker.Initialise(0);
        Assert.Equal("Marker_0", marker.SceneObject.Name);
        // The text is set before the component is enabled, and the static lookups are used after
        // that. The two spaces in "one  two" give an empty middle entry, so runs of spaces are not
        // merged.
        var line = new SceneObject("Cmd", world).AddComponent<DebugCommandLineSingleton>();
        line.commandLine = "one  two";
        line.Enabled = true;
        Assert.True(DebugCommandLineSingleton.Exists());
        Assert.Equal(new[] { "one", "", "two" }, DebugCommandLineSingleton.GetCommandLines());
    }

    [Fact]
    public void ThePluginBlockerShowsUntilItsTimeThenClears()
    {
        var component = new SceneObject("Blocker", world).AddComponent<DebugPluginScreenBlocker>();
        component.blocker = new SceneObject("Cover", world);
        component.captionLabel = new SceneObject("Caption", world).AddComponent<Label>();
        component.imageDisplay = new SceneObject("Image", world).AddComponent<TextureWidget>();
        // The width of 400 is kept and the height follows the image's shape: 200 by 100 gives 400
        // * 100 / 200 = 200, replacing the 10.
        component.imageDisplay.SetDimensions(400, 10);
        // An absolute world time, not a duration. Advancing by 3.1 passes the 3 second limit,
        // after which the cover hides and the caption and image are released.
        DebugPluginScreenBlocker.ShowUntilTime = world.Time.Time + 3f;
        DebugPluginScreenBlocker.Caption = "We played!";
        DebugPluginScreenBlocker.Image = new ZephParty.Engine.Media.Texture2D(200, 100);
        host.Step();
        Assert.True(component.blocker.ActiveSelf);
        Assert.Equal("We played!", component.captionLabel.Text);
        Assert.Equal(200, component.imageDisplay.Height);
        host.Advance(3.1f);
        Assert.False(component.blocker.ActiveSelf);
        Assert.Equal("", DebugPluginScreenBlocker.Caption);
        Assert.Null(DebugPluginScreenBlocker.Image);
    }
}
