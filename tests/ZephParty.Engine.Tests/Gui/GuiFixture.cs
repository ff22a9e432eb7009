using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Tests.Gui;

/// <summary>A headless world with a GUI root (2048 units wide on a 720 x 1280 screen), its camera and a panel,
/// and an input source the test fills frame by frame.</summary>
internal sealed class GuiFixture : IInputSource
{
    private readonly Queue<Action<InputFrame>> frames = new();

    public GuiFixture()
    {
        GuiScreen.Width = 720;
        GuiScreen.Height = 1280;
        GuiCamera.GetInputTouch = null;
        GuiCamera.GetInputTouchCount = null;
        Host = new HeadlessHost();
        Host.World.Input.Source = this;
        Root = new SceneObject("root", Host.World);
        GuiRoot = Root.AddComponent<GuiRoot>();
        Camera = Root.AddComponent<GuiCamera>();
        PanelObject = Child(Root, "panel");
        Panel = PanelObject.AddComponent<Panel>();
    }

    public HeadlessHost Host { get; }
    public SceneObject Root { get; }
    public GuiRoot GuiRoot { get; }
    public GuiCamera Camera { get; }
    public SceneObject PanelObject { get; }
    public Panel Panel { get; }

    public static SceneObject Child(SceneObject zParent, string zName)
    {
        var o = new SceneObject(zName, zParent.World);
        o.SetParent(zParent, false);
        return o;
    }

    /// <summary>A widget object with a box collider of its size at a GUI position.</summary>
    public T AddWidget<T>(SceneObject zParent, string zName, Vector2 zPos, int zWidth, int zHeight, int zDepth) where T : Widget, new()
    {
        var o = Child(zParent, zName);
        o.Transform.LocalPosition = new Vector3(zPos, 0f);
        var w = o.AddComponent<T>();
        w.Width = zWidth;
        w.Height = zHeight;
        w.Depth = zDepth;
        o.AddComponent<BoxCollider>().Size = new Vector3(zWidth, zHeight, 0f);
        return w;
    }

    /// <summary>Screen pixels of a point in root GUI units.</summary>
    public static Vector2 ToScreen(Vector2 zGui) => new(zGui.X * 720f / 2048f + 360f, zGui.Y * 720f / 2048f + 640f);

    public void Frame(Action<InputFrame> zFill)
    {
        frames.Enqueue(zFill);
        Host.Step();
    }

    public void Touches(params Touch[] zTouches) => Frame(zF => zF.Touches.AddRange(zTouches));

    public static Touch T(int zId, TouchPhase zPhase, Vector2 zGui) => new(zId, zPhase, ToScreen(zGui), Vector2.Zero);

    void IInputSource.Poll(InputFrame zFrame)
    {
        if (frames.Count > 0) frames.Dequeue()(zFrame);
    }
}
