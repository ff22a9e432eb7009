using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Tests.Rendering;

public class SceneCameraTests
{
    private static SceneCamera Camera(bool zOrthographic, Vector3 zPosition, Quaternion zRotation)
    {
        var o = new SceneObject("Camera", new EngineWorld());
        o.Transform.Position = zPosition;
        o.Transform.Rotation = zRotation;
        var camera = o.AddComponent<SceneCamera>();
        camera.Orthographic = zOrthographic;
        camera.FieldOfView = 50f;
        camera.OrthographicSize = 2f;
        camera.AspectOverride = 16f / 9f;
        return camera;
    }

    public static TheoryData<bool, float, float, float> RoundTrips() => new()
    {
        { false, 0.5f, 0.5f, 3f },
        { false, 0.1f, 0.9f, 7f },
        { false, 1f, 0f, 0.5f },
        { true, 0.25f, 0.75f, 4f },
        { true, 0f, 1f, 10f },
    };

    [Theory]
    [MemberData(nameof(RoundTrips))]
    public void A_point_along_a_viewport_ray_projects_back_to_that_viewport_point(bool zOrthographic, float zX, float zY, float zDistance)
    {
        var camera = Camera(zOrthographic, new Vector3(1f, -2f, 3f), EngineMath.Euler(10f, 35f, 5f));
        var ray = camera.ViewportPointToRay(new Vector2(zX, zY));
        var back = camera.WorldToViewportPoint(ray.GetPoint(zDistance));
        Assert.Equal(zX, back.X, 4);
        Assert.Equal(zY, back.Y, 4);
        Assert.True(back.Z > 0f);
    }

    [Fact]
    public void The_middle_of_the_view_looks_along_the_forward_axis_and_the_edge_at_half_the_field_of_view()
    {
        var camera = Camera(false, Vector3.Zero, Quaternion.Identity);
        Assert.Equal(Vector3.UnitZ, camera.ViewportPointToRay(new Vector2(0.5f, 0.5f)).Direction);
        var top = camera.ViewportPointToRay(new Vector2(0.5f, 1f)).Direction;
        Assert.Equal(25f, MathF.Atan2(top.Y, top.Z) * EngineMath.RAD2DEG, 3);
    }

    [Fact]
    public void A_render_without_a_backend_still_counts_and_raises_the_after_render_event_once()
    {
        var camera = Camera(false, Vector3.Zero, Quaternion.Identity);
        int raised = 0;
        camera.PostRender += c => { Assert.Same(camera, c); raised++; };
        camera.Enabled = false;
        camera.Render();
        Assert.Equal(1, raised);
        Assert.Equal(1, camera.RenderCount);
    }

    public static TheoryData<Vector3, Vector3> Looks() => new()
    {
        { new Vector3(0f, 0f, -1f), Vector3.UnitY },
        { new Vector3(1f, 2f, 3f), Vector3.UnitY },
        { new Vector3(0f, 1f, 0f), Vector3.UnitY },
        { new Vector3(-2f, 0.5f, 0f), new Vector3(0.3f, 1f, 0.2f) },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_look_rotation_points_forward_along_the_direction_with_up_as_near_the_hint_as_it_can(Vector3 zForward, Vector3 zUp)
    {
        var q = EngineMath.LookRotation(zForward, zUp);
        var forward = Vector3.Transform(Vector3.UnitZ, q);
        var up = Vector3.Transform(Vector3.UnitY, q);
        var f = Vector3.Normalize(zForward);
        Assert.True(Vector3.Distance(f, forward) < 1e-4f);
        Assert.True(MathF.Abs(Vector3.Dot(up, forward)) < 1e-4f);
        // Up leans toward the hint unless the hint is the forward axis itself.
        if (MathF.Abs(Vector3.Dot(Vector3.Normalize(zUp), f)) < 0.99f) Assert.True(Vector3.Dot(up, zUp) > 0f);
    }

    [Fact]
    public void Shapes_have_a_normal_and_a_colour_per_vertex_and_triangles_within_their_vertices()
    {
        var colour = new Color32(10, 20, 30, 255);
        foreach (var mesh in new[] { MeshShapes.Box(Vector3.One, colour), MeshShapes.Sphere(Vector3.One, colour), MeshShapes.Cylinder(1f, 0f, 2f, colour),
                     MeshShapes.Torus(1f, 0.2f, colour), MeshShapes.Quad(colour) })
        {
            Assert.Equal(mesh.VertexCount, mesh.Normals.Length);
            Assert.Equal(mesh.VertexCount, mesh.Colors32.Length);
            Assert.Equal(0, mesh.Triangles.Length % 3);
            Assert.All(mesh.Triangles, i => Assert.InRange(i, 0, mesh.VertexCount - 1));
            Assert.All(mesh.Colors32, c => Assert.Equal(colour, c));
        }
    }
}
