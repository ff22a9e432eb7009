using System.Numerics;
using Raylib_cs;
using Color = ZephParty.Engine.Mathx.Color;
using Color32 = ZephParty.Engine.Mathx.Color32;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Raylib.Gui;
using ZephParty.Engine.Raylib.Materials;
using ZephParty.Engine.Rendering;

namespace ZephParty.Engine.Raylib.Rendering;

/// <summary>
/// Draws the 3D cameras: each camera's renderers of the layers it sees, through the window library's immediate
/// triangles with the camera's projection, into the camera's render texture. Plain materials draw vertex colours
/// times the material colour (and picture), lit by one soft light from the camera's side; materials naming one of
/// the custom programs draw through it with their named properties as uniforms. Enabled cameras draw once a frame
/// before the GUI; any camera draws at once when asked.
/// </summary>
public sealed unsafe class SceneRenderer : IDisposable
{
    private static readonly Vector2[] QUAD_UV = { new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f) };
    private static readonly ShaderUniform[] CROP = { new("_FeedUVBottom", ShaderUniformKind.Vector, 0), new("_FeedUVTop", ShaderUniformKind.Vector, 0), new("_DetectionUVRect", ShaderUniformKind.Vector, 0) };

    private readonly RaylibTextureCache textures;
    private readonly Dictionary<string, ShaderProgram> programs = new(StringComparer.Ordinal);
    private readonly List<(MeshRenderer Renderer, float Depth, int Index)> sorted = new();
    private readonly Vector3[] corners = new Vector3[4];
    private readonly Dictionary<RenderTexture, Color> clean = new();
    // A program and the one that draws the same pixels while its second and third textures are blank (below).
    private readonly Dictionary<ShaderProgram, ShaderProgram> plainWhenBlank = new();
    private readonly IndexedMeshDraw indexed = new();
    private int[] seen = new int[256];
    private int stamp;

    public SceneRenderer(RaylibTextureCache zTextures)
    {
        textures = zTextures;
        var morph = CROP.Concat(new[]
        {
            new ShaderUniform("_OverlayTex", ShaderUniformKind.Texture, 1), new ShaderUniform("_ShiftTex", ShaderUniformKind.Texture, 2),
            new ShaderUniform("_MorphMultiplier", ShaderUniformKind.Float, 0), new ShaderUniform("_OpaqueOverlay", ShaderUniformKind.Float, 0),
            new ShaderUniform("_FeedLevels", ShaderUniformKind.Vector, 0), new ShaderUniform("_DarknessRevealer", ShaderUniformKind.Float, 0),
        }).ToArray();
        programs["Custom/FaceTracking/Morph Relative"] = new ShaderProgram(SceneShaderSources.MORPH_RELATIVE, morph);
        programs["Custom/FaceTracking/Morph Absolute"] = new ShaderProgram(SceneShaderSources.MORPH_ABSOLUTE, morph);
        var plainMorph = new ShaderProgram(SceneShaderSources.MORPH_PLAIN, CROP.Concat(new[]
        {
            new ShaderUniform("_FeedLevels", ShaderUniformKind.Vector, 0), new ShaderUniform("_DarknessRevealer", ShaderUniformKind.Float, 0),
        }).ToArray());
        plainWhenBlank[programs["Custom/FaceTracking/Morph Relative"]] = plainMorph;
        plainWhenBlank[programs["Custom/FaceTracking/Morph Absolute"]] = plainMorph;
        programs["Custom/FaceTracking/Detection Crop"] = new ShaderProgram(SceneShaderSources.DETECTION_CROP, CROP);
        SceneCamera.RenderHook = RenderCamera;
        Texture.Destroyed += OnTextureDestroyed;
    }

    // Textures may be destroyed off the main thread.
    private void OnTextureDestroyed(Texture zTexture)
    {
        if (zTexture is RenderTexture target) lock (clean) clean.Remove(target);
    }

    /// <summary>Renders left out because they would only clear a target that was already clear.</summary>
    public long SkippedRenders { get; private set; }

    /// <summary>Draws that took a program's plain form because its extra textures were blank.</summary>
    public long PlainDraws { get; private set; }

    /// <summary>Triangles drawn since the renderer was made.</summary>
    public long TrianglesDrawn { get; private set; }

    /// <summary>Draws every enabled camera that has a target, by depth.</summary>
    public void RenderEnabledCameras()
    {
        var cameras = SceneCamera.List;
        for (int i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (camera.IsActiveAndEnabled && camera.TargetTexture != null) camera.Render();
        }
    }

    private void RenderCamera(SceneCamera zCamera)
    {
        var targetTexture = zCamera.TargetTexture;
        if (targetTexture == null || targetTexture.IsDestroyed) return;
        Collect(zCamera);
        // A camera with nothing to draw over a target that still holds only its clear colour has nothing to change.
        var background = zCamera.ClearTarget && zCamera.BackgroundTexture is { IsDestroyed: false } b && b != targetTexture
            && b.Width == targetTexture.Width && b.Height == targetTexture.Height ? b : null;
        bool clean;
        lock (this.clean) clean = this.clean.TryGetValue(targetTexture, out var cleared) && cleared == zCamera.BackgroundColor;
        if (sorted.Count == 0 && zCamera.ClearTarget && background == null && clean)
        {
            SkippedRenders++;
            zCamera.DrawnViewportBounds = default(Rect);
            return;
        }
        var target = textures.GetTarget(targetTexture);
        Raylib_cs.Raylib.BeginTextureMode(target);
        if (background != null)
        {
            // The copy covers every pixel, so only the depth is cleared: no colour clear for it to overwrite.
            Rlgl.DrawRenderBatchActive();
            CopyInto(textures.GetTarget(background), target);
            ClearDepth(DEPTH_BUFFER_BIT);
        }
        else if (zCamera.ClearTarget) Raylib_cs.Raylib.ClearBackground(RaylibColors.ToRaylib(zCamera.BackgroundColor));
        Rlgl.DrawRenderBatchActive();
        projection = zCamera.ProjectionMatrix;
        (targetWidth, targetHeight) = (targetTexture.Width, targetTexture.Height);
        (drawnMin, drawnMax, unbounded) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), false);
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableDepthTest();
        lock (this.clean)
        {
            if (sorted.Count == 0 && zCamera.ClearTarget && background == null) this.clean[targetTexture] = zCamera.BackgroundColor;
            else this.clean.Remove(targetTexture);
        }
        var view = zCamera.WorldToCameraMatrix;
        var light = Vector3.Normalize(new Vector3(-0.4f, 0.6f, -1f));
        // Over a copied picture alpha takes source-over too (one, one minus source alpha), so an opaque picture
        // stays opaque at blended edges instead of dropping to alpha squared plus the rest.
        if (background != null)
        {
            Rlgl.SetBlendFactorsSeparate(GL_SRC_ALPHA, GL_ONE_MINUS_SRC_ALPHA, GL_ONE, GL_ONE_MINUS_SRC_ALPHA, GL_FUNC_ADD, GL_FUNC_ADD);
            Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        }
        indexed.Discard();
        foreach (var (renderer, _, _) in sorted) DrawClipped(renderer, view, light, zCamera);
        indexed.Flush();
        Rlgl.DrawRenderBatchActive();
        if (background != null) Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Raylib_cs.Raylib.EndTextureMode();
        zCamera.DrawnViewportBounds = !zCamera.ClearTarget || background != null || unbounded ? null
            : drawnMin.X > drawnMax.X ? default(Rect)
            : Rect.MinMaxRect(Viewport(drawnMin.X), Viewport(drawnMin.Y), Viewport(drawnMax.X), Viewport(drawnMax.Y));
    }

    private static float Viewport(float zNdc) => Math.Clamp(zNdc * 0.5f + 0.5f, 0f, 1f);

    private const int DEPTH_BUFFER_BIT = 0x100;
    private const int GL_ONE = 1, GL_SRC_ALPHA = 0x0302, GL_ONE_MINUS_SRC_ALPHA = 0x0303, GL_FUNC_ADD = 0x8006;

    [System.Runtime.InteropServices.DllImport("libGL.so.1", EntryPoint = "glClear")]
    private static extern void ClearDepth(int zMask);

    // The camera being drawn: its projection and target size, and the bounds (clip space x and y) of what it drew.
    private Matrix4x4 projection;
    private int targetWidth, targetHeight;
    private Vector2 drawnMin, drawnMax;
    private bool unbounded;

    /// <summary>Takes a point drawn (in camera space) into the drawn bounds; one on or behind the camera's plane
    /// leaves them unknown.</summary>
    private void Bound(Vector3 zCameraPoint)
    {
        var clip = Vector4.Transform(new Vector4(zCameraPoint, 1f), projection);
        if (clip.W <= 1e-6f)
        {
            unbounded = true;
            return;
        }
        var p = new Vector2(clip.X / clip.W, clip.Y / clip.W);
        drawnMin = Vector2.Min(drawnMin, p);
        drawnMax = Vector2.Max(drawnMax, p);
    }

    /// <summary>Draws a renderer within its viewport clip, through a scissor of the pixels the clip touches.</summary>
    private void DrawClipped(MeshRenderer zRenderer, Matrix4x4 zView, Vector3 zLight, SceneCamera zCamera)
    {
        if (zRenderer.ViewportClip is not { } clip)
        {
            Draw(zRenderer, zView, zLight, zCamera);
            return;
        }
        int x0 = Math.Max(0, (int)MathF.Floor(clip.XMin * targetWidth)), y0 = Math.Max(0, (int)MathF.Floor(clip.YMin * targetHeight));
        int x1 = Math.Min(targetWidth, (int)MathF.Ceiling(clip.XMax * targetWidth)), y1 = Math.Min(targetHeight, (int)MathF.Ceiling(clip.YMax * targetHeight));
        if (x1 <= x0 || y1 <= y0) return;
        indexed.Flush();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x0, y0, x1 - x0, y1 - y0);
        Draw(zRenderer, zView, zLight, zCamera);
        indexed.Flush();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
    }

    private const uint READ_FRAMEBUFFER = 0x8CA8, DRAW_FRAMEBUFFER = 0x8CA9;
    private const int COLOUR_BUFFER_BIT = 0x4000;

    // The binding's own declaration of this call takes no arguments; the library's takes the two rectangles and mask.
    [System.Runtime.InteropServices.DllImport(Raylib_cs.Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(int zSourceX, int zSourceY, int zSourceWidth, int zSourceHeight, int zTargetX, int zTargetY, int zTargetWidth, int zTargetHeight, int zBufferMask);

    /// <summary>Copies the colours of one framebuffer (0: the window) over another: the source's zWidth x zHeight
    /// onto the target rectangle from (zTargetX0, zTargetY0) to (zTargetX1, zTargetY1), a reversed pair flipping it.
    /// A plain copy, far cheaper for a software renderer than drawing the picture as a quad.</summary>
    internal static void CopyFramebuffer(uint zSource, uint zTarget, int zWidth, int zHeight, int zTargetX0, int zTargetY0, int zTargetX1, int zTargetY1)
    {
        Rlgl.BindFramebuffer(READ_FRAMEBUFFER, zSource);
        Rlgl.BindFramebuffer(DRAW_FRAMEBUFFER, zTarget);
        BlitFramebuffer(0, 0, zWidth, zHeight, zTargetX0, zTargetY0, zTargetX1, zTargetY1, COLOUR_BUFFER_BIT);
    }

    /// <summary>Copies one target's colours into another of the same size, which stays the one drawn into.</summary>
    private static void CopyInto(RenderTexture2D zSource, RenderTexture2D zTarget)
    {
        CopyFramebuffer(zSource.Id, zTarget.Id, zSource.Texture.Width, zSource.Texture.Height, 0, 0, zTarget.Texture.Width, zTarget.Texture.Height);
        Rlgl.EnableFramebuffer(zTarget.Id);
    }

    /// <summary>Solid queues first (front to back is not needed with depth), then from 3000 on back to front; ties
    /// keep the renderers' own order, so equal renderers do not swap between frames.</summary>
    private void Collect(SceneCamera zCamera)
    {
        sorted.Clear();
        var renderers = MeshRenderer.List;
        var view = zCamera.WorldToCameraMatrix;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.IsActiveAndEnabled || !zCamera.DrawsLayer(r.SceneObject.Layer)) continue;
            if (r is not BillboardRenderer && r.Mesh == null) continue;
            float depth = Vector3.Transform(r.Transform.Position, view).Z;
            sorted.Add((r, depth, sorted.Count));
        }
        sorted.Sort(static (zA, zB) =>
        {
            int qa = zA.Renderer.RenderQueue, qb = zB.Renderer.RenderQueue;
            if (qa != qb) return qa.CompareTo(qb);
            int byDepth = qa >= 3000 ? zB.Depth.CompareTo(zA.Depth) : 0;
            return byDepth != 0 ? byDepth : zA.Index.CompareTo(zB.Index);
        });
    }

    private void Draw(MeshRenderer zRenderer, Matrix4x4 zView, Vector3 zLight, SceneCamera zCamera)
    {
        var material = zRenderer.SharedMaterial;
        if (zRenderer is BillboardRenderer billboard)
        {
            indexed.Flush();
            DrawBillboard(billboard, zView, zCamera);
            return;
        }
        var mesh = zRenderer.Mesh!;
        var toCamera = zRenderer.LocalToWorld * zView;
        ShaderProgram? program = null;
        if (material != null && programs.TryGetValue(material.ShaderName, out var p) && !p.Failed
            && (p.Loaded || p.Load($"3D shader '{material.ShaderName}' did not build; its meshes draw without it"))) program = p;
        if (program != null && plainWhenBlank.TryGetValue(program, out var plain) && IsBlank(material!, program, 1) && IsBlank(material!, program, 2)
            && !plain.Failed && (plain.Loaded || plain.Load($"3D shader '{material!.ShaderName}' (plain) did not build; it draws in full")))
        {
            program = plain;
            PlainDraws++;
        }
        var tint = material?.Color ?? Color.White;
        uint texture = textures.GetId(material?.GetTexture("_MainTex") ?? material?.MainTexture);
        var vertices = mesh.Vertices;
        var triangles = mesh.Triangles;
        if (program == null && vertices.Length <= IndexedMeshDraw.MAX_VERTICES && triangles.Length >= 3)
        {
            DrawIndexed(zRenderer, mesh, toCamera, zLight, tint, texture != 0 ? texture : Rlgl.GetTextureIdDefault());
            TrianglesDrawn += triangles.Length / 3;
            return;
        }
        indexed.Flush();
        if (program != null)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.SetShader(program.Shader.Id, program.Shader.Locs);
            Rlgl.EnableShader(program.Shader.Id);
            program.SetUniforms(material!, textures);
        }
        var uvs = mesh.Uv;
        // Begin resets the texture when the draw mode changes, so the texture is set after it.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texture != 0 ? texture : Rlgl.GetTextureIdDefault());
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            Rlgl.CheckRenderBatchLimit(3);
            for (int k = 0; k < 3; k++)
            {
                int v = triangles[i + k];
                var c32 = VertexColour(zRenderer, mesh, v, toCamera, zLight, tint, program == null);
                Rlgl.Color4ub(c32.r, c32.g, c32.b, c32.a);
                var uv = v < uvs.Length ? uvs[v] : Vector2.Zero;
                Rlgl.TexCoord2f(uv.X, uv.Y);
                var position = Vector3.Transform(vertices[v], toCamera);
                Bound(position);
                Rlgl.Vertex3f(position.X, position.Y, position.Z);
            }
        }
        Rlgl.End();
        TrianglesDrawn += triangles.Length / 3;
        if (program != null)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.SetShader(Rlgl.GetShaderIdDefault(), Rlgl.GetShaderLocsDefault());
        }
        Rlgl.SetTexture(0);
    }

    /// <summary>A vertex's colour: its own (white without one) times the tint, lit by the soft light unless the
    /// renderer is unlit, a program draws it or it has no normal.</summary>
    private static Color32 VertexColour(MeshRenderer zRenderer, Media.Mesh zMesh, int zVertex, Matrix4x4 zToCamera, Vector3 zLight, Color zTint, bool zLit)
    {
        var colours = zMesh.Colors32;
        var normals = zMesh.Normals;
        var c = zVertex < colours.Length ? (Color)colours[zVertex] : Color.White;
        c *= zTint;
        if (!zRenderer.Unlit && zLit && zVertex < normals.Length)
        {
            var n = Vector3.Normalize(Vector3.TransformNormal(normals[zVertex], zToCamera));
            float shade = 0.6f + 0.4f * MathF.Max(0f, Vector3.Dot(n, zLight)) + 0.15f * MathF.Max(0f, -n.Z);
            c = new Color(MathF.Min(1f, c.r * shade), MathF.Min(1f, c.g * shade), MathF.Min(1f, c.b * shade), c.a);
        }
        return (Color32)c;
    }

    /// <summary>A plain mesh into the indexed run: each vertex its triangles use worked out once (the same values the
    /// immediate triangles send), in the triangles' own order.</summary>
    private void DrawIndexed(MeshRenderer zRenderer, Media.Mesh zMesh, Matrix4x4 zToCamera, Vector3 zLight, Color zTint, uint zTexture)
    {
        var positions = zMesh.Vertices;
        var uvs = zMesh.Uv;
        var triangles = zMesh.Triangles;
        int count = triangles.Length - triangles.Length % 3;
        var (firstVertex, firstIndex) = indexed.Append(positions.Length, count, zTexture);
        var vertices = indexed.VertexArray;
        var indices = indexed.IndexArray;
        if (seen.Length < positions.Length) seen = new int[Math.Max(positions.Length, seen.Length * 2)];
        // A stamp a draw marks the vertices already worked out, with no clearing between draws.
        if (++stamp == int.MaxValue)
        {
            Array.Clear(seen);
            stamp = 1;
        }
        for (int i = 0; i < count; i++)
        {
            int v = triangles[i];
            indices[firstIndex + i] = (ushort)(firstVertex + v);
            if (seen[v] == stamp) continue;
            seen[v] = stamp;
            var c32 = VertexColour(zRenderer, zMesh, v, zToCamera, zLight, zTint, true);
            var position = Vector3.Transform(positions[v], zToCamera);
            Bound(position);
            vertices[firstVertex + v] = new IndexedMeshDraw.Vertex
            {
                Position = position, Uv = v < uvs.Length ? uvs[v] : Vector2.Zero,
                Colour = c32.r | (uint)c32.g << 8 | (uint)c32.b << 16 | (uint)c32.a << 24,
            };
        }
    }

    /// <summary>Whether the program's texture in the slot is a target that holds only a clear colour of zero alpha
    /// (nothing drawn since it was cleared), which the morphs read as "no overlay" and "no shift".</summary>
    private bool IsBlank(Media.Material zMaterial, ShaderProgram zProgram, int zSlot)
    {
        foreach (var u in zProgram.Uniforms)
        {
            if (u.Kind != ShaderUniformKind.Texture || u.Slot != zSlot) continue;
            if (zMaterial.GetTexture(u.Property) is not RenderTexture target) return false;
            lock (clean) return clean.TryGetValue(target, out var colour) && colour.a == 0f;
        }
        return false;
    }

    private void DrawBillboard(BillboardRenderer zBillboard, Matrix4x4 zView, SceneCamera zCamera)
    {
        zBillboard.GetCorners(zCamera, corners);
        uint texture = textures.GetId(zBillboard.Texture ?? zBillboard.SharedMaterial?.MainTexture);
        var c = (Color32)(zBillboard.Tint * (zBillboard.SharedMaterial?.Color ?? Color.White));
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(texture != 0 ? texture : Rlgl.GetTextureIdDefault());
        for (int i = 0; i < 4; i++)
        {
            Rlgl.Color4ub(c.r, c.g, c.b, c.a);
            Rlgl.TexCoord2f(QUAD_UV[i].X, QUAD_UV[i].Y);
            var p = Vector3.Transform(corners[i], zView);
            Bound(p);
            Rlgl.Vertex3f(p.X, p.Y, p.Z);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        TrianglesDrawn += 2;
    }

    public void Dispose()
    {
        if (SceneCamera.RenderHook == RenderCamera) SceneCamera.RenderHook = null;
        Texture.Destroyed -= OnTextureDestroyed;
        lock (clean) clean.Clear();
        foreach (var p in programs.Values.Concat(plainWhenBlank.Values).Distinct()) p.Unload();
        programs.Clear();
        plainWhenBlank.Clear();
        indexed.Dispose();
    }
}
