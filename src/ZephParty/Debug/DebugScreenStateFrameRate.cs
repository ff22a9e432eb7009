using ZephParty.Camera.FaceTracking;
using ZephParty.Core.App;
using ZephParty.Core.State;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Debug;

/// <summary>
/// The frame-rate rule: a high rate while the player touches the screen, while face tracking runs and for a short
/// rebound after either stops or after the screen changes; otherwise the screen's idle rate. A production component
/// despite its name. It writes the platform's target only when the chosen rate differs, and allocates nothing.
/// </summary>
public class DebugScreenStateFrameRate : Component
{
    public int maxFrameRate = 60;
    public int minFrameRate = 10;
    public int highFrameRate = 60;
    public int basicFrameRate = 30;
    public float frameRateRebound = 1.0f;
    public List<StateRate> list = new();

    public float timer;
    public eGuiScreenType prevType = eGuiScreenType.NONE;
    public int currentSetFrameRate;
    public int currentChosenFrameRate;
    public eSituation situation = eSituation.NONE;

    protected override void Start()
    {
        // The target rate alone sets the pace.
        SceneObject.World!.Time.VSyncCount = 0;
        timer = frameRateRebound;
        StaticCheatObject.RegisterFloatSliderCheat("Debug/FrameRate/HighFrameRate", minFrameRate, maxFrameRate,
            zV => highFrameRate = (int)MathF.Round(zV), () => highFrameRate);
        StaticCheatObject.RegisterFloatSliderCheat("Debug/FrameRate/BasicFrameRate", minFrameRate, maxFrameRate,
            zV => basicFrameRate = (int)MathF.Round(zV), () => basicFrameRate);
        StaticCheatObject.RegisterEnumSliderCheat("Debug/FrameRate/situation", typeof(eSituation),
            zV => situation = (eSituation)zV, () => (int)situation, "");
        StaticCheatObject.RegisterFloatSliderCheat("Debug/FrameRate/currentSet", 0f, 60f, _ => { }, () => currentSetFrameRate);
        StaticCheatObject.RegisterFloatSliderCheat("Debug/FrameRate/currentChosen", 0f, 60f, _ => { }, () => currentChosenFrameRate);
    }

    protected override void Update()
    {
        var screen = StateManager.Instance?.AppState?.GuiState?.CurrentScreen;
        if (screen == null) return;
        var type = screen.ScreenType;

        int idleRate = basicFrameRate;
        float rebound = frameRateRebound;
        for (int i = 0; i < list.Count; i++)
        {
            // No break: when several entries name the screen, the last one wins.
            if (list[i].screenType != type) continue;
            idleRate = list[i].frameRate;
            rebound = list[i].inputRebound;
        }

        var world = SceneObject.World!;
        bool activeInput = world.Input.GetMouseButton(0) || world.Input.TouchCount > 0;
        var faceDetection = FaceDetectionRootObject.Instance;
        bool faceTracking = faceDetection != null && faceDetection.IsFaceDetectionRunning;
        bool screenChanged = type != prevType;
        prevType = type;

        if (faceTracking || activeInput || screenChanged)
        {
            SetRate(highFrameRate);
            timer = rebound;
            situation = eSituation.INPUT_OR_FD;
        }
        else if (timer > 0f)
        {
            timer -= world.Time.DeltaTime;
            situation = eSituation.TIMER_DRAIN;
        }
        else
        {
            situation = eSituation.SET_RATE;
            SetRate(idleRate);
        }
    }

    private void SetRate(int zRate)
    {
        currentChosenFrameRate = zRate;
        var time = SceneObject.World!.Time;
        if (time.TargetFrameRate != zRate) time.TargetFrameRate = zRate;
        currentSetFrameRate = time.TargetFrameRate;
    }
}
