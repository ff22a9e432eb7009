using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ZephParty.Engine.Raylib.Rendering;

/// <summary>
/// Draws plain meshes' triangles through the window library's default program from a vertex and an index buffer of
/// its own: each vertex is worked out and sent once however many triangles share it, and a run of meshes with one
/// picture goes in one draw (in their order, so depth and blending see the triangles as before).
/// The vertices carry the very values the immediate triangles would (camera-space position, picture coordinate,
/// 8-bit colour) and the program and projection are the same, so the pixels are too; only the cost changes (one call
/// a vertex through the library, every corner shaded again and a draw a mesh made the props' drawing several times
/// dearer).
/// </summary>
internal sealed unsafe class IndexedMeshDraw : IDisposable
{
    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public struct Vertex
    {
        public Vector3 Position;
        public Vector2 Uv;
        public uint Colour;
    }

    private const int GL_FLOAT = 0x1406, GL_UNSIGNED_BYTE = 0x1401;
    /// <summary>Indices are 16-bit: a mesh with more vertices takes the immediate triangles.</summary>
    public const int MAX_VERTICES = ushort.MaxValue + 1;

    private Vertex[] vertices = new Vertex[256];
    private ushort[] indices = new ushort[768];
    private uint vao, vbo, ebo;
    private int vboCapacity, eboCapacity;
    // The run gathered since the last draw: meshes of one picture, drawn in one call in the order they came.
    private int vertexCount, indexCount;
    private uint texture;

    public Vertex[] VertexArray => vertices;
    public ushort[] IndexArray => indices;

    /// <summary>Makes room in the run for a mesh of zVertexCount vertices and zIndexCount indices drawn with the
    /// picture, drawing the run first when it holds another picture or the mesh would not fit; gives the mesh's first
    /// vertex and index (fill VertexArray and IndexArray from there, indices counted from the first vertex).</summary>
    public (int FirstVertex, int FirstIndex) Append(int zVertexCount, int zIndexCount, uint zTexture)
    {
        if (indexCount > 0 && (zTexture != texture || vertexCount + zVertexCount > MAX_VERTICES)) Flush();
        // What the library has queued comes before the run.
        if (indexCount == 0) Rlgl.DrawRenderBatchActive();
        texture = zTexture;
        int firstVertex = vertexCount, firstIndex = indexCount;
        vertexCount += zVertexCount;
        indexCount += zIndexCount;
        if (vertices.Length < vertexCount) Array.Resize(ref vertices, Math.Max(vertexCount, vertices.Length * 2));
        if (indices.Length < indexCount) Array.Resize(ref indices, Math.Max(indexCount, indices.Length * 2));
        return (firstVertex, firstIndex);
    }

    /// <summary>Forgets a run left from a draw that failed part way, so it cannot land in the next target.</summary>
    public void Discard() => vertexCount = indexCount = 0;

    /// <summary>Draws the run gathered so far, if any: before anything else is drawn, so the order holds.</summary>
    public void Flush()
    {
        if (indexCount == 0) return;
        Draw(vertexCount, indexCount, texture);
        vertexCount = indexCount = 0;
    }

