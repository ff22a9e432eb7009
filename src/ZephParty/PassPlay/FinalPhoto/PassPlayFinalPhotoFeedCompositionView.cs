using ZephParty.Camera;
using ZephParty.Camera.FaceTracking;
using ZephParty.Core.State;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.PassPlay.FinalPhoto;

/// <summary>The two photo slots: the slot being photographed shows the live camera image, a taken photo stays in
/// its slot, and a flash plays over the half just photographed.</summary>
public class PassPlayFinalPhotoFeedCompositionView : Component
{
    public TextureWidget? winnerTexture;
    public TextureWidget? loserTexture;
    public Texture? winnerPhoto;
    public Texture? loserPhoto;
    public SceneObject? winnerBlock;
    public SceneObject? loserBlock;
    /// <summary>The frame that marks the loser's slot while it is being photographed, as the winner's block marks
    /// the winner's.</summary>
    public SceneObject? loserHighlight;
    /// <summary>What the loser's slot shows until its turn: the losers' colour and a camera.</summary>
    public SceneObject? loserWaiting;
    public Widget? loserWaitingFill;
    public PhotoFlashEffect? winnerFlashEffect;
    public PhotoFlashEffect? loserFlashEffect;
    public PhotoFlashEffect? currentFlash;
    /// <summary>The camera feed material a live slot draws with.</summary>
    public Material? liveMaterial;

    private TextureWidget? liveSlot;

    public TextureWidget? LiveSlot => liveSlot;

    /// <summary>The live image: the face tracker's final render, the picture a capture stores, while tracking runs
    /// and is ready; none otherwise, and the slot shows the plain camera feed instead.</summary>
    public static RenderTexture? FeedTexture
    {
        get
        {
            var root = FaceDetectionRootObject.Instance;
            return root != null && root.State == FaceDetectionRootObject.eState.ACTIVE && root.MaterialManager?.IsFaceDetectionReady() == true
                ? root.FinalRenderTexture : null;
        }
    }

    public void BeforeFirstRefresh()
    {
        winnerFlashEffect?.BeforeFirstRefresh();
        loserFlashEffect?.BeforeFirstRefresh();
    }

    /// <summary>The losers' colour on their waiting slot.</summary>
    public void SetLoserColour(Color zColour)
    {
        if (loserWaitingFill != null) loserWaitingFill.Color = zColour;
    }

    public void SetForState(ePassPlayFinalPhotoState zStep, bool zFaceShowing)
    {
        switch (zStep)
        {
            case ePassPlayFinalPhotoState.WINNER_PHOTO:
                if (zFaceShowing) ShowLive(winnerTexture);
                SetShown(winnerTexture, true);
                winnerBlock?.SetActive(true);
                ShowPhoto(loserTexture, null);
                SetShown(loserTexture, false);
                loserBlock?.SetActive(false);
                loserHighlight?.SetActive(false);
                loserWaiting?.SetActive(true);
                currentFlash = winnerFlashEffect;
                break;
            case ePassPlayFinalPhotoState.LOSER_PHOTO:
                // The winners are done: their slot shows their photo and loses its frame at once.
                if (liveSlot == winnerTexture) ShowPhoto(winnerTexture, winnerPhoto);
                SetShown(winnerTexture, true);
                winnerBlock?.SetActive(false);
                currentFlash = winnerFlashEffect;
                if (!zFaceShowing) return;
                ShowLive(loserTexture);
                SetShown(loserTexture, true);
                loserBlock?.SetActive(false);
                loserHighlight?.SetActive(true);
                loserWaiting?.SetActive(false);
                break;
            case ePassPlayFinalPhotoState.COMPLETE:
                if (liveSlot != null) ShowPhoto(liveSlot, liveSlot == winnerTexture ? winnerPhoto : loserPhoto);
                SetShown(winnerTexture, true);
                winnerBlock?.SetActive(false);
                SetShown(loserTexture, true);
                loserBlock?.SetActive(false);
                loserHighlight?.SetActive(false);
                loserWaiting?.SetActive(false);
                currentFlash = loserFlashEffect;
                break;
        }
    }

    public void RefreshView(bool zCapturedSinceLastRefresh)
    {
        currentFlash?.RefreshView(zCapturedSinceLastRefresh);
        if (liveSlot == null) return;
        if (FeedTexture is { } render)
        {
            liveSlot.Material = null;
            SocialSharePassPlayPhotoView.ShowPhoto(liveSlot, render);
            return;
        }
        liveSlot.MainTexture = null;
        liveSlot.UVRect = new Rect(0f, 0f, 1f, 1f);
        liveSlot.Material = liveMaterial;
        if (liveMaterial == null) return;
        var feed = WebCamManager.Instance?.GetFeedTexture();
        liveMaterial.MainTexture = feed;
        if (feed != null)
        {
            bool front = StateManager.Instance?.AppState.CameraState.CurrentCameraDirection != eCameraFacingDirection.REAR_FACING;
            CameraFeedMaterialManager.ApplyCorrectionToMaterial(feed, false, front, liveMaterial, eCameraFXFeedUsage.FOUR_THREE_ASPECT);
        }
    }

    public void SetWinnerPhoto(Texture? zTexture)
    {
        winnerPhoto = zTexture;
        ShowPhoto(winnerTexture, zTexture);
    }

    public void SetLoserPhoto(Texture? zTexture)
    {
        loserPhoto = zTexture;
        ShowPhoto(loserTexture, zTexture);
    }

    /// <summary>Empties both slots; the photos stay in the texture store.</summary>
    public void Clear()
    {
        ShowPhoto(winnerTexture, null);
        ShowPhoto(loserTexture, null);
        winnerPhoto = null;
        loserPhoto = null;
    }

    private void ShowLive(TextureWidget? zSlot)
    {
        if (zSlot == null) return;
        if (liveSlot != null && liveSlot != zSlot) ShowPhoto(liveSlot, liveSlot == winnerTexture ? winnerPhoto : loserPhoto);
        liveSlot = zSlot;
        zSlot.MainTexture = null;
        zSlot.Material = liveMaterial;
    }

    private void ShowPhoto(TextureWidget? zSlot, Texture? zPhoto)
    {
        if (zSlot == null) return;
        if (liveSlot == zSlot) liveSlot = null;
        zSlot.Material = null;
        SocialSharePassPlayPhotoView.ShowPhoto(zSlot, zPhoto);
    }

    private static void SetShown(TextureWidget? zSlot, bool zShown) => zSlot?.SceneObject.SetActive(zShown);
}
