using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Scenes;

/// <summary>The pictures of the power play effects on the trivia answer screen, drawn once in code: bomb frames and
/// their badge, the explosion burst and smoke, ice for one to five layers, the staged cracks, ice chunks and the tap
/// flash; and the attackers' colours.</summary>
public static class PowerPlayEffectLook
{
    public const int MAX_ICE_LAYERS = 5, BOMB_FRAMES = 4, ICE_CHUNK_KINDS = 3, CRACK_STAGES = 4;
    public const string BOMB_FRAME = "bomb_", BOMB_BADGE = "bombBadge", BURST = "burst", SMOKE = "smoke", FLASH = "flash", CHUNK = "iceChunk_";

    /// <summary>One per attacker of a bomb power play, in the order the attackers come.</summary>
    public static readonly Color[] ATTACKER_TINTS =
    {
        ShellLook.Hex(0xFF5A5F), ShellLook.Hex(0x1FA2FF), ShellLook.Hex(0x8CE071), ShellLook.Hex(0xFFB400),
        ShellLook.Hex(0xB45CFF), ShellLook.Hex(0x00A699), ShellLook.Hex(0xFF7BD5), ShellLook.Hex(0xFF8A1F),
        ShellLook.Hex(0x4DE3FF), ShellLook.Hex(0xF5F5F5), ShellLook.Hex(0x6B7CFF), ShellLook.Hex(0xD9FF3F),
    };

    private static GuiAtlas? s_atlas;
    private static Texture2D[]? s_ice;
    private static Texture2D? s_crack;

    /// <summary>Bomb frames, badge, burst, smoke, tap flash and ice chunks.</summary>
    public static GuiAtlas Atlas => s_atlas ??= BuildAtlas();

    /// <summary>Element k - 1 is the ice with k whole layers left.</summary>
    public static IReadOnlyList<Texture2D> IceLayers => s_ice ??= Enumerable.Range(1, MAX_ICE_LAYERS).Select(DrawIce).ToArray();

    /// <summary>Red holds the stage (a quarter per stage) at which each crack pixel shows.</summary>
    public static Texture2D Cracks => s_crack ??= DrawCracks();

    private static GuiAtlas BuildAtlas()
    {
        var images = new List<(string, Texture2D, int)>();
        for (int f = 0; f < BOMB_FRAMES; f++) images.Add((BOMB_FRAME + f, DrawBomb(f), 0));
        images.Add((BOMB_BADGE, Draw(64, 64, (x, y) => Disc(x, y, 32f, 32f, 30f, new Color(1f, 1f, 1f, 1f))), 0));
        images.Add((BURST, DrawBurst(), 0));
        images.Add((SMOKE, Draw(128, 128, (x, y) => Disc(x, y, 64f, 64f, 60f, new Color(0.85f, 0.85f, 0.9f, 0.9f), 20f)), 0));
        images.Add((FLASH, Draw(96, 96, (x, y) => Ring(x, y, 48f, 48f, 40f, 6f, Color.White)), 0));
        for (int k = 0; k < ICE_CHUNK_KINDS; k++) images.Add((CHUNK + k, DrawChunk(k), 0));
        return GuiAtlas.Pack("powerPlayEffects", images);
    }

    private static Texture2D Draw(int zWidth, int zHeight, Func<float, float, Color> zPixel)
    {
        var t = new Texture2D(zWidth, zHeight);
        for (int y = 0; y < zHeight; y++)
            for (int x = 0; x < zWidth; x++) t.SetPixel(x, y, zPixel(x + 0.5f, y + 0.5f));
        t.Apply();
        return t;
    }

    private static Color Disc(float zX, float zY, float zCx, float zCy, float zR, Color zColour, float zSoft = 1f)
    {
        float d = Vector2.Distance(new Vector2(zX, zY), new Vector2(zCx, zCy));
        return zColour.WithAlpha(zColour.a * Math.Clamp((zR - d) / zSoft + 0.5f, 0f, 1f));
    }

    private static Color Ring(float zX, float zY, float zCx, float zCy, float zR, float zHalfWidth, Color zColour)
    {
        float d = MathF.Abs(Vector2.Distance(new Vector2(zX, zY), new Vector2(zCx, zCy)) - zR);
        return zColour.WithAlpha(Math.Clamp(zHalfWidth - d + 0.5f, 0f, 1f));
    }

    private static Color Over(Color zBelow, Color zAbove)
    {
        float a = zAbove.a + zBelow.a * (1f - zAbove.a);
        if (a <= 0f) return new Color(0f, 0f, 0f, 0f);
        float Mix(float b, float t) => (t * zAbove.a + b * zBelow.a * (1f - zAbove.a)) / a;
        return new Color(Mix(zBelow.r, zAbove.r), Mix(zBelow.g, zAbove.g), Mix(zBelow.b, zAbove.b), a);
    }