    /// <summary>Draws zIndexCount indices over the first zVertexCount vertices, with the picture, through the default
    /// program and the current projection and model-view.</summary>
    private void Draw(int zVertexCount, int zIndexCount, uint zTexture)
    {
        Reserve(zVertexCount, zIndexCount);
        uint shader = Rlgl.GetShaderIdDefault();
        int* locs = Rlgl.GetShaderLocsDefault();
        Rlgl.EnableShader(shader);
        // What the library's own flush sets: the projection times the model-view, a white diffuse and sampler 0.
        Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixMvp], Multiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
        var white = new Vector4(1f);
        Rlgl.SetUniform(locs[(int)ShaderLocationIndex.ColorDiffuse], &white, (int)ShaderUniformDataType.Vec4, 1);
        int sampler = 0;
        Rlgl.SetUniform(locs[(int)ShaderLocationIndex.MapAlbedo], &sampler, (int)ShaderUniformDataType.Int, 1);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(zTexture);
        Rlgl.EnableVertexArray(vao);
        fixed (Vertex* v = vertices) Rlgl.UpdateVertexBuffer(vbo, v, zVertexCount * sizeof(Vertex), 0);
        fixed (ushort* i = indices) Rlgl.UpdateVertexBufferElements(ebo, i, zIndexCount * sizeof(ushort), 0);
        Rlgl.DrawVertexArrayElements(0, zIndexCount, null);
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    /// <summary>The library's matrix product, term for term in its order, so the program gets the very matrix its
    /// flush would.</summary>
    private static Matrix4x4 Multiply(Matrix4x4 zLeft, Matrix4x4 zRight)
    {
        float* l = stackalloc float[16], r = stackalloc float[16], m = stackalloc float[16];
        Unpack(zLeft, l);
        Unpack(zRight, r);
        for (int column = 0; column < 4; column++)
            for (int row = 0; row < 4; row++)
                m[column * 4 + row] = l[column * 4 + 0] * r[0 * 4 + row] + l[column * 4 + 1] * r[1 * 4 + row] + l[column * 4 + 2] * r[2 * 4 + row] + l[column * 4 + 3] * r[3 * 4 + row];
        return new Matrix4x4(m[0], m[4], m[8], m[12], m[1], m[5], m[9], m[13], m[2], m[6], m[10], m[14], m[3], m[7], m[11], m[15]);
    }

    // The library's m0..m15 (column-major) from the binding's matrix, whose fields are the library's by rows
    // (M11 m0, M12 m4, M13 m8, M14 m12, M21 m1 ...).
    private static void Unpack(Matrix4x4 zM, float* zInto)
    {
        zInto[0] = zM.M11; zInto[1] = zM.M21; zInto[2] = zM.M31; zInto[3] = zM.M41;
        zInto[4] = zM.M12; zInto[5] = zM.M22; zInto[6] = zM.M32; zInto[7] = zM.M42;
        zInto[8] = zM.M13; zInto[9] = zM.M23; zInto[10] = zM.M33; zInto[11] = zM.M43;
        zInto[12] = zM.M14; zInto[13] = zM.M24; zInto[14] = zM.M34; zInto[15] = zM.M44;
    }

    private void Reserve(int zVertexCount, int zIndexCount)
    {
        if (vao != 0 && zVertexCount <= vboCapacity && zIndexCount <= eboCapacity) return;
        Release();
        vboCapacity = Math.Max(zVertexCount, vertices.Length);
        eboCapacity = Math.Max(zIndexCount, indices.Length);
        vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vao);
        int* locs = Rlgl.GetShaderLocsDefault();
        vbo = Rlgl.LoadVertexBuffer(null, vboCapacity * sizeof(Vertex), true);
        Attribute(locs[(int)ShaderLocationIndex.VertexPosition], 3, GL_FLOAT, false, 0);
        Attribute(locs[(int)ShaderLocationIndex.VertexTexcoord01], 2, GL_FLOAT, false, 12);
        Attribute(locs[(int)ShaderLocationIndex.VertexColor], 4, GL_UNSIGNED_BYTE, true, 20);
        ebo = Rlgl.LoadVertexBufferElement(null, eboCapacity * sizeof(ushort), true);
        Rlgl.DisableVertexArray();
    }

    private static void Attribute(int zLocation, int zSize, int zType, bool zNormalised, int zOffset)
    {
        if (zLocation < 0) return;
        Rlgl.SetVertexAttribute((uint)zLocation, zSize, zType, zNormalised, sizeof(Vertex), zOffset);
        Rlgl.EnableVertexAttribute((uint)zLocation);
    }

    private void Release()
    {
        if (vao == 0) return;
        Rlgl.UnloadVertexBuffer(vbo);
        Rlgl.UnloadVertexBuffer(ebo);
        Rlgl.UnloadVertexArray(vao);
        vao = vbo = ebo = 0;
    }

    public void Dispose() => Release();
}
