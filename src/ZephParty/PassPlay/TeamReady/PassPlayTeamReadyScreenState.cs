using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.TeamReady;

/// <summary>The greeting of the team whose turn it is; remembers whether its ready button was pressed.</summary>
public class PassPlayTeamReadyScreenState : TransitioningGuiScreenState, IWritablePassPlayTeamReadyScreenState
{
    private bool hasReadyButtonBeenPressed;

    public PassPlayTeamReadyScreenState() : base(eGuiScreenType.PASS_PLAY_TEAM_READY, false)
    {
    }

    public bool HasReadyButtonBeenPressed => hasReadyButtonBeenPressed;

    bool IWritablePassPlayTeamReadyScreenState.HasReadyButtonBeenPressed { get => hasReadyButtonBeenPressed; set => hasReadyButtonBeenPressed = value; }
}
