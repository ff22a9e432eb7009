using System.Numerics;
using Raylib_cs;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Raylib;
using ZephParty.Engine.Raylib.Gui;
using ZephParty.Engine.Scenes;
using RlColor = Raylib_cs.Color;
using static Raylib_cs.Raylib;

namespace ZephParty.Bench;

/// <summary>
/// One frame of 500 sprites and 100 labels drawn through the GUI toolkit (engine frame, panels, renderer) against
/// the same picture drawn with direct window-library calls, in one run, in blocks that take turns; target: the
/// toolkit within 1.3x, and no managed allocation per frame once warm. Needs a display (run under xvfb-run).
/// </summary>
public static unsafe class GuiDrawBenchmark
{
    private const int SPRITES = 500;
    private const int LABELS = 100;
    private const int W = 720, H = 1280;
    private const int BLOCK_FRAMES = 30;

    /// <summary>In a process of its own, so no earlier window's hints stay on this one.</summary>
    public static void Run() => WindowProcess.RunPrinting(Case, zLabel: "gui draw (toolkit vs direct)");

    public static int Case(string zArgument)
    {
        Draw(600);
        return 0;
    }

    private static void Draw(int zFrames)
    {
        if (!DisplayCheck.TryFindDisplay(out var reason))
        {
            Console.WriteLine($"{"gui draw (toolkit vs direct)",-48} skipped: {reason}");
            return;
        }
        SetTraceLogLevel(TraceLogLevel.Error);
        SetConfigFlags(ConfigFlags.HiddenWindow);
        InitWindow(W, H, "bench");
        SetTargetFPS(0);
        try
        {
            Measure(zFrames);
        }
        finally
        {
            CloseWindow();
        }
    }

