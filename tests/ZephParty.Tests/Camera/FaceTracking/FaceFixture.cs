/*
 * Loads the fixture face photo from the test output folder and turns it into the flat RGBA bytes
 * that detection tests feed in.
 */
using ZephParty.Engine.Media;
using ZephParty.Core.Textures;

namespace ZephParty.Tests.Camera.FaceTracking;

/// <summary>The fixture face photo, sampled as the tracker samples camera frames.</summary>
internal static class FaceFixture
{
    public static string PngPath => Path.Combine(AppContext.BaseDirectory, "assets", "FaceTracking", "Fixtures", "face_fixture.png");

    public static Texture2D Texture()
    {
        // The 2 by 2 size is a placeholder, since LoadImage resizes the texture to the picture.
        var t = new Texture2D(2, 2, TextureFormat.RGBA32, false);
        Assert.True(t.LoadImage(File.ReadAllBytes(PngPath)));
        return t;
    }

    public static byte[] DetectionImage()
    {
        var colours = Texture().Downsample(320, 180, false);
        // Four bytes per pixel in the order red, green, blue, alpha: 320 x 180 pixels give 230,400
        // bytes, and pixel 10 starts at byte 40.
        var bytes = new byte[colours.Length * 4];
        for (int i = 0; i < colours.Length; i++)
        {
            bytes[4 * i] = colours[i].r;
            bytes[4 * i + 1] = colours[i].g;
            bytes[4 * i + 2] = colours[i].b;
            bytes[4 * i + 3] = colours[i].a;
        }
        return bytes;
    }
}