    /// <summary>A round black bomb with a shine, a fuse and its spark; the frames differ in the spark.</summary>
    private static Texture2D DrawBomb(int zFrame)
    {
        const int S = 160;
        float spark = 9f + 5f * ((zFrame * 7) % 4) / 3f;
        return Draw(S, S, (x, y) =>
        {
            var c = Disc(x, y, 74f, 68f, 58f, ShellLook.Hex(0x22223A));
            c = Over(c, Disc(x, y, 56f, 88f, 14f, new Color(1f, 1f, 1f, 0.55f), 6f));
            // The neck and the fuse curling up to the right.
            c = Over(c, Disc(x, y, 112f, 112f, 14f, ShellLook.Hex(0x3A3A55)));
            float fuse = MathF.Abs(Vector2.Distance(new Vector2(x, y), new Vector2(140f, 112f)) - 22f);
            if (x > 118f && y > 112f) c = Over(c, new Color(0.85f, 0.7f, 0.45f, Math.Clamp(3.5f - fuse, 0f, 1f)));
            c = Over(c, Disc(x, y, 140f, 136f, spark, ShellLook.Hex(0xFFB400), 3f));
            c = Over(c, Disc(x, y, 140f, 136f, spark * 0.45f, Color.White, 2f));
            return c;
        });
    }

    private static Texture2D DrawBurst()
    {
        const int S = 256;
        return Draw(S, S, (x, y) =>
        {
            float dx = x - S / 2f, dy = y - S / 2f;
            float a = MathF.Atan2(dy, dx), r = MathF.Sqrt(dx * dx + dy * dy);
            float edge = 96f + 26f * MathF.Cos(a * 9f);
            var c = new Color(1f, 0.55f, 0.1f, Math.Clamp(edge - r + 0.5f, 0f, 1f));
            c = Over(c, new Color(1f, 0.85f, 0.25f, Math.Clamp(edge * 0.72f - r + 0.5f, 0f, 1f)));
            return Over(c, new Color(1f, 1f, 0.9f, Math.Clamp(edge * 0.4f - r + 0.5f, 0f, 1f)));
        });
    }

    /// <summary>A pale shard with a white rim; each kind has its own outline.</summary>
    private static Texture2D DrawChunk(int zKind)
    {
        const int S = 64;
        var points = zKind switch
        {
            0 => new[] { new Vector2(8, 10), new Vector2(56, 18), new Vector2(30, 58) },
            1 => new[] { new Vector2(6, 30), new Vector2(30, 6), new Vector2(58, 26), new Vector2(40, 58) },
            _ => new[] { new Vector2(12, 6), new Vector2(58, 40), new Vector2(20, 56), new Vector2(4, 28) },
        };
        return Draw(S, S, (x, y) =>
        {
            float d = PolygonDistance(new Vector2(x, y), points);
            var c = new Color(0.72f, 0.9f, 1f, Math.Clamp(-d + 0.5f, 0f, 1f) * 0.95f);
            return Over(c, new Color(1f, 1f, 1f, Math.Clamp(1.5f - MathF.Abs(d + 2f), 0f, 1f)));
        });
    }

