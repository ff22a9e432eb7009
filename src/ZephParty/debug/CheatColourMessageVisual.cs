using ZephParty.Engine.Mathx;

namespace ZephParty.Debug;

/// <summary>Seam: debug display of the console's latest colour message; the debug tools draw it. The colour relay
/// keeps its three colours up to date.</summary>
public static class CheatColourMessageVisual
{
    public static Color background = Color.Black;
    public static Color primary = Color.Black;
    public static Color secondary = Color.Black;
}
