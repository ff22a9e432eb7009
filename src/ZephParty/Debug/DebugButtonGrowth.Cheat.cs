using ZephParty.Debug.Tools;

namespace ZephParty.Gui.Widgets;

// The debug slider that tunes how far a held button's hit area grows.
public sealed partial class DebugButtonGrowth
{
    partial void RegisterCheat() => StaticCheatObject.RegisterFloatSliderCheat("Debug/ButtonGrow", 0f, 1f, SetGrow, GetGrow);
}
