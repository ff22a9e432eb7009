/*
 * Holds what one team did in one round: its answer, the time of it and the power play it chose.
 * The round's RecordAnswer fills it in, NextPlayer looks for NOT_ANSWERED to find whose turn it
 * is, and the scoring compares the times of correct answers.
 */
using ZephParty.Party.Messages;

namespace ZephParty.PassPlay;

/// <summary>One team's answer and power play choice in one round.</summary>
public class PassPlayGamePlayingRoundPlayerResultState
{
    public enum eAnswerState
    {
        NOT_ANSWERED = 0,
        ANSWERED_CORRECTLY = 1,
        ANSWERED_INCORRECTLY = 2,
    }

    private eAnswerState state = eAnswerState.NOT_ANSWERED;
    private float time;
    private readonly PassPlayPlayerState.ePlayerID playerID;
    /// <summary>
    /// Stays kInvalid until a choice is made, and the round's power play lists include it even
    /// then.
    /// </summary>
    private PowerPlay.PowerType powerplayEffect = PowerPlay.PowerType.kInvalid;

    public PassPlayGamePlayingRoundPlayerResultState(PassPlayPlayerState.ePlayerID zPlayerID) => playerID = zPlayerID;

    public eAnswerState State => state;
    public float Time => time;
    public PassPlayPlayerState.ePlayerID PlayerID => playerID;
    public PowerPlay.PowerType PowerPlayType => powerplayEffect;

    public void RecordAnswer(bool zCorrect, float zTime)
    {
        if (zCorrect)
        {
            state = eAnswerState.ANSWERED_CORRECTLY;
            // Only correct answers compete for the point, so a wrong one leaves the time as it
            // was, 0 by default.
            time = zTime;
        }
        else state = eAnswerState.ANSWERED_INCORRECTLY;
    }

    public void ChoosePowerplayType(PowerPlay.PowerType zType) => powerplayEffect = zType;
}
