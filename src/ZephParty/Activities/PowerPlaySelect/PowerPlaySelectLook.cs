/*
 * Draws the choice screen's textures pixel by pixel and keeps them in static fields, so each is
 * built on first use and then shared. Ring is a texture of its own, while the icons and the spoke
 * are packed into one atlas. An icon is a list of painters run in order over each pixel, every one
 * blending its shape on top of the earlier ones. The shapes are given as signed distances,
 * negative inside, which Cover turns into soft edges.
 */
using System.Numerics;
using ZephParty.Activities.PowerPlays;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Gui.Looks;
using ZephParty.Party.Messages;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>The pictures of the power play choice screen, drawn once in code: an icon per power play (by its icon
/// sprite name), the ring behind the targets and the spokes between them.</summary>
public static class PowerPlaySelectLook
{
    public const int ICON_SIZE = 160;
    public const string SPOKE = "spoke";

    private static GuiAtlas? atlas;
    private static Texture2D? ring;

    public static GuiAtlas Atlas => atlas ??= BuildAtlas();

    /// <summary>A white ring with a soft inner glow, tinted by the question's colour.</summary>
    public static Texture2D Ring => ring ??= Draw(256, 256, (zX, zY) =>
    {
        float d = Vector2.Distance(new Vector2(zX, zY), new Vector2(128f, 128f));
        // Full strength at 112 pixels from the centre, falling to nothing 12 pixels to either
        // side.
        float edge = Math.Clamp(1f - Math.Abs(d - 112f) / 12f, 0f, 1f);
        // The inside brightens outwards, from 0.35 at the centre to nearly 0.6 at the ring; the
        // stronger of fill and edge wins.
        float fill = d < 112f ? 0.35f + 0.25f * (d / 112f) : 0f;
        return new Color(1f, 1f, 1f, Math.Clamp(Math.Max(edge, fill), 0f, 1f) * Math.Clamp(126f - d, 0f, 1f));
    });

    private static GuiAtlas BuildAtlas()
    {
        // A new power type needs an entry in this list to get a picture in the atlas, and a case
        // in DrawIcon to get its own figure.
        var images = new List<(string, Texture2D, int)>();
        foreach (var type in new[]
        {
            PowerPlay.PowerType.kBet, PowerPlay.PowerType.kBomb, PowerPlay.PowerType.kFreeze, PowerPlay.PowerType.kOverload, PowerPlay.PowerType.kPaint,
            PowerPlay.PowerType.kFlashpoints, PowerPlay.PowerType.kGloop_Freeze, PowerPlay.PowerType.kFreeze_Bomb, PowerPlay.PowerType.kGloop_Nibblers,
            PowerPlay.PowerType.kInvalid,
        })
            images.Add((PartyGameAbilitiesHelper.GetSpriteNameForAbility(type), DrawIcon(type), 0));
        // Coordinates are divided by the texture's size, so SpokePixel works in 0 to 1 along both
        // axes.
        images.Add((SPOKE, Draw(32, 128, (zX, zY) => SpokePixel(zX / 32f, zY / 128f)), 0));
        return GuiAtlas.Pack("powerPlaySelect", images);
    }

    /// <summary>Where the spoke starts along its length: just outside the ring (the spoke runs from the ring's centre).</summary>
    public const float SPOKE_START = 0.52f;

    /// <summary>A soft ray of light going out from the ring's edge, widening and fading towards its end; nothing of
    /// it lies over the ring.</summary>
    private static Color SpokePixel(float zAcross, float zAlong)
    {
        // Progress along the visible part only: at 0.52 it is 0, at 0.76 it is 0.5 and at the end
        // 1.
        float grow = Math.Clamp((zAlong - SPOKE_START) / (1f - SPOKE_START), 0f, 1f);
        // Half the width as a share of the texture: 0.15 at the start, 0.325 halfway and 0.5, the
        // full texture, at the end.
        float halfWidth = 0.15f + 0.35f * grow;
        float across = Math.Clamp(1f - Math.Abs(zAcross - 0.5f) / halfWidth, 0f, 1f);
        // Fades in between 0.52 and 0.64 and out between 0.7 and 1. Before SPOKE_START the fade-in
        // is 0, which keeps the part over the ring empty.
        float fadeIn = Math.Clamp((zAlong - SPOKE_START) / 0.12f, 0f, 1f), fadeOut = Math.Clamp((1f - zAlong) / 0.3f, 0f, 1f);
        // Squaring the falloff across the spoke makes its middle stand out and its sides softer.
        return new Color(1f, 1f, 1f, across * across * fadeIn * fadeOut);
    }

    /// <summary>
    /// A delegate of its own because Func cannot take a ref parameter, and each layer changes the
    /// pixel in place.
    /// </summary>
    private delegate void Painter(float zX, float zY, ref Color zPixel);

    private static Texture2D Draw(int zWidth, int zHeight, Func<float, float, Color> zPixel)
    {
        var t = new Texture2D(zWidth, zHeight);
        // Samples at pixel centres: in the 256 wide ring, columns 127 and 128 lie at 127.5 and
        // 128.5, evenly around the centre at 128.
        for (int y = 0; y < zHeight; y++)
            for (int x = 0; x < zWidth; x++) t.SetPixel(x, y, zPixel(x + 0.5f, y + 0.5f));
        t.Apply();
        return t;
    }

    private static Texture2D DrawLayers(params Painter[] zLayers)
    {
        var t = new Texture2D(ICON_SIZE, ICON_SIZE);
        for (int y = 0; y < ICON_SIZE; y++)
            for (int x = 0; x < ICON_SIZE; x++)
            {
                // Starts fully transparent, so whatever no layer covers stays see-through.
                var c = new Color(0f, 0f, 0f, 0f);
                // Order matters: the first layer is the bottom one and later ones cover it.
                foreach (var layer in zLayers) layer(x + 0.5f, y + 0.5f, ref c);
                t.SetPixel(x, y, c);
            }
        t.Apply();
        return t;
    }

    /// <summary>
    /// Turns a signed distance into coverage over a one pixel wide edge: -0.5 or less gives 1,
    /// exactly on the outline 0.5, and 0.5 or more gives 0.
    /// </summary>
    private static float Cover(float zDistance) => Math.Clamp(0.5f - zDistance, 0f, 1f);

    /// <summary>
    /// Lays a colour over the pixel with straight, not premultiplied, alpha. White at 0.5 over
    /// opaque black gives alpha 0.5 + 1 * 0.5 = 1 and channels of 0.5.
    /// </summary>
    private static void Blend(ref Color zPixel, Color zColour, float zAlpha)
    {
        float a = zAlpha * zColour.a;
        // Besides saving work, this keeps outA above zero for the divisions below, which would
        // fail on two transparent colours.
        if (a <= 0f) return;
        float outA = a + zPixel.a * (1f - a);
        zPixel = new Color((zColour.r * a + zPixel.r * zPixel.a * (1f - a)) / outA, (zColour.g * a + zPixel.g * zPixel.a * (1f - a)) / outA,
            (zColour.b * a + zPixel.b * zPixel.a * (1f - a)) / outA, outA);
    }

    private static float DiscDistance(float zX, float zY, float zCx, float zCy, float zR) => Vector2.Distance(new Vector2(zX, zY), new Vector2(zCx, zCy)) - zR;

    /// <summary>
    /// Signed distance to a line with round ends: the point is projected onto the segment and zR is
    /// taken off the distance to the nearest spot.
    /// </summary>
    private static float CapsuleDistance(float zX, float zY, Vector2 zA, Vector2 zB, float zR)
    {
        var p = new Vector2(zX, zY);
        var ab = zB - zA;
        // Clamping to 0 and 1 holds the nearest spot between the ends. The lower bound on the
        // length avoids a division by zero when both ends coincide, and the shape is then a disc.
        float t = Math.Clamp(Vector2.Dot(p - zA, ab) / Math.Max(ab.LengthSquared(), 1e-5f), 0f, 1f);
        return Vector2.Distance(p, zA + ab * t) - zR;
    }

    private static Painter Disc(float zCx, float zCy, float zR, Color zColour) => (float zX, float zY, ref Color zC) => Blend(ref zC, zColour, Cover(DiscDistance(zX, zY, zCx, zCy, zR)));

    private static Painter Line(Vector2 zA, Vector2 zB, float zR, Color zColour) => (float zX, float zY, ref Color zC) => Blend(ref zC, zColour, Cover(CapsuleDistance(zX, zY, zA, zB, zR)));

    /// <summary>The figures' ink: dark on the light badges, as white on them falls under 3:1.</summary>
    public static readonly Color GLYPH = ShellLook.INDIGO;
    /// <summary>The paint splats' deep pink, which reads on every badge it sits on.</summary>
    public static readonly Color SPLAT = ShellLook.Hex(0x7A0A45);
    public static readonly Color OVERLOAD_BADGE = ShellLook.Hex(0xB388FF), PAINT_BADGE = ShellLook.Hex(0x5FD3C8), INVALID_BADGE = ShellLook.Hex(0xA3A3B8);

    /// <summary>The badge every icon sits on: a light colour, which stands out from the dark card behind it, with
    /// a lighter rim on its edge.</summary>
    private static Painter Badge(Color zColour) => (float zX, float zY, ref Color zC) =>
    {
        // Radius 76 around the middle of a 160 pixel icon leaves a margin of 4 pixels.
        float d = DiscDistance(zX, zY, 80f, 80f, 76f);
        Blend(ref zC, Color.Lerp(zColour, Color.White, 0.45f), Cover(d));
        // Adding 7 to the distance shrinks the disc to radius 69, so 7 pixels of the lighter
        // colour below remain as the rim.
        Blend(ref zC, zColour, Cover(d + 7f));
    };

    private static Painter[] Snowflake(float zCx, float zCy, float zR)
    {
        var list = new List<Painter>();
        // Three lines through the centre, at 0, 60 and 120 degrees, make the six arms.
        for (int k = 0; k < 3; k++)
        {
            float a = k * MathF.PI / 3f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a)) * zR;
            var c = new Vector2(zCx, zCy);
            list.Add(Line(c - dir, c + dir, 6f, GLYPH));
            // The sign picks one of the line's two arms, so both get their pair of twigs.
            foreach (float s in new[] { 1f, -1f })
            {
                // Twigs leave the arm at 0.6 of its length and end at 0.9, a quarter of the radius
                // to the side. For zR 48 that is from 28.8 to 43.2 along the arm and 12 across.
                var tip = c + dir * s * 0.6f;
                var side = new Vector2(-dir.Y, dir.X) * 0.25f;
                list.Add(Line(tip, tip + dir * s * 0.3f + side, 4f, GLYPH));
                list.Add(Line(tip, tip + dir * s * 0.3f - side, 4f, GLYPH));
            }
        }
        return list.ToArray();
    }

    /// <summary>
    /// The fuse comes first so that the body covers its inner end; the shine and the spark at the
    /// fuse's tip go on top. Positions scale with zR, but the fuse's thickness and the spark's size
    /// do not.
    /// </summary>
    private static Painter[] Bomb(float zCx, float zCy, float zR)
        => new[]
        {
            Line(new Vector2(zCx + zR * 0.5f, zCy + zR * 0.6f), new Vector2(zCx + zR * 0.9f, zCy + zR * 1.1f), 6f, ShellLook.Hex(0x8A6A4A)),
            Disc(zCx, zCy, zR, ShellLook.Hex(0x22223A)),
            Disc(zCx - zR * 0.35f, zCy + zR * 0.35f, zR * 0.22f, new Color(1f, 1f, 1f, 0.5f)),
            Disc(zCx + zR * 0.95f, zCy + zR * 1.15f, 9f, ShellLook.AMBER),
        };

    /// <summary>
    /// One large disc with four smaller ones overlapping its edge; offsets and radii scale with zR,
    /// so the outline keeps its shape at any size.
    /// </summary>
    private static Painter[] Splat(float zCx, float zCy, float zR, Color zColour)
        => new[]
        {
            Disc(zCx, zCy, zR, zColour), Disc(zCx + zR * 0.9f, zCy + zR * 0.5f, zR * 0.35f, zColour), Disc(zCx - zR * 0.8f, zCy + zR * 0.7f, zR * 0.3f, zColour),
            Disc(zCx - zR * 0.7f, zCy - zR * 0.8f, zR * 0.28f, zColour), Disc(zCx + zR * 0.75f, zCy - zR * 0.75f, zR * 0.22f, zColour),
        };

    /// <summary>
    /// The band reaches zW plus its rounded end of 20 to each side: with zW 46 that is 66 pixels,
    /// inside the badge's 76. Only length and eye spacing follow zW.
    /// </summary>
    private static Painter[] Mask(float zCx, float zCy, float zW)
        => new[]
        {
            Line(new Vector2(zCx - zW, zCy), new Vector2(zCx + zW, zCy), 20f, ShellLook.Hex(0x1B1446)),
            Disc(zCx - zW * 0.45f, zCy, 9f, Color.White), Disc(zCx + zW * 0.45f, zCy, 9f, Color.White),
        };

    private static Painter Bolt(Color zColour) => (float zX, float zY, ref Color zC) =>
    {
        // Two triangles make the flash.
        bool inside = InTriangle(zX, zY, new Vector2(92f, 140f), new Vector2(44f, 70f), new Vector2(86f, 76f))
                      || InTriangle(zX, zY, new Vector2(70f, 86f), new Vector2(118f, 90f), new Vector2(64f, 20f));
        // Full alpha without Cover, so this figure's edges are hard, unlike those of the discs and
        // lines.
        if (inside) Blend(ref zC, zColour, 1f);
    };

    private static bool InTriangle(float zX, float zY, Vector2 zA, Vector2 zB, Vector2 zC)
    {
        var p = new Vector2(zX, zY);
        // The sign tells on which side of the line through the last two points the first one lies;
        // 0 means on the line. The parameters zA and zB hide the method's own here.
        float Sign(Vector2 zA, Vector2 zB, Vector2 zQ) => (zQ.X - zB.X) * (zA.Y - zB.Y) - (zA.X - zB.X) * (zQ.Y - zB.Y);
        float d1 = Sign(p, zA, zB), d2 = Sign(p, zB, zC), d3 = Sign(p, zC, zA);
        bool neg = d1 < 0 || d2 < 0 || d3 < 0, pos = d1 > 0 || d2 > 0 || d3 > 0;
        // A point inside is on the same side of all three edges, so mixed signs mean outside. This
        // holds for either winding of the corners, and points on an edge count as inside.
        return !(neg && pos);
    }

    private static Texture2D DrawIcon(PowerPlay.PowerType zType)
    {
        var layers = new List<Painter>();
        switch (zType)
        {
            case PowerPlay.PowerType.kBet:
                layers.Add(Badge(ShellLook.LIME));
                // A bronze coin: gold on the lime badge would not read.
                layers.Add(Disc(80f, 64f, 40f, ShellLook.Hex(0x4A3000)));
                // Lies 20 pixels off the darker disc of the same size, which leaves a crescent of
                // that one showing as the coin's thickness.
                layers.Add(Disc(80f, 84f, 40f, ShellLook.Hex(0x7A4E00)));
                layers.Add(Disc(80f, 84f, 26f, ShellLook.Hex(0x98640A)));
                break;
            case PowerPlay.PowerType.kBomb:
                layers.Add(Badge(ShellLook.CORAL));
                layers.AddRange(Bomb(74f, 70f, 38f));
                break;
            case PowerPlay.PowerType.kFreeze:
                layers.Add(Badge(ShellLook.SKY));
                layers.AddRange(Snowflake(80f, 80f, 48f));
                break;
            case PowerPlay.PowerType.kOverload:
                layers.Add(Badge(OVERLOAD_BADGE));
                layers.AddRange(Mask(80f, 80f, 46f));
                break;
            case PowerPlay.PowerType.kPaint:
                layers.Add(Badge(PAINT_BADGE));
                layers.AddRange(Splat(80f, 80f, 32f, SPLAT));
                break;
            case PowerPlay.PowerType.kFlashpoints:
                layers.Add(Badge(ShellLook.Hex(0xFF7A1F)));
                layers.Add(Bolt(GLYPH));
                break;
            case PowerPlay.PowerType.kGloop_Freeze:
                layers.Add(Badge(ShellLook.SKY));
                layers.AddRange(Splat(58f, 78f, 22f, SPLAT));
                // Added after the splat, so the snowflake stays whole where the two overlap.
                layers.AddRange(Snowflake(104f, 84f, 30f));
                break;
            case PowerPlay.PowerType.kFreeze_Bomb:
                layers.Add(Badge(ShellLook.CORAL));
                layers.AddRange(Bomb(62f, 66f, 28f));
                layers.AddRange(Snowflake(108f, 92f, 26f));
                break;
            case PowerPlay.PowerType.kGloop_Nibblers:
                layers.Add(Badge(OVERLOAD_BADGE));
                layers.AddRange(Splat(80f, 96f, 24f, SPLAT));
                layers.AddRange(Mask(80f, 56f, 40f));
                break;
            // Takes kInvalid and every type without a case of its own: a greyish badge with one
            // diagonal bar.
            default:
                layers.Add(Badge(INVALID_BADGE));
                layers.Add(Line(new Vector2(52f, 52f), new Vector2(108f, 108f), 9f, GLYPH));
                break;
        }
        return DrawLayers(layers.ToArray());
    }
}
