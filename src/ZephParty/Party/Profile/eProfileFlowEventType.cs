/*
 * Event types of the confirm screen; the profile handler acts only on CONFIRM.
 */
namespace ZephParty.Party.Profile;

public enum eProfileFlowEventType
{
    NONE = 0,
    CONFIRM = 1,
}
