using ZephParty.Core.Localisation;
using ZephParty.Core.Textures;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;
using ZephParty.PassPlay.FinalPhoto;

namespace ZephParty.PassPlay;

/// <summary>The hidden layout of the share image and the camera that draws it off screen. Prepared in one frame,
/// it is complete and ready at the end of the next.</summary>
public class SocialSharePassPlayPhotoView : Component
{
    public const int FRAMES_TO_WAIT_BEFORE_CAPTURE = 1;
    public const int JPEG_QUALITY = 100;
    public const int DEPTH_BITS = 16;

    public enum eState
    {
        NONE = 0,
        PREPARING_FOR_CAPTURE = 1,
        READY_TO_CAPTURE = 2,
    }

    public GuiCamera? cameraForCapture;
    public SceneObject? displayOwner;
    public TextureWidget? winnerTextureDisplay;
    public TextureWidget? loserTextureDisplay;
    public PassPlayFinalPhotoDecorCompositionView? decorView;
    public SlottedDynamicLocalisedLabel? winnerTitleLabel;
    public GuiAdjustableSunburstVoptView? sunburst;
    public GuiSharpCircleView? dividingSharpCircle;
    public Panel[]? panelsToRefresh;

    private eState currentState = eState.NONE;
    private int framesSincePreparationsBegan;

    public eState CurrentState => currentState;

    public bool IsReadyForCapture => currentState == eState.READY_TO_CAPTURE;

    public void PrepareToCaptureImage(IShareablePassPlayResult zResult)
    {
        currentState = eState.PREPARING_FOR_CAPTURE;
        framesSincePreparationsBegan = 0;
        // Awake first: the sunburst takes its own material copy when it wakes, and only that one takes colours.
        if (displayOwner != null) SetActiveRecursively(displayOwner);
        var colours = PassPlayAvatarColorProvider.Instance;
        if (sunburst != null && colours != null)
        {
            sunburst.SetColourA(colours.GetSunburstLightColour(zResult.WinnerAvatar));
            sunburst.SetColourB(colours.GetSunburstDarkColour(zResult.WinnerAvatar));
        }
        ShowPhoto(winnerTextureDisplay, PhotoTexture(zResult.WinnerPhotoTextureId));
        ShowPhoto(loserTextureDisplay, PhotoTexture(zResult.LoserPhotoTextureId));
        decorView?.SetCharacters(zResult.WinnerAvatar, zResult.LoserAvatar);
        decorView?.SetScores(zResult.WinnerScore, zResult.LoserScore);
        DisplayTextHelper.SetPassPlayWinnerTitleIntoLabel(winnerTitleLabel, zResult.WinnerAvatar);
        dividingSharpCircle?.ForceMaterialRefresh();
        RefreshPanels();
    }

    /// <summary>The store's texture of a photo id; a lost id gives the store's placeholder.</summary>
    public static Texture2D? PhotoTexture(string? zTextureId) => DebugTextureProvider.Instance?.GetTexture(zTextureId)?.Texture2D;

    /// <summary>Puts a picture in a photo slot, cropped about its centre to the slot's shape: the tracker's
    /// pictures are square, the slots are not.</summary>
    public static void ShowPhoto(TextureWidget? zSlot, Texture? zPicture)
    {
        if (zSlot == null) return;
        zSlot.MainTexture = zPicture;
        zSlot.UVRect = CropFor(zPicture, zSlot.Width, zSlot.Height);
    }

    /// <summary>The centred part of a picture with the slot's aspect; the whole picture when either is unknown.</summary>
    public static Rect CropFor(Texture? zPicture, float zSlotWidth, float zSlotHeight)
    {
        if (zPicture == null || zPicture.Width <= 0 || zPicture.Height <= 0 || zSlotWidth <= 0f || zSlotHeight <= 0f) return new Rect(0f, 0f, 1f, 1f);
        float ratio = zSlotWidth / zSlotHeight / ((float)zPicture.Width / zPicture.Height);
        if (ratio < 1f) return new Rect((1f - ratio) * 0.5f, 0f, ratio, 1f);
        float h = 1f / ratio;
        return new Rect(0f, (1f - h) * 0.5f, 1f, h);
    }

    protected override void LateUpdate()
    {
        if (currentState != eState.PREPARING_FOR_CAPTURE) return;
        if (framesSincePreparationsBegan < FRAMES_TO_WAIT_BEFORE_CAPTURE) framesSincePreparationsBegan++;
        else currentState = eState.READY_TO_CAPTURE;
    }

    /// <summary>The layout drawn at the given size as JPEG; none unless ready.</summary>
    public byte[]? CaptureImage(int zWidth, int zHeight)
    {
        if (!IsReadyForCapture || cameraForCapture == null) return null;
        var target = new RenderTexture(zWidth, zHeight, DEPTH_BITS) { Name = "ShareCapture" };
        var previousTarget = cameraForCapture.TargetTexture;
        cameraForCapture.TargetTexture = target;
        cameraForCapture.Render();
        cameraForCapture.TargetTexture = previousTarget;
        var texture = TextureHelper.CreateTexture2DWithDefaultSettings(zWidth, zHeight, TextureFormat.RGB24, false, false);
        var previous = RenderTexture.Active;
        RenderTexture.Active = target;
        texture.ReadPixels(0, 0, zWidth, zHeight, 0, 0);
        texture.Apply();
        RenderTexture.Active = previous;
        target.Release();
        var bytes = texture.EncodeToJPG(JPEG_QUALITY);
        texture.Destroy();
        return bytes;
    }

    public void HideAllDisplays()
    {
        displayOwner?.SetActive(false);
        if (winnerTextureDisplay != null) winnerTextureDisplay.MainTexture = null;
        if (loserTextureDisplay != null) loserTextureDisplay.MainTexture = null;
        currentState = eState.NONE;
    }

    private void RefreshPanels()
    {
        if (panelsToRefresh == null || panelsToRefresh.Length == 0)
        {
            var found = new List<Panel>();
            SceneObject.GetComponentsInChildren(found, true);
            panelsToRefresh = found.ToArray();
        }
        foreach (var panel in panelsToRefresh)
        {
            if (panel == null) continue;
            // Each component's own per-frame work first (sunburst colours, label texts, sprite names), so the
            // draw calls rebuilt next show the prepared layout in this very frame.
            panel.SceneObject.UpdateComponentsNow();
            panel.MarkWidgetsChanged();
            panel.LateRefresh();
            panel.LateRefresh();
        }
    }

    private static void SetActiveRecursively(SceneObject zObject)
    {
        zObject.SetActive(true);
        for (int i = 0; i < zObject.ChildCount; i++) SetActiveRecursively(zObject.GetChild(i));
    }
}
