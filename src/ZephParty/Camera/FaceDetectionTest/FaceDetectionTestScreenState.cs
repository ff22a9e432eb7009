using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Gui.Framework;

namespace ZephParty.Camera.FaceDetectionTest;

/// <summary>The face detection test screen: the prop the tracked face wears, none until a prop button is pressed.</summary>
public class FaceDetectionTestScreenState : TransitioningGuiScreenState, IWritableFaceDetectionTestScreenState
{
    private ePropType prop = ePropType.INVALID;

    public FaceDetectionTestScreenState() : base(eGuiScreenType.FACE_DETECTION_TEST, true)
    {
    }

    public virtual ePropType CurrentProp => prop;

    ePropType IWritableFaceDetectionTestScreenState.CurrentProp { get => prop; set => prop = value; }
}
