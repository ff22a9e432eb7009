/*
 * Lets the button grid set the prop, which FaceDetectionTestScreenState otherwise exposes as
 * read-only.
 */
using ZephParty.Camera.FaceTracking.Props;

namespace ZephParty.Camera.FaceDetectionTest;

public interface IWritableFaceDetectionTestScreenState
{
    ePropType CurrentProp { get; set; }
}
