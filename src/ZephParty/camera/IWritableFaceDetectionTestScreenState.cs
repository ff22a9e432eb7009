/*
 * Lets its holder read and replace the current prop, and nothing else.
 */
using ZephParty.Camera.Facetracking;

namespace ZephParty.Camera;

public interface IWritableFaceDetectionTestScreenState
{
    ePropType CurrentProp { get; set; }
}
