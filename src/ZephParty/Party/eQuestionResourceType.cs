/*
 * Tells images from text entries; an unset field reads IMAGE.
 */
namespace ZephParty.Party;

public enum eQuestionResourceType
{
    IMAGE = 0,
    TEXT_ENTRY = 1,
}
