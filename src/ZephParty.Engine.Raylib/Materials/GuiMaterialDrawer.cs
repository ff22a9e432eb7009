using System.Numerics;
using System.Runtime.CompilerServices;
using ZephParty.Engine.Media;
using Raylib_cs;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Raylib.Gui;
using EngineMaterial = ZephParty.Engine.Media.Material;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;

namespace ZephParty.Engine.Raylib.Materials;

/// <summary>
/// Draws widgets whose material names one of the GUI's custom shaders: the widget's quads go into a GPU mesh of its
/// own (positions in window pixels, UVs, colours, and the normal and tangent channels, override or shared), and the
/// material's named properties become the program's uniforms. A widget whose shader is unknown, or whose program
/// failed to build, is left to the renderer's ordinary path. Steady drawing allocates nothing: meshes are rebuilt
/// only when the widget's screen vertices change and grow only when it gets more vertices.
/// A program marked as kept (the scratch panel's cover: three textures and lighting a pixel, over large areas) draws
/// into a target of the widget's own screen box only when something it reads changed, and the window gets a plain
/// copy of that target: the software renderer fills a plain copy far faster than it runs the program.
/// </summary>
public sealed unsafe class GuiMaterialDrawer : IDisposable
{
    /// <summary>A program and the draw material that carries it.</summary>
    private sealed class Program
    {
        public required ShaderProgram Code;
        public RlMaterial Material;
        public bool Kept;
    }

    /// <summary>A kept widget's last drawing: its window-pixel box and what it was drawn from.</summary>
    private sealed class KeptDrawing
    {
        public RenderTexture2D Target;
        public int X, Y, Width, Height;
        public long[] Key = Array.Empty<long>();
        public long[] Next = Array.Empty<long>();
        public bool Drawn;
        // Runs of cells along each row of the target (x, y, width, height in its pixels), the opaque ones first:
        // wholly clear cells are not copied at all, wholly opaque ones are copied without blending.
        public int[] Runs = Array.Empty<int>();
        public int RunCount, OpaqueRunCount;
        // Bumped whenever the runs are sorted again.
        public int SortVersion;
        // The runs less the cells that opaque runs of drawings over it hide, and what those were worked out from.
        public int[] Visible = Array.Empty<int>();
        public int VisibleCount, VisibleOpaqueCount;
        public long[] Cover = Array.Empty<long>();
        public int CoverCount = -1;
        // The window frame it was last made ready for, and its place in that frame's drawing order.
        public int Frame = -1;
        // Its place among everything the window draws this frame, and whether its opaque cells hide what lies
        // under them (not when its panel clips it: they may not all be drawn).
        public int Sequence;
        public bool Hides;
    }

    /// <summary>Side of the square cells a kept drawing is sorted into (clear, opaque or neither).</summary>
    private const int CELL = 16;

    private sealed class GpuMesh
    {
        public RlMesh Mesh;
        public int Capacity;
        public int GeometryVersion = -1;
        public int ScreenStamp = -1;
    }

    /// <summary>The shared normal and tangent of a widget without override channels.</summary>
    public static readonly Vector3 SHARED_NORMAL = new(0f, 0f, -1f);
    public static readonly Vector4 SHARED_TANGENT = new(1f, 0f, 0f, -1f);

    private readonly Dictionary<string, Program> programs = new(StringComparer.Ordinal);
    private readonly Dictionary<Widget, GpuMesh> meshes = new();
    private readonly Dictionary<Widget, KeptDrawing> kept = new();
    private readonly List<KeptDrawing> order = new();
    private int frame;
    private readonly List<Widget> gone = new();
    private readonly RaylibTextureCache textures;

