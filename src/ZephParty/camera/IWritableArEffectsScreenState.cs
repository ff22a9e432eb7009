/*
 * Lets its holder read and replace the current prop type, and nothing else.
 */
using ZephParty.Camera.Facetracking;

namespace ZephParty.Camera;

public interface IWritableArEffectsScreenState
{
    ePropType CurrentPropType { get; set; }
}
