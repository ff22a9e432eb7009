namespace ZephParty.Engine.Media;

/// <summary>How reads outside 0..1 behave.</summary>
public enum TextureWrapMode
{
    Repeat = 0,
    Clamp = 1,
    Mirror = 2,
    MirrorOnce = 3,
}
