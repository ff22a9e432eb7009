/*
 * Runs the debug cheats inside a headless GUI fixture and checks their visible effects: screen
 * requests, transforms, object trees, textures, logged errors and tunable values. A typical test
 * adds components to the fixture's world, steps the host so that they start and update, then reads
 * their state or the requests the fixture recorded. The log listener hangs on a static event and
 * some cheats keep static values, so Dispose and the finally blocks must put these back or later
 * tests would see them.
 */
using System.Numerics;
using ZephParty.Activities.Link;
using ZephParty.Debug.Cheats;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Input;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Tests.Gui;

namespace ZephParty.Tests.Debug;

public sealed class CheatCatalogueTests : IDisposable
{
    private readonly GuiFlowFixture run = new();
    private readonly List<(string Message, LogType Type)> log = new();
    /// <summary>
    /// Kept in a field because Dispose must unsubscribe the very delegate that was added; a second,
    /// identical lambda wouldn't be removed.
    /// </summary>
    private readonly Action<string, string, LogType> listener;

    public CheatCatalogueTests()
    {
        listener = (zM, _, zT) => log.Add((zM, zT));
        EngineLog.MessageReceived += listener;
    }

    public void Dispose()
    {
        EngineLog.MessageReceived -= listener;
        run.Dispose();
    }

    private T Add<T>(string zName = "Cheats") where T : Component, new() => new SceneObject(zName, run.Host.World).AddComponent<T>();

    /// <summary>
    /// Filters the recorded requests afresh at each read, so a count taken after a step includes
    /// the requests of that step.
    /// </summary>
    private List<GuiChangeScreenRequest> ScreenChanges => run.Requests.OfType<GuiChangeScreenRequest>().ToList();

    [Theory]
    [InlineData(KeyCode.Space)]
    [InlineData(KeyCode.Alpha7)]
    [InlineData(KeyCode.Keypad5)]
    public void ShortcutKeysReachNoCheatSinceTheRegistryKeepsNothing(KeyCode zKey)
    {
        Add<CheatCamera>();
        Add<CheatGeneric>();
        Add<CheatFinishPassPlay>();
        Add<CheatResetPlayerProfile>();
        // The first step lets the components start before the key goes down, and the two after it
        // give a handler time to react, so an empty request list isn't just a matter of timing.
        run.Host.Step();
        run.Host.Input.PressKey(zKey);
        run.Host.Step(2);
        Assert.Empty(run.Requests);
        Assert.False(StaticCheatObject.CheatExists(CheatPaths.CAMERA_TURN_ON));
        Assert.False(StaticCheatObject.CheatExists(CheatPaths.DRUX_RESET_PROFILE));
    }

    /// <summary>
    /// The change comes one frame after the waits, so 5 waits give frame 6 and 0 waits give frame
    /// 1. A change frame of -1 stands for no change at all.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 6)]
    [InlineData(true, 1, 2)]
    [InlineData(true, 0, 1)]
    [InlineData(false, 5, -1)]
    public void GoToScreenChangesOnItsOwnAfterItsEndOfFrameWaits(bool zRunAtStart, int zFrames, int zChangeFrame)
    {
        var cheat = new SceneObject("Go", run.Host.World)
            .AddComponent(new CheatGoToScreen { screen = eGuiScreenType.NAME_ENTRY, runAtStart = zRunAtStart, framesToWait = zFrames });
        for (int frame = 1; frame <= 8; frame++)
        {
            run.Host.Step();
            // Checking the count in every frame up to 8 catches a change that comes early as well
            // as one that is sent again later.
            Assert.Equal(zChangeFrame >= 0 && frame >= zChangeFrame ? 1 : 0, ScreenChanges.Count);
        }
        if (zChangeFrame < 0) return;
        var change = ScreenChanges[0];
        Assert.Equal(eGuiScreenType.NAME_ENTRY, change.ScreenType);
        Assert.Equal(eGuiScreenTransitionType.STANDARD_VANILLA, change.OutroTransitionType);
        Assert.Equal(GuiChangeScreenRequest.eChangePriority.NORMAL, change.ChangePriority);
        Assert.False(change.ChangeEvenIfSame);
        Assert.Null(change.InitialConfiguration);
        // The wait counts down in the public field itself, so the configured number is used up
        // once the change has been sent.
        Assert.Equal(0, ((CheatGoToScreen)cheat).framesToWait);
    }

