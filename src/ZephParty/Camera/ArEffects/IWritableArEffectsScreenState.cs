/*
 * Gives the screen's controller write access to a prop type that is otherwise read-only.
 */
using ZephParty.Camera.FaceTracking.Props;

namespace ZephParty.Camera.ArEffects;

public interface IWritableArEffectsScreenState
{
    ePropType CurrentPropType { get; set; }
}