    public GuiMaterialDrawer(RaylibTextureCache zTextures)
    {
        textures = zTextures;
        Add("Custom/UI/Scratch Panel", GuiShaderSources.SCRATCH_PANEL, true,
            new ShaderUniform("_MaskTex", ShaderUniformKind.Texture, 1), new ShaderUniform("_BumpMap", ShaderUniformKind.Texture, 2),
            new ShaderUniform("_LightDir", ShaderUniformKind.Vector, 0), new ShaderUniform("_ScreenPixelsPerUVDiag", ShaderUniformKind.Float, 0));
        Add("Custom/UI/Grayscale Mask", GuiShaderSources.GRAYSCALE_MASK, new ShaderUniform("_Saturation", ShaderUniformKind.Float, 0),
            new ShaderUniform("_Round", ShaderUniformKind.Float, 0));
        Add("Custom/UI/Sharp Circle", GuiShaderSources.SHARP_CIRCLE,
            new ShaderUniform("_ScreenPixelsPerUV", ShaderUniformKind.Vector, 0), new ShaderUniform("_ScreenPixelsPerUVDiag", ShaderUniformKind.Float, 0));
        Add("Custom/UI Masks/Circle", GuiShaderSources.CIRCLE_MASK);
        Add("Custom/UI/Ice Crack", GuiShaderSources.ICE_CRACK, new ShaderUniform("_CurrentLayer", ShaderUniformKind.Float, 0),
            new ShaderUniform("_NumStages", ShaderUniformKind.Float, 0));
        Add("Custom/UI/Sunburst", GuiShaderSources.SUNBURST,
            new ShaderUniform("_ColorA", ShaderUniformKind.Color, 0), new ShaderUniform("_ColorB", ShaderUniformKind.Color, 0),
            new ShaderUniform("_Offset", ShaderUniformKind.Float, 0), new ShaderUniform("_NumSegments", ShaderUniformKind.Int, 0),
            new ShaderUniform("_Curve", ShaderUniformKind.Float, 0), new ShaderUniform("_CentralTwist", ShaderUniformKind.Float, 0),
            new ShaderUniform("_ScreenPixelsPerUVDiag", ShaderUniformKind.Float, 0));
        Add("Custom/Camera/Feed", GuiShaderSources.CAMERA_FEED, new ShaderUniform("_FeedUVBottom", ShaderUniformKind.Vector, 0),
            new ShaderUniform("_FeedUVTop", ShaderUniformKind.Vector, 0), new ShaderUniform("_Effect", ShaderUniformKind.Int, 0));
    }

    /// <summary>Names of the shaders this drawer runs.</summary>
    public IEnumerable<string> ShaderNames => programs.Keys;

    /// <summary>Widgets drawn through a custom program since the drawer was made.</summary>
    public int DrawCount { get; private set; }

    /// <summary>Kept drawings redrawn since the drawer was made (a kept widget whose inputs stay put redraws none).</summary>
    public int KeptRedrawCount { get; private set; }

    private void Add(string zName, string zFragment, params ShaderUniform[] zUniforms) => Add(zName, zFragment, false, zUniforms);

    private void Add(string zName, string zFragment, bool zKept, params ShaderUniform[] zUniforms)
        => programs[zName] = new Program { Code = new ShaderProgram(zFragment, zUniforms), Kept = zKept };


    /// <summary>The material a widget draws with: its batch's copy when the batch is current, else its own.</summary>
    public static EngineMaterial? MaterialOf(Widget zWidget)
    {
        var own = zWidget.Material;
        var call = zWidget.DrawCall;
        return call != null && call.BaseMaterial == own && call.DynamicMaterial != null ? call.DynamicMaterial : own;
    }

    public bool Handles(Widget zWidget)
    {
        var m = MaterialOf(zWidget);
        return m != null && programs.TryGetValue(m.ShaderName, out var p) && !p.Code.Failed;
    }

    /// <summary>Draws a widget through its material's program; false when the ordinary path should draw it.
    /// <paramref name="zScreenStamp"/> changes whenever the screen positions were recomputed.</summary>
    public bool TryDraw(Widget zWidget, Vector2[] zScreen, int zScreenStamp, bool zToWindow)
    {
        var material = MaterialOf(zWidget);
        if (material == null || !programs.TryGetValue(material.ShaderName, out var program) || program.Code.Failed) return false;
        if (!program.Code.Loaded && !Load(material.ShaderName, program)) return false;
        int n = zWidget.Geometry.Verts.Count / 4 * 4;
        if (n == 0 || n > 65532) return n == 0;
        if (zToWindow && program.Kept && kept.TryGetValue(zWidget, out var k) && k.Frame == frame)
        {
            CopyKept(k);
            DrawCount++;
            return true;
        }
        Rlgl.DrawRenderBatchActive();
        var mesh = MeshOf(zWidget, zScreen, zScreenStamp, n);
        SetUniforms(program, material, zWidget);
        Raylib_cs.Raylib.DrawMesh(mesh, program.Material, Matrix4x4.Identity);
        DrawCount++;
        return true;
    }

