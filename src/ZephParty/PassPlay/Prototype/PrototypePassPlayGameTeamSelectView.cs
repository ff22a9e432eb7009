/*
 * Lets two selectors pick the teams' characters and starts the game with them. Start links the
 * selectors and the button, BeforeFirstRefresh deals out random characters, and HandleStart reads
 * the final choices back from the selectors.
 */
using ZephParty.Gui.Widgets;
using ZephParty.Party;
using ID = ZephParty.PassPlay.PassPlayPlayerState.ePlayerID;
using ZephParty.PassPlay.Requests;

namespace ZephParty.PassPlay.Prototype;

/// <summary>The prototype's team selection: a character for each team, then start.</summary>
public class PrototypePassPlayGameTeamSelectView : PrototypePassPlayView
{
    public PrototypePassPlayGameTeamSelector? m_leftTeamSelector;
    public PrototypePassPlayGameTeamSelector? m_rightTeamSelector;
    public GuiSimpleButtonView? startButton;

    protected override void Start()
    {
        base.Start();
        // Each selector must know the other, because its stepping skips the character the other
        // one holds.
        if (m_leftTeamSelector != null) m_leftTeamSelector.m_otherTeamSelector = m_rightTeamSelector;
        if (m_rightTeamSelector != null) m_rightTeamSelector.m_otherTeamSelector = m_leftTeamSelector;
        startButton?.ButtonClickedEvent.RegisterListener(HandleStart);
    }

    protected override bool IsInItsStage() => PassPlayStateEnquiries.IsInSessionStage(ePassPlaySessionStage.PRE_GAME_TEAM_SELECT);

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        var characters = PartyGameCharacterHelper.GetRandomCharacters(2);
        // With fewer than two characters drawn, both selectors keep the ones they have.
        if (characters.Count < 2) return;
        if (m_leftTeamSelector != null) m_leftTeamSelector.TeamCharacter = characters[0];
        if (m_rightTeamSelector != null) m_rightTeamSelector.TeamCharacter = characters[1];
    }

    private void HandleStart()
    {
        if (!PassPlayStateEnquiries.IsInSession() || m_leftTeamSelector == null || m_rightTeamSelector == null) return;
        // The order matters: the game begins, then both teams join, and only then come the first
        // playing stage and the first round. Both teams start with an empty list of power plays.
        Send(new PassPlayBeginGameRequest(), new PassPlayAddPlayerRequest(ID.ONE, m_leftTeamSelector.TeamCharacter, new()),
            new PassPlayAddPlayerRequest(ID.TWO, m_rightTeamSelector.TeamCharacter, new()),
            new PassPlayChangeToPlayingStageRequest(ePassPlayGamePlayingStage.WAITING_FOR_PLAYER), new PassPlayInitFirstRoundRequest());
    }
}
