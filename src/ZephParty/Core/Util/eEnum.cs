/*
 * Numbering starts at 0, so ONE is the default value.
 */
namespace ZephParty.Core.Util;

public enum eEnum
{
    ONE = 0,
    TWO = 1,
    THREE = 2,
}
