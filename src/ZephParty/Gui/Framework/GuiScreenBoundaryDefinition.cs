using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Framework;

/// <summary>Sizes three areas of a screen view when it is created: the visual area (the whole GUI), the safe
/// interactive area (the screen's safe rectangle on a super-wide screen, else the whole GUI) and the widest area
/// of at most <see cref="maxWidthHeightRatio"/> inside it.</summary>
public class GuiScreenBoundaryDefinition : Component
{
    public Widget? visualArea;
    public Widget? safeInteractiveArea;
    public Widget? aspectArea;
    public float maxWidthHeightRatio = 2f;
    private Rect? screenRect;

    public Widget? VisualBoundary => visualArea;

    public Widget? InteractiveBoundary => safeInteractiveArea;

    public Widget? AspectBoundary => aspectArea;

    /// <summary>The screen's safe rectangle in pixels: the whole screen, taken on first use and kept.</summary>
    public Rect ScreenSafeRect => screenRect ??= new Rect(0f, 0f, GuiScreen.Width, GuiScreen.Height);

    protected override void Awake() => SetupWidgets();

    public void SetupWidgets()
    {
        float guiWidth = GuiConstants.SCREEN_WIDTH_IN_GUI_UNITS;
        float guiHeight = GuiConstants.GuiScreenHeight;
        if (visualArea != null)
        {
            visualArea.SetDimensions(guiWidth, guiHeight);
            visualArea.Transform.LocalPosition = Vector3.Zero;
        }
        var (size, position) = GuiConstants.SuperWide
            ? InteractiveAreaOf(ScreenSafeRect, GuiScreen.Width, GuiScreen.Height, (int)guiWidth, (int)guiHeight)
            : (new Vector2(guiWidth, guiHeight), Vector2.Zero);
        if (safeInteractiveArea != null)
        {
            safeInteractiveArea.SetDimensions(size.X, size.Y);
            safeInteractiveArea.Transform.LocalPosition = new Vector3(position, 0f);
        }
        if (aspectArea != null)
        {
            var w = safeInteractiveArea?.Width ?? size.X;
            var h = safeInteractiveArea?.Height ?? size.Y;
            aspectArea.Transform.LocalPosition = new Vector3(position, 0f);
            var aspect = AspectAreaOf(w, h, maxWidthHeightRatio);
            aspectArea.SetDimensions(aspect.X, aspect.Y);
        }
    }

    /// <summary>The safe rectangle mapped from pixels to GUI units: its rounded size and its centre's offset from
    /// the GUI's centre (both halves in whole units).</summary>
    public static (Vector2 size, Vector2 position) InteractiveAreaOf(Rect zSafeRect, int zPixelWidth, int zPixelHeight, int zGuiWidth, int zGuiHeight)
    {
        if (zPixelWidth <= 0 || zPixelHeight <= 0) return (new Vector2(zGuiWidth, zGuiHeight), Vector2.Zero);
        var lower = new Vector2(zSafeRect.XMin / zPixelWidth * zGuiWidth, zSafeRect.YMin / zPixelHeight * zGuiHeight);
        var upper = new Vector2(zSafeRect.XMax / zPixelWidth * zGuiWidth, zSafeRect.YMax / zPixelHeight * zGuiHeight);
        var size = new Vector2(EngineMath.RoundToInt(upper.X - lower.X), EngineMath.RoundToInt(upper.Y - lower.Y));
        var middle = (lower + upper) / 2f;
        var position = new Vector2(middle.X - zGuiWidth / 2, middle.Y - zGuiHeight / 2);
        return (size, position);
    }

    /// <summary>The area itself when its ratio is within the limit, else the widest area of the limit's ratio.</summary>
    public static Vector2 AspectAreaOf(float zWidth, float zHeight, float zMaxWidthHeightRatio)
    {
        if (zHeight <= 0f) return new Vector2(zWidth, zHeight);
        float ratio = zWidth / zHeight;
        if (zMaxWidthHeightRatio >= ratio) return new Vector2(zWidth, zHeight);
        return new Vector2(EngineMath.RoundToInt(zWidth / (ratio / zMaxWidthHeightRatio)), zHeight);
    }

    /// <summary>A simulated notched phone's safe rectangle, for trying layouts by hand.</summary>
    public static Rect CreateFakeRect(int zPixelWidth, int zPixelHeight)
        => new(55f / 1080f * zPixelWidth, 56f / 750f * zPixelHeight,
            EngineMath.RoundToInt(970f / 1080f * zPixelWidth), EngineMath.RoundToInt(694f / 750f * zPixelHeight));
}
