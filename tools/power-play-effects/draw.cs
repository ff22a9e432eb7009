#:project ../../src/ZephParty/ZephParty.csproj
// Draws the pictures of the power play effects on the trivia answer screen (bombs, burst, smoke, tap flash, ice for
// one to five layers, the staged cracks, ice chunks, paint coats with their normal maps, splats, concealers, critters,
// the ribbon and the decorations) as PNG files the app loads. Run from the repository root:
// dotnet run tools/power-play-effects/draw.cs
using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Activities.Trivia;
using ZephParty.Gui.Looks;
using static ZephParty.Activities.Trivia.PowerPlayEffectLook;

string outDir = args.Length > 0 ? args[0] : "assets/" + PowerPlayEffectLook.FOLDER;
Directory.CreateDirectory(outDir);
void Save(string zName, Texture2D zTexture) => File.WriteAllBytes(Path.Combine(outDir, zName + ".png"), zTexture.EncodeToPNG());
foreach (var (name, texture, _) in Pictures.BuildAtlas()) Save(name, texture);
foreach (var (name, texture, _) in Pictures.BuildConcealAtlas()) Save(name, texture);
for (int k = 1; k <= MAX_ICE_LAYERS; k++) Save(ICE + k, Pictures.DrawIce(k));
Save(CRACKS, Pictures.DrawCracks());
for (int i = 0; i < MAX_PAINT_LAYERS; i++)
{
    Save(PAINT + i, Pictures.DrawPaint(i, false));
    Save(PAINT_NORMAL + i, Pictures.DrawPaint(i, true));
    Save(SPLAT + i, Pictures.DrawSplat(i));
}
Console.WriteLine("Pictures written to " + outDir);

/// <summary>Each picture as a small signed-distance drawing with one-pixel soft edges.</summary>
static class Pictures
{
    public static List<(string, Texture2D, int)> BuildConcealAtlas()
    {
        var images = new List<(string, Texture2D, int)>();
        foreach (var (name, eyes) in new[] { (CONCEALER_SMALL, 1), (CONCEALER_MEDIUM, 2), (CONCEALER_LARGE, 3) })
        {
            images.Add((name, DrawConcealer(eyes, false), 0));
            images.Add((name + FROZEN, DrawConcealer(eyes, true), 0));
        }
        for (int k = 0; k < CRITTER_KINDS; k++) images.Add((CRITTER + k, DrawCritter(k), 0));
        images.Add((RIBBON, Draw(192, 72, (x, y) =>
        {
            float wave = 6f * MathF.Sin(x / 192f * MathF.Tau);
            float d = MathF.Abs(y - 36f - wave);
            return new Color(1f, 0.85f, 0.3f, Math.Clamp(30f - d, 0f, 1f));
        }), 0));
        for (int k = 0; k < DECORATIONS; k++) images.Add((DECORATION + k, DrawFluff(k), 0));
        return images;
    }

    /// <summary>The concealers' little cousins that sit on the answer's edge: furry puffs with eyes, white so the
    /// answer's look tints them as it tints the concealers. One puff with two eyes, one winking with one eye, and
    /// a pair of small puffs.</summary>
    private static Texture2D DrawFluff(int zKind)
    {
        const int S = 64;
        var eye = new Color(0.05f, 0.05f, 0.1f, 1f);
        Color Puff(float x, float y, float cx, float cy, float r, int tufts)
        {
            float dx = x - cx, dy = y - cy;
            float a = MathF.Atan2(dy, dx);
            float fur = r * (0.05f * MathF.Sin(a * tufts) + 0.025f * MathF.Sin(a * tufts * 2f + 1f));
            float d = MathF.Sqrt(dx * dx + dy * dy) - r - fur;
            return Color.White.WithAlpha(Math.Clamp(0.5f - d, 0f, 1f));
        }
        Color Eyes(Color c, float x, float y, float cy, params float[] xs)
        {
            foreach (float ex in xs)
            {
                c = Over(c, Disc(x, y, ex, cy, 5.5f, eye.WithAlpha(c.a)));
                c = Over(c, Disc(x, y, ex + 1.8f, cy + 1.8f, 1.6f, Color.White.WithAlpha(c.a)));
            }
            return c;
        }
        return Draw(S, S, (x, y) => zKind switch
        {
            0 => Eyes(Puff(x, y, 32f, 30f, 22f, 15), x, y, 34f, 24f, 40f),
            1 => Eyes(Over(Puff(x, y, 32f, 30f, 21f, 14), new Color(0.05f, 0.05f, 0.1f, Math.Clamp(1.6f - MathF.Abs(y - 34f), 0f, 1f)
                * (x > 38f && x < 48f ? 1f : 0f) * Puff(x, y, 32f, 30f, 21f, 14).a)), x, y, 34f, 25f),
            _ => Eyes(Over(Puff(x, y, 20f, 24f, 14f, 11), Puff(x, y, 44f, 28f, 15f, 11)), x, y, 30f, 40f, 49f),
        });
    }

