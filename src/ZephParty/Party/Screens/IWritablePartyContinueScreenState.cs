/*
 * The write side of the continue screen's state: the controller casts the current screen to it,
 * while the state's own public properties only read.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Party.Screens;

public interface IWritablePartyContinueScreenState : IWritableTransitioningGuiScreenState
{
    ePartyContinueScreenMode ScreenMode { get; set; }

    /// <summary>Adds to the start button's timer.</summary>
    float StartTimer { set; }

    float ContinueButtonLastArrivedTime { get; set; }

    bool IsContinueButtonPressed { get; set; }

    bool IsStartButtonBeingHeld { get; set; }
}
