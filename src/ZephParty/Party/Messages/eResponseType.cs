/*
 * Names response kinds; the numbers have gaps, so values cannot be counted through.
 */
namespace ZephParty.Party.Messages;

public enum eResponseType
{
    NotSet = 0,
    AnswerIndex = 1,
    ContinuePressed = 3,
    PlayerName = 6,
    PlayerCard = 8,
    StartButtonPressed = 9,
    DeviceInfo = 10,
}
