using ZephParty.Debug.Tools;
using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Cheats;

/// <summary>Jumps a pass-and-play game to its results from the digit 7.</summary>
public class CheatFinishPassPlay : Component
{
    protected override void Start() => StaticCheatObject.RegisterForCheat(CheatPaths.DRUX_FINISH_PASS_PLAY, FinishPassPlay, KeyCode.Alpha7);

    protected override void OnDestroy() => StaticCheatObject.DeregisterCheat(CheatPaths.DRUX_FINISH_PASS_PLAY);

    /// <summary>Seam: the pass-and-play initial screen has no input events yet, so there is nothing to raise.</summary>
    public void FinishPassPlay() { }
}
