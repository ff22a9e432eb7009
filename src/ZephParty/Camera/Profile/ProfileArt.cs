/*
 * Draws the pictures pixel by pixel as white shapes that differ only in alpha. Each shape function
 * gives Draw the alpha at a pixel centre, mostly by passing Coverage a signed distance in pixels,
 * negative inside the shape. The textures and the atlas are built on first use and kept in static
 * fields, so callers share the same objects and a change to one shows wherever it is used.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Gui.Looks;

namespace ZephParty.Camera.Profile;

/// <summary>The profile screens' pictures, drawn once in code: the button icons, the character ring, the
/// not-allowed sign, the face guide and the polaroid's frame.</summary>
public static class ProfileArt
{
    public const string ICON_CAMERA = "icon_camera", ICON_CONFIRM = "icon_confirm_tick", ICON_RETAKE = "icon_retake", DISC = "disc";

    private static GuiAtlas? atlas;
    private static Texture2D? ring, disc, noEntry, faceGuide;

    /// <summary>
    /// Packing reads Disc, so the first use of the atlas also builds that texture.
    /// </summary>
    public static GuiAtlas Atlas => atlas ??= GuiAtlas.Pack("profile", new[]
    {
        (ShellLook.WHITE, ShellLook.Solid(8, 8), 0),
        (ShellLook.ROUNDED, ShellLook.RoundedBox(128, 48), 48),
        (ICON_CAMERA, Camera(128), 0),
        (ICON_CONFIRM, Tick(128), 0),
        (ICON_RETAKE, Retake(128), 0),
        (DISC, Disc, 0),
    });

    public static Texture2D Ring => ring ??= Annulus(256, 0.80f, 1f);
    public static Texture2D Disc => disc ??= Annulus(256, 0f, 1f);
    public static Texture2D NoEntry => noEntry ??= BuildNoEntry(128);
    public static Texture2D FaceGuide => faceGuide ??= BuildFaceGuide(192, 256);

    /// <summary>
    /// Softens an edge over one pixel: a distance of -0.5 or less gives 1, 0 gives 0.5, and 0.5 or
    /// more gives 0.
    /// </summary>
    private static float Coverage(float zSignedDistance) => Math.Clamp(0.5f - zSignedDistance, 0f, 1f);

    private static Texture2D Draw(int zW, int zH, Func<float, float, float> zAlpha, string zName)
    {
        var t = new Texture2D(zW, zH, TextureFormat.RGBA32, false) { Name = zName, WrapMode = TextureWrapMode.Clamp };
        var px = new Color32[zW * zH];
        // The added 0.5 samples the pixel's centre. Alpha is clamped before the cast, so a value
        // outside 0 to 1 cannot wrap round in the byte.
        for (int y = 0; y < zH; y++)
            for (int x = 0; x < zW; x++)
                px[y * zW + x] = new Color32(255, 255, 255, (byte)(255 * Math.Clamp(zAlpha(x + 0.5f, y + 0.5f), 0f, 1f)));
        t.SetPixels32(px);
        t.Apply();
        return t;
    }

    /// <summary>A ring between two radii (fractions of the half side); an inner radius of 0 is a disc.</summary>
    private static Texture2D Annulus(int zSize, float zInner, float zOuter)
    {
        float half = zSize / 2f;
        return Draw(zSize, zSize, (zX, zY) =>
        {
            float d = Vector2.Distance(new Vector2(zX, zY), new Vector2(half, half));
            // The extra pixel keeps the soft outer edge inside the texture: at size 256 and outer
            // radius 1, alpha is 0.5 at 127 pixels from the centre and 0 from 127.5.
            return MathF.Min(Coverage(d - zOuter * half + 1f), zInner <= 0f ? 1f : Coverage(zInner * half - d));
        }, "ProfileRing");
    }

    /// <summary>
    /// Distance from zP to the nearest point between zA and zB. Clamping t gives the line round
    /// ends; zA and zB must differ, as the squared length is a divisor.
    /// </summary>
    private static float Segment(Vector2 zP, Vector2 zA, Vector2 zB)
    {
        var ab = zB - zA;
        float t = Math.Clamp(Vector2.Dot(zP - zA, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(zP, zA + ab * t);
    }

    private static Texture2D Tick(int zSize) => Draw(zSize, zSize, (zX, zY) =>
    {
        var p = new Vector2(zX, zY) / zSize;
        // Points are fractions of the side, with y counting upwards, so the corner at y 0.26 is
        // the tick's lowest. Taking off 0.075 makes the stroke 0.15 wide, or 19.2 pixels at size
        // 128.
        float d = MathF.Min(Segment(p, new(0.18f, 0.52f), new(0.42f, 0.26f)), Segment(p, new(0.42f, 0.26f), new(0.84f, 0.74f)));
        return Coverage((d - 0.075f) * zSize);
    }, ICON_CONFIRM);

    private static Texture2D Camera(int zSize) => Draw(zSize, zSize, (zX, zY) =>
    {
        var p = new Vector2(zX, zY) / zSize;
        // The body, a rounded box with a bump on top, less a lens ring.
        float bx = MathF.Max(MathF.Abs(p.X - 0.5f) - 0.34f, 0f), by = MathF.Max(MathF.Abs(p.Y - 0.44f) - 0.2f, 0f);
        // The distance to an inner box less a corner radius of 0.06 gives a body 0.80 wide and
        // 0.52 high, in fractions of the side.
        float body = MathF.Sqrt(bx * bx + by * by) - 0.06f;
        float hx = MathF.Max(MathF.Abs(p.X - 0.5f) - 0.12f, 0f), hy = MathF.Max(MathF.Abs(p.Y - 0.72f) - 0.06f, 0f);
        float bump = MathF.Sqrt(hx * hx + hy * hy) - 0.03f;
        // The smaller distance joins the two shapes into one outline.
        float shape = MathF.Min(body, bump);
        float lens = Vector2.Distance(p, new Vector2(0.5f, 0.44f));
        float hole = MathF.Max(lens - 0.17f, 0.10f - lens);
        return MathF.Min(Coverage(shape * zSize), 1f - Coverage(-hole * zSize + 0.5f) * (lens < 0.17f ? 1f : 0f));
    }, ICON_CAMERA);

    private static Texture2D Retake(int zSize) => Draw(zSize, zSize, (zX, zY) =>
    {
        var p = new Vector2(zX, zY) / zSize - new Vector2(0.5f, 0.5f);
        float r = p.Length(), a = MathF.Atan2(p.Y, p.X);
        // Three quarters of a ring, open at the lower right, and an arrow head at the open end.
        bool gap = a > -MathF.PI * 0.5f && a < 0f;
        // A band 0.12 wide centred on radius 0.28, about 15 pixels at size 128.
        float arc = gap ? 0f : Coverage((MathF.Abs(r - 0.28f) - 0.06f) * zSize);
        // A triangle pointing down, centred on x 0.28 where the ring ends at angle 0: its half
        // width is 0 at y -0.16 and 0.135 at y 0.02. The test is yes or no, so its edges are not
        // softened.
        bool head = p.Y <= 0.02f && p.Y >= -0.16f && MathF.Abs(p.X - 0.28f) <= (p.Y + 0.16f) * 0.75f;
        return MathF.Max(arc, head ? 1f : 0f);
    }, ICON_RETAKE);

    private static Texture2D BuildNoEntry(int zSize)
    {
        float half = zSize / 2f;
        return Draw(zSize, zSize, (zX, zY) =>
        {
            float d = Vector2.Distance(new Vector2(zX, zY), new Vector2(half, half));
            // The larger distance keeps only what is inside both limits: at size 128, from about
            // 46 to 63 pixels from the centre.
            float ring = MathF.Max(d - half + 1f, half * 0.72f - d);
            var p = new Vector2(zX, zY) - new Vector2(half, half);
            float bar = Segment(p, new(-half * 0.55f, half * 0.55f), new(half * 0.55f, -half * 0.55f)) - half * 0.12f;
            // The bar is cut off at 0.74 of the half side, just past the ring's inner edge at
            // 0.72, so they overlap without a gap.
            return MathF.Max(Coverage(ring), d < half * 0.74f ? Coverage(bar) : 0f);
        }, "ProfileNoEntry");
    }

    private static Texture2D BuildFaceGuide(int zW, int zH) => Draw(zW, zH, (zX, zY) =>
    {
        // An oval outline, dashed, where the face should sit.
        var p = new Vector2((zX - zW / 2f) / (zW * 0.42f), (zY - zH / 2f) / (zH * 0.44f));
        float e = p.Length();
        float width = 3.5f / (zW * 0.42f);
        float a = MathF.Atan2(p.Y, p.X);
        // Fourteen waves round the oval give fourteen dashes; the limit of -0.2 makes each span a
        // slightly wider angle than its gap.
        bool dash = MathF.Sin(a * 14f) > -0.2f;
        // Scaled back by the horizontal radius alone, so the half width is 3.5 pixels at the sides
        // and about 4.9 at the top and bottom.
        return dash ? Coverage((MathF.Abs(e - 1f) - width) * zW * 0.42f) : 0f;
    }, "ProfileFaceGuide");
}
