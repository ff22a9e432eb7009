/*
 * Checks the background shared by the GUI screens: when it shows, which part of its texture it
 * displays and how its data file is read. Build wires a manager, which parses the data and loads
 * textures through a delegate, to a view that draws on a texture widget. SetScreen puts a screen
 * state in a chosen transition phase into the GuiState that the process-wide provider returns, and
 * RefreshView then updates the display. Pan and zoom tests call RefreshView first, because it
 * applies the record's rectangle that they start from. The provider and the device density are
 * shared by the whole process, so Dispose puts both back.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Gui.Background;
using ZephParty.Gui.Framework;
using ZephParty.Tests.Gui.Widgets;

namespace ZephParty.Tests.Gui.Layout;

public sealed class SharedBackgroundTests : IDisposable
{
    /// <summary>
    /// One record whose rectangle starts at 0.2 and is half a texture wide; the pan results below
    /// are worked from these numbers. The rejected texts in DataTexts are made by replacing pieces
    /// of this string, so its exact spacing matters.
    /// </summary>
    private const string DATA = """
        {
          "$type": "BackgroundDataCollection",
          "backgrounds": [
            { "$type": "BackgroundData", "backgroundType": "PROTOTYPE", "texturePathInResources": "bg", "displayHeight": 3000,
              "uvRectWidth": 0.5, "uvRectHeight": 1, "uvRectX": 0.2, "uvRectY": 0 }
          ]
        }
        """;

    private readonly LayoutScene scene = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this and the density hold the values
    /// from before the test replaces them.
    /// </summary>
    private readonly Func<GuiState?>? previousProvider = GuiController.AppGuiStateProvider;
    private readonly GuiState gui = new();
    private readonly float previousDpi = PlatformServices.Device.Dpi;
    /// <summary>
    /// Counts calls to the loader delegate, to show that textures are cached and failures are not
    /// retried.
    /// </summary>
    private int textureLoads;

    public SharedBackgroundTests()
    {
        TouchFrameScene.SetDevice(320f);
        GuiController.AppGuiStateProvider = () => gui;
    }

    public void Dispose()
    {
        // Restored for whichever test runs next in the process; a provider left behind would go on
        // returning this test's GuiState.
        GuiController.AppGuiStateProvider = previousProvider;
        TouchFrameScene.SetDevice(previousDpi);
        scene.Dispose();
    }

    /// <summary>A GUI root and camera over a phone screen, with the background display as wide as the GUI.</summary>
    private (GuiBackgroundView View, BackgroundManager Manager) Build(string zData = DATA)
    {
        var root = scene.Object("root");
        root.AddComponent<GuiRoot>();
        root.AddComponent<GuiCamera>();
        var o = scene.Object("background", root);
        // The data file and the loader are set before the manager joins the object, so they are in
        // place for any work it does on being added.
        var manager = (BackgroundManager)o.AddComponent(new BackgroundManager
        {
            backgroundDataFile = new TextAsset("BackgroundData", zData),
            textureLoader = _ =>
            {
                // Counts each load and returns a small blank texture, so no packaged asset is
                // read.
                textureLoads++;
                return new Texture2D(4, 4);
            },
        });
        var display = scene.Object("display", o).AddComponent<TextureWidget>();
        display.Width = 2048;
        var view = o.AddComponent<GuiBackgroundView>();
        view.backgroundDisplay = display;
        return (view, manager);
    }

    private void SetScreen(eTransitionPhase zPhase, bool zUsesBackground)
    {
        var state = new TransitioningGuiScreenState(eGuiScreenType.LEGAL_INFO, zUsesBackground);
        var info = new TransitioningGuiScreenState.ScreenConstructionInfo();
        // Each phase is reached by a single call on a fresh state, without playing the phases
        // before it.
        switch (zPhase)
        {
            case eTransitionPhase.TRANSITIONING_IN: state.StartIntro(info); break;
            case eTransitionPhase.IN: state.EndIntro(); break;
            case eTransitionPhase.TRANSITIONING_OUT: state.StartOutro(info); break;
            case eTransitionPhase.OUT: state.EndOutro(); break;
        }
        ((IWritableGuiState)gui).CurrentScreen = state;
    }

    /// <summary>
    /// A settled screen is one in the IN or OUT phase. While either transition runs the background
    /// shows even if the screen does not use it, so it is there behind the moving screen.
    /// </summary>
    [Theory]
    [InlineData(eTransitionPhase.IN, false, false)]
    [InlineData(eTransitionPhase.OUT, false, false)]
    [InlineData(eTransitionPhase.TRANSITIONING_OUT, false, true)]
    [InlineData(eTransitionPhase.TRANSITIONING_IN, false, true)]
    [InlineData(eTransitionPhase.IN, true, true)]
    public void BackgroundHidesOnlyBehindASettledScreenThatDoesNotUseIt(eTransitionPhase zPhase, bool zUsesBackground, bool zShown)
    {
        var (view, _) = Build();
        SetScreen(zPhase, zUsesBackground);
        view.RefreshView();
        Assert.Equal(zShown, view.backgroundDisplay!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ChangeAwayFromAScreenWithoutTheBackgroundShowsItAsSoonAsTheOutroStarts()
    {
        var (view, _) = Build();
        SetScreen(eTransitionPhase.IN, false);
        view.RefreshView();
        // The same state object then starts its outro without a new screen being set, so the view
        // has to read the phase on each refresh and not just when the screen changes.
        Assert.False(view.backgroundDisplay!.SceneObject.ActiveSelf);
        ((TransitioningGuiScreenState)gui.CurrentScreen).StartOutro(new TransitioningGuiScreenState.ScreenConstructionInfo());
        view.RefreshView();
        Assert.True(view.backgroundDisplay.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ShowingTakesTheRecordsHeightTextureAndRestRectangleOnce()
    {
        var (view, manager) = Build();
        view.RefreshView();
        // The second refresh finds the background already displayed and must not load again.
        view.RefreshView();
        var display = view.backgroundDisplay!;
        Assert.Equal((3000, new Rect(0.2f, 0f, 0.5f, 1f)), (display.Height, display.UVRect));
        Assert.NotNull(display.MainTexture);
        Assert.Equal(eBackgroundType.PROTOTYPE, view.DisplayedBackground);
        // Asking the manager directly also returns the cached instance, so the counts checked next
        // stay at one.
        Assert.Same(manager.GetBackgroundTexture(eBackgroundType.PROTOTYPE), manager.GetBackgroundTexture(eBackgroundType.PROTOTYPE));
        Assert.Equal((1, 1), (textureLoads, manager.TextureLoads));
        Assert.Same(manager.GetBackgroundData(eBackgroundType.PROTOTYPE), manager.GetBackgroundData(eBackgroundType.PROTOTYPE));
    }

    /// <summary>
    /// Whole textures are dropped and the sign is kept, as with a remainder: -1.75 becomes -0.75
    /// and 3 becomes 0. Just the position wraps; width and height pass through.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 0.25f)]
    [InlineData(-0.25f, -0.25f)]
    [InlineData(-1.75f, -0.75f)]
    [InlineData(3f, 0f)]
    public void DisplayedRectangleWrapsKeepingTheSign(float zX, float zExpected)
    {
        var (view, _) = Build();
        view.RefreshView();
        view.SetDisplayedUVRect(new Rect(zX, zX, 0.5f, 1f));
        Assert.Equal(new Rect(zExpected, zExpected, 0.5f, 1f), view.DisplayedUVRect);
    }

    [Fact]
    public void PanMovesTheImageWithTheFingerAndResetZoomKeepsThePan()
    {
        var (view, _) = Build();
        view.RefreshView();
        // Half the 720-pixel-wide display to the right shows a quarter of the texture further left.
        view.MoveBackground(new Vector2(360f, 0f));
        // Half the display times the rectangle's width of 0.5 is 0.25, and 0.2 - 0.25 is -0.05.
        Assert.Equal(-0.05f, view.DisplayedUVRect.X, 4);
        // The focus is away from the centre, so this zoom also shifts the rectangle. ResetZoom
        // gives back its size but not the X from before the zoom; ResetPositionAndZoom returns
        // both to the natural rectangle.
        view.ZoomBackground(2f, new Vector2(100f, 300f));
        view.ResetZoom();
        var r = view.DisplayedUVRect;
        Assert.Equal((0.5f, 1f), (r.Width, r.Height));
        Assert.NotEqual(-0.05f, r.X);
        view.ResetPositionAndZoom();
        Assert.Equal(view.NaturalUVRect, view.DisplayedUVRect);
    }

    [Fact]
    public void ZoomAroundTheCentreHalvesTheRectangleAndKeepsItsCentre()
    {
        var (view, _) = Build();
        view.RefreshView();
        var centre = view.DisplayedUVRect.Center;
        // Zooming by 2 divides both sides by 2, from 0.5 by 1 to 0.25 by 0.5. With the focus in
        // the middle of the screen the rectangle's centre must not move.
        view.ZoomBackground(2f, new Vector2(TouchFrameScene.SCREEN_WIDTH / 2f, TouchFrameScene.SCREEN_HEIGHT / 2f));
        var r = view.DisplayedUVRect;
        Assert.Equal((0.25f, 0.5f), (r.Width, r.Height));
        Assert.Equal(centre.X, r.Center.X, 4);
        Assert.Equal(centre.Y, r.Center.Y, 4);
    }

    /// <summary>
    /// NaN needs its own row because every ordering comparison with it is false: a check for zero
    /// or less would let it through and spoil the rectangle.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    [InlineData(float.NaN)]
    public void ZoomByAFactorThatIsNotPositiveChangesNothing(float zZoom)
    {
        var (view, _) = Build();
        view.RefreshView();
        view.ZoomBackground(zZoom, new Vector2(360f, 640f));
        Assert.Equal(view.NaturalUVRect, view.DisplayedUVRect);
    }

    [Fact]
    public void ZoomKeepsTheTexturePointUnderTheFocus()
    {
        var (view, _) = Build();
        view.RefreshView();
        // An off-centre focus makes the position matter as well as the size. The texture point
        // under it is read before and after the zoom, and the two must agree.
        var focus = new Vector2(100f, 900f);
        var before = GuiBackgroundView.GetProportionInTextureFromScreenPosition(focus, view.backgroundDisplay!, true);
        view.ZoomBackground(1.5f, focus);
        var after = GuiBackgroundView.GetProportionInTextureFromScreenPosition(focus, view.backgroundDisplay!, true);
        Assert.Equal(before.X, after.X, 4);
        Assert.Equal(before.Y, after.Y, 4);
    }

    /// <summary>
    /// The display is 720 pixels wide on screen, so -200 is -200 / 720 = -0.2778 of it. That value
    /// is kept when tracking outside and clamped to 0 otherwise.
    /// </summary>
    [Theory]
    [InlineData(false, -200f, 0f)]
    [InlineData(true, -200f, -0.2778f)]
    [InlineData(false, 360f, 0.5f)]
    public void ScreenProportionInAWidgetClampsUnlessTrackingOutside(bool zTrackOutside, float zPixelX, float zExpected)
    {
        var (view, _) = Build();
        var p = GuiBackgroundView.GetProportionInWidgetFromScreenPosition(new Vector2(zPixelX, 640f), view.backgroundDisplay!, zTrackOutside);
        Assert.Equal(zExpected, p.X, 4);
    }

    /// <summary>
    /// Replace returns the text unchanged when it finds no match. If the layout of DATA is edited
    /// without these patterns, a row meant to be rejected becomes the accepted text and its test
    /// fails.
    /// </summary>
    public static TheoryData<string, bool> DataTexts => new()
    {
        { DATA, true },
        // A type the file may not name, a member the records lack, a record without its type name, not JSON.
        { DATA.Replace("\"BackgroundData\", \"backgroundType\"", "\"ButtonInteractionProfileData\", \"backgroundType\""), false },
        { DATA.Replace("\"uvRectY\": 0", "\"uvRectY\": 0, \"colour\": 3"), false },
        { DATA.Replace("\"$type\": \"BackgroundData\", ", ""), false },
        { "{ \"backgrounds\": [] }", false },
        { "not json", false },
        { "", false },
        // A member named twice.
        { DATA.Replace("\"uvRectY\": 0", "\"uvRectY\": 0, \"uvRectY\": 1"), false },
        { "{ \"$type\": \"BackgroundDataCollection\", \"$type\": \"BackgroundDataCollection\", \"backgrounds\": [] }", false },
    };

    [Theory]
    [MemberData(nameof(DataTexts))]
    public void DataFileAcceptsOnlyItsOwnTypedRecords(string zText, bool zAccepted)
    {
        var parsed = BackgroundDataLibrary.Parse(zText, out var error);
        Assert.Equal(zAccepted, parsed != null);
        // Parse reports in two ways that must agree: a result comes with an empty error, and null
        // comes with a message.
        Assert.Equal(zAccepted, error == "");
    }

    [Fact]
    public void UnreadableDataIsLoggedAndLeavesTheBackgroundEmptyWithoutFailing()
    {
        var errors = new List<string>();
        // Keeps errors alone, so other log messages do not disturb the count.
        void Listen(string zMessage, string zStack, LogType zType)
        {
            if (zType == LogType.Error) errors.Add(zMessage);
        }
        // The event is process-wide, so the finally block must remove the listener even when an
        // assertion fails.
        EngineLog.MessageReceived += Listen;
        try
        {
            // Gives the record a type name the parser does not accept, while the text stays valid
            // JSON.
            var (view, manager) = Build(DATA.Replace("BackgroundData\", \"back", "Other\", \"back"));
            view.RefreshView();
            view.RefreshView();
            Assert.False(view.backgroundDisplay!.SceneObject.ActiveSelf);
            Assert.Null(manager.GetBackgroundData(eBackgroundType.PROTOTYPE));
            Assert.Equal(0, textureLoads);
            Assert.Equal(2, errors.Count);
        }
        finally
        {
            EngineLog.MessageReceived -= Listen;
        }
    }

    [Fact]
    public void TextureThatDoesNotLoadIsReportedOnceAndNotRetried()
    {
        var (view, manager) = Build();
        // Replacing the loader after Build still takes effect because the texture is loaded on
        // demand, not when the manager is added.
        manager.textureLoader = _ =>
        {
            textureLoads++;
            return null;
        };
        view.RefreshView();
        view.RefreshView();
        Assert.Null(manager.GetBackgroundTexture(eBackgroundType.PROTOTYPE));
        // Two refreshes and a direct request lead to one call, so a null result is remembered just
        // as a texture is.
        Assert.Equal(1, textureLoads);
        Assert.False(view.backgroundDisplay!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void PackagedDataNamesATextureThatLoads()
    {
        var root = scene.Object("root");
        root.AddComponent<GuiRoot>();
        // Uses the real builder and its packaged data instead of Build, so a wrong texture path or
        // record in the assets shows up here.
        var view = SharedBackgroundBuilder.Build(scene.Object("background", root));
        view.RefreshView();
        var display = view.backgroundDisplay!;
        Assert.True(display.SceneObject.ActiveSelf);
        Assert.True(display.MainTexture is Texture2D { Width: > 64 });
        // A display lower than the GUI screen would leave a strip uncovered.
        Assert.True(display.Height >= GuiConstants.GuiScreenHeight);
    }

    [Fact]
    public void PanningHelperMovesTheBackgroundByItsOwnScreenMovementWhenItsTargetMoves()
    {
        var (view, _) = Build();
        view.RefreshView();
        var helperObject = scene.Object("helper", view.SceneObject);
        var target = scene.Object("target", helperObject).AddComponent<Widget>();
        var helper = helperObject.AddComponent<GuiPanningBackgroundAffectorView>();
        helper.target = target;
        helper.BeforeFirstRefresh();
        // With nothing moved since BeforeFirstRefresh, a refresh must leave the rectangle at 0.2.
        helper.RefreshView();
        Assert.Equal(0.2f, view.DisplayedUVRect.X);
        // The helper moves by half the screen while its target moves too.
        helperObject.Transform.LocalPosition = new Vector3(1024f, 0f, 0f);
        target.Transform.LocalPosition = new Vector3(5f, 0f, 0f);
        helper.RefreshView();
        // 1024 of 2048 units is half the display, which is 0.25 of the texture, so 0.2 becomes
        // -0.05. Adding the target's own 5 units would give about -0.0512 and fail at four
        // decimals.
        Assert.Equal(-0.05f, view.DisplayedUVRect.X, 4);
    }
}