    /// <summary>Signed distance to a convex polygon given anticlockwise or clockwise: negative inside.</summary>
    private static float PolygonDistance(Vector2 zP, Vector2[] zPoints)
    {
        float best = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = zPoints.Length - 1; i < zPoints.Length; j = i++)
        {
            Vector2 a = zPoints[j], b = zPoints[i], e = b - a, w = zP - a;
            float t = Math.Clamp(Vector2.Dot(w, e) / e.LengthSquared(), 0f, 1f);
            best = MathF.Min(best, (w - e * t).Length());
            if ((a.Y > zP.Y) != (b.Y > zP.Y) && zP.X < (b.X - a.X) * (zP.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside ? -best : best;
    }

    /// <summary>A slab of ice, thicker and deeper blue the more layers are left, with one frosted rim per layer.</summary>
    private static Texture2D DrawIce(int zLayers)
    {
        const int W = 384, H = 144;
        const float R = 34f;
        float depth = (zLayers - 1) / (float)(MAX_ICE_LAYERS - 1);
        var body = new Color(0.78f - 0.22f * depth, 0.93f - 0.12f * depth, 1f, 0.9f + 0.08f * depth);
        var rng = new Random(1000 + zLayers);
        var streaks = Enumerable.Range(0, 9).Select(_ => (X: (float)rng.NextDouble() * W, W: 6f + 18f * (float)rng.NextDouble())).ToArray();
        return Draw(W, H, (x, y) =>
        {
            float qx = MathF.Abs(x - W / 2f) - (W / 2f - R), qy = MathF.Abs(y - H / 2f) - (H / 2f - R);
            float d = MathF.Sqrt(MathF.Max(qx, 0f) * MathF.Max(qx, 0f) + MathF.Max(qy, 0f) * MathF.Max(qy, 0f)) + MathF.Min(MathF.Max(qx, qy), 0f) - R;
            if (d > 1f) return new Color(0f, 0f, 0f, 0f);
            var c = body.WithAlpha(body.a * Math.Clamp(0.5f - d, 0f, 1f));
            // Diagonal frost streaks.
            foreach (var s in streaks)
            {
                float u = MathF.Abs((x + y * 0.6f) % W - s.X);
                if (u < s.W) c = Over(c, new Color(1f, 1f, 1f, 0.16f * (1f - u / s.W)));
            }
            for (int k = 0; k < zLayers; k++)
            {
                float rim = MathF.Abs(d + 5f + k * 9f);
                c = Over(c, new Color(1f, 1f, 1f, 0.75f * Math.Clamp(2.2f - rim, 0f, 1f)));
            }
            return c;
        });
    }

    /// <summary>Cracks spreading from near the middle: each stage lengthens the old ones and adds branches.</summary>
    private static Texture2D DrawCracks()
    {
        const int W = 384, H = 144;
        var stage = new float[W * H];
        var rng = new Random(47);
        var tips = new List<(Vector2 P, float A)>();
        for (int i = 0; i < 5; i++) tips.Add((new Vector2(W * 0.47f, H * 0.52f), i * MathF.Tau / 5f + (float)rng.NextDouble()));
        for (int s = 1; s <= CRACK_STAGES; s++)
        {
            var next = new List<(Vector2 P, float A)>();
            foreach (var (start, angle) in tips)
            {
                var p = start;
                float a = angle;
                int steps = 6 + rng.Next(5);
                for (int k = 0; k < steps; k++)
                {
                    a += ((float)rng.NextDouble() - 0.5f) * 0.9f;
                    var q = p + new Vector2(MathF.Cos(a), MathF.Sin(a) * 0.6f) * (6f + s * 1.5f);
                    Line(stage, W, H, p, q, 1.7f - s * 0.15f, s);
                    p = q;
                }
                next.Add((p, a));
                if (rng.NextDouble() < 0.6) next.Add((p, a + (rng.NextDouble() < 0.5 ? 0.9f : -0.9f)));
            }
            tips = next;
        }
        var t = new Texture2D(W, H);
        for (int i = 0; i < stage.Length; i++)
        {
            // Cracks stay on the ice: nothing past its rounded edge.
            float qx = MathF.Abs(i % W + 0.5f - W / 2f) - (W / 2f - 40f), qy = MathF.Abs(i / W + 0.5f - H / 2f) - (H / 2f - 40f);
            bool outside = MathF.Sqrt(MathF.Max(qx, 0f) * MathF.Max(qx, 0f) + MathF.Max(qy, 0f) * MathF.Max(qy, 0f)) > 34f;
            float v = outside ? 0f : stage[i];
            // Clear pixels count as the last stage, so filtering at a crack's edge never shows a stage early.
            t.SetPixel(i % W, i / W, v <= 0f ? new Color(1f, 0f, 0f, 0f) : new Color(MathF.Floor(v) / CRACK_STAGES, 0f, 0f, Math.Clamp(v - MathF.Floor(v) + 0.35f, 0f, 1f)));
        }
        t.Apply();
        return t;
    }

    // Each pixel keeps the earliest stage that reached it; the fraction is its coverage.
    private static void Line(float[] zStage, int zW, int zH, Vector2 zA, Vector2 zB, float zHalfWidth, int zStageNumber)
    {
        int x0 = (int)MathF.Floor(MathF.Min(zA.X, zB.X) - zHalfWidth - 1), x1 = (int)MathF.Ceiling(MathF.Max(zA.X, zB.X) + zHalfWidth + 1);
        int y0 = (int)MathF.Floor(MathF.Min(zA.Y, zB.Y) - zHalfWidth - 1), y1 = (int)MathF.Ceiling(MathF.Max(zA.Y, zB.Y) + zHalfWidth + 1);
        var e = zB - zA;
        for (int y = Math.Max(0, y0); y <= Math.Min(zH - 1, y1); y++)
            for (int x = Math.Max(0, x0); x <= Math.Min(zW - 1, x1); x++)
            {
                var w = new Vector2(x + 0.5f, y + 0.5f) - zA;
                float t = e.LengthSquared() > 0f ? Math.Clamp(Vector2.Dot(w, e) / e.LengthSquared(), 0f, 1f) : 0f;
                float cover = Math.Clamp(zHalfWidth - (w - e * t).Length() + 0.5f, 0f, 0.64f);
                if (cover <= 0f) continue;
                ref float cell = ref zStage[y * zW + x];
                float value = zStageNumber + cover;
                if (cell <= 0f || MathF.Floor(cell) > zStageNumber) cell = value;
                else if (MathF.Floor(cell) == zStageNumber && value > cell) cell = value;
            }
    }
}
