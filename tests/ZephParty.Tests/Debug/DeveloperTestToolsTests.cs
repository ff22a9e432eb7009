/*
 * Checks the developer test tools without opening a window. The constructor makes a HeadlessHost's
 * world the current one, joins the host's input to it and points the packaged resources at the
 * program's folder; Dispose puts the shared statics it covers back. The tests build scene objects
 * with Make, or with the FontTest and Slides helpers on top of it, attach a tool, call host.Step()
 * to let a frame run, and then read the tool's public fields and the widgets it changed. Tests
 * that swap further statics, such as the atlas builder or the device facts, restore them in their
 * own finally blocks.
 */
using System.Numerics;
using System.Text.Json;
using ZephParty.Camera.FaceTracking;
using ZephParty.Debug;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Input;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;
using ZephParty.Debug.Tools;

namespace ZephParty.Tests.Debug;

public sealed class DeveloperTestToolsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the resources that were in
    /// place before the constructor replaces them.
    /// </summary>
    private readonly IPackagedResources previousResources = PlatformServices.Resources;

    public DeveloperTestToolsTests()
    {
        // BuildLines and several other calls below are handed no world, so the host's world has to
        // be the current one before a test body starts.
        EngineWorld.Current = host.World;
        host.World.Input.Source = host.Input;
        PlatformServices.Resources = FolderPackagedResources.NextToProgram();
    }

    public void Dispose()
    {
        // Static state outlives the test object, so whatever a test here may have changed goes
        // back: the resources, both orientations and the image manager instance.
        PlatformServices.Resources = previousResources;
        FaceDetectionTextureSampleHelper.deviceOrientation = FaceDetectionTextureSampleHelper.eOrientation.PORTRAIT;
        FaceDetectionTextureSampleHelper.screenOrientation = FaceDetectionTextureSampleHelper.eOrientation.PORTRAIT;
        ControlledImageResourceManager.Instance = null;
    }

    private SceneObject Make(string zName, SceneObject? zParent = null)
    {
        var o = new SceneObject(zName, host.World);
        if (zParent != null) o.SetParent(zParent, false);
        return o;
    }

    [Fact]
    public void TheInputLoggerWritesTheMouseThenEachTouch()
    {
        // Two buttons are pressed, so the False on the Mouse1 line comes from the logger's own
        // choice and not from missing input.
        host.Input.MoveMouse(new Vector2(12f, 34.5f)).PressMouse(0).PressMouse(1)
            .SetTouches(new Touch(3, TouchPhase.Began, new Vector2(100f, 200f), Vector2.Zero));
        // The step delivers the queued input to the world. Press and reading fall in the same
        // frame, which is why dwnThisUpdate is True for button 0.
        host.Step();
        var lines = HalvoInputLogger.BuildLines(new List<string>());
        // Positions carry one decimal with a point, and the mouse gets a third coordinate of 0.0.
        // The touch line is labelled with the finger's id, 3, not with its place in the list, 0.
        Assert.Equal(new[]
        {
            "MOUSE pos=(12.0, 34.5, 0.0)",
            "[Mouse0] dwn=True dwnThisUpdate=True upThisUpdate=False",
            // Only the primary button is read outside an editor.
            "[Mouse1] dwn=False dwnThisUpdate=False upThisUpdate=False",
            "[Mouse2] dwn=False dwnThisUpdate=False upThisUpdate=False",
            "TOUCHES (1)",
            "[Touch3] phs=Began pos=(100.0, 200.0)",
        }, lines);
    }

    /// <summary>
    /// The second case gives the two orientations different values, so a report that swapped them
    /// would fail.
    /// </summary>
    [Theory]
    [InlineData(FaceDetectionTextureSampleHelper.eOrientation.PORTRAIT, FaceDetectionTextureSampleHelper.eOrientation.PORTRAIT, "Device Orientation: PORTRAIT, Screen orientation: PORTRAIT")]
    [InlineData(FaceDetectionTextureSampleHelper.eOrientation.LANDSCAPE_LEFT, FaceDetectionTextureSampleHelper.eOrientation.LANDSCAPE_RIGHT, "Device Orientation: LANDSCAPE_LEFT, Screen orientation: LANDSCAPE_RIGHT")]
    public void TheOrientationReportNamesBothOrientations(FaceDetectionTextureSampleHelper.eOrientation zDevice, FaceDetectionTextureSampleHelper.eOrientation zScreen, string zReport)
    {
        FaceDetectionTextureSampleHelper.deviceOrientation = zDevice;
        FaceDetectionTextureSampleHelper.screenOrientation = zScreen;
        Assert.Equal(zReport, DebugDeviceOrientation.BuildReport());
    }

    /// <summary>
    /// Builds a container holding one label of size 20 and height 30, and a font test wired to
    /// both. The tool's fields are set in the object initialiser, so they are filled in before the
    /// component is attached. The height of 30 is the unit for the stacking distances checked
    /// below.
    /// </summary>
    private (GormFontTest Test, Label Original, Transform Container) FontTest(bool zDuplicate)
    {
        var container = Make("labels");
        var original = Make("original", container).AddComponent<Label>();
        original.FontSize = 20;
        original.Height = 30;
        var test = (GormFontTest)Make("fonttest").AddComponent(new GormFontTest { originalLabel = original, labelCont = container.Transform, duplicate = zDuplicate });
        return (test, original, container.Transform);
    }

    [Fact]
    public void EachSizeStepGrowsTheSameLabelAndResetPutsItsSizeBack()
    {
        var (test, original, _) = FontTest(false);
        test.CreateNewLabel();
        test.CreateNewLabel();
        // Two calls take the size from 20 to 22 and leave the counter at 3. With duplicate off,
        // the original label itself is what grows and receives the test text.
        Assert.Equal((22, GormFontTest.TEST_TEXT, 3), (original.FontSize, original.Text, test.nextDuplicateNumber));
        Assert.Same(original, test.previousLabel);
        test.ResetSize();
        Assert.Equal(20, original.FontSize);
        // 26 + 26 letters, 10 digits and 31 punctuation marks.
        Assert.Equal(93, GormFontTest.TEST_TEXT.Length);
    }

    [Fact]
    public void DuplicatesStackAboveTheLastAndTheNewestSitsAtTheContainerOrigin()
    {
        var (test, original, container) = FontTest(true);
        test.CreateNewLabel();
        test.CreateNewLabel();
        var newest = test.previousLabel!;
        // The original and its two copies make three children; the original keeps its size of 20
        // and its empty text.
        Assert.Equal(3, container.ChildCount);
        Assert.Equal((20, "", 22), (original.FontSize, original.Text, newest.FontSize));
        // Labels are 30 high, so the second copy stands at 2 x 30 = 60. The container moves down
        // by the same 60, and 60 - 60 = 0 brings the newest copy to where the container started.
        Assert.Equal(new Vector3(0f, 60f, 0f), newest.Transform.LocalPosition);
        Assert.Equal(new Vector3(0f, -60f, 0f), container.LocalPosition);
    }

    [Fact]
    public void TheFontTestReportsTheTextureSizeAndSwitchesItsPieces()
    {
        var (test, _, _) = FontTest(false);
        var comparison = Make("comparison").AddComponent<Label>();
        var details = Make("details").AddComponent<Label>();
        var display = Make("display").AddComponent<GuiTexture>();
        display.MainTexture = new Texture2D(512, 256);
        test.comparisonLabel = comparison;
        test.texDeetsLabel = details;
        test.fontTextureDisplay = display;
        // The labels and the display were wired after the component had been added, so the size
        // report is read after a frame has run.
        host.Step();
        Assert.Equal("512 x 256", details.Text);
        test.ToggleComparisonVisibility();
        Assert.False(comparison.SceneObject.ActiveSelf);
        test.ToggleComparisonVisibility();
        Assert.True(comparison.SceneObject.ActiveSelf);
        // Off deactivates the tool's own object. On can still be called through the reference,
        // because a direct method call does not depend on the object being active.
        test.Off();
        Assert.False(test.SceneObject.ActiveSelf);
        test.On();
        Assert.True(test.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Rounds to three decimals so that exact comparison of vectors is not upset by floating point
    /// error.
    /// </summary>
    private static Vector3 Round(Vector3 zV) => new(MathF.Round(zV.X, 3), MathF.Round(zV.Y, 3), MathF.Round(zV.Z, 3));

    /// <summary>
    /// Stands in for the real atlas builder with a 100 x 50 texture and hand-picked glyphs,
    /// whatever font or codepoints are asked for, so box positions can be worked out by hand.
    /// </summary>
    private sealed class FixedAtlasBuilder : IGlyphAtlasBuilder
    {
        public Dictionary<int, GlyphImage> Glyphs = new();
        /// <summary>
        /// The atlas gets its own copy of the dictionary, so a later change to Glyphs reaches just
        /// the atlases built after it.
        /// </summary>
        public GlyphAtlas? Build(GuiFont zFont, int zPixelSize, IReadOnlyList<int> zCodepoints)
            => new(zPixelSize, new Texture2D(100, 50), new Dictionary<int, GlyphImage>(Glyphs), Vector2.Zero);
    }

    [Fact]
    public void GlyphBoxesCoverEachCharacterWhereTheWidgetShowsItAndRedrawOnDemand()
    {
        // The builder is a static of GuiFont, so the finally block restores it even when an
        // assertion fails.
        var previousBuilder = GuiFont.AtlasBuilder;
        var builder = new FixedAtlasBuilder();
        builder.Glyphs['A'] = new GlyphImage(0, 0, 10, 20, 0f, 0f);
        builder.Glyphs['B'] = new GlyphImage(50, 25, 25, 25, 0f, 0f);
        GuiFont.AtlasBuilder = builder;
        try
        {
            var font = GuiFont.FromBytes("test", File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, GuiFont.DEFAULT_FONT_FILE)));
            var display = Make("display").AddComponent<GuiTexture>();
            display.SetDimensions(200f, 100f);
            var template = Make("box");
            template.AddComponent<GuiTexture>();
            var drawing = (GormFontTestDrawing)Make("drawing").AddComponent(new GormFontTestDrawing
            {
                fontTextureDisplay = display, myfont = font, myfontPixelSize = 16, cubeTemplate = template,
            });
            // The container is there as soon as the component has been added; the boxes are
            // checked after a step.
            Assert.Equal(GormFontTestDrawing.CONTAINER_NAME, drawing.cubeContainer!.Name);
            host.Step();
            Assert.False(template.ActiveSelf);
            Assert.Equal(2, drawing.numChars);
            // Sorting by x puts A first, so the test does not depend on the order in which the
            // tool made the boxes.
            var boxes = drawing.cubes.Select(zC => (Round(zC.Transform.LocalPosition), Round(zC.Transform.LocalScale))).OrderBy(zB => zB.Item1.X).ToArray();
            // The texture is shown twice as large: A fills the bottom-left 20 x 40, B sits right of the centre.
            Assert.Equal<(Vector3, Vector3)>((new Vector3(-90f, -30f, 0f), new Vector3(20f, 40f, 0.1f)), boxes[0]);
            // The 200 x 100 display shows the 100 x 50 texture at scale 2, with its centre as
            // origin. A starts at -100, -50 and is 20 x 40, so its centre is -100 + 10 = -90 and
            // -50 + 20 = -30. B starts at -100 + 2 x 50 = 0 and -50 + 2 x 25 = 0, is 50 x 50, and
            // so has its centre at 25, 25.
            Assert.Equal<(Vector3, Vector3)>((new Vector3(25f, 25f, 0f), new Vector3(50f, 50f, 0.1f)), boxes[1]);

            // Spoils one box and asks for a redraw. The counts must stay at 2: a redraw that added
            // boxes without dropping the old ones would give 4.
            drawing.cubes[0].Transform.LocalScale = Vector3.One;
            drawing.Redraw();
            host.Step();
            Assert.Equal(2, drawing.cubes.Count);
            Assert.Equal(2, drawing.cubeContainer.ChildCount);
            Assert.Contains(drawing.cubes, zC => Round(zC.Transform.LocalScale) == new Vector3(20f, 40f, 0.1f));
        }
        finally
        {
            GuiFont.AtlasBuilder = previousBuilder;
        }
    }

    /// <summary>
    /// Name of a picture among the packaged resources. The test textures carry it because the tool
    /// has to find the picture again after unloading it.
    /// </summary>
    private const string SLIDE = "Slide1_Wiz";

    /// <summary>
    /// Two widgets carry the TestUnloadableTexture marker and a third does not, though all have a
    /// texture of the same name. Every texture is a separate 4 x 4 object, so a real picture loaded
    /// later can be told apart by its width.
    /// </summary>
    private (SceneObject Root, GuiTexture[] Marked, GuiTexture Unmarked) Slides()
    {
        var root = Make("slides");
        var marked = new GuiTexture[2];
        for (int i = 0; i < 2; i++)
        {
            var o = Make("slide" + i, root);
            marked[i] = o.AddComponent<GuiTexture>();
            marked[i].MainTexture = new Texture2D(4, 4) { Name = SLIDE };
            o.AddComponent<TestUnloadableTexture>();
        }
        var unmarked = Make("plain", root).AddComponent<GuiTexture>();
        unmarked.MainTexture = new Texture2D(4, 4) { Name = SLIDE };
        return (root, marked, unmarked);
    }

    [Fact]
    public void AHiddenTargetLosesItsMarkedTexturesAtOnceAndGetsThemBackWhenShown()
    {
        var (root, marked, unmarked) = Slides();
        // Kept before the tool runs, since the widget lets go of the texture and the test still
        // has to see that it was destroyed.
        var first = marked[0].MainTexture!;
        // The target must be hidden before the tool starts; a target that is showing at that
        // moment has none of its textures recorded.
        root.SetActive(false);
        var tool = (TestTextureLoadUnload)Make("tool").AddComponent(new TestTextureLoadUnload { targetRootObject = root });
        host.Step();
        Assert.All(marked, zW => Assert.Null(zW.MainTexture));
        Assert.True(first.IsDestroyed);
        Assert.NotNull(unmarked.MainTexture);
        Assert.False(tool.texturesIn);

        root.SetActive(true);
        host.Step();
        var reloaded = marked[0].MainTexture;
        Assert.NotNull(reloaded);
        Assert.Equal(SLIDE, reloaded!.Name);
        // A width above 4 shows that the picture came from the resources and is not one of the
        // small test textures.
        Assert.True(reloaded.Width > 4);
        // One load serves every widget of the same picture.
        Assert.Same(reloaded, marked[1].MainTexture);
        Assert.True(tool.texturesIn);

        root.SetActive(false);
        host.Step();
        Assert.Null(marked[0].MainTexture);
        Assert.True(reloaded.IsDestroyed);
    }

    [Fact]
    public void ALowMemoryDeviceWithoutHalfSizePicturesGetsTheFullSizeOnes()
    {
        var previousDevice = PlatformServices.Device;
        PlatformServices.Device = new DeviceFacts { SystemMemorySize = 256 };
        // DeviceInformation remembers what it worked out, so it has to forget after the device is
        // replaced here, and again after the old device is put back in the finally block.
        ZephParty.Gui.Framework.DeviceInformation.ForgetForTests();
        try
        {
            Assert.True(ZephParty.Gui.Framework.DeviceInformation.LowMemoryDevice);
            var (root, marked, _) = Slides();
            root.SetActive(false);
            Make("tool").AddComponent(new TestTextureLoadUnload { targetRootObject = root });
            host.Step();
            root.SetActive(true);
            host.Step();
            // The packaged resources serve this picture under its plain name, so both widgets must
            // end up with that one even though the device counts as low on memory.
            Assert.All(marked, zW => Assert.Equal(SLIDE, zW.MainTexture?.Name));
        }
        finally
        {
            PlatformServices.Device = previousDevice;
            ZephParty.Gui.Framework.DeviceInformation.ForgetForTests();
        }
    }

    /// <summary>
    /// The counterpart of the hidden start: with the target visible when the tool first runs, the
    /// dictionary stays empty, and hiding it later leaves the texture attached and alive.
    /// </summary>
    [Fact]
    public void ATargetShowingAtStartRecordsNothingSoNothingIsUnloaded()
    {
        var (root, marked, _) = Slides();
        var first = marked[0].MainTexture;
        var tool = (TestTextureLoadUnload)Make("tool").AddComponent(new TestTextureLoadUnload { targetRootObject = root });
        host.Step();
        root.SetActive(false);
        host.Step();
        Assert.Empty(tool.dictionary);
        Assert.Same(first, marked[0].MainTexture);
        Assert.False(first!.IsDestroyed);
    }

    [Fact]
    public void APictureTheImageManagerSharesIsLeftToTheManager()
    {
        var manager = Make("manager").AddComponent<ControlledImageResourceManager>();
        ControlledImageResourceManager.Instance = manager;
        var (root, marked, _) = Slides();
        var shown = Make("shared", root);
        shown.AddComponent<GuiTexture>();
        shown.AddComponent<TestUnloadableTexture>();
        var sharedDisplay = shown.AddComponent<ControlledImageDisplay>();
        sharedDisplay.DisplayImage("IntroSlides/" + SLIDE);
        var other = Make("other").AddComponent<GuiTexture>();
        var otherDisplay = other.SceneObject.AddComponent<ControlledImageDisplay>();
        // Both displays ask the manager for the same path and so share one texture, which the last
        // assertion confirms. One of them lies outside the hidden target and still needs it.
        otherDisplay.DisplayImage("IntroSlides/" + SLIDE);
        var shared = other.MainTexture!;
        root.SetActive(false);
        Make("tool").AddComponent(new TestTextureLoadUnload { targetRootObject = root });
        host.Step();
        // The hidden widget lets go of the texture, but the texture is not destroyed, because that
        // would blank the other widget as well.
        Assert.Null(shown.GetComponent<GuiTexture>()!.MainTexture);
        Assert.False(shared.IsDestroyed);
        Assert.Same(shared, other.MainTexture);
    }

    [Fact]
    public void TheJsonTestWritesItsSampleWithATypeTag()
    {
        using var doc = JsonDocument.Parse(DebugTestJson.Test());
        var root = doc.RootElement;
        // The tag is the type's full name, with + before the nested class, followed by the
        // assembly name. Renaming or moving the class changes the written JSON.
        Assert.Equal("ZephParty.Debug.DebugTestJson+DebugTestJsonClass, ZephParty", root.GetProperty("$type").GetString());
        Assert.Equal(1234, root.GetProperty("number").GetInt32());
        Assert.Equal(new[] { "Drux", "is", "Cool" }, root.GetProperty("mystringlist").EnumerateArray().Select(zE => zE.GetString()));
        // The line break and two spaces before the key show that the output is indented.
        Assert.Contains("\n  \"number\"", DebugTestJson.Test());
    }

    [Fact]
    public void TheDebugTextFieldTellsOfSelectionChangesSubmissionAndLeaving()
    {
        var o = Make("field");
        // Nothing hands this label to the field, yet the typed text shows up in it, so the field
        // finds it by itself. The label is therefore made before the field.
        var label = Make("label", o).AddComponent<Label>();
        var field = o.AddComponent<DebugTextInputField>();
        var seen = new List<string>();
        field.FieldSelectedEvent.RegisterListener(zE => seen.Add("selected " + zE.EnteredText));
        field.FieldChangedEvent.RegisterListener(zE => seen.Add("changed " + zE.EnteredText));
        field.FieldSubmittedEvent.RegisterListener(zE => seen.Add("submitted " + zE.EnteredText));
        field.FieldDeselectedEvent.RegisterListener(() => seen.Add("deselected"));
        field.Value = "a";
        host.Step();
        field.OnSelect(true);
        // The b gives "changed ab"; the line break then submits the text and ends the selection,
        // in that order. The line break does not become part of the value.
        host.Input.Type("b\n");
        host.Step();
        Assert.Equal(new[] { "changed a", "selected a", "changed ab", "submitted ab", "deselected" }, seen);
        Assert.Equal("ab", label.Text);
        Assert.False(field.IsSelected);
    }

    [Fact]
    public void DisablingTheDebugTextFieldDropsItsFocusAndClosesTheKeyboard()
    {
        host.World.Input.OnScreenKeyboardSupported = true;
        try
        {
            var o = Make("field");
            var field = o.AddComponent<DebugTextInputField>();
            host.Step();
            field.OnSelect(true);
            Assert.True(DebugTextInputField.KeyboardIsOpen());
            // No step follows before the checks, so the focus and the shared keyboard must be
            // released by the deactivation itself.
            o.SetActive(false);
            Assert.False(DebugTextInputField.KeyboardIsOpen());
            Assert.Null(InputField.SharedKeyboard);
            Assert.False(field.IsSelected);
        }
        finally
        {
            host.World.Input.OnScreenKeyboardSupported = false;
        }
    }
}
