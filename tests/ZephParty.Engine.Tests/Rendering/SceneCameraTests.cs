/*
 * Checks the camera's geometry and the math and meshes used around it. Camera tests build a
 * SceneObject in a fresh EngineWorld, add a SceneCamera and compare viewport rays, projected
 * points or matrices, with no rendering backend involved. One theory reads the matrices, changes a
 * single input and compares the result with a newly made camera, which catches values kept too
 * long. The remaining tests check look rotations and the vertex data of the built-in shapes.
 */
using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Tests.Rendering;

public class SceneCameraTests
{
    /// <summary>
    /// The aspect is fixed at 16 to 9, so the results do not depend on a window or target size.
    /// Both the field of view and the orthographic size are set, and the flag decides which one
    /// counts.
    /// </summary>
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

    /// <summary>
    /// Columns are orthographic, viewport x, viewport y and distance along the ray. Both
    /// projections include a corner of the view, such as (1, 0) or (0, 1), where an error in aspect
    /// or axis direction is largest.
    /// </summary>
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
    public void APointAlongAViewportRayProjectsBackToThatViewportPoint(bool zOrthographic, float zX, float zY, float zDistance)
    {
        // The position and all three angles are nonzero, so a swapped axis or a wrong order of
        // rotations cannot cancel out.
        var camera = Camera(zOrthographic, new Vector3(1f, -2f, 3f), EngineMath.Euler(10f, 35f, 5f));
        var ray = camera.ViewportPointToRay(new Vector2(zX, zY));
        // This goes the opposite way to the ray: viewport to world, then world to viewport. The
        // distance must not matter to x and y, and a positive z means the point lies in front of
        // the camera.
        var back = camera.WorldToViewportPoint(ray.GetPoint(zDistance));
        Assert.Equal(zX, back.X, 4);
        Assert.Equal(zY, back.Y, 4);
        Assert.True(back.Z > 0f);
    }

    [Fact]
    public void TheMiddleOfTheViewLooksAlongTheForwardAxisAndTheEdgeAtHalfTheFieldOfView()
    {
        var camera = Camera(false, Vector3.Zero, Quaternion.Identity);
        // With no rotation the forward axis is positive z, and the viewport centre is (0.5, 0.5).
        Assert.Equal(Vector3.UnitZ, camera.ViewportPointToRay(new Vector2(0.5f, 0.5f)).Direction);
        var top = camera.ViewportPointToRay(new Vector2(0.5f, 1f)).Direction;
        // The field of view is vertical: 50 degrees from bottom to top puts the top edge 25
        // degrees above the forward axis.
        Assert.Equal(25f, MathF.Atan2(top.Y, top.Z) * EngineMath.RAD2DEG, 3);
    }

    [Fact]
    public void ARenderWithoutABackendStillCountsAndRaisesTheAfterRenderEventOnce()
    {
        var camera = Camera(false, Vector3.Zero, Quaternion.Identity);
        int raised = 0;
        camera.PostRender += zC => { Assert.Same(camera, zC); raised++; };
        // Disabling the camera does not stop an explicit Render call, which still has to count and
        // raise the event.
        camera.Enabled = false;
        camera.Render();
        Assert.Equal(1, raised);
        Assert.Equal(1, camera.RenderCount);
    }