    private static void Measure(int zFrames)
    {
        GuiScreen.Width = W;
        GuiScreen.Height = H;
        var world = new EngineWorld();
        EngineWorld.Current = world;
        var renderer = new GuiRenderer();
        var atlas = GuiGallery.BuildAtlas();
        var root = new SceneObject("root", world);
        var guiRoot = root.AddComponent<GuiRoot>();
        root.AddComponent<GuiCamera>();
        var panelObject = new SceneObject("panel", world);
        panelObject.SetParent(root, false);
        panelObject.AddComponent<Panel>();
        var rng = new Random(7);
        var places = new (Vector2 Pos, int W, int H, Engine.Mathx.Color C)[SPRITES];
        for (int i = 0; i < SPRITES; i++)
        {
            var o = new SceneObject("s" + i, world);
            o.SetParent(panelObject, false);
            var pos = new Vector2(rng.Next(-900, 900), rng.Next(-1700, 1700));
            o.Transform.LocalPosition = new Vector3(pos, 0f);
            var s = o.AddComponent<Sprite>();
            s.Atlas = atlas;
            s.SpriteName = "rounded";
            s.Width = rng.Next(60, 300);
            s.Height = rng.Next(60, 300);
            s.Depth = i;
            s.Color = new Engine.Mathx.Color((float)rng.NextDouble(), (float)rng.NextDouble(), (float)rng.NextDouble(), 1f);
            places[i] = (pos, s.Width, s.Height, s.Color);
        }
        var labels = new (Vector2 Pos, string Text)[LABELS];
        for (int i = 0; i < LABELS; i++)
        {
            var o = new SceneObject("l" + i, world);
            o.SetParent(panelObject, false);
            var pos = new Vector2(rng.Next(-800, 800), rng.Next(-1700, 1700));
            o.Transform.LocalPosition = new Vector3(pos, 0f);
            var l = o.AddComponent<Label>();
            l.Overflow = LabelOverflow.ResizeFreely;
            l.FontSize = 44;
            l.Depth = SPRITES + i;
            l.Text = "Player " + i + " scored " + (i * 37 % 1000);
            labels[i] = (pos, l.Text);
        }
        world.RenderStep += () =>
        {
            BeginDrawing();
            ClearBackground(RlColor.Black);
            renderer.Render(world, W, H);
            EndDrawing();
        };
        void ToolkitFrame() => world.Frame(1f / 60f, 0);

        // The same picture by hand: one textured quad per sprite, one text call per label.
        world.Frame(1f / 60f, 0);
        var atlasTex = new Raylib_cs.Texture2D { Id = renderer.Textures.GetId(atlas.Texture), Width = atlas.Texture.Width, Height = atlas.Texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var sd = atlas.GetSprite("rounded")!;
        // Texture rows are stored bottom first, so the source rectangle runs upwards.
        var src = new Rectangle(sd.X, sd.Y, sd.Width, sd.Height);
        float ppu = guiRoot.PixelsPerUnit;
        int px = EngineMath.RoundToInt(GuiFont.Default.GetLineHeight(44) * ppu);
        var cps = Enumerable.Range(32, 95).ToArray();
        var data = GuiFont.Default.Data;
        if (data == null)
        {
            Console.WriteLine($"{"gui draw (toolkit vs direct)",-48} skipped: the font file is missing");
            return;
        }
        var font = LoadFontFromMemory(".ttf", data, px, cps, cps.Length);
        var dst = new Rectangle[SPRITES];
        var cols = new RlColor[SPRITES];
        for (int i = 0; i < SPRITES; i++)
        {
            var p = places[i];
            float w = p.W * ppu, h = p.H * ppu;
            dst[i] = new Rectangle(W * 0.5f + p.Pos.X * ppu - w * 0.5f, H * 0.5f - p.Pos.Y * ppu - h * 0.5f, w, h);
            Color32 c = p.C;
            cols[i] = new RlColor(c.r, c.g, c.b, c.a);
        }
        var labelPos = labels.Select(zL => new Vector2(W * 0.5f + zL.Pos.X * ppu - 100f, H * 0.5f - zL.Pos.Y * ppu - px * 0.5f)).ToArray();
        void DirectFrame()
        {
            BeginDrawing();
            ClearBackground(RlColor.Black);
            for (int i = 0; i < SPRITES; i++) DrawTexturePro(atlasTex, src, dst[i], Vector2.Zero, 0f, cols[i]);
            for (int i = 0; i < LABELS; i++) DrawTextEx(font, labels[i].Text, labelPos[i], px, 0f, RlColor.White);
            EndDrawing();
        }

        // Blocks of each kind take turns, the first of each pair alternating, so a busy machine, the GPU's clocks
        // and the driver's queues weigh on both alike.
        // The renderer's sweep of dead widgets runs every 64th frame and makes its key views on its first run: the
        // warm-up covers two sweeps, so the measured frames are the steady ones.
        for (int i = 0; i < 60; i++) DirectFrame();
        for (int i = 0; i < 130; i++) ToolkitFrame();
        int blocks = Math.Max(2, zFrames / BLOCK_FRAMES);
        double directSeconds = 0, toolkitSeconds = 0;
        long toolkitBytes = 0;
        var clock = new System.Diagnostics.Stopwatch();
        for (int b = 0; b < blocks; b++)
        {
            for (int k = 0; k < 2; k++)
            {
                bool direct = (k == 0) == (b % 2 == 0);
                long before = GC.GetAllocatedBytesForCurrentThread();
                clock.Restart();
                for (int i = 0; i < BLOCK_FRAMES; i++)
                {
                    if (direct) DirectFrame();
                    else ToolkitFrame();
                }
                clock.Stop();
                if (direct) directSeconds += clock.Elapsed.TotalSeconds;
                else
                {
                    toolkitSeconds += clock.Elapsed.TotalSeconds;
                    toolkitBytes += GC.GetAllocatedBytesForCurrentThread() - before;
                }
            }
        }
        int frames = blocks * BLOCK_FRAMES;
        double ratio = toolkitSeconds / directSeconds;
        Console.WriteLine($"gui draw, 500 sprites + 100 labels, {blocks} blocks of {BLOCK_FRAMES} frames of each taking turns:");
        Console.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"  toolkit {toolkitSeconds * 1e6 / frames:F0} us/frame | direct window calls {directSeconds * 1e6 / frames:F0} us/frame | ratio {ratio:F2} x | target <= 1.30 x ({BenchRunner.Verdict(ratio <= 1.3)})"));
        Console.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"  toolkit allocations {BenchRunner.PerEach(toolkitBytes, frames)} B/frame | target 0 ({BenchRunner.Verdict(toolkitBytes == 0)})"));
        UnloadFont(font);
        renderer.Dispose();
    }
}
