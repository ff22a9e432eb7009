/*
 * Lays out the test tools on one screen and wires them together. TryLoad hands Build to
 * OptionScene, and Build creates the widgets, attaches the test components with their references
 * filled in, and points plain buttons at the tests' methods. The nested Driver then refreshes what
 * changes by itself: the glyph texture, the input lines and the slide status. The text field
 * reports through its own events instead. Most of the layout hangs from a scaled Main object,
 * while the glyph texture hangs from the root and is scaled through its width.
 */
using System.Globalization;
using System.Numerics;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;
using ZephParty.Gui.Widgets;
using static ZephParty.Gui.Looks.ShellLook;
using ZephParty.Engine.Hosting;
using ZephParty.Debug.Tools;

namespace ZephParty.Scenes.Developer;

/// <summary>
/// A developer scene holding the test tools a person looks at: the font test with its glyph boxes over the font's
/// glyph texture, the debug text field and what it reports, the intro slides' texture unload test, and the input
/// logger's and orientation report's lines. Their debug actions are unreachable in this build, so the scene's own
/// buttons call them. Reached only by the desktop program's option.
/// </summary>
public static class DeveloperToolsGallery
{
    public const string SCENE = "Developer-Tools";
    public const string OPTION = "--test-tools";
    public static readonly ProgramOption PROGRAM_OPTION = ProgramOption.Switch(OPTION,
        "show the developer test tools (font test, debug text field, texture unload test, input log)");
    /// <summary>
    /// Used both for the atlas the Driver shows and for the one GormFontTestDrawing marks, so the
    /// boxes and the texture belong to the same glyph size.
    /// </summary>
    public const int GLYPH_PIXEL_SIZE = 20;
    /// <summary>
    /// The GUI height at which the layout is shown at full scale; shorter ones shrink it in
    /// proportion.
    /// </summary>
    public const float DESIGN_HEIGHT = 3641f;
    public const float GLYPH_DISPLAY_WIDTH = 800f;

    /// <summary>
    /// The first name comes twice, so two of the three pictures load the same path.
    /// </summary>
    private static readonly string[] SLIDES = { "Slide1_Wiz", "Slide2_Table", "Slide1_Wiz" };

    public static bool TryLoad(EngineWorld zWorld, IReadOnlyList<string> zArgs) => OptionScene.TryLoad(zWorld, zArgs, OPTION, SCENE, Build);

    /// <summary>Keeps the read-outs and the glyph texture display up to date.</summary>
    private sealed class Driver : Component
    {
        public GuiTexture? glyphDisplay;
        /// <summary>
        /// Already multiplied by the layout's fit, because the glyph texture is not under the
        /// scaled Main object.
        /// </summary>
        public float glyphDisplayWidth;
        public Label? inputLines;
        public Label? slideStatus;
        public TestTextureLoadUnload? slideTest;
        public SceneObject? slides;
        private readonly List<string> lines = new();

