using ZephParty.Engine.Mathx;

namespace ZephParty.Engine.Scenes;

/// <summary>What the screen shows behind everything else: a colour, or a vertical gradient from top to bottom.
/// The renderer uses the first live one in the loaded scenes; with none it clears to black.</summary>
public sealed class ScreenBackground : Component
{
    public Color Top = new(0.08f, 0.10f, 0.22f, 1f);
    public Color Bottom = new(0.08f, 0.10f, 0.22f, 1f);
}
