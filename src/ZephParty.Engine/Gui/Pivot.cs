/*
 * Nine anchor points in row order, so value / 3 gives the row and value % 3 the column: Right is
 * 5, row 1, column 2.
 */
namespace ZephParty.Engine.Gui;

public enum Pivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
