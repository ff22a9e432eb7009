using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Looks;

/// <summary>The GUI space the shell's views are laid out in: 2048 units wide, the height following the window.</summary>
public readonly struct ShellLayout
{
    public const float WIDTH = 2048f;

    public ShellLayout(float zHeight)
    {
        Height = zHeight;
    }

    public float Height { get; }
    public float Top => Height * 0.5f;
    public float Bottom => -Height * 0.5f;

    /// <summary>A tablet's shorter GUI space squeezes the vertical gaps.</summary>
    public bool IsShort => Height < 3000f;

    /// <summary>The width of a screen's main buttons and fields, narrower in a tablet's shorter space.</summary>
    public float ButtonWidth => IsShort ? 1300f : 1560f;

    /// <summary>Where a screen's title stands, above the centre.</summary>
    public float TitleY => Top * 0.55f;

    public static ShellLayout Current()
    {
        int w = GuiScreen.Width, h = GuiScreen.Height;
        return new ShellLayout(w <= 0 || h <= 0 ? WIDTH * 16f / 9f : WIDTH * h / w);
    }
}
