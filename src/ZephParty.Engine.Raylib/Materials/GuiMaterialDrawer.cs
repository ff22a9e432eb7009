using System.Numerics;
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
/// </summary>
public sealed unsafe class GuiMaterialDrawer : IDisposable
{
    private enum UniformKind { Float, Int, Vector, Color, Texture }

    private readonly record struct Uniform(string Property, UniformKind Kind, int Slot);

    private sealed class Program
    {
        public required string Fragment;
        public required Uniform[] Uniforms;
        public bool Loaded;
        public bool Failed;
        public Shader Shader;
        public RlMaterial Material;
        public int[] Locations = Array.Empty<int>();
    }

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

    private readonly Dictionary<string, Program> m_programs = new(StringComparer.Ordinal);
    private readonly Dictionary<Widget, GpuMesh> m_meshes = new();
    private readonly List<Widget> m_gone = new();
    private readonly RaylibTextureCache m_textures;

    public GuiMaterialDrawer(RaylibTextureCache zTextures)
    {
        m_textures = zTextures;
        Add("Custom/UI/Scratch Panel", GuiShaderSources.SCRATCH_PANEL,
            new Uniform("_MaskTex", UniformKind.Texture, 1), new Uniform("_BumpMap", UniformKind.Texture, 2),
            new Uniform("_LightDir", UniformKind.Vector, 0), new Uniform("_ScreenPixelsPerUVDiag", UniformKind.Float, 0));
        Add("Custom/UI/Grayscale Mask", GuiShaderSources.GRAYSCALE_MASK, new Uniform("_Saturation", UniformKind.Float, 0));
        Add("Custom/UI/Sharp Circle", GuiShaderSources.SHARP_CIRCLE,
            new Uniform("_ScreenPixelsPerUV", UniformKind.Vector, 0), new Uniform("_ScreenPixelsPerUVDiag", UniformKind.Float, 0));
        Add("Custom/UI Masks/Circle", GuiShaderSources.CIRCLE_MASK);
        Add("Custom/UI/Ice Crack", GuiShaderSources.ICE_CRACK, new Uniform("_CurrentLayer", UniformKind.Float, 0));
        Add("Custom/UI/Sunburst", GuiShaderSources.SUNBURST,
            new Uniform("_ColorA", UniformKind.Color, 0), new Uniform("_ColorB", UniformKind.Color, 0),
            new Uniform("_Offset", UniformKind.Float, 0), new Uniform("_NumSegments", UniformKind.Int, 0),
            new Uniform("_Curve", UniformKind.Float, 0), new Uniform("_CentralTwist", UniformKind.Float, 0),
            new Uniform("_ScreenPixelsPerUVDiag", UniformKind.Float, 0));
        Add("Custom/Camera/Feed", GuiShaderSources.CAMERA_FEED, new Uniform("_FeedUVBottom", UniformKind.Vector, 0),
            new Uniform("_FeedUVTop", UniformKind.Vector, 0), new Uniform("_Effect", UniformKind.Int, 0));
    }

    /// <summary>Names of the shaders this drawer runs.</summary>
    public IEnumerable<string> ShaderNames => m_programs.Keys;

    /// <summary>Widgets drawn through a custom program since the drawer was made.</summary>
    public int DrawCount { get; private set; }

