/*
 * Checks the Guesstimate picture editor: saving and loading templates and questions, its
 * immediate-mode controls, the preview overlay, the texture provider and the slider synchroniser.
 * Each test gets its own temporary folder as the persistent data path and a fresh world with a
 * GuesstimateTool in it; Dispose undoes the path, the static selection and the folder. Control
 * tests queue a press, a typed text or a slider move on an ImmediateGui and then draw, because the
 * input takes effect during drawing. The selected object id passes from the controls to the
 * overlay through a static field.
 */
using ZephParty.Activities.Guess.Visuals;
using ZephParty.Debug.Guesstimate;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Tests.Debug;

public sealed class GuesstimateToolTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "zp-gtool-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Read by the field initialiser, before the constructor body points the path at the temporary
    /// folder.
    /// </summary>
    private readonly string oldData = PlatformServices.PersistentDataPath;
    private readonly EngineWorld world = new();
    private readonly GuesstimateTool tool;

    public GuesstimateToolTests()
    {
        Directory.CreateDirectory(dir);
        // The path is set before the tool is created, so the tool does not meet the real data
        // folder at any point.
        PlatformServices.PersistentDataPath = dir;
        EngineWorld.Current = world;
        tool = new SceneObject("Tool", world).AddComponent<GuesstimateTool>();
    }

    public void Dispose()
    {
        PlatformServices.PersistentDataPath = oldData;
        GuesstimateToolPreviewDebugOverlay.lastDrawSelectedObjectId = null;
        // A folder that cannot be deleted because of an IOException is left behind and does not
        // fail the test.
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    /// <summary>
    /// GetFiles promises no order, so the names are sorted. Ordinal order puts "t1.gut.txt" before
    /// "t1_imgs.txt", because a full stop sorts before an underscore.
    /// </summary>
    private static string[] FilesIn(string zFolder) => Directory.GetFiles(zFolder).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    [Fact]
    public void ARandomNameOfEightCharactersIsEightHexDigits()
    {
        // The name is random, so twenty tries make it likelier that a wrong length or character
        // shows up.
        for (var i = 0; i < 20; i++)
            Assert.Matches("^[0-9a-f]{8}$", GuesstimateTool.GenerateRandomName(8));
    }

    [Fact]
    public void TemplatesAndQuestionsSaveIntoTheirOwnFoldersCreatedWhenMissing()
    {
        tool.CreateNewTemplate();
        tool.SliderMin = 3;
        // One save writes two files, the picture and its image list. It must come before
        // CreateNewQuestion, which builds on the template named "t1".
        tool.SaveCurrentToFile("t1");
        Assert.Equal(new[] { "t1.gut.txt", "t1_imgs.txt" }, FilesIn(GuesstimateToolConstants.TemplateDataFolderPath));

        tool.CreateNewQuestion("t1");
        Assert.False(tool.HasValidSliderValues);
        Assert.Equal("t1", tool.CurrentVisual!.originTemplateName);
        tool.SaveCurrentToFile("q1");
        Assert.Equal(new[] { "q1.guq.txt", "q1_imgs.txt" }, FilesIn(GuesstimateToolConstants.QuestionDataFolderPath));

        // With nothing current, the question and the template it came from must both be restored
        // from disk by the load.
        tool.ClearCurrent();
        tool.Load(GuesstimateToolConstants.QuestionDataFolderPath + "/q1.guq.txt");
        Assert.NotNull(tool.CurrentVisualOriginTemplate);
        // The question falls back to the very options object of the loaded template, not to an
        // equal copy.
        Assert.Same(tool.CurrentVisualOriginTemplate!.globalOptions, tool.CurrentVisual!.globalOptions.FallbackPropertyOwner);

        // A new template after a question is a template again, never filed as a question.
        tool.CreateNewTemplate();
        tool.SaveCurrentToFile("t2");
        Assert.True(File.Exists(GuesstimateToolConstants.TemplateDataFolderPath + "/t2.gut.txt"));
    }

    /// <summary>The tool never makes a template with more objects than a picture may have, so what it saves it can
    /// open again.</summary>
    [Fact]
    public void ATemplateGrownPastThePicturesLimitStillSavesAndOpensAgain()
    {
        tool.CreateNewTemplate();
        // Asks for four objects more than the limit on top of those already there; the surplus
        // calls must leave the count at the limit.
        for (int i = 0; i < GuesstimateVisualDataHelper.MAX_VISUAL_OBJECTS + 4; i++) tool.CurrentVisual!.AddNewObject();
        Assert.Equal(GuesstimateVisualDataHelper.MAX_VISUAL_OBJECTS, tool.CurrentVisual!.visualObjects.Count);
        tool.SaveCurrentToFile("big");
        tool.ClearCurrent();
        tool.Load(GuesstimateToolConstants.TemplateDataFolderPath + "/big.gut.txt");
        // ClearCurrent ran before the load, so a refused file would leave null here and fail the
        // comparison.
        Assert.Equal(GuesstimateVisualDataHelper.MAX_VISUAL_OBJECTS, tool.CurrentVisual?.visualObjects.Count);
    }

    /// <summary>
    /// The three texts are an empty file, broken JSON, and valid JSON that holds nothing but a
    /// version.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("{\"dataVersion\":\"0.2\"}")]
    public void AnUnreadablePictureOrAQuestionWithoutItsTemplateLeavesTheToolAsItWas(string zText)
    {
        tool.CreateNewTemplate();
        var before = tool.CurrentVisual;
        // The test writes the file itself, without the tool's save, so it has to create the folder
        // first.
        Directory.CreateDirectory(GuesstimateToolConstants.QuestionDataFolderPath);
        var bad = GuesstimateToolConstants.QuestionDataFolderPath + "/bad.guq.txt";
        File.WriteAllText(bad, zText);
        tool.Load(bad);
        Assert.Same(before, tool.CurrentVisual);

        // This question is well formed, but the template it names cannot be loaded. The tool must
        // then keep its current picture and not take over half a question.
        var orphan = GuesstimateVisualDataFactory.BuildVisualDataFromTemplate(GuesstimateVisualDataFactory.BuildNewVisualData("x", 1), "../../t1");
        GuesstimateTool.WriteVisualDataToFile(bad, orphan);
        tool.Load(bad);
        Assert.Same(before, tool.CurrentVisual);
    }

    [Fact]
    public void TheImageListHoldsEachNamedImageOnceInObjectOrder()
    {
        var data = GuesstimateVisualDataFactory.BuildNewVisualData("p", 4);
        var images = new[] { "a", "", "b", "a" };
        for (var i = 0; i < 4; i++)
            ((GuesstimateVisualDataStringProperty)data.visualObjects[i].properties.First(zP => zP.key == GuesstimateVisualDataObject.IMAGE)).value = images[i];
        // The "sub" folder does not exist yet, so the writer has to create it.
        var path = Path.Combine(dir, "sub", "p_imgs.txt");
        GuesstimateTool.WriteImageListToFile(path, data);
        // From a, empty, b, a the empty name is skipped and the second a dropped, which leaves a
        // and b. The separator is a carriage return and line feed on every platform, with none
        // after the last name.
        Assert.Equal("a\r\nb", File.ReadAllText(path));
    }

    [Fact]
    public void TemplateListingCutsTheEndingAndAnyInnerExtension()
    {
        // A missing folder gives an empty list, not an exception.
        Assert.Empty(tool.GetNamesOfTemplatesInFolder());
        Directory.CreateDirectory(GuesstimateToolConstants.TemplateDataFolderPath);
        foreach (var name in new[] { "x.gut.txt", "y.z.gut.txt", "w.txt" })
            File.WriteAllText(Path.Combine(GuesstimateToolConstants.TemplateDataFolderPath, name), "");
        // "x.gut.txt" becomes x and "y.z.gut.txt" is cut back to y, while "w.txt" lacks the
        // template ending and is left out. The listing's order is not relied on, hence the sort.
        Assert.Equal(new[] { "x", "y" }, tool.GetNamesOfTemplatesInFolder().Order());
    }

    /// <summary>
    /// Once committed, 2500 is held to 2000, "1.50" reads as 1.5, and text that is no number gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("2500", 2000f)]
    [InlineData("1.50", 1.5f)]
    [InlineData("abc", 0f)]
    public void ANumberFieldKeepsAnUnfinishedTextUntilItLosesTheFocus(string zTyped, float zCommitted)
    {
        var gui = new ImmediateGui(800, 600);
        GuesstimateToolConstants.GetFloatLimits("size", out var min, out var max, out _);
        var field = new GuesstimateToolGuiNumberField(gui, 400f, min, max, false);
        gui.FocusedControl = field.GuiControlId;
        gui.Type(field.GuiControlId, zTyped);
        // While the field has the focus it goes on returning the old 400, however often it is
        // drawn, so half-typed text does not reach the picture.
        Assert.Equal(400f, field.Draw(400f));
        Assert.Equal(400f, field.Draw(400f));
        gui.FocusedControl = null;
        Assert.Equal(zCommitted, field.Draw(400f));
    }

    [Fact]
    public void ANumberFieldTakesItsOwnTextFormAtOnceAndRoundsWholeNumbers()
    {
        var gui = new ImmediateGui(800, 600);
        var field = new GuesstimateToolGuiNumberField(gui, 1f, 1f, 999f, true);
        gui.FocusedControl = field.GuiControlId;
        gui.Type(field.GuiControlId, "12");
        // "12" is exactly how the number 12 is written, so it is taken while the focus is still
        // there; "2.5" in a whole-number field has to wait and ends as 2.
        Assert.Equal(12f, field.Draw(1f));
        gui.Type(field.GuiControlId, "2.5");
        field.Draw(12f);
        gui.FocusedControl = null;
        Assert.Equal(2f, field.Draw(12f));
    }

    [Fact]
    public void TheSteppedSliderKeepsAnAdoptedValueUntilItMoves()
    {
        var gui = new ImmediateGui(800, 600);
        var slider = new GuesstimateToolGuiSlider(gui, 0f, 0f, 2f, 0.5f);
        // 0.3 is no multiple of the 0.5 step, yet it comes back unchanged: drawing alone must not
        // alter a loaded value.
        Assert.Equal(0.3f, slider.Draw(0.3f));
        Assert.Equal(0.3f, slider.Draw(0.3f));
        gui.MoveSlider(slider.GuiControlId, 1.2f);
        // The move to 1.2 snaps to the nearest step: 1.2 / 0.5 = 2.4, which rounds to 2, and 2 x
        // 0.5 = 1.
        Assert.Equal(1f, slider.Draw(0.3f));
    }

    /// <summary>
    /// Shifts of 3 and -5 move the item by a single place, giving "bac" and "acb". A shift off
    /// either end, or of zero, leaves the list alone.
    /// </summary>
    [Theory]
    [InlineData(0, -1, "abc")]
    [InlineData(2, 1, "abc")]
    [InlineData(0, 3, "bac")]
    [InlineData(2, -5, "acb")]
    [InlineData(1, 0, "abc")]
    public void AShiftMovesAtMostOnePlaceAndNeverPastAnEnd(int zIndex, int zShift, string zExpected)
    {
        var list = new List<char>("abc");
        GuesstimateToolControls.PerformShiftOnList(list, zIndex, zShift);
        Assert.Equal(zExpected, new string(list.ToArray()));
    }

    /// <summary>
    /// A single object is both first and last; the top is what gets named then.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Top")]
    [InlineData(0, 3, "Top")]
    [InlineData(2, 3, "Bottom")]
    [InlineData(1, 3, "")]
    public void DepthTextsNameTheEnds(int zIndex, int zCount, string zExpected)
        => Assert.Equal(zExpected, GuesstimateToolGuiHelper.GetObjectDepthText(zIndex, zCount));

    /// <summary>
    /// Overwrites the ids the factory gave, so a test can choose them freely and even repeat one.
    /// </summary>
    private static GuesstimateVisualData PictureWithIds(params int[] zIds)
    {
        var data = GuesstimateVisualDataFactory.BuildNewVisualData("p", zIds.Length);
        for (var i = 0; i < zIds.Length; i++) data.visualObjects[i].id = zIds[i];
        return data;
    }

    /// <summary>
    /// An immediate-mode gui handles one kind of event per pass, so the kind is set before the
    /// controls are drawn.
    /// </summary>
    private static void Pass(ImmediateGui zGui, ImmediateGuiEventType zType, GuesstimateToolControls zControls, GuesstimateVisualData zData)
    {
        zGui.BeginPass(zType);
        zControls.DrawGUI(zGui, zData);
    }

    [Fact]
    public void ObjectsSharingAnIdSelectTogether()
    {
        var controls = new SceneObject("Controls", world).AddComponent<GuesstimateToolControls>();
        var data = PictureWithIds(0, 1, 0);
        var gui = new ImmediateGui(800, 600);
        // The selection starts on the middle object, so the press has something to change. The
        // MouseUp pass carries out the press and the Repaint pass records the rows that are then
        // examined.
        controls.selectedObjectId = 1;
        gui.Press("Object 0");
        Pass(gui, ImmediateGuiEventType.MouseUp, controls, data);
        Pass(gui, ImmediateGuiEventType.Repaint, controls, data);
        var rows = gui.Commands.Where(zC => zC.Text?.StartsWith("Object ") == true).ToList();
        // Selection goes by id and not by row, so the first and third rows, both with id 0, are
        // coloured together.
        Assert.Equal(new[] { true, false, true }, rows.Select(zR => zR.Color == controls.selectedObjectColor));
        Assert.Equal(0, GuesstimateToolPreviewDebugOverlay.lastDrawSelectedObjectId);
        Assert.Equal(14, gui.LabelFontSize);
    }

    /// <summary>
    /// Without Ctrl the button reads "(Hold Ctrl)" and pressing it removes nothing; the selection
    /// rests on the first object, 5. With Ctrl it reads "Delete", object 5 goes, and its neighbour
    /// 6 becomes the selected one.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 5)]
    [InlineData(true, 2, 6)]
    public void DeletingARowNeedsCtrlAndSelectsTheNearestObject(bool zCtrl, int zLeft, int zSelected)
    {
        var controls = new SceneObject("Controls", world).AddComponent<GuesstimateToolControls>();
        var data = PictureWithIds(5, 6, 7);
        var gui = new ImmediateGui(800, 600) { ControlHeld = zCtrl };
        gui.Press(zCtrl ? "Delete" : "(Hold Ctrl)");
        Pass(gui, ImmediateGuiEventType.MouseUp, controls, data);
        Assert.Equal(zLeft, data.visualObjects.Count);
        Assert.Equal(zSelected, controls.selectedObjectId);
        if (zCtrl) Assert.Equal(new[] { 6, 7 }, data.visualObjects.Select(zO => zO.id));
    }

    [Fact]
    public void WithoutAPictureThePanelsDrawNothingAndClearTheSelection()
    {
        var controls = new SceneObject("Controls", world).AddComponent<GuesstimateToolControls>();
        // Seeded with a value so that the null at the end proves the controls cleared it.
        GuesstimateToolPreviewDebugOverlay.lastDrawSelectedObjectId = 4;
        var gui = new ImmediateGui(800, 600);
        gui.BeginPass(ImmediateGuiEventType.Repaint);
        controls.DrawGUI(gui, null);
        Assert.Empty(gui.Commands);
        Assert.Null(GuesstimateToolPreviewDebugOverlay.lastDrawSelectedObjectId);
    }

    [Fact]
    public void TheOverlayKeepsOneMarkerPerViewAndColoursTheSelectedOne()
    {
        var overlay = new SceneObject("Overlay", world).AddComponent<GuesstimateToolPreviewDebugOverlay>();
        var template = new SceneObject("Marker", world);
        var marker = template.AddComponent<GuesstimateToolDebugObjectVisual>();
        marker.coloredWidget = template.AddComponent<Sprite>();
        overlay.objectTemplate = marker;
        // ToList creates the views once. Left as a lazy query, each enumeration would build new
        // scene objects.
        var views = Enumerable.Range(0, 3).Select(zI =>
        {
            var view = new SceneObject("View" + zI, world).AddComponent<GuesstimateVisualImageView>();
            view.displayedObjectId = zI;
            return (GuesstimateVisualObjectView)view;
        }).ToList();
        GuesstimateToolPreviewDebugOverlay.lastDrawSelectedObjectId = 0;
        overlay.Populate(views);
        Assert.Equal(3, overlay.debugVisuals.Count);
        // Populating again with one view must leave a single marker. That view shows object 0, the
        // selected id, so its marker takes the selected colour.
        overlay.Populate(views.Take(1).ToList());
        var only = Assert.Single(overlay.debugVisuals);
        Assert.Equal(GuesstimateToolDebugObjectVisual.SELECTED_COLOUR, only.coloredWidget!.Color);
    }

    [Fact]
    public void TexturesLoadFromTheImageFolderAndAMissingOneGivesTheUncachedPlaceholder()
    {
        var provider = new SceneObject("Textures", world).AddComponent<GuesstimateToolTextureProvider>();
        provider.placeholderTexture = new Texture2D(1, 1);
        Directory.CreateDirectory(GuesstimateToolConstants.ImageFolderPath);
        File.WriteAllBytes(GuesstimateToolConstants.ImageFolderPath + "/coin.png", new Texture2D(3, 2).EncodeToPNG());

        // The name is given without an extension; the provider finds the .png here and the .jpg
        // further down.
        var coin = provider.GetTexture("coin");
        Assert.Equal((3, 2), (coin!.Width, coin.Height));
        Assert.Same(coin, provider.GetTexture("coin"));
        // An empty name means no image and gives null, unlike a name that cannot be found, which
        // gives the placeholder.
        Assert.Null(provider.GetTexture(""));
        Assert.Same(provider.placeholderTexture, provider.GetTexture("missing"));
        Assert.Same(provider.placeholderTexture, provider.GetTexture("../coin"));

        File.WriteAllBytes(GuesstimateToolConstants.ImageFolderPath + "/missing.jpg", new Texture2D(4, 4).EncodeToJPG());
        // The placeholder was not remembered for "missing", so a file added later is picked up
        // without clearing anything.
        Assert.Equal(4, provider.GetTexture("missing")!.Width);
        provider.ClearLoadedImages();
        // The earlier calls returned the same object from the cache; after clearing, the file is
        // read into a new texture.
        Assert.NotSame(coin, provider.GetTexture("coin"));
    }

    [Fact]
    public void ARefusedToolImageGivesThePlaceholderAndStaysWhereItIs()
    {
        var provider = new SceneObject("Textures", world).AddComponent<GuesstimateToolTextureProvider>();
        provider.placeholderTexture = new Texture2D(1, 1);
        var path = GuesstimateToolConstants.ImageFolderPath + "/coin.png";
        Directory.CreateDirectory(GuesstimateToolConstants.ImageFolderPath);
        // Setting the length one byte past the limit makes the file too large without having to
        // write its contents.
        using (var stream = File.Create(path)) stream.SetLength(GuesstimateToolTextureProvider.FILE_KIND.MaxBytes + 1);

        Assert.Same(provider.placeholderTexture, provider.GetTexture("coin"));

        Assert.True(Path.Exists(path));
        // A refused image is neither renamed with the kept-file suffix nor copied; the folder
        // still holds just the one file.
        Assert.False(Path.Exists(path + CorruptFileKeeper.SUFFIX));
        Assert.Equal(new[] { "coin.png" }, Directory.GetFileSystemEntries(GuesstimateToolConstants.ImageFolderPath).Select(Path.GetFileName));
    }

    [Fact]
    public void TheSynchroniserMovesEverySliderWithTheOneThatMoved()
    {
        var sliders = Enumerable.Range(0, 3).Select(zI =>
        {
            var slider = new SceneObject("Slider" + zI, world).AddComponent<GuiSliderView>();
            var handle = new SceneObject("Handle" + zI, world);
            handle.SetParent(slider.SceneObject);
            slider.handle = handle.Transform;
            return slider;
        }).ToArray();
        var holder = new SceneObject("Sync", world);
        // The holder is inactive while the component is added, so the slider array is in place by
        // the time activation starts it.
        holder.SetActive(false);
        holder.AddComponent<GuesstimateToolPreviewSliderSynergiser>().sliders = sliders;
        holder.SetActive(true);
        // Moving the middle slider shows that any neighbour, before or after it in the array,
        // follows to 0.25.
        sliders[1].MoveHandleToProportion(0.25f);
        Assert.All(sliders, zS => Assert.Equal(0.25f, zS.CurrentValue));
    }
}
