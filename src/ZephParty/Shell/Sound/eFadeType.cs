/*
 * Tells a fade in from a fade out; IN is the default value.
 */
namespace ZephParty.Shell.Sound;

public enum eFadeType
{
    IN = 0,
    OUT = 1,
}
