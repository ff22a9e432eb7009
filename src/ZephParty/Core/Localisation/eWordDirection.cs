/*
 * Names the two horizontal word directions, with left to right as the default value 0.
 */
namespace ZephParty.Core.Localisation;

public enum eWordDirection
{
    LEFT_RIGHT = 0,
    RIGHT_LEFT = 1,
}
