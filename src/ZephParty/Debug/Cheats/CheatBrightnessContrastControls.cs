using ZephParty.Camera.FaceTracking;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Cheats;

/// <summary>Offers the face tracking's dark-area boost maximum and a button that rebuilds the brightness tables.</summary>
public class CheatBrightnessContrastControls : Component
{
    public CheatFloat? darknessPowerMax;

    protected override void Start()
    {
        darknessPowerMax?.Register();
        StaticCheatObject.RegisterForCheat(CheatPaths.FACE_DETECTION_APPLY_DARKNESS_POWER_MAX, ApplyDarknessPowerMax);
    }

    public void ApplyDarknessPowerMax()
    {
        if (darknessPowerMax != null) FaceDetectionTextureSampleHelper.ForceRebuildLookUp(darknessPowerMax.GetValue());
    }
}
