namespace ZephParty.Engine.Media;

/// <summary>Pixel layouts of CPU textures; the numbers are the format codes saved files carry.</summary>
public enum TextureFormat
{
    Alpha8 = 1,
    RGB24 = 3,
    RGBA32 = 4,
    ARGB32 = 5,
}
