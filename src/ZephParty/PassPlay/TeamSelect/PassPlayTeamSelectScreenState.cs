/*
 * Starts the teams on two random characters and offers the values read-only, while changes go
 * through the explicitly implemented IWritablePassPlayTeamSelectScreenState, so code holding the
 * plain class cannot set them. The view reads this state at each refresh to decide whether start
 * is allowed and which wheel is reserved. The static step methods define the wheel order that the
 * selector views show.
 */
using ZephParty.Gui.Framework;
using ZephParty.Party;

namespace ZephParty.PassPlay.TeamSelect;

/// <summary>Team selection: each team's character, which team keeps a character both point at, and the
/// hold-to-start timer (0 to its full duration).</summary>
public class PassPlayTeamSelectScreenState : TransitioningGuiScreenState, IWritablePassPlayTeamSelectScreenState
{
    private ePlayerAvatarType teamOneCharacter;
    private ePlayerAvatarType teamTwoCharacter;
    private PassPlayPlayerState.ePlayerID reservePriority = PassPlayPlayerState.ePlayerID.NONE;
    private bool isStartButtonBeingHeld;
    private float startButtonTimer;

    public PassPlayTeamSelectScreenState() : base(eGuiScreenType.PASS_PLAY_TEAM_SELECT, false)
    {
        var characters = PartyGameCharacterHelper.GetRandomCharacters(2);
        teamOneCharacter = characters[0];
        teamTwoCharacter = characters[1];
    }

    public ePlayerAvatarType TeamOneCharacter => teamOneCharacter;
    public ePlayerAvatarType TeamTwoCharacter => teamTwoCharacter;
    public PassPlayPlayerState.ePlayerID ReservePriority => reservePriority;
    public bool IsStartButtonBeingHeld => isStartButtonBeingHeld;
    /// <summary>
    /// Half the timer, so a timer of 1 gives 0.5. The input handler also sends it as the proportion
    /// at which the held sound starts.
    /// </summary>
    public float StartButtonFillProgress => startButtonTimer * 0.5f;

    ePlayerAvatarType IWritablePassPlayTeamSelectScreenState.TeamOneCharacter
    {
        get => teamOneCharacter;
        set
        {
            // The team already on the character keeps it, so team one landing there gives priority
            // to TWO. Priority is not cleared when the teams part, so a reader must first check
            // that the characters match.
            if (value == teamTwoCharacter) reservePriority = PassPlayPlayerState.ePlayerID.TWO;
            teamOneCharacter = value;
        }
    }

    ePlayerAvatarType IWritablePassPlayTeamSelectScreenState.TeamTwoCharacter
    {
        get => teamTwoCharacter;
        set
        {
            if (value == teamOneCharacter) reservePriority = PassPlayPlayerState.ePlayerID.ONE;
            teamTwoCharacter = value;
        }
    }

    float IWritablePassPlayTeamSelectScreenState.StartTimer
    {
        // Assigning adds to the timer instead of replacing it: at 0.5, setting 0.1 gives 0.6 and
        // setting -0.8 gives 0.
        set => startButtonTimer = Math.Clamp(startButtonTimer + value, 0f, PassPlayGameConstants.START_BUTTON_TIMER_DURATION);
    }

    bool IWritablePassPlayTeamSelectScreenState.IsStartButtonBeingHeld { get => isStartButtonBeingHeld; set => isStartButtonBeingHeld = value; }

    /// <summary>The character a step away in the pass-and-play order; at an end without looping it stays put.
    /// A character outside the order steps onto the first.</summary>
    public static ePlayerAvatarType GetCharacter(ePlayerAvatarType zTeamCharacter, bool zLoop, bool zIsNext)
    {
        var order = PartyGameCharacterHelper.GetPassPlayCharactersList();
        if (order.Count == 0) return zTeamCharacter;
        int index = order.IndexOf(zTeamCharacter);
        if (index < 0) return order[0];
        int step = index + (zIsNext ? 1 : -1);
        if (step < 0 || step >= order.Count)
        {
            if (!zLoop) return zTeamCharacter;
            // Adding the count first keeps the remainder from going negative: with 5 characters,
            // step -1 becomes 4 and step 5 becomes 0.
            step = (step + order.Count) % order.Count;
        }
        return order[step];
    }

    public static ePlayerAvatarType GetNextCharacter(ePlayerAvatarType zCharacter, bool zLoop) => GetCharacter(zCharacter, zLoop, true);

    public static ePlayerAvatarType GetPrevCharacter(ePlayerAvatarType zCharacter, bool zLoop) => GetCharacter(zCharacter, zLoop, false);
}
