using ZephParty.Core.Infrastructure;

namespace ZephParty.Camera.FaceTracking;

/// <summary>The detection image and its sizes.</summary>
public class FaceDetectionTextureManager : SingletonBehaviour<FaceDetectionTextureManager>
{
    public const int DEFAULT_TEXTURE_WIDTH = 320;
    public const int DEFAULT_TEXTURE_HEIGHT = 180;

    public int sourceTexWidth = 640;
    public int sourceTexHeight = 480;
    public int textureWidth = DEFAULT_TEXTURE_WIDTH;
    public int textureHeight = DEFAULT_TEXTURE_HEIGHT;
    // Written by the converter, read by the detection step: a whole array is swapped in, never changed after.
    private volatile byte[]? colourBytes;

    public byte[]? fullColourByteArray { get => colourBytes; set => colourBytes = value; }

    public int SourceTextureWidth => sourceTexWidth;
    public int SourceTextureHeight => sourceTexHeight;
    public int TextureWidth => textureWidth;
    public int TextureHeight => textureHeight;
}
