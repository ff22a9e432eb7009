using ZephParty.Camera;
using ZephParty.Camera.FaceTracking;
using ZephParty.Core.Logging;
using ZephParty.Core.Textures;
using ZephParty.Core.Util;
using ZephParty.Engine.Media;
using ZephParty.Party.Messages;
using ZephParty.Party;
using ZephParty.Camera.Requests;

namespace ZephParty.Core.Hub;

// The overloads of the hub's family processor, beside the feature they serve.
public partial class CameraRequestProcessor
{
    /// <summary>Frames before a replaced portrait leaves memory and disk, so a view still showing it keeps it a while.</summary>
    public const int OUTGOING_PORTRAIT_REMOVE_FRAMES = 60;

    public const int CROPPED_WIDTH = 480, CROPPED_HEIGHT = 640;

    private CameraController Camera => SystemInterface.CameraController;

    public void ProcessRequest(CameraChangeEffectRequest zR) => Camera.ChooseCameraEffect(zR.CameraEffect);

    public void ProcessRequest(CameraChangeFacingDirectionRequest zR) => Camera.ChooseCameraSource(zR.FacingDirection);

    public void ProcessRequest(CameraChangeIntentRequest zR) => Camera.SetCameraIntent(zR.CameraIntent);

    public void ProcessRequest(CameraMarkInteractedRequest zR) => Camera.MarkCameraAsInteractedWith();

    public void ProcessRequest(CameraShutdownTurnOnRequest zR)
    {
        Camera.ChangeCameraAvailability(zR.Availability);
        Camera.ChangeShutdownSetting(zR.AllowTimeout ? eCameraShutdownSetting.ON_CAN_TIMEOUT : eCameraShutdownSetting.ON_CANNOT_TIMEOUT);
    }

    public void ProcessRequest(CameraShutdownTurnOffRequest zR)
    {
        Camera.ChangeCameraAvailability(eCameraAvailability.STAY_OFF);
        Camera.ChangeShutdownSetting(eCameraShutdownSetting.TURNED_OFF);
    }

    /// <summary>A camera that may time out turns off once it has been idle for the web cam manager's limit.</summary>
    public void ProcessRequest(CameraTickRequest zR)
    {
        var state = AppState.CameraState;
        if (state.CameraAvailability != eCameraAvailability.ON_WITH_SHUTDOWN || state.ShutdownSetting != eCameraShutdownSetting.ON_CAN_TIMEOUT) return;
        float limit = WebCamManager.Instance?.CameraShutdownTimeLimit ?? WebCamManager.DEFAULT_SHUTDOWN_TIME_LIMIT;
        if (limit <= zR.Time - state.TimeOfLastCameraInteraction) Camera.ChangeShutdownSetting(eCameraShutdownSetting.TURNED_OFF);
    }

    /// <summary>Captures the face tracker's final picture, stores it under a new id and routes it by its purpose;
    /// done before the next request is processed, so the raiser finds the id in place.</summary>
    public void ProcessRequest(CameraTakePictureRequest zR)
    {
        var texture = FaceDetectionRootObject.Instance?.CaptureImage();
        if (texture == null)
        {
            Dbg.LogWarning("CameraRequestProcessor: there is no camera picture to take");
            return;
        }
        Camera.MarkPhotoCaptured();
        Camera.MarkCameraAsInteractedWith();
        var tracking = DebugTextureTracking.Instance;
        if (tracking == null)
        {
            Dbg.LogWarning("CameraRequestProcessor: no texture store; the picture is dropped");
            return;
        }
        string id = tracking.StoreBitmapTexture(texture, false);
        HandleNewlyCapturedPicture(zR.PhotoPurpose, id);
    }

    public void HandleNewlyCapturedPicture(eCapturedPhotoPurpose zPhotoPurpose, string zTextureId)
    {
        switch (zPhotoPurpose)
        {
            case eCapturedPhotoPurpose.PARTY_PORTRAIT:
                ProcessNewPartyGameProfilePhoto(zTextureId);
                break;
            case eCapturedPhotoPurpose.PASS_PLAY_WINNER:
                SystemInterface.PassPlayController.FinalPhotoController.SetWinnerPhotoID(zTextureId);
                break;
            case eCapturedPhotoPurpose.PASS_PLAY_LOSER:
                SystemInterface.PassPlayController.FinalPhotoController.SetLoserPhotoID(zTextureId);
                break;
            case eCapturedPhotoPurpose.NONE:
                break;
            default:
                zPhotoPurpose.LogUnhandledError();
                break;
        }
    }

    /// <summary>The new portrait becomes the local player's and goes to the console; the one it replaces becomes the
    /// outgoing one, and the one before that is removed, so at most two portraits are kept.</summary>
    public void ProcessNewPartyGameProfilePhoto(string zTextureId)
    {
        if (!PartyStateEnquiries.IsInGame()) return;
        string? oldId = PartyStateObtainer.GetLocalPlayerState(true)?.PlayerPortrait.TextureId;
        string? outgoingId = AppState.AppImageContainerState.OutgoingPlayerPortrait.TextureId;
        var holder = DebugTextureProvider.Instance?.GetTexture(zTextureId);
        var players = SystemInterface.PartyController.Game.Players;
        players.SetLocalPlayerPortrait(zTextureId, holder);
        SystemInterface.AppImageContainerController.SetOutgoingPlayerPortrait(oldId ?? "");
        var link = SystemInterface.ConsoleConnectivityWorker?.Controller;
        link?.CancelImageResourceSend(ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait, oldId);
        link?.SendImageResource(ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait, zTextureId);
        players.SetLocalPlayerPortraitId(zTextureId);
        if (!string.IsNullOrEmpty(outgoingId) && outgoingId != oldId && outgoingId != zTextureId)
            DebugTextureProvider.Instance?.DelayedRemoveTexture(outgoingId, OUTGOING_PORTRAIT_REMOVE_FRAMES, true);
    }

    /// <summary>A 480 x 640 bilinear sample of a UV rectangle of a stored image, stored under a new id; none when the
    /// image is not held.</summary>
    public string? CreateCroppedDuplicate(string zImageId, Engine.Mathx.Rect zUv)
    {
        var source = DebugTextureProvider.Instance?.GetTexture(zImageId)?.Texture2D;
        if (source == null) return null;
        var colours = new Engine.Mathx.Color[CROPPED_WIDTH * CROPPED_HEIGHT];
        for (int y = 0; y < CROPPED_HEIGHT; y++)
            for (int x = 0; x < CROPPED_WIDTH; x++)
                colours[y * CROPPED_WIDTH + x] = source.GetPixelBilinear(zUv.X + zUv.Width * (x + 0.5f) / CROPPED_WIDTH,
                    zUv.Y + zUv.Height * (y + 0.5f) / CROPPED_HEIGHT);
        var copy = new Texture2D(CROPPED_WIDTH, CROPPED_HEIGHT, source.Format, source.MipChain) { WrapMode = source.WrapMode };
        copy.SetPixels(colours);
        copy.Apply();
        return DebugTextureTracking.Instance?.StoreBitmapTexture(copy, false);
    }
}
