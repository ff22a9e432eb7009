using System.Numerics;
using Raylib_cs;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Raylib.Materials;
using ZephParty.Engine.Raylib.Rendering;
using ZephParty.Engine.Scenes;
using Color32 = ZephParty.Engine.Mathx.Color32;

namespace ZephParty.Engine.Raylib.Gui;

/// <summary>
/// Draws the GUI once a frame: for each GUI camera (by depth) into the window or its render texture, the panels it
/// sees by depth and their widgets by depth, each widget's geometry (refilled when changed) through the window
/// library's immediate quads, clipped to its panels' regions. Changed textures are uploaded first.
/// </summary>
public sealed class GuiRenderer : IRaylibRenderer, IDisposable
{
    private sealed class WidgetCache
    {
        public Vector2[] Screen = new Vector2[4];
        public int GeometryVersion = -1;
        public int TransformVersion = -1;
        public int CameraKey = -1;
        public int Count;
        public int Stamp;
        // Which quads draw without blending, and for what they were worked out.
        public ulong OpaqueQuads;
        public int OpaqueStamp = -1;
        public Texture? OpaqueTexture;
        public int OpaqueTextureVersion;
        // Its place in this frame's drawing (from the frame's first look over the widgets), and, when kept
        // drawings over it hide parts of it, the parts still shown and what they were cut for.
        public int Frame = -1;
        public int Sequence;
        public long CoverKey;
        public int CutStamp = -1, CutGeometry = -1;
        public readonly List<Piece> Pieces = new();
    }

    /// <summary>A quad as drawn: its corners' window positions, UVs and colours.</summary>
    private struct Piece
    {
        public Vector2 P0, P1, P2, P3, T0, T1, T2, T3;
        public Color32 C0, C1, C2, C3;
    }

    private readonly RaylibTextureCache textures = new();
    private readonly GuiMaterialDrawer materials;
    private readonly SceneRenderer scene;
    private readonly Dictionary<Widget, WidgetCache> caches = new();
    private readonly List<Vector4> cut = new();
    private readonly List<Widget> gone = new();
    private int frame;
    // The camera being drawn: into the window or not, its size, whether the current panel is clipped.
    private bool toWindow, clipped;
    private int width, height;
    // The window-covering quad's copy and what it was drawn from.
    private RenderTexture2D cover;
    private int coverWidth, coverHeight, coverStamp, coverVersion;
    private uint coverTextureId;
    private Widget? coverWidget;
    private Texture? coverTexture;

    public GuiRenderer()
    {
        materials = new GuiMaterialDrawer(textures);
        scene = new SceneRenderer(textures);
        GuiFont.AtlasBuilder ??= new RaylibGlyphAtlasBuilder();
        RenderTexture.Reader = ReadBack;
        GuiCamera.RenderHook = RenderNow;
    }

    private void RenderNow(GuiCamera zCamera)
    {
        var world = zCamera.SceneObject.World;
        var targetTexture = zCamera.TargetTexture;
        if (world == null || targetTexture == null) return;
        var target = textures.GetTarget(targetTexture);
        Raylib_cs.Raylib.BeginTextureMode(target);
        if (zCamera.ClearTarget) Raylib_cs.Raylib.ClearBackground(RaylibColors.ToRaylib(zCamera.BackgroundColor));
        DrawCamera(zCamera, world, targetTexture.Width, targetTexture.Height);
        Raylib_cs.Raylib.EndTextureMode();
    }

    public RaylibTextureCache Textures => textures;

    /// <summary>Draws the 3D cameras (the GUI shows their targets).</summary>
    public SceneRenderer Scene => scene;

    /// <summary>Draws the widgets whose material names one of the GUI's custom shaders.</summary>
    public GuiMaterialDrawer Materials => materials;

    /// <summary>Widgets drawn in the last frame.</summary>
    public int WidgetsDrawn { get; private set; }

    public void Render(RaylibFrameContext zContext) => Render(zContext.World, zContext.ScreenWidth, zContext.ScreenHeight);

