using ZephParty.Gui.Framework;

namespace ZephParty.Camera;

// Least state the screen factory needs; the screen's own feature completes it.
public class FaceDetectionTestScreenState : TransitioningGuiScreenState
{
    public FaceDetectionTestScreenState() : base(eGuiScreenType.FACE_DETECTION_TEST, true)
    {
    }
}
