using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Trivia;

/// <summary>A short glint over an answer button each time it is started: the sprite fades in and out again.</summary>
public class TriviaAnswerButtonShineEffect : Component
{
    public Widget? shineWidget;
    public float duration = 0.45f;
    public float peakAlpha = 0.6f;

    private float elapsed = -1f;

    public bool IsPlaying => elapsed >= 0f;

    public void Play()
    {
        elapsed = 0f;
        Apply();
    }

    /// <summary>Moves the running glint on by a frame and ends it when done.</summary>
    public void Advance(float zDeltaTime)
    {
        if (!IsPlaying) return;
        elapsed += zDeltaTime;
        if (elapsed >= duration) elapsed = -1f;
        Apply();
    }

    private void Apply()
    {
        if (shineWidget == null) return;
        float k = IsPlaying && duration > 0f ? elapsed / duration : 1f;
        shineWidget.Alpha = IsPlaying ? peakAlpha * (1f - MathF.Abs(2f * k - 1f)) : 0f;
    }
}
