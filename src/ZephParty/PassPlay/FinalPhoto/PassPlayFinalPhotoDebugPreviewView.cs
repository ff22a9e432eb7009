/*
 * Shows the winner and loser photos in two optional texture widgets. Setting a preview also
 * switches its object on, even for a null texture, so a hidden preview comes back with the next
 * call.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.PassPlay.FinalPhoto;

/// <summary>A developer's look at the two photos as taken. Nothing drives it in the game.</summary>
public class PassPlayFinalPhotoDebugPreviewView : Component
{
    public TextureWidget? winnerPreview;
    public TextureWidget? loserPreview;

    public void SetActive(bool zActive) => SceneObject.SetActive(zActive);

    /// <summary>
    /// Drops both textures but leaves the widgets shown or hidden as they were.
    /// </summary>
    public void Clear()
    {
        if (winnerPreview != null) winnerPreview.MainTexture = null;
        if (loserPreview != null) loserPreview.MainTexture = null;
    }

    /// <summary>
    /// The reverse of Clear: both widgets go out of sight and keep their textures.
    /// </summary>
    public void HideTextures()
    {
        winnerPreview?.SceneObject.SetActive(false);
        loserPreview?.SceneObject.SetActive(false);
    }

    public void SetWinnerPreview(Texture? zTexture) => Show(winnerPreview, zTexture);

    public void SetLoserPreview(Texture? zTexture) => Show(loserPreview, zTexture);

    private static void Show(TextureWidget? zPreview, Texture? zTexture)
    {
        if (zPreview == null) return;
        zPreview.MainTexture = zTexture;
        zPreview.SceneObject.SetActive(true);
    }
}
