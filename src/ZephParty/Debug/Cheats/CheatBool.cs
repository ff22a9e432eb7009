/*
 * A boolean cheat variable that registers its name, setter and getter as a toggle.
 */
using ZephParty.Debug.Tools;

namespace ZephParty.Debug.Cheats;

public class CheatBool : CheatVariable<bool>
{
    public CheatBool(string zName, bool zValue) : base(zName, zValue) => Initialise();

    public override void Register() => StaticCheatObject.RegisterBooleanToggleCheat(name, SetValue, GetValue);
}