    [Fact]
    public void ScaleMeHoldsItsTunableScaleWhateverElseSetsIt()
    {
        var scale = new SceneObject("Scaled", run.Host.World)
            .AddComponent(new CheatScaleMe { cheatScale = new CheatFloat("Debug/Scale", 2f, 0f, 4f) });
        for (int i = 0; i < 3; i++)
        {
            // The scale is spoilt before each step with three different numbers; the component
            // must write its own value to all three axes every frame, not only at the start.
            scale.Transform.LocalScale = new Vector3(7f, 1f, 0.5f);
            run.Host.Step();
            Assert.Equal(new Vector3(2f, 2f, 2f), scale.Transform.LocalScale);
        }
    }

    [Fact]
    public void TheObjectTreeGetsOneButtonPerPathAndASecondSiblingOfTheSameNameIsSkipped()
    {
        var menu = new SceneObject("Menu", run.Host.World);
        var a = new SceneObject("A", run.Host.World);
        a.SetParent(menu);
        new SceneObject("B", run.Host.World).SetParent(menu);
        // This twin has the same path as the first A. It gets no button, and its child Below gets
        // none either, as the list of expected paths shows.
        var secondA = new SceneObject("A", run.Host.World);
        secondA.SetParent(menu);
        new SceneObject("Below", run.Host.World).SetParent(secondA);
        var tree = menu.AddComponent<CheatTransformActivity>();
        run.Host.Step();

        Assert.Equal("ScreenCheat/Menu", tree.ongoingHeirarchyName);
        // The prefix already ends in the root's name and each path then adds the object's own
        // chain from the root, which is why Menu appears twice.
        Assert.Equal(new[] { "ScreenCheat/Menu/Menu", "ScreenCheat/Menu/Menu/A", "ScreenCheat/Menu/Menu/B" },
            tree.togglelist.Select(zC => zC.cheatName));
        Assert.Same(a.Transform, tree.togglelist[1].transform);

        // The button keeps a reference to its transform and doesn't look the object up by name, so
        // only the first A is switched off.
        tree.togglelist[1].Toggle();
        Assert.False(a.ActiveSelf);
        Assert.True(secondA.ActiveSelf);
    }

    [Fact]
    public void TheColourBlockIsPublishedOnceAndPaintsTheLastMessageAndMagentaOutsideAGame()
    {
        var first = Add<CheatColourMessageVisual>("Colour 1");
        Add<CheatColourMessageVisual>("Colour 2");
        run.Host.Step();

        var entry = Assert.Single(StaticImageObject.Images(), zI => zI.label == "Drux/ColourCheatBlock");
        // The second component fails to publish under the label already taken, so the entry keeps
        // serving the first one's texture and a single error is logged.
        Assert.Same(first.tex, entry.GetImageFunc("")!.Texture2D);
        Assert.Single(log, zL => zL.Type == LogType.Error && zL.Message.EndsWith("Same image label - not allowed: Drux/ColourCheatBlock"));

        // The three colours are static and shared by every instance, so they are saved here and
        // restored in the finally block even if a check fails.
        var (background, primary, secondary) = (CheatColourMessageVisual.background, CheatColourMessageVisual.primary, CheatColourMessageVisual.secondary);
        try
        {
            CheatColourMessageVisual.primary = Color.Red;
            CheatColourMessageVisual.background = Color.Green;
            CheatColourMessageVisual.secondary = Color.Blue;
            first.Repaint();
            var tex = first.tex!;
            Assert.Equal(Color.Red, tex.GetPixel(10, 10));
            // The samples sit at the edges of 64-pixel bands: row 64 is the first of the second
            // band, row 191 the last of the third and row 255 the last of the fourth. Columns from
            // 128 on hold the magenta half, and column 64 must not.
            Assert.Equal(Color.Green, tex.GetPixel(63, 64));
            Assert.Equal(Color.Blue, tex.GetPixel(0, 191));
            Assert.Equal(Color.Black, tex.GetPixel(0, 255));
            Assert.Equal(Color.Magenta, tex.GetPixel(128, 0));
            Assert.Equal(Color.Magenta, tex.GetPixel(255, 255));
            Assert.NotEqual(Color.Magenta, tex.GetPixel(64, 0));
        }
        finally
        {
            (CheatColourMessageVisual.background, CheatColourMessageVisual.primary, CheatColourMessageVisual.secondary) = (background, primary, secondary);
        }
    }

