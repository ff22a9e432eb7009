/*
 * Start takes the first shared material of the object's renderer, and Update rescales the object's
 * width whenever that material shows a different texture instance.
 */
using System.Numerics;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera;

/// <summary>Keeps a quad's width in the aspect of the texture its material shows.</summary>
public class QuadAspectTextureFiddle : Component
{
    private Material? material;
    private Texture? seen;

    protected override void Start()
    {
        base.Start();
        var renderer = GetComponent<ISharedMaterialRenderer>();
        var materials = renderer?.SharedMaterials;
        material = materials is { Length: > 0 } ? materials[0] : null;
    }

    protected override void Update()
    {
        base.Update();
        var texture = material?.MainTexture;
        // A texture of height zero is not remembered, so it is tried again on later frames.
        if (texture == null || ReferenceEquals(texture, seen) || texture.Height == 0) return;
        seen = texture;
        var scale = Transform.LocalScale;
        // A 640 by 480 texture on a quad of height 3 gives a width of 3 * 640 / 480 = 4.
        Transform.LocalScale = new Vector3(scale.Y * texture.Width / texture.Height, scale.Y, scale.Z);
    }
}
