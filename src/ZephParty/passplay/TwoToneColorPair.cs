/*
 * Pairs a light and a dark colour, white and green until set.
 */
using ZephParty.Engine.Mathx;

namespace ZephParty.Passplay;

public class TwoToneColorPair
{
    public Color lightColor = Color.White;
    public Color darkColor = Color.Green;
}
