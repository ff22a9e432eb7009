/*
 * Lets its holder read and replace the current prop type, and nothing else.
 */
using ZephParty.Camera.Facetracking.Props;

namespace ZephParty.Camera.Areffects;

public interface IWritableArEffectsScreenState
{
    ePropType CurrentPropType { get; set; }
}