    /// <summary>A furry bar with eyes: white, so the answer's look tints it; the frozen one is iced over.</summary>
    private static Texture2D DrawConcealer(int zEyes, bool zFrozen)
    {
        const int W = 96, H = 64;
        return Draw(W, H, (x, y) =>
        {
            float qx = MathF.Abs(x - W / 2f) - (W / 2f - 28f), qy = MathF.Abs(y - H / 2f) - (H / 2f - 28f);
            float fur = 1.6f * MathF.Sin(x * 1.3f) * MathF.Sin(y * 1.1f);
            float d = MathF.Sqrt(MathF.Max(qx, 0f) * MathF.Max(qx, 0f) + MathF.Max(qy, 0f) * MathF.Max(qy, 0f)) + MathF.Min(MathF.Max(qx, qy), 0f) - 27f + fur;
            var body = zFrozen ? new Color(0.85f, 0.95f, 1f, 1f) : Color.White;
            var c = body.WithAlpha(Math.Clamp(0.5f - d, 0f, 1f));
            for (int e = 0; e < Math.Min(zEyes, 2); e++)
            {
                float ex = W / 2f + (e == 0 ? -10f : 10f) * (zEyes > 1 ? 1f : 0f);
                c = Over(c, Disc(x, y, ex, 38f, 8f, new Color(0.05f, 0.05f, 0.1f, c.a)));
            }
            if (zFrozen) c = Over(c, new Color(1f, 1f, 1f, 0.6f * Math.Clamp(2f - MathF.Abs(d + 3f), 0f, 1f)));
            return c;
        });
    }

    /// <summary>Five little creatures: a round body in its own colour, big eyes and feet.</summary>
    private static Texture2D DrawCritter(int zKind)
    {
        const int S = 96;
        var colour = new[] { ShellLook.Hex(0xFF5A5F), ShellLook.Hex(0x8CE071), ShellLook.Hex(0x1FA2FF), ShellLook.Hex(0xFFB400), ShellLook.Hex(0xB45CFF) }[zKind % CRITTER_KINDS];
        float squash = 1f + 0.12f * (zKind % 3);
        return Draw(S, S, (x, y) =>
        {
            float dx = (x - 48f) / squash, dy = y - 50f;
            float d = MathF.Sqrt(dx * dx + dy * dy) - 30f;
            var c = colour.WithAlpha(Math.Clamp(0.5f - d, 0f, 1f));
            if (zKind % 2 == 1) c = Over(c, Disc(x, y, 48f, 84f, 8f, colour));
            c = Over(c, Disc(x, y, 36f, 16f, 8f, ShellLook.Hex(0x22223A)));
            c = Over(c, Disc(x, y, 60f, 16f, 8f, ShellLook.Hex(0x22223A)));
            foreach (float ex in new[] { 38f, 58f })
            {
                c = Over(c, Disc(x, y, ex, 58f, 9f, Color.White));
                c = Over(c, Disc(x, y, ex + 2f, 57f, 4.5f, ShellLook.Hex(0x1B1446)));
            }
            return c;
        });
    }

