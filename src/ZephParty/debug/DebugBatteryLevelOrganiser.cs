/*
 * An empty component that adds no state or behaviour to its base.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug;

public class DebugBatteryLevelOrganiser : Component
{
}
