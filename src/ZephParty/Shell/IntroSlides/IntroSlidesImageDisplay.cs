/*
 * Shows the intro slide picture chosen by imageType. DisplaySlideImage turns the type into a path
 * below the controlled images and passes it to the base class, or clears the display for INVALID.
 * The static PathFor gives the same path without a display object.
 */
using ZephParty.Gui.Visuals;

namespace ZephParty.Shell.IntroSlides;

/// <summary>A slide picture by type, from the controlled images' "IntroSlides/" folder.</summary>
public class IntroSlidesImageDisplay : ControlledImageDisplay
{
    public const string ROOT_IN_RESOURCES = ControlledImageResourceManager.ROOT_IN_RESOURCES;
    public const string PATH_TO_FOLDER_IN_CONTROLLER_IMAGES = "IntroSlides/";

    /// <summary>
    /// Setting this doesn't change the picture by itself; DisplaySlideImage has to be called
    /// afterwards.
    /// </summary>
    public eIntroSlideImageType imageType;

    public void DisplaySlideImage()
    {
        // INVALID has no file name of its own, so it must not reach the path lookup.
        if (imageType == eIntroSlideImageType.INVALID)
        {
            DisplayNothing();
            return;
        }
        DisplayImage(GetImageTypePath());
    }

    public string GetImageTypePath() => PathFor(imageType);

    /// <summary>A picture's path inside the controlled images.</summary>
    public static string PathFor(eIntroSlideImageType zType) => PATH_TO_FOLDER_IN_CONTROLLER_IMAGES + ConvertFromEnumToPathName(zType);

    /// <summary>
    /// The file names shorten the enum names, so they can't be derived from them: SLIDE_1_GOFF
    /// gives "Slide1_Gof", and PathFor makes it "IntroSlides/Slide1_Gof". A new picture type needs
    /// its own arm here.
    /// </summary>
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
}
