/*
 * Numbers two straight fills, then three radial ones, from 0.
 */
namespace ZephParty.Engine.Gui;

public enum FillDirection
{
    Horizontal,
    Vertical,
    Radial90,
    Radial180,
    Radial360,
}
