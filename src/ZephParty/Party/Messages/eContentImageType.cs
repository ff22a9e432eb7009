/*
 * Names image kinds; a default value is EncodedPlayerPortrait, not NotSet.
 */
namespace ZephParty.Party.Messages;

public enum eContentImageType
{
    EncodedPlayerPortrait = 0,
    EncodedPlayerDrawing = 1,
    NumImageTypes = 2,
    NotSet = 1000,
}
