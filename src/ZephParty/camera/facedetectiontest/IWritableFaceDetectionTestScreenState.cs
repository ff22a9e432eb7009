/*
 * Lets its holder read and replace the current prop, and nothing else.
 */
using ZephParty.Camera.Facetracking.Props;

namespace ZephParty.Camera.Facedetectiontest;

public interface IWritableFaceDetectionTestScreenState
{
    ePropType CurrentProp { get; set; }
}
