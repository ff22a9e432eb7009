using ZephParty.Debug.Tools;
using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Cheats;

/// <summary>Pauses the game under a debugger from the space key.</summary>
public class CheatGeneric : Component
{
    protected override void Start() => StaticCheatObject.RegisterForCheat(CheatPaths.DEBUG_GAME_PAUSE_GAME, CheatEngineBreak.Break, KeyCode.Space);
}
