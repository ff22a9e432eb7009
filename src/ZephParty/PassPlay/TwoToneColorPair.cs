/*
 * Pairs a light and a dark colour, white and green unless set.
 */
using ZephParty.Engine.Mathx;

namespace ZephParty.PassPlay;

public class TwoToneColorPair
{
    public Color lightColor = Color.White;
    public Color darkColor = Color.Green;
}