    private void Add(string zName, string zFragment, params Uniform[] zUniforms)
        => m_programs[zName] = new Program { Fragment = zFragment, Uniforms = zUniforms };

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
        return m != null && m_programs.TryGetValue(m.ShaderName, out var p) && !p.Failed;
    }

    /// <summary>Draws a widget through its material's program; false when the ordinary path should draw it.
    /// <paramref name="zScreenStamp"/> changes whenever the screen positions were recomputed.</summary>
    public bool TryDraw(Widget zWidget, Vector2[] zScreen, int zScreenStamp)
    {
        var material = MaterialOf(zWidget);
        if (material == null || !m_programs.TryGetValue(material.ShaderName, out var program) || program.Failed) return false;
        if (!program.Loaded && !Load(material.ShaderName, program)) return false;
        var g = zWidget.Geometry;
        int n = g.Verts.Count / 4 * 4;
        if (n == 0 || n > 65532) return n == 0;

        Rlgl.DrawRenderBatchActive();
        if (!m_meshes.TryGetValue(zWidget, out var gpu))
        {
            gpu = new GpuMesh();
            m_meshes[zWidget] = gpu;
        }
        if (gpu.Capacity < n)
        {
            if (gpu.Capacity > 0) Raylib_cs.Raylib.UnloadMesh(gpu.Mesh);
            gpu.Mesh = CreateMesh(Math.Max(n, gpu.Capacity * 2));
            gpu.Capacity = Math.Max(n, gpu.Capacity * 2);
            gpu.GeometryVersion = -1;
        }
        if (gpu.GeometryVersion != g.Version || gpu.ScreenStamp != zScreenStamp)
        {
            Fill(gpu, g, zScreen, n);
            gpu.GeometryVersion = g.Version;
            gpu.ScreenStamp = zScreenStamp;
        }
        SetUniforms(program, material, zWidget);
        var mesh = gpu.Mesh;
        mesh.TriangleCount = n / 2;
        Raylib_cs.Raylib.DrawMesh(mesh, program.Material, Matrix4x4.Identity);
        DrawCount++;
        return true;
    }

    private bool Load(string zName, Program zProgram)
    {
        zProgram.Loaded = true;
        if (!ShaderLoader.TryLoad(GuiShaderSources.VERTEX, zProgram.Fragment, $"GUI shader '{zName}' did not build; its widgets draw without it", out var shader))
        {
            zProgram.Failed = true;
            return false;
        }
        zProgram.Shader = shader;
        zProgram.Material = Raylib_cs.Raylib.LoadMaterialDefault();
        zProgram.Material.Shader = shader;
        zProgram.Locations = new int[zProgram.Uniforms.Length];
        for (int i = 0; i < zProgram.Uniforms.Length; i++)
        {
            var u = zProgram.Uniforms[i];
            zProgram.Locations[i] = u.Kind == UniformKind.Texture ? -1 : Raylib_cs.Raylib.GetShaderLocation(shader, u.Property);
        }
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
        var shader = zProgram.Shader;
        var maps = zProgram.Material.Maps;
        maps[0].Texture = TextureHandle(m_textures.GetId(zWidget.MainTexture));
        if (maps[0].Texture.Id == 0) maps[0].Texture = TextureHandle(Rlgl.GetTextureIdDefault());
        maps[0].Color = new Raylib_cs.Color(255, 255, 255, 255);
        maps[1].Texture = default;
        maps[2].Texture = default;
        for (int i = 0; i < zProgram.Uniforms.Length; i++)
        {
            var u = zProgram.Uniforms[i];
            int loc = zProgram.Locations[i];
            switch (u.Kind)
            {
                case UniformKind.Texture:
                {
                    uint id = m_textures.GetId(zMaterial.GetTexture(u.Property));
                    maps[u.Slot].Texture = TextureHandle(id == 0 ? Rlgl.GetTextureIdDefault() : id);
                    break;
                }
                case UniformKind.Float:
                    if (loc >= 0) Raylib_cs.Raylib.SetShaderValue(shader, loc, zMaterial.GetFloat(u.Property), ShaderUniformDataType.Float);
                    break;
                case UniformKind.Int:
                    if (loc >= 0) Raylib_cs.Raylib.SetShaderValue(shader, loc, zMaterial.GetInt(u.Property), ShaderUniformDataType.Int);
                    break;
                case UniformKind.Vector:
                    if (loc >= 0) Raylib_cs.Raylib.SetShaderValue(shader, loc, zMaterial.GetVector(u.Property), ShaderUniformDataType.Vec4);
                    break;
                case UniformKind.Color:
                    if (loc >= 0)
                    {
                        var c = zMaterial.GetColor(u.Property);
                        Raylib_cs.Raylib.SetShaderValue(shader, loc, new Vector4(c.r, c.g, c.b, c.a), ShaderUniformDataType.Vec4);
                    }
                    break;
            }
        }
    }

    private static Raylib_cs.Texture2D TextureHandle(uint zId) => new() { Id = zId, Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    /// <summary>Frees the meshes of widgets that are gone.</summary>
    public void ForgetDeadWidgets()
    {
        m_gone.Clear();
        foreach (var w in m_meshes.Keys) if (!w.IsAlive) m_gone.Add(w);
        foreach (var w in m_gone)
        {
            if (m_meshes.Remove(w, out var gpu) && gpu.Capacity > 0) Raylib_cs.Raylib.UnloadMesh(gpu.Mesh);
        }
        m_gone.Clear();
    }

    public void Dispose()
    {
        foreach (var gpu in m_meshes.Values) if (gpu.Capacity > 0) Raylib_cs.Raylib.UnloadMesh(gpu.Mesh);
        m_meshes.Clear();
        foreach (var p in m_programs.Values)
            if (p.Loaded && !p.Failed) Raylib_cs.Raylib.UnloadShader(p.Shader);
        m_programs.Clear();
    }
}
