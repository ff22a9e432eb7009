/*
 * Two cheats drive this component: one flips the static guiEnabled flag, the other stores a clone
 * of the camera preview in capturedPhoto. The display methods each add their lines to the
 * ImmediateGui passed in. They do not check guiEnabled themselves, so that is left to whoever
 * calls them.
 */
using System.Globalization;
using ZephParty.Camera;
using ZephParty.Core.Textures;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Camera diagnostics: the raw feed, what is known of its orientation, and a photo taken on demand, as
/// lines of an immediate-mode panel.</summary>
public class DebugWebCamGUI : Component
{
    public const string TOGGLE_CHEAT = "Camera/Toggle Debug WebCam GUI";
    public const string PHOTO_CHEAT = "Camera/Take Debug WebCam Photo";

    /// <summary>
    /// Static, so the setting is shared between instances and is kept when a component is
    /// destroyed.
    /// </summary>
    public static bool guiEnabled;

    public TextureWidget? uiTexture;
    public Texture? capturedPhoto;

    protected override void Awake()
    {
        base.Awake();
        StaticCheatObject.RegisterForCheat(TOGGLE_CHEAT, ToggleGui);
        StaticCheatObject.RegisterForCheat(PHOTO_CHEAT, TakePhoto);
    }

    protected override void OnDestroy()
    {
        // Both cheats hold delegates, and the photo one is bound to this instance; removing them
        // stops a destroyed component from being called.
        StaticCheatObject.DeregisterCheat(TOGGLE_CHEAT);
        StaticCheatObject.DeregisterCheat(PHOTO_CHEAT);
        base.OnDestroy();
    }

    private static void ToggleGui() => guiEnabled = !guiEnabled;

    public void TakePhoto()
    {
        var manager = CameraManager.Instance;
        // With no active camera the method leaves early, and an earlier photo stays in
        // capturedPhoto.
        if (manager.GetActiveCamera() == null) return;
        // The capture package takes no stills: a photo is the preview's current picture.
        OnCapturePhoto(manager.GetPreviewTexture().Clone());
    }

    public void OnCapturePhoto(Texture zPhoto) => capturedPhoto = zPhoto;

    public static void DisplayRawFeed(ImmediateGui zGui, Texture? zTexture)
    {
        float side = zGui.ScreenWidth / 3f;
        // The texture is laid out as a square a third of the screen wide, whatever its own
        // proportions; the label below gives its real size.
        zGui.LayoutTexture(zTexture, side, side);
        // A 640 by 480 feed reads "(640.00, 480.00)".
        if (zTexture != null) zGui.LayoutLabel(VectorText(zTexture.Width, zTexture.Height));
    }

    public static void DisplayDiagnosticInformation(ImmediateGui zGui, Texture? zTexture)
    {
        if (zTexture == null) return;
        zGui.LayoutLabel("Rotation : unknown");
        zGui.LayoutLabel("VerticalMirror : unknown");
    }

    public void DisplayCapturedPhoto(ImmediateGui zGui)
    {
        if (capturedPhoto == null) return;
        zGui.LayoutLabel("Captured Dimensions: " + VectorText(capturedPhoto.Width, capturedPhoto.Height));
        float side = zGui.ScreenWidth / 3f;
        zGui.LayoutTexture(capturedPhoto, side, side);
    }

    public static void DisplayDiagnosticInformation(ImmediateGui zGui, TextureWidget? zWidget)
    {
        if (zWidget == null) return;
        zGui.LayoutLabel("UI Tex UVs: " + RectText(zWidget.UVRect));
    }

    private static string VectorText(float zX, float zY) => "(" + Number(zX) + ", " + Number(zY) + ")";

    private static string RectText(Rect zRect)
        => "(x:" + Number(zRect.X) + ", y:" + Number(zRect.Y) + ", width:" + Number(zRect.Width) + ", height:" + Number(zRect.Height) + ")";

    /// <summary>
    /// The invariant culture keeps the decimal point a point, so it cannot be confused with the
    /// commas between values.
    /// </summary>
    private static string Number(float zValue) => zValue.ToString("0.00", CultureInfo.InvariantCulture);
}
