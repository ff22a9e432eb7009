using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Platform;

namespace ZephParty.Shell;

/// <summary>The loading scene's publisher image, in the version for the player's language.</summary>
public class LoadingScreenDisplay : LocaleResponseElement
{
    public const string IMAGES_LOCATION_IN_RESOURCES = "LoadingScreenImages/";
    public const string IMAGE_NAME_PREFIX = "velmarPresents_";

    public TextureWidget? velmarPresentsRenderer;

    public override void HandleNewLocale(LocaleCode zLocale) => LoadAndDisplayVelmarImage(GetNameForVelmarImage(zLocale));

    public static string GetNameForVelmarImage(LocaleCode zLocale) => IMAGE_NAME_PREFIX + RegionCode(zLocale);

    /// <summary>The picture's region suffix, from the locale's row (a locale with no row is logged and shows US English's).</summary>
    public static string RegionCode(LocaleCode zLocale) => LocaleCodeTable.GetLoadingPictureSuffix(zLocale);

    /// <summary>A missing image leaves the current one; the replaced texture is released.</summary>
    public void LoadAndDisplayVelmarImage(string zImageName)
    {
        if (velmarPresentsRenderer == null) return;
        var current = velmarPresentsRenderer.MainTexture;
        if (current != null && current.Name == zImageName) return;
        var loaded = PackagedTextures.Load(IMAGES_LOCATION_IN_RESOURCES + zImageName);
        if (loaded == null) return;
        velmarPresentsRenderer.MainTexture = loaded;
        current?.Destroy();
    }
}