    /// <summary>A thick coat of paint, or its normal map (from the coat's height). Its body fills the picture from
    /// side to side between PAINT_BODY_BOTTOM and PAINT_BODY_TOP (the answer's own box, with its rounded corners), so
    /// laid over an answer it hides all of it and nothing beside it; round blobs bulge from its upper edge and drips
    /// run down from its lower edge, joined by a smooth fillet, each narrowing to a round drop inside the picture.</summary>
    public static Texture2D DrawPaint(int zLayer, bool zNormals)
    {
        const int W = PAINT_WIDTH, H = PAINT_HEIGHT;
        const float CORNER = 6f, BODY_CY = (PAINT_BODY_BOTTOM + PAINT_BODY_TOP) / 2f, BODY_HALF_H = (PAINT_BODY_TOP - PAINT_BODY_BOTTOM) / 2f;
        var rng = new Random(300 + zLayer);
        var blobs = Enumerable.Range(0, 6).Select(_ => (X: 24f + (float)rng.NextDouble() * (W - 48), R: 6f + 5f * (float)rng.NextDouble())).ToArray();
        var drips = Enumerable.Range(0, 6).Select(_ => (X: 24f + (float)rng.NextDouble() * (W - 48), End: 7f + 9f * (float)rng.NextDouble(), R: 3.2f + 1.8f * (float)rng.NextDouble())).ToArray();
        float Height(float x, float y)
        {
            // The box reaches two pixels past the answer's box, so the answer's edges lie under solid paint and the
            // soft edge falls outside them (beyond the picture at the sides).
            float qx = MathF.Abs(x - W / 2f) - (W / 2f + 2f - CORNER), qy = MathF.Abs(y - BODY_CY) - (BODY_HALF_H + 2f - CORNER);
            float d = MathF.Sqrt(MathF.Max(qx, 0f) * MathF.Max(qx, 0f) + MathF.Max(qy, 0f) * MathF.Max(qy, 0f)) + MathF.Min(MathF.Max(qx, qy), 0f) - CORNER;
            foreach (var b in blobs) d = SmoothMin(d, Vector2.Distance(new Vector2(x, y), new Vector2(b.X, PAINT_BODY_TOP - 2f)) - b.R, 4f);
            foreach (var dr in drips)
            {
                // A stem from inside the coat down to the drop, the drop a little wider than the stem.
                float stem = Vector2.Distance(new Vector2(x, y), new Vector2(dr.X, Math.Clamp(y, dr.End, PAINT_BODY_BOTTOM + 4f))) - dr.R;
                float drop = Vector2.Distance(new Vector2(x, y), new Vector2(dr.X, dr.End)) - (dr.R + 1.6f);
                d = SmoothMin(d, SmoothMin(stem, drop, 3f), 6f);
            }
            return Math.Clamp(-d / 10f, 0f, 1f);
        }
        var colour = PAINT_COLOURS[zLayer % PAINT_COLOURS.Length];
        return Draw(W, H, (x, y) =>
        {
            float h = Height(x, y);
            if (!zNormals) return Over(colour.WithAlpha(Math.Clamp(h * 6f, 0f, 1f)), new Color(1f, 1f, 1f, 0.35f * MathF.Max(0f, h * (1f - h) * 4f - 0.6f) * Math.Clamp(h * 6f, 0f, 1f)));
            float nx = Height(x - 1f, y) - Height(x + 1f, y), ny = Height(x, y - 1f) - Height(x, y + 1f);
            var n = Vector3.Normalize(new Vector3(nx * 3f, ny * 3f, 1f));
            return new Color(n.X * 0.5f + 0.5f, n.Y * 0.5f + 0.5f, n.Z * 0.5f + 0.5f, 1f);
        });
    }

    /// <summary>The union of two distances with a rounded fillet of about the given width where they meet.</summary>
    private static float SmoothMin(float zA, float zB, float zWidth)
    {
        float h = Math.Clamp(0.5f + 0.5f * (zB - zA) / zWidth, 0f, 1f);
        return zB + (zA - zB) * h - zWidth * h * (1f - h);
    }

    public static Texture2D DrawSplat(int zLayer)
    {
        const int S = 128;
        // A splat stands out from the coat of its own layer.
        var colour = PAINT_COLOURS[(zLayer + 2) % PAINT_COLOURS.Length];
        var rng = new Random(500 + zLayer);
        var spikes = Enumerable.Range(0, 9).Select(_ => (A: (float)(rng.NextDouble() * MathF.Tau), L: 14f + 16f * (float)rng.NextDouble())).ToArray();
        return Draw(S, S, (x, y) =>
        {
            float dx = x - 64f, dy = y - 64f, r = MathF.Sqrt(dx * dx + dy * dy), a = MathF.Atan2(dy, dx);
            float edge = 34f + 4f * MathF.Sin(a * 5f);
            foreach (var sp in spikes)
            {
                float da = MathF.Abs(MathF.IEEERemainder(a - sp.A, MathF.Tau));
                edge = MathF.Max(edge, 34f + sp.L * MathF.Max(0f, 1f - da * 6f));
            }
            return colour.WithAlpha(Math.Clamp(edge - r + 0.5f, 0f, 1f));
        });
    }

    public static List<(string, Texture2D, int)> BuildAtlas()
    {
        var images = new List<(string, Texture2D, int)>();
        for (int f = 0; f < BOMB_FRAMES; f++) images.Add((BOMB_FRAME + f, DrawBomb(f), 0));
        images.Add((BOMB_BADGE, Draw(64, 64, (x, y) => Disc(x, y, 32f, 32f, 30f, new Color(1f, 1f, 1f, 1f))), 0));
        images.Add((BURST, DrawBurst(), 0));
        images.Add((SMOKE, Draw(128, 128, (x, y) => Disc(x, y, 64f, 64f, 60f, new Color(0.85f, 0.85f, 0.9f, 0.9f), 20f)), 0));
        images.Add((FLASH, Draw(96, 96, (x, y) => Ring(x, y, 48f, 48f, 40f, 6f, Color.White)), 0));
        for (int k = 0; k < ICE_CHUNK_KINDS; k++) images.Add((CHUNK + k, DrawChunk(k), 0));
        return images;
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
    public static Texture2D DrawIce(int zLayers)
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
    public static Texture2D DrawCracks()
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
