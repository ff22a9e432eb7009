/*
 * Declares a component with no members of its own beyond those of Component.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Overlays;

public class DebugBatteryLevelOrganiser : Component
{
}
