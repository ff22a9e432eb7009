/*
 * Supplies the bodies that add and remove a category's toggle; both must build the same path, or
 * removal would miss the registered cheat.
 */
using ZephParty.Debug.Tools;

namespace ZephParty.Core.Logging;

// The log categories' toggles in the debug cheats.
public sealed partial class LogSelectionList
{
    private static partial void RegisterCheat(CategoryKey zKey)
        => StaticCheatObject.RegisterBooleanToggleCheat(CHEAT_PATH + zKey.category, zKey.SetEnabled, zKey.GetEnabled);

    private static partial void DeregisterCheat(CategoryKey zKey) => StaticCheatObject.DeregisterCheat(CHEAT_PATH + zKey.category);
}
