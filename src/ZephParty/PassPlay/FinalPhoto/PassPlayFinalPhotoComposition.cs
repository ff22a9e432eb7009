using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.PassPlay.FinalPhoto;

/// <summary>Lays the winner and loser photos out side by side and renders them into one square picture with its
/// own camera. The share image is drawn by the share layout instead, so no step of the game calls it.</summary>
public class PassPlayFinalPhotoComposition : Component
{
    public const int COMPOSITION_SIZE = 1024;
    public const int DEPTH_BITS = 16;

    public GuiCamera? compositionCamera;
    public RenderTexture? compositionTexture;
    public TextureWidget? m_textureWin;
    public TextureWidget? m_textureLose;
    public TextureWidget? m_texturePreview;

    protected override void Awake()
    {
        compositionCamera ??= SceneObject.GetComponentInChildren<GuiCamera>(true);
        // A square preview as tall as the screen; the square target gives the camera its 1:1 aspect.
        if (SceneObject.GetComponent<Widget>() is { } own) own.SetDimensions(GuiScreen.Height, GuiScreen.Height);
        compositionTexture = new RenderTexture(COMPOSITION_SIZE, COMPOSITION_SIZE, DEPTH_BITS) { Name = "FinalPhotoComposition" };
        if (compositionCamera != null) compositionCamera.TargetTexture = compositionTexture;
        if (m_texturePreview != null) m_texturePreview.MainTexture = compositionTexture;
    }

    /// <summary>The two photos rendered together; the texture is this component's own and is reused.</summary>
    public RenderTexture? Compose(Texture? zWinner, Texture? zLoser)
    {
        if (m_textureWin != null) m_textureWin.MainTexture = zWinner;
        if (m_textureLose != null) m_textureLose.MainTexture = zLoser;
        compositionCamera?.Render();
        return compositionTexture;
    }

    protected override void OnDestroy()
    {
        compositionTexture?.Release();
        compositionTexture = null;
    }
}
