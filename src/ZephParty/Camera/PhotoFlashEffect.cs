using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera;

/// <summary>The white flash of a photo view when a picture is taken: the owner's alpha runs from one value to
/// another along a curve. A slow frame never skips more than 1 / <see cref="deltaTimeFPSCap"/> of it.</summary>
public class PhotoFlashEffect : Component
{
    public enum eState
    {
        PLAYING = 0,
        NOT_PLAYING = 1,
    }

    public Widget? flashOwner;
    public float speed = 2f;
    public float fromAlpha = 1f;
    public float toAlpha;
    public AnimationCurve? animationCurve;
    public float deltaTimeFPSCap = 20f;

    private float transitioned;
    private eState state = eState.NOT_PLAYING;

    public eState State => state;

    public void SetState(eState zState) => state = zState;

    public void BeforeFirstRefresh()
    {
        state = eState.NOT_PLAYING;
        SceneObject.SetActive(false);
    }

    public void RefreshView(bool zIsFlashActivated)
    {
        if (zIsFlashActivated && state == eState.NOT_PLAYING)
        {
            state = eState.PLAYING;
            SceneObject.SetActive(true);
            if (flashOwner != null) flashOwner.Alpha = fromAlpha;
            transitioned = 0f;
        }
        if (state != eState.PLAYING || flashOwner == null) return;
        if (transitioned > speed)
        {
            state = eState.NOT_PLAYING;
            SceneObject.SetActive(false);
            return;
        }
        float t = speed > 0f ? Math.Clamp(transitioned / speed, 0f, 1f) : 1f;
        float curve = animationCurve?.Evaluate(t) ?? t;
        flashOwner.Alpha = fromAlpha + (toAlpha - fromAlpha) * curve;
        float dt = EngineWorld.Current?.Time.DeltaTime ?? 0f;
        transitioned += Math.Clamp(dt, 0f, 1f / deltaTimeFPSCap);
    }
}
