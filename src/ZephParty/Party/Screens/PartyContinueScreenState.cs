using ZephParty.Activities.PowerPlays;
using ZephParty.Gui.Framework;

namespace ZephParty.Party.Screens;

/// <summary>The continue screen: the continue button, or the hold-to-start button and its timer.</summary>
public class PartyContinueScreenState : TransitioningGuiScreenState, IWritablePartyContinueScreenState
{
    private ePartyContinueScreenMode screenMode;
    private float continueButtonLastArrivedTime;
    private bool isContinueButtonPressed;
    private bool isStartButtonBeingHeld;
    private float startButtonTimer;

    public PartyContinueScreenState(ePartyContinueScreenMode zScreenMode) : base(eGuiScreenType.PARTY_CONTINUE, false)
    {
        screenMode = zScreenMode;
    }

    public ePartyContinueScreenMode ScreenMode => screenMode;

    /// <summary>0 to 1: how full the start button's ring is.</summary>
    public float StartButtonFillProportion => startButtonTimer / PartyGameConstants.START_BUTTON_TIMER_DURATION;

    /// <summary>Real time since start-up at which the continue command last counted as an arrival.</summary>
    public float ContinueButtonLastArrivedTime => continueButtonLastArrivedTime;

    public bool IsContinueButtonPressed => isContinueButtonPressed;

    /// <summary>A finger is on the start button.</summary>
    public bool IsStartButtonBeingHeld => isStartButtonBeingHeld;

    ePartyContinueScreenMode IWritablePartyContinueScreenState.ScreenMode { get => screenMode; set => screenMode = value; }

    /// <summary>Adds the value, kept between 0 and 2 s.</summary>
    float IWritablePartyContinueScreenState.StartTimer { set => startButtonTimer = Math.Clamp(startButtonTimer + value, 0f, PartyGameConstants.START_BUTTON_TIMER_DURATION); }

    float IWritablePartyContinueScreenState.ContinueButtonLastArrivedTime { get => continueButtonLastArrivedTime; set => continueButtonLastArrivedTime = value; }

    bool IWritablePartyContinueScreenState.IsContinueButtonPressed { get => isContinueButtonPressed; set => isContinueButtonPressed = value; }

    bool IWritablePartyContinueScreenState.IsStartButtonBeingHeld { get => isStartButtonBeingHeld; set => isStartButtonBeingHeld = value; }
}
