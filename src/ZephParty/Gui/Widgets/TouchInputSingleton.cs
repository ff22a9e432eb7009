using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>The one source of touches for every widget: the touchable elements read it, and it is installed as
/// the toolkit's touch source so the toolkit's button events see the same touches. Scripted touch sequences run
/// on its clock but never reach the touches it reports.</summary>
public sealed class TouchInputSingleton : SingletonBehaviour<TouchInputSingleton>
{
    // Created once and kept, so reinstalling never allocates.
    private static readonly Func<int> touchCountHook = GetInputTouchCount;
    private static readonly Func<int, GuiTouch> touchHook = GetInputTouch;

    /// <summary>Run once a frame on this clock; what it touches never reaches the touches reported here.</summary>
    public ITouchScript? Script { get; set; }

    /// <summary>The device's touches this frame, in device order; a finger lifted this frame is still listed.</summary>
    public static ZEPHTouch[] touches => GetInputTouches();

    public static int touchCount => GetInputTouchCount();

    public static ZEPHTouch[] GetInputTouches()
    {
        var input = EngineWorld.Current?.Input;
        if (input == null || input.TouchCount == 0) return Array.Empty<ZEPHTouch>();
        var result = new ZEPHTouch[input.TouchCount];
        for (int i = 0; i < result.Length; i++) result[i] = ZEPHTouch.FromTouch(input.GetTouch(i));
        return result;
    }

    public static int GetInputTouchCount() => EngineWorld.Current?.Input.TouchCount ?? 0;

    public static GuiTouch GetInputTouch(int zIndex)
    {
        var t = EngineWorld.Current!.Input.GetTouch(zIndex);
        return new GuiTouch(t.FingerId, t.Phase, t.Position, t.TapCount);
    }

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        GuiCamera.GetInputTouchCount = touchCountHook;
        GuiCamera.GetInputTouch = touchHook;
    }

    protected override void Update() => Script?.Advance(SceneObject.World?.Time.DeltaTime ?? 0f);
}
