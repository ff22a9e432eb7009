/*
 * Stateless: CameraFeedView calls RefreshView every frame, after passing the same direction and
 * on/off state to WebCamManager, and each call again either binds the feed or blanks the
 * materials.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera;

/// <summary>Keeps the effect materials on the feed of the camera in use, or blank while the camera is off.</summary>
public class CameraFeedMaterialView : Component
{
    public void RefreshView(bool zCameraEnabled, eCameraFacingDirection zCurrentCameraDirection)
    {
        var materials = CameraFeedMaterialManager.Instance;
        if (materials == null) return;
        var webCam = WebCamManager.Instance;
        // A missing manager, an unusable webcam or no device facing the requested way falls
        // through to blanking, even with zCameraEnabled true.
        if (zCameraEnabled && webCam != null && webCam.CanUseWebcam() && webCam.DoesWebcamExist(zCurrentCameraDirection))
        {
            var texture = webCam.GetFeedTexture();
            // A usable camera can still have no texture; blanking here keeps null out of the two
            // calls below.
            if (texture == null)
            {
                materials.EnsureAllMaterialsBlanked();
                return;
            }
            materials.EnsureAllMaterialTexturesMatchCamera(texture, zCurrentCameraDirection);
            // FRONT_FACING passes true, REAR_FACING false.
            materials.ApplyCorrectionToAllMaterials(texture, zCurrentCameraDirection == eCameraFacingDirection.FRONT_FACING);
            return;
        }
        materials.EnsureAllMaterialsBlanked();
    }
}
