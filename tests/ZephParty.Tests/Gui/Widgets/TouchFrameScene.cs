using System.Globalization;
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Input;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;
using ZephParty.Gui.Framework;

namespace ZephParty.Tests.Gui.Widgets;

/// <summary>
/// A phone-sized GUI (720 by 1280 pixels, 2048 GUI units wide) with the touch source installed, driven by frames
/// of injected touches written as text: frames are separated by ';', touches within a frame by spaces. A touch is
/// a phase letter (d began, m moved, s stationary, u ended, c cancelled), the finger id and, optionally, "@x,y": a
/// position in screen pixels from the screen's centre. Without a position the finger keeps its last one. An empty
/// frame has no touches: every finger vanished.
/// </summary>
public sealed class TouchFrameScene : IInputSource, IDisposable
{
    public const int SCREEN_WIDTH = 720;
    public const int SCREEN_HEIGHT = 1280;
    /// <summary>GUI units per screen pixel on this screen.</summary>
    public const float UNITS_PER_PIXEL = 2048f / SCREEN_WIDTH;

    private readonly Queue<Touch[]> frames = new();
    private readonly Dictionary<int, Vector2> last = new();
    private readonly (int Width, int Height, float Dpi) previousDevice;

    public HeadlessHost Host { get; } = new();
    public SceneObject Root { get; }
    public SceneObject Panel { get; }
    public GuiCamera Camera { get; }
    public bool MouseHeld;
    public bool MouseWentDown;
    public Vector2 MousePosition;

    public TouchFrameScene(float zDpi = 320f)
    {
        var device = PlatformServices.Device;
        previousDevice = (device.ScreenWidth, device.ScreenHeight, device.Dpi);
        SetDevice(zDpi);
        GuiInteractiveElementView.ResetRecords();
        Host.World.Input.Source = this;
        Root = new SceneObject("root", Host.World);
        Root.AddComponent<GuiRoot>();
        Camera = Root.AddComponent<GuiCamera>();
        Root.AddComponent<TouchInputSingleton>();
        Panel = new SceneObject("panel", Host.World);
        Panel.SetParent(Root, false);
        Panel.AddComponent<Panel>();
    }

    public static void SetDevice(float zDpi, int zWidth = SCREEN_WIDTH, int zHeight = SCREEN_HEIGHT)
    {
        PlatformServices.Device.ScreenWidth = zWidth;
        PlatformServices.Device.ScreenHeight = zHeight;
        PlatformServices.Device.Dpi = zDpi;
        DeviceInformation.ForgetForTests();
    }

    /// <summary>Ends the world and puts the device back as the other tests expect it. A finger still down at the
    /// end of a test leaves its element as the process-wide blocking record, which would refuse every element of
    /// the next test's world; ending the world destroys the element, and the records are forgotten as well.</summary>
    public void Dispose()
    {
        Host.World.Quit();
        GuiInteractiveElementView.ResetRecords();
        SetDevice(previousDevice.Dpi, previousDevice.Width, previousDevice.Height);
    }

    /// <summary>An object under the panel with a sprite and a box hit volume, sizes in GUI units.</summary>
    public SceneObject Widget(string zName, Vector2 zGuiPosition, int zWidth = 300, int zHeight = 300, SceneObject? zParent = null)
    {
        var o = new SceneObject(zName, Host.World);
        o.SetParent(zParent ?? Panel, false);
        o.Transform.LocalPosition = new Vector3(zGuiPosition, 0f);
        var sprite = o.AddComponent<Sprite>();
        sprite.Width = zWidth;
        sprite.Height = zHeight;
        o.AddComponent<BoxCollider>().Size = new Vector3(zWidth, zHeight, 0f);
        return o;
    }

    public static Vector2 ScreenPoint(float zPixelsRight, float zPixelsUp) => new(SCREEN_WIDTH / 2f + zPixelsRight, SCREEN_HEIGHT / 2f + zPixelsUp);

    /// <summary>Runs the frames one by one; <paramref name="zAfterFrame"/> sees each frame's index once it has run.</summary>
    public void Play(string zFrames, Action<int>? zAfterFrame = null)
    {
        var frames = zFrames.Split(';');
        for (int i = 0; i < frames.Length; i++)
        {
            Frame(frames[i]);
            zAfterFrame?.Invoke(i);
        }
    }

    public void Frame(string zTouches)
    {
        var list = new List<Touch>();
        foreach (var token in zTouches.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var phase = token[0] switch
            {
                'd' => TouchPhase.Began,
                'm' => TouchPhase.Moved,
                's' => TouchPhase.Stationary,
                'u' => TouchPhase.Ended,
                'c' => TouchPhase.Canceled,
                _ => throw new ArgumentException("unknown phase in " + token),
            };
            var at = token.IndexOf('@');
            int finger = int.Parse(at < 0 ? token[1..] : token[1..at], CultureInfo.InvariantCulture);
            if (at >= 0)
            {
                var xy = token[(at + 1)..].Split(',');
                last[finger] = ScreenPoint(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture));
            }
            list.Add(new Touch(finger, phase, last[finger], Vector2.Zero));
        }
        frames.Enqueue(list.ToArray());
        Host.Step();
    }

    /// <summary>The same touches, frame after frame, for a while of scaled time.</summary>
    public void Hold(string zTouches, float zSeconds)
    {
        float end = Host.World.Time.Time + zSeconds - 1e-5f;
        while (Host.World.Time.Time < end) Frame(zTouches);
    }

    void IInputSource.Poll(InputFrame zFrame)
    {
        if (frames.Count > 0) zFrame.Touches.AddRange(frames.Dequeue());
        zFrame.MousePosition = MousePosition;
        zFrame.MouseHeld[0] = MouseHeld;
        zFrame.MouseDown[0] = MouseWentDown;
        MouseWentDown = false;
    }
}
