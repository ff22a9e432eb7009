using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;

namespace ZephParty.Core.Localisation;

/// <summary>Shows the packaged logo picture of the current locale, the US English one when the locale has none.</summary>
public class LocalisedLogoImage : AbstractLocalisedLogo
{
    public enum eType { INVALID = 0, MAIN = 1, MAIN_NO_GLITTER = 2 }

    public const string MAIN_IMAGE_NAME_PREFIX = "mainLogo_";
    public const string MAIN_NO_GLITTER_IMAGE_NAME_PREFIX = "mainLogoNoGlitter_";
    public const string IMAGES_LOCATION_IN_RESOURCES = "LocalisedLogoImages/";

    private static readonly ResourceLoader<Texture2D> images = new(IMAGES_LOCATION_IN_RESOURCES);
    private static readonly List<LocalisedLogoImage> logos = new();

    public eType logoType;
    public TextureWidget? imageDisplay;

    protected override void Awake() => logos.Add(this);

    /// <summary>Drops every loaded picture, so the next look-up reads the packaged files again (a new run of the app).</summary>
    internal static void ForgetLoadedImages() => images.ClearAll();

    protected override void OnDestroy() => logos.Remove(this);

    public override void HandleNewLocale(LocaleCode zLocale)
    {
        switch (logoType)
        {
            case eType.MAIN_NO_GLITTER:
                DisplayLogoImage(MAIN_NO_GLITTER_IMAGE_NAME_PREFIX, zLocale);
                break;
            case eType.MAIN:
                DisplayLogoImage(MAIN_IMAGE_NAME_PREFIX, zLocale);
                break;
        }
    }

    public void DisplayLogoImage(string zImageNamePrefix, LocaleCode zLocale)
    {
        if (imageDisplay == null) return;
        var texture = images.GetResource(GetLocalisedLogoAssetName(zImageNamePrefix, zLocale))
                      ?? images.GetResource(GetLocalisedLogoAssetName(zImageNamePrefix, LocalisationHelper.FALLBACK_ENGLISH_LOCALE_CODE));
        if (texture == null || imageDisplay.MainTexture == texture) return;
        var previous = imageDisplay.MainTexture;
        imageDisplay.MainTexture = texture;
        // Another logo may still show the old picture; it is released only once none does.
        logos.RemoveAll(zLogo => !zLogo.IsAlive);
        if (previous != null && !logos.Exists(zLogo => zLogo.imageDisplay?.MainTexture == previous))
            images.RemoveResourceWithInstanceId(previous.InstanceId);
    }
}