        protected override void Update()
        {
            base.Update();
            var atlas = GuiFont.Default.GetAtlas(GLYPH_PIXEL_SIZE);
            // Looked up every frame, as the font can have no atlas yet or move to another texture.
            // The display is touched only when the texture differs.
            if (glyphDisplay != null && atlas != null && glyphDisplay.MainTexture != atlas.Texture)
            {
                glyphDisplay.MainTexture = atlas.Texture;
                // Keeps the texture's proportions: at width 800, a 512 by 256 texture is shown 400
                // high. The Max avoids dividing by a zero width.
                glyphDisplay.SetDimensions(glyphDisplayWidth, glyphDisplayWidth * atlas.Texture.Height / Math.Max(1, atlas.Texture.Width));
            }
            if (inputLines != null)
            {
                HalvoInputLogger.BuildLines(lines);
                // The orientation report goes in after the logger's lines, so it is shown last.
                lines.Add(DebugDeviceOrientation.BuildReport());
                inputLines.Text = string.Join("\n", lines);
            }
            // Needs both the label and the test. A missing slides object counts as hidden.
            if (slideStatus != null && slideTest != null)
                slideStatus.Text = DisplayTextConstants.DEBUG_PREFIX + "slides " + (slides?.ActiveSelf == true ? "shown" : "hidden")
                    + ", textures in: " + slideTest.texturesIn + ", recorded: " + slideTest.dictionary.Count.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Makes a button from a coloured box, a label and a collider of the same size as the box, so
    /// the touch area matches what is seen. The label's object is named "Label", which the copies
    /// button relies on to find it again.
    /// </summary>
    private static GuiSimpleButtonView PlainButton(SceneObject zParent, string zName, string zText, float zX, float zY, float zWidth, Color zColour, Action zOnClick)
    {
        var o = Child(zParent, zName, zX, zY);
        var box = Box(o, "Box", 0f, 0f, zWidth, 150f, zColour, 20);
        Text(o, "Label", 0f, 0f, SMALL_SIZE - 4, INDIGO, 21, zWidth - 40f).Text = DisplayTextConstants.DEBUG_PREFIX + zText;
        o.AddComponent<BoxCollider>().Size = new Vector3(zWidth, 150f, 0f);
        var button = o.AddComponent<GuiSimpleButtonView>();
        AddPressLook(o, box);
        button.ButtonClickedEvent.RegisterListener(zOnClick);
        return button;
    }

    private static Label Caption(SceneObject zParent, string zText, float zY)
    {
        var l = Text(zParent, "Caption", 0f, zY, SMALL_SIZE, AMBER, 10);
        l.Text = DisplayTextConstants.DEBUG_PREFIX + zText;
        return l;
    }

    public static void Build(Scene zScene)
    {
        var (root, rootWidget) = OptionScene.CreateGuiRoot();
        // The backdrop gets its own panel at -10, behind Main's panel at 0, and stays outside Main
        // so the fit does not shrink it.
        AddPanel(Child(root, "Back"), -10);
        var back = Fill(root.FindChild("Back")!, "Background", 2048f, rootWidget.Height, INDIGO, -10);
        back.SetAnchor(root);
        // Laid out for a phone's tall GUI (from +1820 to -1820); a shorter one (a tablet's) shows it all, smaller.
        // The glyph texture sits at the centre, as its boxes are placed from the world origin.
        var main = Child(root, "Main");
        AddPanel(main, 0);
        // Caps the scale at 1, so a taller GUI leaves spare room instead of enlarging the tools.
        float fit = MathF.Min(1f, rootWidget.Height / DESIGN_HEIGHT);
        main.Transform.LocalScale = new Vector3(fit, fit, 1f);
        var driver = root.AddComponent<Driver>();

        // The font test along the top: the label grows one size a step, or stacks copies that grow.
        Caption(main, "Font test", 1700f);
        var labelArea = Child(main, "LabelArea", 0f, 1400f);
        var labelPanel = AddPanel(labelArea, 1);
        // The test label can outgrow its space, so it is clipped to an area 560 high around y
        // 1400. That ends at 1120, above the comparison text at 1040.
        labelPanel.Clipping = Clipping.SoftClip;
        labelPanel.BaseClipRegion = new Vector4(0f, 0f, 1900f, 560f);
        // Holds the original label; the font test receives its transform as the container for
        // labels.
        var labelCont = Child(labelArea, "Labels");
        var original = Text(labelCont, "Original", 0f, 0f, 40, Color.White, 5, 1860f);
        original.Text = GormFontTest.TEST_TEXT;
        var comparison = Text(main, "Comparison", 0f, 1040f, 40, LIME, 5, 1860f);
        comparison.Text = GormFontTest.TEST_TEXT;
        var details = Text(main, "TextureSize", 0f, 920f, SMALL_SIZE, Color.White, 5);
        var fontTestObject = Child(main, "FontTest");
        // Placed under the root, not Main, so Main's scale does not reach it or its boxes.
        var glyphs = Child(root, "GlyphTexture");
        var glyphDisplay = glyphs.AddComponent<GuiTexture>();
        glyphDisplay.Depth = 3;
        glyphDisplay.Color = new Color(1f, 1f, 1f, 0.9f);
        // Panel 2 draws above Main's panel at 0 and the label area's at 1.
        AddPanel(glyphs, 2);
        // Template for the glyph boxes: one unit in size, and partly transparent so that a glyph
        // shows through it.
        var boxTemplate = Child(glyphs, "GlyphBox");
        var boxWidget = boxTemplate.AddComponent<GuiTexture>();
        boxWidget.MainTexture = GuiShaderCatalogue.White;
        boxWidget.SetDimensions(1f, 1f);
        boxWidget.Color = new Color(CORAL.r, CORAL.g, CORAL.b, 0.45f);
        // The component is built with its references already set and then attached; the cast
        // recovers its own type from what AddComponent returns.
        var fontTest = (GormFontTest)fontTestObject.AddComponent(new GormFontTest
        {
            comparisonLabel = comparison, texDeetsLabel = details, fontTextureDisplay = glyphDisplay, labelCont = labelCont.Transform,
            originalLabel = original,
        });
        var drawing = (GormFontTestDrawing)fontTestObject.AddComponent(new GormFontTestDrawing
        {
            fontTextureDisplay = glyphDisplay, myfont = GuiFont.Default, myfontPixelSize = GLYPH_PIXEL_SIZE, cubeTemplate = boxTemplate,
        });
        // Linked afterwards because the drawing component is created second.
        fontTest.drawing = drawing;
        driver.glyphDisplay = glyphDisplay;
        driver.glyphDisplayWidth = GLYPH_DISPLAY_WIDTH * fit;
        // Four buttons 440 wide, with centres 480 apart, leave gaps of 40 across the row.
        float row = 780f;
        // Declared ahead because the click handler below captures it before the button exists. It
        // is filled in right after the button is made, and a click can only come later.
        Label? copiesLabel = null;
        PlainButton(main, "SizeUp", "Size up", -720f, row, 440f, SKY, fontTest.CreateNewLabel);
        PlainButton(main, "ResetSize", "Reset size", -240f, row, 440f, SKY, fontTest.ResetSize);
        var copies = PlainButton(main, "Copies", "Copies: off", 240f, row, 440f, AMBER, () =>
        {
            // The flag flips first, so the label shows the new setting.
            fontTest.duplicate = !fontTest.duplicate;
            copiesLabel!.Text = DisplayTextConstants.DEBUG_PREFIX + (fontTest.duplicate ? "Copies: on" : "Copies: off");
        });
        copiesLabel = copies.SceneObject.FindChild("Label")!.GetComponent<Label>();
        PlainButton(main, "Comparison", "Comparison", 720f, row, 440f, LIME, fontTest.ToggleComparisonVisibility);

        // Below the glyph texture: the debug text field and what it last told.
        float fieldY = -620f;
        Caption(main, "Debug text field", fieldY + 130f);
        var fieldObject = Child(main, "Field", 0f, fieldY);
        Box(fieldObject, "Box", 0f, 0f, 1400f, 150f, Color.White, 20);
        // Matches the drawn box, so a tap anywhere on the box reaches the field.
        fieldObject.AddComponent<BoxCollider>().Size = new Vector3(1400f, 150f, 0f);
        var field = fieldObject.AddComponent<DebugTextInputField>();
        FieldText(fieldObject, field, 1400f, 150f, SMALL_SIZE, 21);
        field.DefaultText = DisplayTextConstants.DEBUG_PREFIX + "tap and type";
        field.CharacterLimit = 40;
        var told = Text(main, "FieldEvents", 0f, fieldY - 140f, SMALL_SIZE - 4, Color.White, 5);
        told.Text = DisplayTextConstants.DEBUG_PREFIX + "no event yet";
        // The four listeners write to the same label, so it shows just the latest event.
        field.FieldSelectedEvent.RegisterListener(zE => told.Text = DisplayTextConstants.DEBUG_PREFIX + "selected: " + zE.EnteredText);
        field.FieldChangedEvent.RegisterListener(zE => told.Text = DisplayTextConstants.DEBUG_PREFIX + "changed: " + zE.EnteredText);
        field.FieldSubmittedEvent.RegisterListener(zE => told.Text = DisplayTextConstants.DEBUG_PREFIX + "submitted: " + zE.EnteredText);
        field.FieldDeselectedEvent.RegisterListener(() => told.Text = DisplayTextConstants.DEBUG_PREFIX + "deselected");

        // The intro slides' pictures, taken away while hidden and loaded again when shown.
        float slidesY = -1010f;
        Caption(main, "Texture unload test", slidesY + 140f);
        var slides = Child(main, "Slides", -500f, slidesY);
        for (int i = 0; i < SLIDES.Length; i++)
        {
            // Centres the three pictures on the parent: offsets -230, 0 and 230, with 20 between
            // pictures 210 wide.
            var picture = Child(slides, "Slide" + i, (i - 1) * 230f, 0f);
            var texture = picture.AddComponent<GuiTexture>();
            texture.MainTexture = PackagedTextures.Load(IntroSlidesImageDisplayPath(SLIDES[i]));
            texture.SetDimensions(210f, 210f);
            texture.Depth = 4;
            // Marks the picture for the unload test, which is given the slides object as its root.
            picture.AddComponent<TestUnloadableTexture>();
        }
        // Attached to Main, not to the slides, so hiding the slides does not switch off the test
        // itself.
        var slideTest = (TestTextureLoadUnload)main.AddComponent(new TestTextureLoadUnload { targetRootObject = slides });
        var slideStatus = Text(main, "SlideStatus", 0f, slidesY - 170f, SMALL_SIZE - 4, Color.White, 5);
        // Flips the slides object's own active flag, the same one the status line reads.
        PlainButton(main, "ToggleSlides", "Hide / show", 450f, slidesY, 560f, CORAL, () => slides.SetActive(!slides.ActiveSelf));
        driver.slides = slides;
        driver.slideTest = slideTest;
        driver.slideStatus = slideStatus;
        // Hidden at the start, so the test records the marked pictures and unloads them at once.
        slides.SetActive(false);

        // The input logger's lines for this frame and the orientation report, along the bottom.
        Caption(main, "Input logger", -1290f);
        var lines = Text(main, "InputLines", 0f, -1500f, SMALL_SIZE - 10, Color.White, 5);
        // Left aligned so that the lines joined into this one label start at the same edge.
        lines.Alignment = TextAlignment.Left;
        driver.inputLines = lines;
        main.AddComponent<HalvoInputLogger>();
    }

    /// <summary>
    /// Builds the resource path of a slide's picture. No separator is put between FULL_FOLDER and
    /// the name, so that constant has to bring its own.
    /// </summary>
    private static string IntroSlidesImageDisplayPath(string zName)
        => ZephParty.Shell.IntroSlides.IntroSlidesImageDisplay.ROOT_IN_RESOURCES + "/" + TestTextureLoadUnload.FULL_FOLDER + zName;
}
