using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Rendering;

/// <summary>
/// A camera that draws the 3D renderers of the layers it sees into its render texture: perspective (vertical field
/// of view in degrees) or orthographic (half the view's height). Camera space looks along the object's forward
/// axis (+z) with +x right and +y up. An enabled camera with a target is drawn by the backend once a frame;
/// <see cref="Render"/> draws it at once, enabled or not, and then raises <see cref="PostRender"/>.
/// </summary>
public sealed class SceneCamera : Component
{
    private static readonly List<SceneCamera> cameras = new();

    private Matrix4x4 view;
    private int viewVersion = -1;
    private Matrix4x4 projection;
    private (bool, float, float, float, float, float)? projectionSettings;

    /// <summary>Enabled cameras, by depth.</summary>
    public static IReadOnlyList<SceneCamera> List => cameras;

    /// <summary>The backend's drawing of one camera; none headless, where a render only raises the event.</summary>
    public static Action<SceneCamera>? RenderHook { get; set; }

    public bool Orthographic { get; set; }
    public float FieldOfView { get; set; } = 60f;
    public float OrthographicSize { get; set; } = 1f;
    public float NearClipPlane { get; set; } = 0.01f;
    public float FarClipPlane { get; set; } = 100f;
    /// <summary>Width over height of the view; zero takes the target's.</summary>
    public float AspectOverride { get; set; }
    public int CullingMask { get; set; } = -1;
    public int Depth { get; set; }
    public bool ClearTarget { get; set; } = true;
    public Color BackgroundColor { get; set; } = Color.Clear;
    /// <summary>A picture of the target's size each render starts from, copied over the cleared target before
    /// anything is drawn (a picture of another size is left out).</summary>
    public RenderTexture? BackgroundTexture { get; set; }
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Where the last render drew, in viewport units (0 to 1, y up), as the backend bounds the corners of
    /// what it drew: outside it the target holds only the clear colour. Zero-sized when nothing was drawn; none when
    /// that is not known (no render yet, a render that did not clear or started from a picture, or no backend).</summary>
    public Rect? DrawnViewportBounds { get; set; }

    /// <summary>Raised after every render of this camera.</summary>
    public event Action<SceneCamera>? PostRender;

    /// <summary>Renders so far, for tests and the debug read-outs.</summary>
    public int RenderCount { get; private set; }

    public float Aspect => AspectOverride > 0f ? AspectOverride
        : TargetTexture != null && TargetTexture.Height > 0 ? (float)TargetTexture.Width / TargetTexture.Height : 1f;

    public bool DrawsLayer(int zLayer) => (CullingMask & (1 << zLayer)) != 0;

    public void Render()
    {
        RenderHook?.Invoke(this);
        RenderCount++;
        PostRender?.Invoke(this);
    }

    /// <summary>World to camera space (x right, y up, z forward), ignoring the camera's scale; kept until the camera's
    /// transform (or one above it) changes.</summary>
    public Matrix4x4 WorldToCameraMatrix
    {
        get
        {
            var transform = Transform;
            if (viewVersion == transform.Version) return view;
            var world = Matrix4x4.CreateFromQuaternion(transform.Rotation) * Matrix4x4.CreateTranslation(transform.Position);
            Matrix4x4.Invert(world, out view);
            viewVersion = transform.Version;
            return view;
        }
    }

    /// <summary>Camera space to clip space with z forward mapped to depth 0 (near) to 1 (far); kept while the
    /// projection settings and the aspect stay the same.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var settings = (Orthographic, FieldOfView, OrthographicSize, NearClipPlane, FarClipPlane, Aspect);
            if (projectionSettings == settings) return projection;
            projection = Projection();
            projectionSettings = settings;
            return projection;
        }
    }

    private Matrix4x4 Projection()
    {
        float n = NearClipPlane, f = FarClipPlane;
        if (Orthographic)
        {
            float h = OrthographicSize, w = h * Aspect;
            return new Matrix4x4(1f / w, 0, 0, 0, 0, 1f / h, 0, 0, 0, 0, 1f / (f - n), 0, 0, 0, -n / (f - n), 1);
        }
        float ty = 1f / MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f), tx = ty / Aspect;
        return new Matrix4x4(tx, 0, 0, 0, 0, ty, 0, 0, 0, 0, f / (f - n), 1, 0, 0, -n * f / (f - n), 0);
    }

    /// <summary>A world point in viewport coordinates (0 to 1, y up) with z its distance along the camera's forward.</summary>
    public Vector3 WorldToViewportPoint(Vector3 zWorld)
    {
        var c = Vector3.Transform(zWorld, WorldToCameraMatrix);
        if (Orthographic)
        {
            float h = OrthographicSize, w = h * Aspect;
            return new Vector3(c.X / w * 0.5f + 0.5f, c.Y / h * 0.5f + 0.5f, c.Z);
        }
        float ty = MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f), tx = ty * Aspect;
        if (c.Z == 0f) return new Vector3(float.NaN, float.NaN, 0f);
        return new Vector3(c.X / (c.Z * tx) * 0.5f + 0.5f, c.Y / (c.Z * ty) * 0.5f + 0.5f, c.Z);
    }

    /// <summary>The ray from the camera through a viewport point (0 to 1, y up), starting on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 zViewport)
    {
        float x = zViewport.X * 2f - 1f, y = zViewport.Y * 2f - 1f;
        var rotation = Transform.Rotation;
        var position = Transform.Position;
        if (Orthographic)
        {
            float h = OrthographicSize, w = h * Aspect;
            var local = new Vector3(x * w, y * h, NearClipPlane);
            return new Ray(position + Vector3.Transform(local, rotation), Vector3.Transform(Vector3.UnitZ, rotation));
        }
        float ty = MathF.Tan(FieldOfView * 0.5f * MathF.PI / 180f), tx = ty * Aspect;
        var direction = Vector3.Normalize(Vector3.Transform(new Vector3(x * tx, y * ty, 1f), rotation));
        var nearPoint = position + Vector3.Transform(new Vector3(x * tx, y * ty, 1f) * NearClipPlane, rotation);
        return new Ray(nearPoint, direction);
    }

    protected internal override void OnEnable()
    {
        if (!cameras.Contains(this)) cameras.Add(this);
        cameras.Sort(static (zA, zB) => zA.Depth.CompareTo(zB.Depth));
    }

    protected internal override void OnDisable() => cameras.Remove(this);

    protected internal override void OnDestroy() => cameras.Remove(this);
}
