namespace ZephParty.Engine.Gui;

/// <summary>The size of the screen the GUI is laid out for, in pixels. The window host sets it every frame;
/// tests set it directly.</summary>
public static class GuiScreen
{
    public static int Width { get; set; } = 720;
    public static int Height { get; set; } = 1280;
    /// <summary>Dots per inch; 0 when the platform does not report one.</summary>
    public static float Dpi { get; set; }

    public static float Aspect => Height == 0 ? 1f : (float)Width / Height;
}
