using ZephParty.Debug.Tools;
using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Cheats;

/// <summary>A scene-named debug pause with an optional key.</summary>
public class CheatDebugBreak : Component
{
    public string cheatName = "";
    public KeyCode keycode = KeyCode.None;

    protected override void Start() => StaticCheatObject.RegisterForCheat(cheatName, CheatEngineBreak.Break, keycode);
}