    /// <summary>
    /// Each row names one input of the view or projection matrix. A new input that the matrices
    /// depend on needs its own row and its own case in the switch below.
    /// </summary>
    [Theory]
    [InlineData("move")]
    [InlineData("turn")]
    [InlineData("move parent")]
    [InlineData("turn and scale parent")]
    [InlineData("new parent")]
    [InlineData("no parent")]
    [InlineData("field of view")]
    [InlineData("orthographic")]
    [InlineData("clip planes")]
    [InlineData("aspect")]
    [InlineData("target")]
    public void MatricesReadOnceFollowALaterChangeOfTheCameraItsParentsOrItsTarget(string zChange)
    {
        var world = new EngineWorld();
        var parent = new SceneObject("Rig", world);
        parent.Transform.Position = new Vector3(0.5f, 1f, -2f);
        var other = new SceneObject("Other", world);
        other.Transform.Position = new Vector3(-3f, 0f, 4f);
        other.Transform.Rotation = EngineMath.Euler(0f, 90f, 0f);
        var o = new SceneObject("Camera", world);
        // The local pose is set after the parent, so the camera's place in the world depends on
        // the rig and must follow it.
        o.SetParent(parent, false);
        o.Transform.LocalPosition = new Vector3(1f, -2f, 3f);
        o.Transform.LocalRotation = EngineMath.Euler(10f, 35f, 5f);
        var camera = o.AddComponent<SceneCamera>();
        camera.TargetTexture = new RenderTexture(320, 240);
        // This read is the point of the test: it gives the camera a chance to keep its matrices
        // before the change. Without it, a matrix that fails to refresh would go unnoticed.
        _ = (camera.WorldToCameraMatrix, camera.ProjectionMatrix);

        switch (zChange)
        {
            case "move": o.Transform.LocalPosition += new Vector3(0f, 0f, 2f); break;
            case "turn": o.Transform.LocalRotation = EngineMath.Euler(-20f, 0f, 0f); break;
            case "move parent": parent.Transform.Position += new Vector3(4f, 0f, 0f); break;
            // The scale matters as well as the turn: it stretches the camera's offset from (1, -2,
            // 3) to (2, -4, 6) before the turn is applied.
            case "turn and scale parent": parent.Transform.Rotation = EngineMath.Euler(0f, 0f, 45f); parent.Transform.LocalScale = new Vector3(2f); break;
            case "new parent": o.SetParent(other, false); break;
            case "no parent": o.SetParent(null, false); break;
            case "field of view": camera.FieldOfView = 20f; break;
            case "orthographic": camera.Orthographic = true; break;
            case "clip planes": camera.NearClipPlane = 0.5f; camera.FarClipPlane = 9f; break;
            case "aspect": camera.AspectOverride = 0.5f; break;
            // No aspect override is set in this case, so the shape comes from the target and goes
            // from 320/240, about 1.33, to 100/400, which is 0.25.
            case "target": camera.TargetTexture = new RenderTexture(100, 400); break;
        }

        // A camera made afresh at the same place with the same settings has nothing kept from before.
        var fresh = new SceneObject("Fresh", world);
        // World values are copied because the fresh camera has no parent.
        fresh.Transform.Position = o.Transform.Position;
        fresh.Transform.Rotation = o.Transform.Rotation;
        var expected = fresh.AddComponent<SceneCamera>();
        (expected.Orthographic, expected.FieldOfView, expected.NearClipPlane, expected.FarClipPlane) =
            (camera.Orthographic, camera.FieldOfView, camera.NearClipPlane, camera.FarClipPlane);
        (expected.AspectOverride, expected.TargetTexture) = (camera.AspectOverride, camera.TargetTexture);
        AssertClose(expected.WorldToCameraMatrix, camera.WorldToCameraMatrix);
        AssertClose(expected.ProjectionMatrix, camera.ProjectionMatrix);
    }

    private static void AssertClose(Matrix4x4 zExpected, Matrix4x4 zActual)
    {
        // Elements are compared to four decimals, since the two cameras reach the same pose
        // through different float operations.
        for (int r = 0; r < 4; r++)
            for (int c = 0; c < 4; c++) Assert.Equal(zExpected[r, c], zActual[r, c], 4);
    }

    /// <summary>
    /// Columns are the forward direction and the up hint. The rows cover a half turn, a slanted
    /// direction of length other than one, a forward equal to the hint, and a hint that is neither
    /// of unit length nor square to the forward.
    /// </summary>
    public static TheoryData<Vector3, Vector3> Looks() => new()
    {
        { new Vector3(0f, 0f, -1f), Vector3.UnitY },
        { new Vector3(1f, 2f, 3f), Vector3.UnitY },
        { new Vector3(0f, 1f, 0f), Vector3.UnitY },
        { new Vector3(-2f, 0.5f, 0f), new Vector3(0.3f, 1f, 0.2f) },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void ALookRotationPointsForwardAlongTheDirectionWithUpAsNearTheHintAsItCan(Vector3 zForward, Vector3 zUp)
    {
        var q = EngineMath.LookRotation(zForward, zUp);
        var forward = Vector3.Transform(Vector3.UnitZ, q);
        var up = Vector3.Transform(Vector3.UnitY, q);
        // The directions are not all of unit length, while a rotated unit axis is, so the expected
        // one is normalized first.
        var f = Vector3.Normalize(zForward);
        Assert.True(Vector3.Distance(f, forward) < 1e-4f);
        // Up must stay at a right angle to forward even when the hint does not.
        Assert.True(MathF.Abs(Vector3.Dot(up, forward)) < 1e-4f);
        // Up leans toward the hint unless the hint is the forward axis itself.
        if (MathF.Abs(Vector3.Dot(Vector3.Normalize(zUp), f)) < 0.99f) Assert.True(Vector3.Dot(up, zUp) > 0f);
    }

    [Fact]
    public void ShapesHaveANormalAndAColourPerVertexAndTrianglesWithinTheirVertices()
    {
        var colour = new Color32(10, 20, 30, 255);
        // The cylinder gets two different radii, one of them 0, so a cone's tip is covered too.
        foreach (var mesh in new[] { MeshShapes.Box(Vector3.One, colour), MeshShapes.Sphere(Vector3.One, colour), MeshShapes.Cylinder(1f, 0f, 2f, colour),
                     MeshShapes.Torus(1f, 0.2f, colour), MeshShapes.Quad(colour) })
        {
            Assert.Equal(mesh.VertexCount, mesh.Normals.Length);
            Assert.Equal(mesh.VertexCount, mesh.Colors32.Length);
            // Three indices make a triangle, so a remainder would mean an incomplete one.
            Assert.Equal(0, mesh.Triangles.Length % 3);
            Assert.All(mesh.Triangles, zI => Assert.InRange(zI, 0, mesh.VertexCount - 1));
            Assert.All(mesh.Colors32, zC => Assert.Equal(colour, zC));
        }
    }
}
