/*
 * Shows one intro slide picture in a texture widget. DisplaySlideImage turns the image type into a
 * path, DisplayImage remembers that path, and Apply loads the texture and puts it on the widget.
 * Disabling clears only the widget, so OnEnable can bring the picture back from the remembered
 * path, whereas DisplayNothing forgets the path too.
 */
using ZephParty.Core.Logging;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell;

/// <summary>
/// A slide picture by type, from "ControlledImages/IntroSlides/". The widget holds its picture only while the
/// display is enabled; each picture file is decoded once. Stands in for the shared controlled image display (and
/// its unloading of unused pictures) until that lands.
/// </summary>
public class IntroSlidesImageDisplay : Component
{
    public const string ROOT_IN_RESOURCES = "ControlledImages";
    public const string PATH_TO_FOLDER_IN_CONTROLLER_IMAGES = "IntroSlides/";

    /// <summary>
    /// Shared by all instances and keyed by the path below ROOT_IN_RESOURCES. Entries are not
    /// removed here, so a texture stays referenced after its display is gone.
    /// </summary>
    private static readonly Dictionary<string, Texture2D?> s_loaded = new();

    public eIntroSlideImageType imageType;
    public TextureWidget? uiTexture;

    private string? pathToDisplayedImage;

    public string? PathToDisplayedImage => pathToDisplayedImage;

    public void DisplaySlideImage()
    {
        if (imageType == eIntroSlideImageType.INVALID)
        {
            DisplayNothing();
            return;
        }
        DisplayImage(GetImageTypePath());
    }

    /// <summary>
    /// SLIDE_2_TABLE gives "IntroSlides/Slide2_Table", which Load extends to
    /// "ControlledImages/IntroSlides/Slide2_Table".
    /// </summary>
    public string GetImageTypePath() => PATH_TO_FOLDER_IN_CONTROLLER_IMAGES + ConvertFromEnumToPathName(imageType);

    public static string ConvertFromEnumToPathName(eIntroSlideImageType zType) => zType switch
    {
        eIntroSlideImageType.SLIDE_1_BG => "Slide1_Bg",
        eIntroSlideImageType.SLIDE_1_GOFF => "Slide1_Gof",
        eIntroSlideImageType.SLIDE_1_LOVER => "Slide1_Lov",
        eIntroSlideImageType.SLIDE_1_SCIENTIST => "Slide1_Sci",
        eIntroSlideImageType.SLIDE_1_WIZARD => "Slide1_Wiz",
        eIntroSlideImageType.SLIDE_2_GOFF => "Slide2_Gof",
        eIntroSlideImageType.SLIDE_2_LOVER => "Slide2_Lov",
        eIntroSlideImageType.SLIDE_2_SCIENTIST => "Slide2_Sci",
        eIntroSlideImageType.SLIDE_2_TABLE => "Slide2_Table",
        eIntroSlideImageType.SLIDE_2_WIZARD => "Slide2_Wiz",
        _ => "",
    };

    public void DisplayImage(string zPathInControlledImages)
    {
        pathToDisplayedImage = zPathInControlledImages;
        Apply();
    }

    public void DisplayNothing()
    {
        pathToDisplayedImage = null;
        if (Widget != null) Widget.MainTexture = null;
    }

    /// <summary>
    /// Without an assigned widget, the one on the same object is looked up and kept; while none is
    /// found, each use looks again.
    /// </summary>
    private TextureWidget? Widget => uiTexture ??= GetComponent<TextureWidget>();

    protected override void OnEnable() => Apply();

    protected override void OnDisable()
    {
        if (Widget != null) Widget.MainTexture = null;
    }

    private void Apply()
    {
        var widget = Widget;
        // With no path remembered, enabling the display leaves the widget as it is.
        if (widget == null || string.IsNullOrEmpty(pathToDisplayedImage)) return;
        widget.MainTexture = Load(pathToDisplayedImage);
    }

    private static Texture2D? Load(string zPath)
    {
        // A failed load is stored as null, which does not count as a hit, so a missing picture is
        // tried and warned about again on each request.
        if (s_loaded.TryGetValue(zPath, out var cached) && cached != null) return cached;
        var texture = PackagedTextures.Load(ROOT_IN_RESOURCES + "/" + zPath);
        if (texture == null) Dbg.LogWarning("Intro slide picture missing: " + zPath);
        s_loaded[zPath] = texture;
        return texture;
    }
}