    private RlMesh MeshOf(Widget zWidget, Vector2[] zScreen, int zScreenStamp, int zCount)
    {
        var g = zWidget.Geometry;
        if (!meshes.TryGetValue(zWidget, out var gpu))
        {
            gpu = new GpuMesh();
            meshes[zWidget] = gpu;
        }
        if (gpu.Capacity < zCount)
        {
            if (gpu.Capacity > 0) Raylib_cs.Raylib.UnloadMesh(gpu.Mesh);
            gpu.Mesh = CreateMesh(Math.Max(zCount, gpu.Capacity * 2));
            gpu.Capacity = Math.Max(zCount, gpu.Capacity * 2);
            gpu.GeometryVersion = -1;
        }
        if (gpu.GeometryVersion != g.Version || gpu.ScreenStamp != zScreenStamp)
        {
            Fill(gpu, g, zScreen, zCount);
            gpu.GeometryVersion = g.Version;
            gpu.ScreenStamp = zScreenStamp;
        }
        var mesh = gpu.Mesh;
        mesh.TriangleCount = zCount / 2;
        return mesh;
    }

    /// <summary>Starts a frame of the window: no widget is kept for it yet.</summary>
    public void BeginWindowFrame()
    {
        frame++;
        order.Clear();
    }

    /// <summary>Before the window's widgets are drawn, in their drawing order: a kept widget's target is brought up
    /// to date (so no target is drawn between the window's own drawing), and it joins this frame's kept drawings.
    /// False when the widget is not kept (it draws as any other).</summary>
    public bool PrepareKept(Widget zWidget, Vector2[] zScreen, int zScreenStamp, int zSequence, bool zClipped)
    {
        var material = MaterialOf(zWidget);
        if (material == null || !programs.TryGetValue(material.ShaderName, out var program) || !program.Kept || program.Code.Failed) return false;
        if (!program.Code.Loaded && !Load(material.ShaderName, program)) return false;
        int n = zWidget.Geometry.Verts.Count / 4 * 4;
        if (n == 0 || n > 65532) return false;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = 0; i < n; i++)
        {
            var p = zScreen[i];
            x0 = MathF.Min(x0, p.X); y0 = MathF.Min(y0, p.Y);
            x1 = MathF.Max(x1, p.X); y1 = MathF.Max(y1, p.Y);
        }
        if (!(x1 > x0 && y1 > y0) || x1 - x0 > 4096f || y1 - y0 > 4096f) return false;
        int bx = (int)MathF.Floor(x0), by = (int)MathF.Floor(y0);
        int bw = (int)MathF.Ceiling(x1) - bx, bh = (int)MathF.Ceiling(y1) - by;
        if (!kept.TryGetValue(zWidget, out var k))
        {
            k = new KeptDrawing();
            kept[zWidget] = k;
        }
        if (!FillKey(k, program, material, zWidget, zScreen, n, bx, by, bw, bh)) return false;
        if (!k.Drawn || !k.Key.AsSpan().SequenceEqual(k.Next))
        {
            (k.Key, k.Next) = (k.Next, k.Key);
            var mesh = MeshOf(zWidget, zScreen, zScreenStamp, n);
            Redraw(k, program, material, zWidget, mesh, bx, by, bw, bh);
        }
        k.Frame = frame;
        k.Sequence = zSequence;
        k.Hides = !zClipped;
        order.Add(k);
        return true;
    }

    /// <summary>Copies a kept drawing onto the window: its opaque runs without blending, then the rest. Each
    /// texel is read at its centre and blended as the program's own colour would have been.</summary>
    private static void CopyKept(KeptDrawing zKept)
    {
        if (zKept.VisibleOpaqueCount > 0)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
            Copy(zKept, zKept.Visible, 0, zKept.VisibleOpaqueCount);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }
        Copy(zKept, zKept.Visible, zKept.VisibleOpaqueCount, zKept.VisibleCount);
    }

    /// <summary>Copies runs of a kept drawing onto the window, each texel read at its centre.</summary>
    private static void Copy(KeptDrawing zKept, int[] zRuns, int zFrom, int zTo)
    {
        if (zTo <= zFrom) return;
        float iw = 1f / zKept.Width, ih = 1f / zKept.Height;
        Rlgl.CheckRenderBatchLimit((zTo - zFrom) * 4);
        Rlgl.SetTexture(zKept.Target.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        var runs = zRuns;
        for (int r = zFrom; r < zTo; r++)
        {
            int x = runs[r * 4], y = runs[r * 4 + 1], w = runs[r * 4 + 2], h = runs[r * 4 + 3];
            float u0 = x * iw, v0 = y * ih, u1 = (x + w) * iw, v1 = (y + h) * ih;
            int sx = zKept.X + x, sy = zKept.Y + y;
            Rlgl.TexCoord2f(u0, v0);
            Rlgl.Vertex2f(sx, sy);
            Rlgl.TexCoord2f(u0, v1);
            Rlgl.Vertex2f(sx, sy + h);
            Rlgl.TexCoord2f(u1, v1);
            Rlgl.Vertex2f(sx + w, sy + h);
            Rlgl.TexCoord2f(u1, v0);
            Rlgl.Vertex2f(sx + w, sy);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Once the frame's kept drawings are ready: in each, the cells that an opaque run of a drawing over
    /// it hides whole are left out (a lower coat of paint under an unwiped top coat). Worked out again only when
    /// the drawing or those over it changed.</summary>
    public void HideCoveredCells()
    {
        for (int i = 0; i < order.Count; i++)
        {
            var k = order[i];
            int count = 2;
            for (int j = i + 1; j < order.Count; j++)
                if (order[j].Hides && Overlap(k, order[j])) count += 4;
            if (k.Cover.Length < count) k.Cover = new long[Math.Max(count, k.Cover.Length * 2)];
            var cover = k.Cover;
            long place = Pack(k.X, k.Y);
            bool same = k.CoverCount == count && cover[0] == k.SortVersion && cover[1] == place;
            cover[0] = k.SortVersion;
            cover[1] = place;
            for (int j = i + 1, at = 2; j < order.Count; j++)
            {
                var o = order[j];
                if (!o.Hides || !Overlap(k, o)) continue;
                long a = RuntimeHelpers.GetHashCode(o), b = o.SortVersion, c = Pack(o.X, o.Y), d = Pack(o.Width, o.Height);
                same &= cover[at] == a && cover[at + 1] == b && cover[at + 2] == c && cover[at + 3] == d;
                (cover[at], cover[at + 1], cover[at + 2], cover[at + 3]) = (a, b, c, d);
                at += 4;
            }
            if (same) continue;
            k.CoverCount = count;
            LeaveOutCovered(k, i);
        }
    }

    private static long Pack(int zHigh, int zLow) => (long)zHigh << 32 | (uint)zLow;

    private static bool Overlap(KeptDrawing zA, KeptDrawing zB)
        => zA.X < zB.X + zB.Width && zB.X < zA.X + zA.Width && zA.Y < zB.Y + zB.Height && zB.Y < zA.Y + zA.Height;

    private void LeaveOutCovered(KeptDrawing zKept, int zIndex)
    {
        if (zKept.Visible.Length < zKept.Runs.Length) zKept.Visible = new int[zKept.Runs.Length];
        zKept.VisibleCount = 0;
        for (int r = 0; r < zKept.RunCount; r++)
        {
            if (r == zKept.OpaqueRunCount) zKept.VisibleOpaqueCount = zKept.VisibleCount;
            int x = zKept.Runs[r * 4], y = zKept.Runs[r * 4 + 1], w = zKept.Runs[r * 4 + 2], h = zKept.Runs[r * 4 + 3];
            int start = -1;
            for (int cx = x; ; cx += CELL)
            {
                bool end = cx >= x + w;
                bool shown = !end && !IsCovered(zKept.X + cx, zKept.Y + y, Math.Min(CELL, x + w - cx), h, zIndex);
                if (shown && start < 0) start = cx;
                if (!shown && start >= 0)
                {
                    int at = zKept.VisibleCount++ * 4;
                    (zKept.Visible[at], zKept.Visible[at + 1], zKept.Visible[at + 2], zKept.Visible[at + 3]) = (start, y, Math.Min(cx, x + w) - start, h);
                    start = -1;
                }
                if (end) break;
            }
        }
        if (zKept.OpaqueRunCount >= zKept.RunCount) zKept.VisibleOpaqueCount = zKept.VisibleCount;
    }

    /// <summary>Whether one opaque run of a drawing after the one at <paramref name="zIndex"/> holds the window
    /// rectangle whole.</summary>
    private bool IsCovered(int zX, int zY, int zWidth, int zHeight, int zIndex)
    {
        for (int j = zIndex + 1; j < order.Count; j++)
        {
            var o = order[j];
            if (!o.Hides || zX < o.X || zY < o.Y || zX + zWidth > o.X + o.Width || zY + zHeight > o.Y + o.Height) continue;
            for (int r = 0; r < o.OpaqueRunCount; r++)
            {
                int rx = o.X + o.Runs[r * 4], ry = o.Y + o.Runs[r * 4 + 1];
                if (zX >= rx && zY >= ry && zX + zWidth <= rx + o.Runs[r * 4 + 2] && zY + zHeight <= ry + o.Runs[r * 4 + 3]) return true;
            }
        }
        return false;
    }

    /// <summary>Reads a kept drawing back and sorts it into runs of clear, opaque and other cells.</summary>
    private void Sort(KeptDrawing zKept)
    {
        int w = zKept.Width, h = zKept.Height, columns = (w + CELL - 1) / CELL, rows = (h + CELL - 1) / CELL;
        int most = columns * rows;
        if (zKept.Runs.Length < most * 4) zKept.Runs = new int[most * 4];
        var image = Raylib_cs.Raylib.LoadImageFromTexture(zKept.Target.Texture);
        try
        {
            zKept.RunCount = zKept.OpaqueRunCount = 0;
            zKept.SortVersion++;
            if (image.Data == null || image.Format != PixelFormat.UncompressedR8G8B8A8)
            {
                // Unsorted: the whole box, blended.
                AddRun(zKept, 0, 0, w, h);
                return;
            }
            var alpha = (byte*)image.Data + 3;
            // Two passes over the cells: the opaque runs, then the ones that blend.
            for (int pass = 0; pass < 2; pass++)
            {
                int wanted = pass == 0 ? 1 : 2;
                for (int cy = 0; cy < rows; cy++)
                {
                    int y = cy * CELL, ch = Math.Min(CELL, h - y), start = -1;
                    for (int cx = 0; cx <= columns; cx++)
                    {
                        bool match = cx < columns && Classify(alpha, w, cx * CELL, y, Math.Min(CELL, w - cx * CELL), ch) == wanted;
                        if (match && start < 0) start = cx;
                        if (!match && start >= 0)
                        {
                            AddRun(zKept, start * CELL, y, Math.Min(cx * CELL, w) - start * CELL, ch);
                            start = -1;
                        }
                    }
                }
                if (pass == 0) zKept.OpaqueRunCount = zKept.RunCount = MergeDown(zKept.Runs, 0, zKept.RunCount);
            }
            zKept.RunCount = MergeDown(zKept.Runs, zKept.OpaqueRunCount, zKept.RunCount);
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }

    /// <summary>Joins runs lying one under the other with the same ends, in place; the new end of the runs.</summary>
    private static int MergeDown(int[] zRuns, int zFrom, int zTo)
    {
        int end = zFrom;
        for (int r = zFrom; r < zTo; r++)
        {
            int x = zRuns[r * 4], y = zRuns[r * 4 + 1], w = zRuns[r * 4 + 2], h = zRuns[r * 4 + 3];
            bool joined = false;
            for (int q = zFrom; q < end && !joined; q++)
            {
                if (zRuns[q * 4] != x || zRuns[q * 4 + 2] != w || zRuns[q * 4 + 1] + zRuns[q * 4 + 3] != y) continue;
                zRuns[q * 4 + 3] += h;
                joined = true;
            }
            if (joined) continue;
            (zRuns[end * 4], zRuns[end * 4 + 1], zRuns[end * 4 + 2], zRuns[end * 4 + 3]) = (x, y, w, h);
            end++;
        }
        return end;
    }

    /// <summary>What hides a window rectangle drawn at <paramref name="zSequence"/>: 0 when no kept drawing after it
    /// has opaque cells over it, else a summary that changes whenever those drawings do.</summary>
    public long CoverAfter(int zSequence, float zX0, float zY0, float zX1, float zY1)
    {
        long key = 0;
        bool any = false;
        for (int j = 0; j < order.Count; j++)
        {
            var o = order[j];
            if (o.Sequence <= zSequence || !o.Hides || o.OpaqueRunCount == 0 || zX1 <= o.X || zX0 >= o.X + o.Width || zY1 <= o.Y || zY0 >= o.Y + o.Height) continue;
            key = key * 1000003L + HashCode.Combine(RuntimeHelpers.GetHashCode(o), o.SortVersion, o.X, o.Y, o.Width, o.Height);
            any = true;
        }
        return !any ? 0 : key == 0 ? 1 : key;
    }

    /// <summary>The parts of a window rectangle drawn at <paramref name="zSequence"/> that no opaque run of a kept
    /// drawing after it hides: into <paramref name="zPieces"/> (x0, y0, x1, y1 each).</summary>
    public void CutCovered(int zSequence, float zX0, float zY0, float zX1, float zY1, List<Vector4> zPieces)
    {
        zPieces.Add(new Vector4(zX0, zY0, zX1, zY1));
        for (int j = 0; j < order.Count; j++)
        {
            var o = order[j];
            if (o.Sequence <= zSequence || !o.Hides) continue;
            for (int r = 0; r < o.OpaqueRunCount; r++)
            {
                float rx0 = o.X + o.Runs[r * 4], ry0 = o.Y + o.Runs[r * 4 + 1];
                float rx1 = rx0 + o.Runs[r * 4 + 2], ry1 = ry0 + o.Runs[r * 4 + 3];
                for (int p = zPieces.Count - 1; p >= 0; p--)
                {
                    var a = zPieces[p];
                    if (a.Z <= rx0 || a.X >= rx1 || a.W <= ry0 || a.Y >= ry1) continue;
                    // What is left of the piece round the run: the bands above and below, then the sides.
                    zPieces[p] = zPieces[^1];
                    zPieces.RemoveAt(zPieces.Count - 1);
                    if (a.Y < ry0) zPieces.Add(new Vector4(a.X, a.Y, a.Z, ry0));
                    if (a.W > ry1) zPieces.Add(new Vector4(a.X, ry1, a.Z, a.W));
                    float my0 = MathF.Max(a.Y, ry0), my1 = MathF.Min(a.W, ry1);
                    if (a.X < rx0) zPieces.Add(new Vector4(a.X, my0, rx0, my1));
                    if (a.Z > rx1) zPieces.Add(new Vector4(rx1, my0, a.Z, my1));
                }
            }
        }
    }

    private static void AddRun(KeptDrawing zKept, int zX, int zY, int zWidth, int zHeight)
    {
        int at = zKept.RunCount++ * 4;
        (zKept.Runs[at], zKept.Runs[at + 1], zKept.Runs[at + 2], zKept.Runs[at + 3]) = (zX, zY, zWidth, zHeight);
    }

    /// <summary>0 when every pixel of the cell is clear, 1 when every one is opaque, else 2.</summary>
    private static int Classify(byte* zAlpha, int zStride, int zX, int zY, int zWidth, int zHeight)
    {
        bool clear = true, opaque = true;
        for (int y = zY; y < zY + zHeight; y++)
        {
            var row = zAlpha + (y * zStride + zX) * 4;
            for (int x = 0; x < zWidth; x++)
            {
                byte a = row[x * 4];
                clear &= a == 0;
                opaque &= a == 255;
            }
            if (!clear && !opaque) return 2;
        }
        return clear ? 0 : opaque ? 1 : 2;
    }

    /// <summary>Everything a kept drawing depends on, into its next key; false when it reads something whose
    /// changes cannot be seen (a render target), which is then drawn straight each frame.</summary>
    private bool FillKey(KeptDrawing zKept, Program zProgram, EngineMaterial zMaterial, Widget zWidget, Vector2[] zScreen, int zCount, int zX, int zY, int zWidth, int zHeight)
    {
        var uniforms = zProgram.Code.Uniforms;
        // The screen positions themselves, not their stamp: a transform set alike every frame moves nothing.
        int size = 9 + uniforms.Length * 4 + zCount;
        if (zKept.Next.Length != size) zKept.Next = new long[size];
        var key = zKept.Next;
        var main = zWidget.MainTexture;
        if (main is RenderTexture) return false;
        key[0] = zCount;
        key[1] = zWidget.Geometry.Version;
        key[2] = zX; key[3] = zY; key[4] = zWidth; key[5] = zHeight;
        key[6] = textures.GetId(main);
        key[7] = main?.Version ?? 0;
        key[8] = RuntimeHelpers.GetHashCode(zProgram);
        for (int i = 0; i < uniforms.Length; i++)
        {
            var u = uniforms[i];
            int at = 9 + i * 4;
            key[at] = key[at + 1] = key[at + 2] = key[at + 3] = 0;
            switch (u.Kind)
            {
                case ShaderUniformKind.Texture:
                    var t = zMaterial.GetTexture(u.Property);
                    if (t is RenderTexture) return false;
                    key[at] = textures.GetId(t);
                    key[at + 1] = t?.Version ?? 0;
                    break;
                case ShaderUniformKind.Float:
                    key[at] = Bits(zMaterial.GetFloat(u.Property));
                    break;
                case ShaderUniformKind.Int:
                    key[at] = zMaterial.GetInt(u.Property);
                    break;
                case ShaderUniformKind.Vector:
                    var v = zMaterial.GetVector(u.Property);
                    (key[at], key[at + 1], key[at + 2], key[at + 3]) = (Bits(v.X), Bits(v.Y), Bits(v.Z), Bits(v.W));
                    break;
                case ShaderUniformKind.Color:
                    var c = zMaterial.GetColor(u.Property);
                    (key[at], key[at + 1], key[at + 2], key[at + 3]) = (Bits(c.r), Bits(c.g), Bits(c.b), Bits(c.a));
                    break;
            }
        }
        for (int i = 0, at = 9 + uniforms.Length * 4; i < zCount; i++, at++)
            key[at] = Bits(zScreen[i].X) << 32 | (uint)BitConverter.SingleToInt32Bits(zScreen[i].Y);
        return true;
    }

    private static long Bits(float zValue) => BitConverter.SingleToInt32Bits(zValue);

    private void Redraw(KeptDrawing zKept, Program zProgram, EngineMaterial zMaterial, Widget zWidget, RlMesh zMesh, int zX, int zY, int zWidth, int zHeight)
    {
        if (zKept.Target.Id != 0 && (zKept.Width != zWidth || zKept.Height != zHeight))
        {
            Raylib_cs.Raylib.UnloadRenderTexture(zKept.Target);
            zKept.Target = default;
        }
        if (zKept.Target.Id == 0) zKept.Target = Raylib_cs.Raylib.LoadRenderTexture(zWidth, zHeight);
        (zKept.X, zKept.Y, zKept.Width, zKept.Height, zKept.Drawn) = (zX, zY, zWidth, zHeight, true);
        Rlgl.DrawRenderBatchActive();
        Raylib_cs.Raylib.BeginTextureMode(zKept.Target);
        Raylib_cs.Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        // Upside down, as the window rasterises: the target's first row is the box's top row, and each pixel
        // comes out as it would in the window.
        GuiRenderer.BeginWindowOrientedUnblended(zWidth, zHeight);
        SetUniforms(zProgram, zMaterial, zWidget);
        // The window library reads its matrices the other way round from System.Numerics: its own translation.
        Raylib_cs.Raylib.DrawMesh(zMesh, zProgram.Material, Raymath.MatrixTranslate(-zX, -zY, 0f));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Raylib_cs.Raylib.EndTextureMode();
        Rlgl.DisableBackfaceCulling();
        Sort(zKept);
        KeptRedrawCount++;
    }

    private bool Load(string zName, Program zProgram)
    {
        if (!zProgram.Code.Load($"GUI shader '{zName}' did not build; its widgets draw without it")) return false;
        zProgram.Material = Raylib_cs.Raylib.LoadMaterialDefault();
        zProgram.Material.Shader = zProgram.Code.Shader;
        return true;
    }

    private static RlMesh CreateMesh(int zCapacity)
    {
        var mesh = new RlMesh(zCapacity, zCapacity / 2);
        mesh.AllocVertices();
        mesh.AllocTexCoords();
        mesh.AllocColors();
        mesh.AllocNormals();
        mesh.AllocTangents();
        mesh.AllocIndices();
        var indices = mesh.IndicesAs<ushort>();
        for (int q = 0; q < zCapacity / 4; q++)
        {
            int v = q * 4, k = q * 6;
            indices[k] = (ushort)v;
            indices[k + 1] = (ushort)(v + 1);
            indices[k + 2] = (ushort)(v + 2);
            indices[k + 3] = (ushort)v;
            indices[k + 4] = (ushort)(v + 2);
            indices[k + 5] = (ushort)(v + 3);
        }
        Raylib_cs.Raylib.UploadMesh(ref mesh, true);
        return mesh;
    }

    private static void Fill(GpuMesh zGpu, GuiGeometry zGeometry, Vector2[] zScreen, int zCount)
    {
        var mesh = zGpu.Mesh;
        var positions = mesh.VerticesAs<Vector3>();
        var uvs = mesh.TexCoordsAs<Vector2>();
        var colours = mesh.ColorsAs<Raylib_cs.Color>();
        var normals = mesh.NormalsAs<Vector3>();
        var tangents = mesh.TangentsAs<Vector4>();
        bool ownNormals = zGeometry.HasOverrideNormals, ownTangents = zGeometry.HasOverrideTangents;
        for (int i = 0; i < zCount; i++)
        {
            positions[i] = new Vector3(zScreen[i], 0f);
            uvs[i] = zGeometry.Uvs[i];
            colours[i] = RaylibColors.ToRaylib(zGeometry.Cols[i]);
            normals[i] = ownNormals ? zGeometry.OverrideNormals[i] : SHARED_NORMAL;
            tangents[i] = ownTangents ? zGeometry.OverrideTangents[i] : SHARED_TANGENT;
        }
        Raylib_cs.Raylib.UpdateMeshBuffer(mesh, 0, mesh.Vertices, zCount * sizeof(Vector3), 0);
        Raylib_cs.Raylib.UpdateMeshBuffer(mesh, 1, mesh.TexCoords, zCount * sizeof(Vector2), 0);
        Raylib_cs.Raylib.UpdateMeshBuffer(mesh, 2, mesh.Normals, zCount * sizeof(Vector3), 0);
        Raylib_cs.Raylib.UpdateMeshBuffer(mesh, 3, mesh.Colors, zCount * 4, 0);
        Raylib_cs.Raylib.UpdateMeshBuffer(mesh, 4, mesh.Tangents, zCount * sizeof(Vector4), 0);
    }

    private void SetUniforms(Program zProgram, EngineMaterial zMaterial, Widget zWidget)
    {
        var maps = zProgram.Material.Maps;
        maps[0].Texture = ShaderProgram.TextureHandle(textures.GetId(zWidget.MainTexture));
        if (maps[0].Texture.Id == 0) maps[0].Texture = ShaderProgram.TextureHandle(Rlgl.GetTextureIdDefault());
        maps[0].Color = new Raylib_cs.Color(255, 255, 255, 255);
        maps[1].Texture = default;
        maps[2].Texture = default;
        zProgram.Code.SetUniforms(zMaterial, textures, maps);
    }

    /// <summary>Frees the meshes of widgets that are gone.</summary>
    public void ForgetDeadWidgets()
    {
        gone.Clear();
        foreach (var w in meshes.Keys) if (!w.IsAlive) gone.Add(w);
        foreach (var w in gone)
        {
            if (meshes.Remove(w, out var gpu) && gpu.Capacity > 0) Raylib_cs.Raylib.UnloadMesh(gpu.Mesh);
        }
        gone.Clear();
        foreach (var w in kept.Keys) if (!w.IsAlive) gone.Add(w);
        foreach (var w in gone)
            if (kept.Remove(w, out var k) && k.Target.Id != 0) Raylib_cs.Raylib.UnloadRenderTexture(k.Target);
        gone.Clear();
    }

    public void Dispose()
    {
        foreach (var gpu in meshes.Values) if (gpu.Capacity > 0) Raylib_cs.Raylib.UnloadMesh(gpu.Mesh);
        meshes.Clear();
        foreach (var k in kept.Values) if (k.Target.Id != 0) Raylib_cs.Raylib.UnloadRenderTexture(k.Target);
        kept.Clear();
        foreach (var p in programs.Values) p.Code.Unload();
        programs.Clear();
    }
}
