using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's transform for the cameras that see its object's layer.
/// Materials whose shader the backend does not know draw with vertex colours times the material colour, lit by one
/// soft light from the camera's side; <see cref="Unlit"/> skips the light.</summary>
public class MeshRenderer : Component
{
    private static readonly List<MeshRenderer> renderers = new();
    [NonSerialized] private Material? instance;

    /// <summary>Renderers whose objects are active, in the order they became so.</summary>
    public static IReadOnlyList<MeshRenderer> List => renderers;

    public Mesh? mesh;
    public Material? sharedMaterial;
    public bool unlit;

    public Mesh? Mesh { get => mesh; set => mesh = value; }
    public Material? SharedMaterial { get => sharedMaterial; set { sharedMaterial = value; instance = null; } }
    public bool Unlit { get => unlit; set => unlit = value; }

    /// <summary>This renderer's own copy of its material, made on first use.</summary>
    public Material? Material
    {
        get
        {
            if (instance != null && ReferenceEquals(sharedMaterial, instance)) return instance;
            if (sharedMaterial == null) return null;
            instance = new Material(sharedMaterial) { Name = sharedMaterial.Name + " (Instance)" };
            sharedMaterial = instance;
            return instance;
        }
        set => SharedMaterial = value;
    }

    /// <summary>The part of a camera's view (viewport units, 0 to 1, y up) outside which this renderer leaves the
    /// pixels as they are; none draws over the whole view, a zero-sized one draws nothing.</summary>
    public Rect? ViewportClip { get; set; }

    /// <summary>Queue order; the backend draws lower queues first and queues from 3000 on back to front.</summary>
    public int RenderQueue => sharedMaterial?.RenderQueue ?? 2000;

    public Matrix4x4 LocalToWorld => Transform.LocalToWorldMatrix;

    protected internal override void OnEnable()
    {
        if (!renderers.Contains(this)) renderers.Add(this);
    }

    protected internal override void OnDisable() => renderers.Remove(this);

    protected internal override void OnDestroy() => renderers.Remove(this);
}