    /// <summary>Draws every camera of a world; the window must be between the begin and end of drawing.</summary>
    public void Render(EngineWorld zWorld, int zScreenWidth, int zScreenHeight)
    {
        frame++;
        textures.BeginFrame();
        WidgetsDrawn = 0;
        scene.RenderEnabledCameras();
        var cameras = GuiCamera.List;
        for (int c = 0; c < cameras.Count; c++)
        {
            var cam = cameras[c];
            if (!cam.IsActiveAndEnabled || cam.SceneObject.World != zWorld) continue;
            if (cam.TargetTexture != null)
            {
                var target = textures.GetTarget(cam.TargetTexture);
                Raylib_cs.Raylib.BeginTextureMode(target);
                if (cam.ClearTarget) Raylib_cs.Raylib.ClearBackground(RaylibColors.ToRaylib(cam.BackgroundColor));
                DrawCamera(cam, zWorld, cam.TargetTexture.Width, cam.TargetTexture.Height);
                Raylib_cs.Raylib.EndTextureMode();
            }
            else
            {
                if (cam.ClearTarget) Raylib_cs.Raylib.ClearBackground(RaylibColors.ToRaylib(cam.BackgroundColor));
                toWindow = true;
                DrawCamera(cam, zWorld, zScreenWidth, zScreenHeight);
                toWindow = false;
            }
        }
        if ((frame & 63) == 0) ForgetDeadWidgets();
    }

