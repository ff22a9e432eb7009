using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;

namespace ZephParty.Camera.FaceTracking.Diagnostics;

/// <summary>The developers' tracking root: tracking always on, the camera restarted whenever it is not playing,
/// detection only when the scene asks for it, and Prev and Next buttons that flip through the prop sets.</summary>
public class DebugFaceDetectionRootObject : FaceDetectionRootObject
{
    public const string AVATAR_CHEAT = "FaceDetection/AVATAR";
    public const string DEBUG_RENDER_CHEAT = "FaceDetection/DEBUG RENDER";
    public const float CONTROLS_WIDTH = 400f, CONTROLS_HEIGHT = 100f;

    public ePropType avatar = ePropType.INVALID;
    public bool showDebugVisuals = true;
    public bool debugDoFaceDetection;

    private static readonly ePropType[] sortedTypes = Enum.GetValues<ePropType>().OrderBy(zP => (int)zP).ToArray();

    public ePropType ChosenAvatar => avatar;

    public override void Initialise()
    {
        base.Initialise();
        StaticCheatObject.RegisterEnumSliderCheat(AVATAR_CHEAT, typeof(ePropType), zV => SetAvatar((ePropType)zV), () => (int)GetAvatar(), "");
        StaticCheatObject.RegisterBooleanToggleCheat(DEBUG_RENDER_CHEAT, SetDebug, GetDebug);
        SwitchOn();
    }

    public override bool DoFaceDetection => debugDoFaceDetection;

    protected override void Update()
    {
        base.Update();
        var cameras = CameraManager.HasInstance ? CameraManager.Instance : null;
        if (cameras == null || cameras.State == CameraManager.eState.PLAYING) return;
        cameras.SelectCamera(true);
        cameras.StartPreview(null, null);
    }

    public override bool ShouldBeActive() => true;

    public override void SwitchOn()
    {
        base.SwitchOn();
        visibility?.SetVisibilityType(showDebugVisuals ? FaceVisibility.eVisibilityType.DEBUG : FaceVisibility.eVisibilityType.SELECTION);
    }

    public void SetDebug(bool zValue)
    {
        showDebugVisuals = zValue;
        visibility?.SetVisibilityType(zValue ? FaceVisibility.eVisibilityType.DEBUG : FaceVisibility.eVisibilityType.SELECTION);
    }

    public bool GetDebug() => showDebugVisuals;

    public void SetAvatar(ePropType zAvatar) => avatar = zAvatar;

    public ePropType GetAvatar() => avatar;

    /// <summary>The prop type a shift away in ascending order, wrapping; an absent value counts as position −1.</summary>
    public static ePropType Shift(ePropType zFrom, int zShift)
    {
        int count = sortedTypes.Length;
        int i = Array.IndexOf(sortedTypes, zFrom);
        int next = (i + zShift) % count;
        if (next < 0) next += count;
        return sortedTypes[next];
    }

    /// <summary>The on-screen controls, once per GUI pass: Prev and Next in a strip at the bottom right corner.</summary>
    public void DrawGUI(ImmediateGui zGui)
    {
        zGui.BeginArea(new Rect(zGui.ScreenWidth - CONTROLS_WIDTH, zGui.ScreenHeight - CONTROLS_HEIGHT, CONTROLS_WIDTH, CONTROLS_HEIGHT));
        zGui.BeginHorizontal();
        if (zGui.LayoutButton("Prev")) avatar = Shift(avatar, -1);
        if (zGui.LayoutButton("Next")) avatar = Shift(avatar, 1);
        zGui.EndHorizontal();
        zGui.EndArea();
    }
}
