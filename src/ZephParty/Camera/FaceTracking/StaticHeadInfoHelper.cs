/*
 * Gives static access to one shared HeadInfoHelperHybrid, to which both build methods forward
 * their arguments.
 */
namespace ZephParty.Camera.FaceTracking;

public static class StaticHeadInfoHelper
{
    private static HeadInfoHelperHybrid? helper;

    /// <summary>
    /// Created on first use, then kept for later calls.
    /// </summary>
    public static HeadInfoHelperHybrid Helper => helper ??= new HeadInfoHelperHybrid();

    public static HeadInfo BuildFromFaceTrack(FaceDetails zDetails, FaceLandmarks zLandmarks) => Helper.BuildFromFaceTrack(zDetails, zLandmarks);

    public static HeadInfo BuildFromFaceTrack(FaceDetails zDetails, FaceLandmarks zLandmarks, HeadInfo zInto) => Helper.BuildFromFaceTrack(zDetails, zLandmarks, zInto);
}
