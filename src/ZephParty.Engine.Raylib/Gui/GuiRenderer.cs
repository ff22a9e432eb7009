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
    }

    private readonly RaylibTextureCache textures = new();
    private readonly GuiMaterialDrawer materials;
    private readonly SceneRenderer scene;
    private readonly Dictionary<Widget, WidgetCache> caches = new();
    private readonly List<Widget> gone = new();
    private int frame;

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
                DrawCamera(cam, zWorld, zScreenWidth, zScreenHeight);
            }
        }
        if ((frame & 63) == 0) ForgetDeadWidgets();
    }

    private void DrawCamera(GuiCamera zCamera, EngineWorld zWorld, int zWidth, int zHeight)
    {
        float k = zCamera.WorldPerPixel;
        var c = zCamera.Transform.Position;
        // World to window pixels, y down.
        var toScreen = Matrix4x4.CreateScale(1f / k, -1f / k, 1f) * Matrix4x4.CreateTranslation(zWidth * 0.5f - c.X / k, zHeight * 0.5f + c.Y / k, 0f);
        int cameraKey = HashCode.Combine(zWidth, zHeight, k, c.X, c.Y);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        var panels = Panel.SortedPanels;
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
        if (!caches.TryGetValue(zWidget, out var cache))
        {
            cache = new WidgetCache();
            caches[zWidget] = cache;
        }
        int tv = zWidget.Transform.Version;
        if (cache.GeometryVersion != g.Version || cache.TransformVersion != tv || cache.CameraKey != zCameraKey)
        {
            if (cache.Screen.Length < n) cache.Screen = new Vector2[Math.Max(n, cache.Screen.Length * 2)];
            var m = zWidget.Transform.LocalToWorldMatrix * zToScreen;
            var verts = g.Verts;
            for (int i = 0; i < n; i++)
            {
                var v = Vector3.Transform(verts[i], m);
                cache.Screen[i] = new Vector2(v.X, v.Y);
            }
            cache.GeometryVersion = g.Version;
            cache.TransformVersion = tv;
            cache.CameraKey = zCameraKey;
            cache.Count = n;
            cache.Stamp++;
        }
        if (materials.TryDraw(zWidget, cache.Screen, cache.Stamp))
        {
            WidgetsDrawn++;
            return;
        }
        uint id = textures.GetId(zWidget.MainTexture);
        if (id == 0) id = Rlgl.GetTextureIdDefault();
        var uvs = g.Uvs;
        var cols = g.Cols;
        int quads = n / 4 * 4;
        Rlgl.CheckRenderBatchLimit(quads);
        Rlgl.SetTexture(id);
        Rlgl.Begin(DrawMode.Quads);
        var screen = cache.Screen;
        for (int i = 0; i < quads; i++)
        {
            var col = cols[i];
            var uv = uvs[i];
            Rlgl.Color4ub(col.r, col.g, col.b, col.a);
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex2f(screen[i].X, screen[i].Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        WidgetsDrawn++;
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
        materials.Dispose();
        scene.Dispose();
        textures.Dispose();
        caches.Clear();
    }
}
