using ZephParty.Gui.Framework;

namespace ZephParty.Party;

// Seam: the continue screen's feature adds the continue button's fields.
public class PartyContinueScreenState : TransitioningGuiScreenState, IWritablePartyContinueScreenState
{
    public const float START_BUTTON_TIMER_MAX = 2.0f;

    private readonly ePartyContinueScreenMode screenMode;
    private bool isStartButtonBeingHeld;
    private float startButtonTimer;

    public PartyContinueScreenState(ePartyContinueScreenMode zScreenMode) : base(eGuiScreenType.PARTY_CONTINUE, false)
    {
        screenMode = zScreenMode;
    }

    public ePartyContinueScreenMode ScreenMode => screenMode;

    /// <summary>A finger is on the start button.</summary>
    public bool IsStartButtonBeingHeld => isStartButtonBeingHeld;

    /// <summary>0 to 1: how full the start button's ring is.</summary>
    public float StartButtonFillProportion => startButtonTimer * 0.5f;

    /// <summary>Adds the value, kept between 0 and 2 s.</summary>
    float IWritablePartyContinueScreenState.StartTimer { set => startButtonTimer = Math.Clamp(startButtonTimer + value, 0f, START_BUTTON_TIMER_MAX); }

    bool IWritablePartyContinueScreenState.IsStartButtonBeingHeld { get => isStartButtonBeingHeld; set => isStartButtonBeingHeld = value; }
}
