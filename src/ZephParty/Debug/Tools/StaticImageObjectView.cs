/*
 * Derives box sizes and a swipe length from the device's screen size and reads mouse buttons
 * through SafeMouseInput. The properties are worked out again on each read, while the static
 * fields are shared by every instance.
 */
using System.Numerics;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Debug.Tools;

/// <summary>The debug image registry's view; it draws nothing in this build.</summary>
public class StaticImageObjectView : Component
{
    public static class StaticImageObjectViewConstants
    {
        /// <summary>
        /// Whole-number division runs before the conversion to float, so a height of 1000 gives
        /// 166. It is evaluated once, when the type is initialised, so later screen changes do not
        /// reach it.
        /// </summary>
        public static float cheatBoxHeight = PlatformServices.Device.ScreenHeight / 6;
        public static float imageBoxWidth = PlatformServices.Device.ScreenHeight / 6;
    }

    public static float topOffset = 0f;
    public static float swipeThreshold = 0.95f;
    public static float swipeMinLength = 30f;
    public static bool visible = false;
    public static Vector3 swipe = Vector3.Zero;
    public static Vector3? inputPos = Vector3.Zero;

    public bool Landscape => true;
    public float ImageBoxHeight => BoxFor(PlatformServices.Device.ScreenHeight);
    public float ImageBoxWidth => BoxFor(PlatformServices.Device.ScreenHeight);
    /// <summary>
    /// Scales with screen width: 30 at 1024 pixels, 60 at 2048.
    /// </summary>
    public float SwipeMinLength => swipeMinLength * PlatformServices.Device.ScreenWidth / 1024f;
    public bool GetLeftClick => SafeMouseInput.GetMouseButton(0);
    public bool GetRightClick => SafeMouseInput.GetMouseButton(1);
    public bool GetLeftAndRightClick => GetLeftClick && GetRightClick;

    /// <summary>A sixth of the screen height in whole pixels.</summary>
    public static float BoxFor(int zScreenHeight) => zScreenHeight / 6;
}
