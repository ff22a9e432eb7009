/*
 * Generates small single-colour meshes in code. Box, Sphere, Cylinder and Torus each fill a fresh
 * Builder with vertices, then add triangles that refer to those vertices by index, and Build
 * copies the lists into a Mesh. The index arithmetic in a triangle loop depends on the order in
 * which the vertices were added, so the two must change together. Quad fills its Mesh directly
 * because it carries real UVs, which Builder leaves at zero.
 */
using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Engine.Rendering;

/// <summary>Simple solid meshes, centred on the origin, one colour each, with outward normals and triangles wound
/// clockwise seen from outside (the window backend culls nothing, so winding only matters for lighting).</summary>
public static class MeshShapes
{
    /// <summary>A box of the given size.</summary>
    public static Mesh Box(Vector3 zSize, Color32 zColour)
    {
        var b = new Builder();
        var h = zSize * 0.5f;
        Vector3[] normals = { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ };
        // Each face gets four vertices of its own, 24 in all, because corners shared between faces
        // could hold only one normal and the edges would shade as if rounded.
        foreach (var n in normals)
        {
            // u must be perpendicular to n or the cross product below is zero, so Y serves for the
            // X and Z faces and X for the Y faces. For n = +X, u is +Y and v is +Z.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var c = n * h;
            var du = u * h;
            var dv = v * h;
            int i = b.Count;
            b.Add(c - du - dv, n, zColour);
            b.Add(c + du - dv, n, zColour);
            b.Add(c + du + dv, n, zColour);
            b.Add(c - du + dv, n, zColour);
            b.Quad(i, i + 1, i + 2, i + 3);
        }
        return b.Build("Box");
    }

    /// <summary>A sphere (an ellipsoid with a non-uniform radius) of latitude bands and longitude segments.</summary>
    public static Mesh Sphere(Vector3 zRadius, Color32 zColour, int zBands = 10, int zSegments = 16)
    {
        var b = new Builder();
        for (int lat = 0; lat <= zBands; lat++)
        {
            float theta = MathF.PI * lat / zBands;
            // The last column repeats the positions of the first, so the triangle loop can use a +
            // 1 without wrapping round.
            for (int lon = 0; lon <= zSegments; lon++)
            {
                float phi = 2f * MathF.PI * lon / zSegments;
                var n = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
                // On an ellipsoid the normal follows n / radius, not the direction from the
                // centre; no radius component may be zero.
                b.Add(n * zRadius, Vector3.Normalize(n / zRadius), zColour);
            }
        }
        for (int lat = 0; lat < zBands; lat++)
            for (int lon = 0; lon < zSegments; lon++)
            {
                // A row holds zSegments + 1 vertices, so c lies directly below a. With 16
                // segments, lat 1 and lon 2 give a = 19 and c = 36. In the first and last bands
                // one triangle of each quad collapses at the pole.
                int a = lat * (zSegments + 1) + lon, c = a + zSegments + 1;
                b.Quad(a, a + 1, c + 1, c);
            }
        return b.Build("Sphere");
    }

    /// <summary>A capped cylinder along y of the given height; different radii make a cone or a frustum.</summary>
    public static Mesh Cylinder(float zBottomRadius, float zTopRadius, float zHeight, Color32 zColour, int zSegments = 20)
    {
        var b = new Builder();
        float half = zHeight * 0.5f;
        // Upward tilt of the side normals: radii 1 and 0 with height 1 give slope 1, a normal 45
        // degrees above horizontal. The floor avoids dividing by a zero height.
        float slope = (zBottomRadius - zTopRadius) / MathF.Max(1e-6f, zHeight);
        for (int s = 0; s <= zSegments; s++)
        {
            float phi = 2f * MathF.PI * s / zSegments;
            var dir = new Vector3(MathF.Cos(phi), 0f, MathF.Sin(phi));
            var n = Vector3.Normalize(dir + new Vector3(0f, slope, 0f));
            b.Add(dir * zBottomRadius - new Vector3(0f, half, 0f), n, zColour);
            b.Add(dir * zTopRadius + new Vector3(0f, half, 0f), n, zColour);
        }
        // Bottom vertices have even indices and top ones odd, as added in pairs above.
        for (int s = 0; s < zSegments; s++) b.Quad(2 * s, 2 * s + 1, 2 * s + 3, 2 * s + 2);
        Cap(b, zBottomRadius, -half, -Vector3.UnitY, zColour, zSegments);
        Cap(b, zTopRadius, half, Vector3.UnitY, zColour, zSegments);
        return b.Build("Cylinder");
    }

