using ZephParty.Core.Textures;

namespace ZephParty.Debug;

/// <summary>The debug image registry: labelled image sources for the debug tools. Seam: the debug tools keep and
/// show the sources; until then nothing is kept.</summary>
public static class StaticImageObject
{
    public static void RegisterImage(string zLabel, Func<TextureHolder?> zImageGetter) { }
}
