/*
 * Names the slide images by fixed numbers; an unset value is 0 and therefore INVALID.
 */
namespace ZephParty.Shell.IntroSlides;

public enum eIntroSlideImageType
{
    INVALID = 0,
    SLIDE_1_BG = 1,
    SLIDE_1_GOFF = 2,
    SLIDE_1_LOVER = 3,
    SLIDE_1_SCIENTIST = 4,
    SLIDE_1_WIZARD = 5,
    SLIDE_2_GOFF = 6,
    SLIDE_2_LOVER = 7,
    SLIDE_2_SCIENTIST = 8,
    SLIDE_2_TABLE = 9,
    SLIDE_2_WIZARD = 10,
}