    /// <summary>A ring about the y axis: major radius to the tube's centre, minor radius of the tube.</summary>
    public static Mesh Torus(float zMajorRadius, float zMinorRadius, Color32 zColour, int zSegments = 24, int zSides = 8)
    {
        var b = new Builder();
        for (int s = 0; s <= zSegments; s++)
        {
            float phi = 2f * MathF.PI * s / zSegments;
            var dir = new Vector3(MathF.Cos(phi), 0f, MathF.Sin(phi));
            for (int k = 0; k <= zSides; k++)
            {
                float psi = 2f * MathF.PI * k / zSides;
                var n = dir * MathF.Cos(psi) + Vector3.UnitY * MathF.Sin(psi);
                b.Add(dir * zMajorRadius + n * zMinorRadius, n, zColour);
            }
        }
        for (int s = 0; s < zSegments; s++)
            for (int k = 0; k < zSides; k++)
            {
                // s steps round the ring and k round the tube, so the same place on the next tube
                // circle is zSides + 1 vertices on.
                int a = s * (zSides + 1) + k, c = a + zSides + 1;
                b.Quad(a, c, c + 1, a + 1);
            }
        return b.Build("Torus");
    }

    /// <summary>A flat square of side 1 in the x-y plane facing -z, UVs 0 to 1 with v up.</summary>
    public static Mesh Quad(Color32 zColour)
    {
        var mesh = new Mesh
        {
            Name = "Quad",
            Vertices = new[] { new Vector3(-0.5f, -0.5f, 0f), new Vector3(0.5f, -0.5f, 0f), new Vector3(0.5f, 0.5f, 0f), new Vector3(-0.5f, 0.5f, 0f) },
            Uv = new[] { new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(1f, 1f), new Vector2(0f, 1f) },
            Normals = new[] { -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ },
            Colors32 = new[] { zColour, zColour, zColour, zColour },
            Triangles = new[] { 0, 2, 1, 0, 3, 2 },
        };
        return mesh;
    }

    /// <summary>
    /// Adds a disc as a fan round a centre vertex, with its own rim vertices so that the edge to
    /// the side stays sharp.
    /// </summary>
    private static void Cap(Builder zBuilder, float zRadius, float zY, Vector3 zNormal, Color32 zColour, int zSegments)
    {
        // The pointed end of a cone needs no disc.
        if (zRadius <= 0f) return;
        int centre = zBuilder.Count;
        zBuilder.Add(new Vector3(0f, zY, 0f), zNormal, zColour);
        for (int s = 0; s <= zSegments; s++)
        {
            float phi = 2f * MathF.PI * s / zSegments;
            zBuilder.Add(new Vector3(MathF.Cos(phi) * zRadius, zY, MathF.Sin(phi) * zRadius), zNormal, zColour);
        }
        for (int s = 0; s < zSegments; s++) zBuilder.Triangle(centre, centre + 1 + s, centre + 2 + s);
    }

    /// <summary>
    /// Collects one mesh; vertices, normals and colours stay parallel because only Add appends to
    /// them.
    /// </summary>
    private sealed class Builder
    {
        private readonly List<Vector3> vertices = new();
        private readonly List<Vector3> normals = new();
        private readonly List<Color32> colours = new();
        private readonly List<int> triangles = new();

        /// <summary>
        /// Index the next added vertex will get; read it before adding a group to know where the
        /// group starts.
        /// </summary>
        public int Count => vertices.Count;

        public void Add(Vector3 zPosition, Vector3 zNormal, Color32 zColour)
        {
            vertices.Add(zPosition);
            normals.Add(zNormal);
            colours.Add(zColour);
        }

        public void Triangle(int zA, int zB, int zC) { triangles.Add(zA); triangles.Add(zB); triangles.Add(zC); }

        /// <summary>
        /// Splits along the A to C diagonal, so the corners must be given in order round the
        /// outline.
        /// </summary>
        public void Quad(int zA, int zB, int zC, int zD) { Triangle(zA, zB, zC); Triangle(zA, zC, zD); }

        public Mesh Build(string zName) => new()
        {
            Name = zName,
            Vertices = vertices.ToArray(),
            Normals = normals.ToArray(),
            Colors32 = colours.ToArray(),
            Uv = new Vector2[vertices.Count],
            Triangles = triangles.ToArray(),
        };
    }
}
