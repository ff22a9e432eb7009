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
    /// <summary>A program and the draw material that carries it.</summary>
    private sealed class Program
    {
        public required ShaderProgram Code;
        public RlMaterial Material;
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

    private readonly Dictionary<string, Program> programs = new(StringComparer.Ordinal);
    private readonly Dictionary<Widget, GpuMesh> meshes = new();
    private readonly List<Widget> gone = new();
    private readonly RaylibTextureCache textures;

    public GuiMaterialDrawer(RaylibTextureCache zTextures)
    {
        textures = zTextures;
        Add("Custom/UI/Scratch Panel", GuiShaderSources.SCRATCH_PANEL,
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

    private void Add(string zName, string zFragment, params ShaderUniform[] zUniforms)
        => programs[zName] = new Program { Code = new ShaderProgram(zFragment, zUniforms) };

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
    public bool TryDraw(Widget zWidget, Vector2[] zScreen, int zScreenStamp)
    {
        var material = MaterialOf(zWidget);
        if (material == null || !programs.TryGetValue(material.ShaderName, out var program) || program.Code.Failed) return false;
        if (!program.Code.Loaded && !Load(material.ShaderName, program)) return false;
        var g = zWidget.Geometry;
        int n = g.Verts.Count / 4 * 4;
        if (n == 0 || n > 65532) return n == 0;

        Rlgl.DrawRenderBatchActive();
        if (!meshes.TryGetValue(zWidget, out var gpu))
        {
            gpu = new GpuMesh();
            meshes[zWidget] = gpu;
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
    }

    public void Dispose()
    {
        foreach (var gpu in meshes.Values) if (gpu.Capacity > 0) Raylib_cs.Raylib.UnloadMesh(gpu.Mesh);
        meshes.Clear();
        foreach (var p in programs.Values) p.Code.Unload();
        programs.Clear();
    }
}
