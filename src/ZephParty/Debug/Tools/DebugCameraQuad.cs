/*
 * Refits a quad to a camera's view on every Update. The current distance sets the height, the
 * chosen type sets the width through Aspect, and the quad is then placed on the camera's forward
 * axis with the camera's rotation.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Keeps a quad straight in front of a camera at its current distance, sized to cover the view's height.</summary>
public class DebugCameraQuad : Component
{
    public enum eType
    {
        FILL_STRETCH = 0,
        FILL_MAINTAIN_ASPECT = 1,
    }

    public eType type;
    public SceneCamera? cam;
    public MeshRenderer? meshRenderer;
    public Material? mat;

    public float CamDist => cam == null ? 0f : Vector3.Distance(cam.Transform.Position, Transform.Position);

    protected override void Update()
    {
        base.Update();
        // Looked up again every frame, so a renderer or material assigned by hand is replaced
        // before Fit runs.
        meshRenderer = GetComponent<MeshRenderer>();
        mat = meshRenderer?.SharedMaterial;
        Fit();
    }

    public void Fit()
    {
        if (cam == null) return;
        float aspect = Aspect();
        // Measured before the quad moves. Placing it at this same distance along the view axis
        // keeps the distance steady from frame to frame.
        float distance = CamDist;
        // The field of view is a vertical angle in degrees, halved to form a right triangle. At 90
        // degrees and distance 5 the height is 2 * 5 * tan(45°) = 10, and an aspect of 1.5 makes
        // the width 15.
        float height = 2f * distance * MathF.Tan(cam.FieldOfView * MathF.PI / 180f / 2f);
        Transform.LocalScale = new Vector3(aspect * height, height, 1f);
        Transform.Position = cam.Transform.Position + cam.Transform.Forward * distance;
        Transform.Rotation = cam.Transform.Rotation;
    }

    /// <summary>
    /// Width divided by height, from the screen or the material's picture. A height of zero gives
    /// 1, a square, which avoids dividing by zero.
    /// </summary>
    public float Aspect()
    {
        switch (type)
        {
            case eType.FILL_STRETCH:
                return GuiScreen.Height > 0 ? (float)GuiScreen.Width / GuiScreen.Height : 1f;
            case eType.FILL_MAINTAIN_ASPECT:
                // Without a picture yet there is no aspect to keep.
                var texture = mat?.MainTexture;
                return texture != null && texture.Height > 0 ? (float)texture.Width / texture.Height : 1f;
            default:
                return 1f;
        }
    }
}