    private void DrawCamera(GuiCamera zCamera, EngineWorld zWorld, int zWidth, int zHeight)
    {
        width = zWidth;
        height = zHeight;
        float k = zCamera.WorldPerPixel;
        var c = zCamera.Transform.Position;
        // World to window pixels, y down.
        var toScreen = Matrix4x4.CreateScale(1f / k, -1f / k, 1f) * Matrix4x4.CreateTranslation(zWidth * 0.5f - c.X / k, zHeight * 0.5f + c.Y / k, 0f);
        int cameraKey = HashCode.Combine(zWidth, zHeight, k, c.X, c.Y);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        var panels = Panel.SortedPanels;
        if (toWindow) PrepareKept(zCamera, zWorld, toScreen, cameraKey);
        for (int p = 0; p < panels.Count; p++)
        {
            var panel = panels[p];
            var po = panel.SceneObject;
            if (po.World != zWorld || !panel.IsActiveAndEnabled || !zCamera.DrawsLayer(po.Layer)) continue;
            bool clipped = TryScissor(panel, toScreen, zWidth, zHeight, out int sx, out int sy, out int sw, out int sh);
            if (clipped)
            {
                if (sw <= 0 || sh <= 0) continue;
                Raylib_cs.Raylib.BeginScissorMode(sx, sy, sw, sh);
            }
            this.clipped = clipped;
            var widgets = panel.Widgets;
            for (int i = 0; i < widgets.Count; i++)
            {
                var w = widgets[i];
                if (!w.IsActiveAndEnabled) continue;
                w.UpdateGeometry();
                if (w.FilledAlpha <= 0.001f) continue;
                DrawWidget(w, toScreen, cameraKey);
            }
            if (clipped) Raylib_cs.Raylib.EndScissorMode();
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>The widgets that keep their drawing get their targets up to date before the window's own drawing
    /// starts, in the order they will be drawn, so that each knows what the opaque ones over it hide.</summary>
    private void PrepareKept(GuiCamera zCamera, EngineWorld zWorld, Matrix4x4 zToScreen, int zCameraKey)
    {
        materials.BeginWindowFrame();
        int sequence = 0;
        var panels = Panel.SortedPanels;
        for (int p = 0; p < panels.Count; p++)
        {
            var panel = panels[p];
            var po = panel.SceneObject;
            if (po.World != zWorld || !panel.IsActiveAndEnabled || !zCamera.DrawsLayer(po.Layer)) continue;
            bool clips = TryScissor(panel, zToScreen, width, height, out _, out _, out int sw, out int sh);
            if (clips && (sw <= 0 || sh <= 0)) continue;
            var widgets = panel.Widgets;
            for (int i = 0; i < widgets.Count; i++)
            {
                var w = widgets[i];
                if (!w.IsActiveAndEnabled) continue;
                w.UpdateGeometry();
                if (w.FilledAlpha <= 0.001f || w.Geometry.Verts.Count < 4) continue;
                var cache = ScreenOf(w, zToScreen, zCameraKey);
                cache.Frame = frame;
                cache.Sequence = ++sequence;
                if (materials.Handles(w)) materials.PrepareKept(w, cache.Screen, cache.Stamp, sequence, clips);
            }
        }
        materials.HideCoveredCells();
        // A target drawn into leaves the window's own state to be set again.
        Rlgl.DisableBackfaceCulling();
    }

    private static bool TryScissor(Panel zPanel, Matrix4x4 zToScreen, int zWidth, int zHeight, out int zX, out int zY, out int zW, out int zH)
    {
        float x0 = 0f, y0 = 0f, x1 = zWidth, y1 = zHeight;
        bool any = false;
        for (var p = zPanel; p != null; p = p.ParentPanel)
        {
            if (!p.HasClipping) continue;
            any = true;
            var corners = p.WorldCorners;
            var a = Vector3.Transform(corners[1], zToScreen);
            var b = Vector3.Transform(corners[3], zToScreen);
            x0 = MathF.Max(x0, MathF.Min(a.X, b.X));
            y0 = MathF.Max(y0, MathF.Min(a.Y, b.Y));
            x1 = MathF.Min(x1, MathF.Max(a.X, b.X));
            y1 = MathF.Min(y1, MathF.Max(a.Y, b.Y));
        }
        zX = (int)MathF.Floor(x0);
        zY = (int)MathF.Floor(y0);
        zW = (int)MathF.Ceiling(x1) - zX;
        zH = (int)MathF.Ceiling(y1) - zY;
        return any;
    }

    private void DrawWidget(Widget zWidget, Matrix4x4 zToScreen, int zCameraKey)
    {
        var g = zWidget.Geometry;
        int n = g.Verts.Count;
        if (n < 4) return;
        var cache = ScreenOf(zWidget, zToScreen, zCameraKey);
        if (materials.TryDraw(zWidget, cache.Screen, cache.Stamp, toWindow))
        {
            WidgetsDrawn++;
            return;
        }
        DrawPlain(zWidget, cache);
    }

    /// <summary>The widget's vertices in window pixels, worked out again only when it or the camera moved.</summary>
    private WidgetCache ScreenOf(Widget zWidget, Matrix4x4 zToScreen, int zCameraKey)
    {
        var g = zWidget.Geometry;
        int n = g.Verts.Count;
        if (!caches.TryGetValue(zWidget, out var cache))
        {
            cache = new WidgetCache();
            caches[zWidget] = cache;
        }
        int tv = zWidget.Transform.Version;
        if (cache.GeometryVersion != g.Version || cache.TransformVersion != tv || cache.CameraKey != zCameraKey)
        {
            // The stamp moves only when the geometry or a position did: a transform set alike every frame (a scale
            // kept in step with a layout) changes nothing drawn, and what is worked out from the positions stays.
            bool moved = cache.GeometryVersion != g.Version || cache.Count != n;
            if (cache.Screen.Length < n) cache.Screen = new Vector2[Math.Max(n, cache.Screen.Length * 2)];
            var m = zWidget.Transform.LocalToWorldMatrix * zToScreen;
            var verts = g.Verts;
            for (int i = 0; i < n; i++)
            {
                var v = Vector3.Transform(verts[i], m);
                var p = new Vector2(v.X, v.Y);
                moved |= cache.Screen[i] != p;
                cache.Screen[i] = p;
            }
            cache.GeometryVersion = g.Version;
            cache.TransformVersion = tv;
            cache.CameraKey = zCameraKey;
            cache.Count = n;
            if (moved) cache.Stamp++;
        }
        return cache;
    }

    private void DrawPlain(Widget zWidget, WidgetCache zCache)
    {
        var cache = zCache;
        var g = zWidget.Geometry;
        int n = g.Verts.Count;
        uint id = textures.GetId(zWidget.MainTexture);
        if (id == 0) id = Rlgl.GetTextureIdDefault();
        var uvs = g.Uvs;
        var cols = g.Cols;
        int quads = n / 4 * 4;
        // A fully opaque picture in fully opaque colours blends to itself: drawn without blending it gives the same
        // pixels without reading the ones below (the backdrop fills the window, a cost the software renderer feels).
        bool opaque = textures.IsOpaque(zWidget.MainTexture) && AllOpaque(cols, quads);
        if (opaque && toWindow && !clipped && quads == 4 && CoversWindow(cache.Screen))
        {
            DrawWindowCover(zWidget, cache.Stamp, id, uvs, cols, cache.Screen);
            WidgetsDrawn++;
            return;
        }
        if (toWindow && cache.Frame == frame && Cut(zWidget, cache, quads))
        {
            if (opaque)
            {
                Rlgl.DrawRenderBatchActive();
                Rlgl.DisableColorBlend();
            }
            DrawPieces(id, cache.Pieces);
            Rlgl.SetTexture(0);
            if (opaque)
            {
                Rlgl.DrawRenderBatchActive();
                Rlgl.EnableColorBlend();
            }
            WidgetsDrawn++;
            return;
        }
        ulong opaqueQuads = opaque ? ~0UL : OpaqueQuads(zWidget, cache, uvs, cols, quads);
        // Runs of quads alike in opacity, in their order: the large opaque ones (a frame's middle) without blending.
        for (int start = 0; start < quads;)
        {
            bool runOpaque = IsSet(opaqueQuads, start / 4);
            int end = start + 4;
            while (end < quads && IsSet(opaqueQuads, end / 4) == runOpaque) end += 4;
            DrawQuads(id, uvs, cols, cache.Screen, start, end, runOpaque);
            start = end;
        }
        WidgetsDrawn++;
    }

    /// <summary>Inside a render target, the projection and state that rasterise as the window does (its rows
    /// upside down from a target's), with blending off: what is drawn lands on each pixel as in the window.</summary>
    internal static void BeginWindowOrientedUnblended(int zWidth, int zHeight)
    {
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, zWidth, 0, zHeight, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
    }

    private static bool IsSet(ulong zMask, int zQuad) => zQuad < 64 && (zMask & (1UL << zQuad)) != 0;

    private static void DrawQuads(uint zTextureId, List<Vector2> zUvs, List<Color32> zColours, Vector2[] zScreen, int zStart, int zEnd, bool zOpaque)
    {
        if (zOpaque)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
        }
        Rlgl.CheckRenderBatchLimit(zEnd - zStart);
        Rlgl.SetTexture(zTextureId);
        Rlgl.Begin(DrawMode.Quads);
        for (int i = zStart; i < zEnd; i++)
        {
            var col = zColours[i];
            var uv = zUvs[i];
            Rlgl.Color4ub(col.r, col.g, col.b, col.a);
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex2f(zScreen[i].X, zScreen[i].Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        if (zOpaque)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }
    }

    /// <summary>Quads drawn this large or larger (in window pixels) go without blending when they are opaque; a
    /// smaller one is not worth the break in the batch.</summary>
    private const float OPAQUE_QUAD_AREA = 64f * 64f;

    /// <summary>Which quads of a widget (the first 64) are large and opaque, in opaque colours over a region of its
    /// picture that is opaque with the texels the filtering reads around it; kept until the geometry, the screen
    /// place or the picture changes.</summary>
    private ulong OpaqueQuads(Widget zWidget, WidgetCache zCache, List<Vector2> zUvs, List<Color32> zColours, int zQuads)
    {
        var texture = zWidget.MainTexture;
        int version = texture?.Version ?? 0;
        if (zCache.OpaqueStamp == zCache.Stamp && ReferenceEquals(zCache.OpaqueTexture, texture) && zCache.OpaqueTextureVersion == version) return zCache.OpaqueQuads;
        ulong mask = 0;
        var screen = zCache.Screen;
        for (int q = 0; q < Math.Min(64, zQuads / 4); q++)
        {
            int i = q * 4;
            float area = MathF.Abs((screen[i + 2].X - screen[i].X) * (screen[i + 3].Y - screen[i + 1].Y) - (screen[i + 3].X - screen[i + 1].X) * (screen[i + 2].Y - screen[i].Y)) * 0.5f;
            if (area < OPAQUE_QUAD_AREA || !AllOpaque(zColours, i, 4)) continue;
            float u0 = float.MaxValue, v0 = float.MaxValue, u1 = float.MinValue, v1 = float.MinValue;
            for (int k = i; k < i + 4; k++)
            {
                u0 = MathF.Min(u0, zUvs[k].X);
                v0 = MathF.Min(v0, zUvs[k].Y);
                u1 = MathF.Max(u1, zUvs[k].X);
                v1 = MathF.Max(v1, zUvs[k].Y);
            }
            if (textures.IsRegionOpaque(texture, u0, v0, u1, v1)) mask |= 1UL << q;
        }
        (zCache.OpaqueQuads, zCache.OpaqueStamp, zCache.OpaqueTexture, zCache.OpaqueTextureVersion) = (mask, zCache.Stamp, texture, version);
        return mask;
    }

    /// <summary>When opaque kept drawings later in the frame hide parts of the widget, its quads less those parts
    /// (worked out again only when the widget or those drawings changed); false when nothing hides it. Only
    /// upright quads of one colour are cut, each piece with the UVs its corners had in the whole quad, on whole
    /// pixels, so every pixel still shown is drawn as before.</summary>
    private bool Cut(Widget zWidget, WidgetCache zCache, int zQuads)
    {
        var screen = zCache.Screen;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = 0; i < zQuads; i++)
        {
            x0 = MathF.Min(x0, screen[i].X); y0 = MathF.Min(y0, screen[i].Y);
            x1 = MathF.Max(x1, screen[i].X); y1 = MathF.Max(y1, screen[i].Y);
        }
        long key = materials.CoverAfter(zCache.Sequence, x0, y0, x1, y1);
        if (key == 0) return false;
        var g = zWidget.Geometry;
        if (key == zCache.CoverKey && zCache.CutStamp == zCache.Stamp && zCache.CutGeometry == g.Version) return true;
        (zCache.CoverKey, zCache.CutStamp, zCache.CutGeometry) = (key, zCache.Stamp, g.Version);
        var pieces = zCache.Pieces;
        pieces.Clear();
        var uvs = g.Uvs;
        var cols = g.Cols;
        for (int q = 0; q < zQuads; q += 4)
        {
            var whole = new Piece
            {
                P0 = screen[q], P1 = screen[q + 1], P2 = screen[q + 2], P3 = screen[q + 3],
                T0 = uvs[q], T1 = uvs[q + 1], T2 = uvs[q + 2], T3 = uvs[q + 3],
                C0 = cols[q], C1 = cols[q + 1], C2 = cols[q + 2], C3 = cols[q + 3],
            };
            if (!IsUpright(whole, out float qx0, out float qy0, out float qx1, out float qy1) || !OneColour(whole))
            {
                pieces.Add(whole);
                continue;
            }
            cut.Clear();
            materials.CutCovered(zCache.Sequence, qx0, qy0, qx1, qy1, cut);
            if (cut.Count == 1 && cut[0] == new Vector4(qx0, qy0, qx1, qy1))
            {
                pieces.Add(whole);
                continue;
            }
            foreach (var c in cut)
            {
                var p = whole;
                p.P0 = Corner(whole, qx0, qy0, qx1, qy1, whole.P0, c, out p.T0);
                p.P1 = Corner(whole, qx0, qy0, qx1, qy1, whole.P1, c, out p.T1);
                p.P2 = Corner(whole, qx0, qy0, qx1, qy1, whole.P2, c, out p.T2);
                p.P3 = Corner(whole, qx0, qy0, qx1, qy1, whole.P3, c, out p.T3);
                pieces.Add(p);
            }
        }
        return true;
    }

    /// <summary>Whether the quad is an upright rectangle, and its edges.</summary>
    private static bool IsUpright(in Piece zQuad, out float zX0, out float zY0, out float zX1, out float zY1)
    {
        zX0 = MathF.Min(MathF.Min(zQuad.P0.X, zQuad.P1.X), MathF.Min(zQuad.P2.X, zQuad.P3.X));
        zX1 = MathF.Max(MathF.Max(zQuad.P0.X, zQuad.P1.X), MathF.Max(zQuad.P2.X, zQuad.P3.X));
        zY0 = MathF.Min(MathF.Min(zQuad.P0.Y, zQuad.P1.Y), MathF.Min(zQuad.P2.Y, zQuad.P3.Y));
        zY1 = MathF.Max(MathF.Max(zQuad.P0.Y, zQuad.P1.Y), MathF.Max(zQuad.P2.Y, zQuad.P3.Y));
        if (!(zX1 > zX0 && zY1 > zY0)) return false;
        Span<Vector2> corners = stackalloc Vector2[] { zQuad.P0, zQuad.P1, zQuad.P2, zQuad.P3 };
        int mask = 0;
        foreach (var c in corners)
        {
            bool left = c.X == zX0, right = c.X == zX1, top = c.Y == zY0, bottom = c.Y == zY1;
            if (!(left || right) || !(top || bottom)) return false;
            mask |= 1 << ((left ? 0 : 1) + (top ? 0 : 2));
        }
        return mask == 15;
    }

    private static bool OneColour(in Piece zQuad) => zQuad.C0 == zQuad.C1 && zQuad.C0 == zQuad.C2 && zQuad.C0 == zQuad.C3;

    /// <summary>A corner of the piece <paramref name="zCut"/> standing where <paramref name="zCorner"/> stands in the
    /// whole quad, with the UV the whole quad has there.</summary>
    private static Vector2 Corner(in Piece zWhole, float zX0, float zY0, float zX1, float zY1, Vector2 zCorner, Vector4 zCut, out Vector2 zUv)
    {
        var p = new Vector2(zCorner.X == zX0 ? zCut.X : zCut.Z, zCorner.Y == zY0 ? zCut.Y : zCut.W);
        float s = (p.X - zX0) / (zX1 - zX0), t = (p.Y - zY0) / (zY1 - zY0);
        // The UVs at the whole quad's corners, found by position.
        Vector2 tl = UvAt(zWhole, zX0, zY0), tr = UvAt(zWhole, zX1, zY0), bl = UvAt(zWhole, zX0, zY1), br = UvAt(zWhole, zX1, zY1);
        zUv = Vector2.Lerp(Vector2.Lerp(tl, tr, s), Vector2.Lerp(bl, br, s), t);
        if (p.X == zX0 && p.Y == zY0) zUv = tl;
        else if (p.X == zX1 && p.Y == zY0) zUv = tr;
        else if (p.X == zX0 && p.Y == zY1) zUv = bl;
        else if (p.X == zX1 && p.Y == zY1) zUv = br;
        return p;
    }

    private static Vector2 UvAt(in Piece zQuad, float zX, float zY)
    {
        if (zQuad.P0.X == zX && zQuad.P0.Y == zY) return zQuad.T0;
        if (zQuad.P1.X == zX && zQuad.P1.Y == zY) return zQuad.T1;
        if (zQuad.P2.X == zX && zQuad.P2.Y == zY) return zQuad.T2;
        return zQuad.T3;
    }

    private static void DrawPieces(uint zTexture, List<Piece> zPieces)
    {
        Rlgl.CheckRenderBatchLimit(zPieces.Count * 4);
        Rlgl.SetTexture(zTexture);
        Rlgl.Begin(DrawMode.Quads);
        for (int i = 0; i < zPieces.Count; i++)
        {
            var p = zPieces[i];
            Vertex(p.P0, p.T0, p.C0);
            Vertex(p.P1, p.T1, p.C1);
            Vertex(p.P2, p.T2, p.C2);
            Vertex(p.P3, p.T3, p.C3);
        }
        Rlgl.End();
    }

    private static void Vertex(Vector2 zPosition, Vector2 zUv, Color32 zColour)
    {
        Rlgl.Color4ub(zColour.r, zColour.g, zColour.b, zColour.a);
        Rlgl.TexCoord2f(zUv.X, zUv.Y);
        Rlgl.Vertex2f(zPosition.X, zPosition.Y);
    }

    /// <summary>Whether one axis-aligned quad covers the whole window.</summary>
    private bool CoversWindow(Vector2[] zQuad)
    {
        float x0 = MathF.Min(zQuad[0].X, zQuad[2].X), x1 = MathF.Max(zQuad[0].X, zQuad[2].X);
        float y0 = MathF.Min(zQuad[0].Y, zQuad[2].Y), y1 = MathF.Max(zQuad[0].Y, zQuad[2].Y);
        if (x0 > 0f || y0 > 0f || x1 < width || y1 < height) return false;
        for (int i = 0; i < 4; i++)
            if ((zQuad[i].X != x0 && zQuad[i].X != x1) || (zQuad[i].Y != y0 && zQuad[i].Y != y1)) return false;
        return true;
    }

    /// <summary>An opaque quad over the whole window (the backdrop) hides all drawn before it and is the same from
    /// frame to frame: it is drawn once into a window-sized target and then copied, which a software renderer does
    /// far faster than sampling the stretched picture again. The same pixels: drawn the same way, then copied.</summary>
    private void DrawWindowCover(Widget zWidget, int zStamp, uint zTextureId, List<Vector2> zUvs, List<Color32> zColours, Vector2[] zQuad)
    {
        var texture = zWidget.MainTexture;
        int version = texture?.Version ?? 0;
        bool fresh = cover.Id != 0 && coverWidth == width && coverHeight == height && coverWidget == zWidget
                     && coverStamp == zStamp && coverTexture == texture && coverVersion == version && coverTextureId == zTextureId;
        Rlgl.DrawRenderBatchActive();
        if (!fresh)
        {
            if (cover.Id != 0 && (coverWidth != width || coverHeight != height))
            {
                Raylib_cs.Raylib.UnloadRenderTexture(cover);
                cover = default;
            }
            if (cover.Id == 0) cover = Raylib_cs.Raylib.LoadRenderTexture(width, height);
            Raylib_cs.Raylib.BeginTextureMode(cover);
            // Drawn upside down and copied back flipped: the window's rows run the other way from a target's, and
            // rasterising in the window's own orientation gives its pixels to the last bit.
            BeginWindowOrientedUnblended(width, height);
            Rlgl.SetTexture(zTextureId);
            Rlgl.Begin(DrawMode.Quads);
            for (int i = 0; i < 4; i++)
            {
                var col = zColours[i];
                Rlgl.Color4ub(col.r, col.g, col.b, col.a);
                Rlgl.TexCoord2f(zUvs[i].X, zUvs[i].Y);
                Rlgl.Vertex2f(zQuad[i].X, zQuad[i].Y);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
            Raylib_cs.Raylib.EndTextureMode();
            Rlgl.DisableBackfaceCulling();
            (coverWidth, coverHeight, coverWidget, coverStamp, coverTexture, coverVersion, coverTextureId)
                = (width, height, zWidget, zStamp, texture, version, zTextureId);
        }
        SceneRenderer.CopyFramebuffer(cover.Id, 0, width, height, 0, height, width, 0);
        Rlgl.DisableFramebuffer();
    }

    private static bool AllOpaque(List<Color32> zColours, int zCount) => AllOpaque(zColours, 0, zCount);

    private static bool AllOpaque(List<Color32> zColours, int zStart, int zCount)
    {
        for (int i = zStart; i < zStart + zCount; i++)
            if (zColours[i].a != 255) return false;
        return true;
    }

    private void ForgetDeadWidgets()
    {
        gone.Clear();
        foreach (var w in caches.Keys) if (!w.IsAlive) gone.Add(w);
        foreach (var w in gone) caches.Remove(w);
        materials.ForgetDeadWidgets();
    }

    private (Color32[] Pixels, int Width, int Height)? ReadBack(RenderTexture? zTexture)
        => zTexture == null ? RaylibTextureCache.ReadScreen() : textures.Read(zTexture);

    public void Dispose()
    {
        if (RenderTexture.Reader == ReadBack) RenderTexture.Reader = null;
        if (GuiCamera.RenderHook == RenderNow) GuiCamera.RenderHook = null;
        if (cover.Id != 0) Raylib_cs.Raylib.UnloadRenderTexture(cover);
        cover = default;
        materials.Dispose();
        scene.Dispose();
        textures.Dispose();
        caches.Clear();
    }
}