    /// <summary>
    /// Exact halves go to the even neighbour, so 4.5 gives 4 but 5.5 gives 6; 5.51 is past the half
    /// and goes up in the usual way.
    /// </summary>
    [Theory]
    [InlineData(4.5f, 4)]
    [InlineData(5.5f, 6)]
    [InlineData(3.4f, 3)]
    [InlineData(5.51f, 6)]
    public void TheLinkSliderStoresWholeAnswersRoundedHalfToEven(float zSlider, int zStored)
    {
        // The number of answers is static, so it is read before the change and written back in the
        // finally block.
        int before = PartyGameLinkQuestionHelper.GetNumAnswersInForeground();
        try
        {
            LinkingGameCheats.SetNumInForeground(zSlider);
            Assert.Equal(zStored, PartyGameLinkQuestionHelper.GetNumAnswersInForeground());
            Assert.Equal(zStored, LinkingGameCheats.GetNumInForeground());
        }
        finally
        {
            PartyGameLinkQuestionHelper.SetNumAnswersInForeground(before);
        }
    }

    [Fact]
    public void SelfRunningCheatsFollowTheirTunablesEveryFrame()
    {
        // Serves here only as a component whose Enabled flag can be watched; the test uses nothing
        // else of it.
        var effect = Add<CheatDeviceInfo>("Effect");
        var toggle = new CheatBool("Debug/Effect", false);
        new SceneObject("Post", run.Host.World).AddComponent(new CheatSetPostEffectState { effect = effect, cheat = toggle });
        var test = (CheatTest)new SceneObject("Test", run.Host.World).AddComponent(new CheatTest
        {
            boolCheat = new CheatBool("t/b", true),
            floatCheat = new CheatFloat("t/f", 1.5f, 0f, 2f),
            intCheat = new CheatInt("t/i", 3, 0, 9),
            vector2Cheat = new CheatVector2("t/v2", new Vector2(1f, 2f), Vector2.Zero, Vector2.One * 5f),
            vector3Cheat = new CheatVector3("t/v3", new Vector3(1f, 2f, 3f), Vector3.Zero, Vector3.One * 5f),
        });
        run.Host.Step();
        Assert.False(effect.Enabled);
        Assert.True(test.CheatBoolCheck);
        Assert.Equal(1.5f, test.CheatFloatCheck);
        Assert.Equal(3, test.CheatIntCheck);
        // The two-part tunable is read into a three-part vector, with z filled as 0.
        Assert.Equal(new Vector3(1f, 2f, 0f), test.CheatVector2Check);
        Assert.Equal(new Vector3(1f, 2f, 3f), test.CheatVector3Check);

        // Both tunables change after the components have started, so the checks after the next
        // step fail if a value was only read once at the start.
        toggle.SetValue(true);
        test.floatCheat!.SetValue(0.25f);
        run.Host.Step();
        Assert.True(effect.Enabled);
        Assert.Equal(0.25f, test.CheatFloatCheck);
    }

    /// <summary>
    /// These checks run with no party set up, which is why the camera and connection overlays are
    /// refused while the frame rate and network ones are allowed.
    /// </summary>
    [Theory]
    [InlineData(eGuiOverlayType.NONE, false)]
    [InlineData(eGuiOverlayType.SMALL_CAMERA, false)]
    [InlineData(eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS, false)]
    [InlineData(eGuiOverlayType.FRAMERATE_DISPLAY, true)]
    [InlineData(eGuiOverlayType.NETWORK_DIAGNOSTICS, true)]
    public void ForcedOverlaysOpenOnlyWhereTheyCanOutsideAParty(eGuiOverlayType zOverlay, bool zFeasible)
        => Assert.Equal(zFeasible, CheatForceShowOverlays.IsFeasible(zOverlay));
}
