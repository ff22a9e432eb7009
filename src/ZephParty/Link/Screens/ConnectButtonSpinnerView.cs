/*
 * Animates the dots from two timers advanced by RefreshView, which is to be called once a frame
 * after BeforeFirstRefresh. One timer fades the dots between resetColour and their colours, the
 * other moves currentIndex on to the next dot. While a fade runs FadeDots does the colouring;
 * after it the rotation step does.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Link.Screens;

/// <summary>A ring of dots whose colours step round while it spins, fading in and out when spinning starts and stops.</summary>
public class ConnectButtonSpinnerView : Component
{
    public const float FADE_TIMER_OFF_OFFSET = 0.5f;

    public List<Widget> dots = new();
    /// <summary>At least as many as there are dots.</summary>
    public List<Color> colours = new();
    public float spinSpeed = 0.075f;
    /// <summary>Positive.</summary>
    public float fadeDuration = 0.25f;
    public AnimationCurve fadeCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public Color resetColour = new(1f, 1f, 1f, 0f);
    public float rotateTimer;
    public float fadeTimer;
    public int currentIndex;
    public bool isShouldSpin;

    /// <summary>
    /// Zero without a current world, so both timers stand still.
    /// </summary>
    private static float Dt => EngineWorld.Current?.Time.DeltaTime ?? 0f;

    public void BeforeFirstRefresh() => Reset();

    public void Reset()
    {
        foreach (var dot in dots) dot.Color = resetColour;
        isShouldSpin = false;
        // Puts the timer past the fade, 0.25 + 0.5 = 0.75 by default; at exactly fadeDuration
        // IsFadingDots would still be true.
        fadeTimer = fadeDuration + FADE_TIMER_OFF_OFFSET;
    }

    public void RefreshView(bool zShouldSpin)
    {
        // Compared with the previous call's value, which is stored at the end, so a fade begins on
        // the change alone.
        if (zShouldSpin != isShouldSpin) fadeTimer = 0f;
        if (zShouldSpin)
        {
            FadeDots(true);
            rotateTimer += Dt;
            if (rotateTimer > spinSpeed)
            {
                rotateTimer = 0f;
                if (currentIndex >= dots.Count) currentIndex = 0;
                // During a fade the colours are left to FadeDots, or this step would overwrite the
                // blend.
                if (fadeTimer > fadeDuration)
                {
                    for (int k = 0; k < colours.Count; k++)
                    {
                        int d = GetDotIndex(k);
                        if (d >= 0 && d < dots.Count) dots[d].Color = colours[k];
                    }
                }
                currentIndex++;
            }
        }
        else
        {
            FadeDots(false);
            rotateTimer = 0f;
        }
        isShouldSpin = zShouldSpin;
    }

    public void FadeDots(bool zIsFadeIn)
    {
        if (!IsFadingDots) return;
        float t = GetFadeTime();
        for (int i = 0; i < dots.Count && i < colours.Count; i++)
        {
            int d = GetDotIndex(i);
            if (d < 0 || d >= dots.Count) continue;
            dots[d].Color = zIsFadeIn ? Color.Lerp(resetColour, colours[i], t) : Color.Lerp(colours[i], resetColour, t);
        }
    }

    public bool IsFadingDots => fadeTimer <= fadeDuration;

    /// <summary>
    /// Colour 0 sits on the current dot and later colours trail behind it: with 5 dots and
    /// currentIndex 1, colour 3 gives 1 - 3 + 5 = dot 3. Also wraps currentIndex itself.
    /// </summary>
    public int GetDotIndex(int zCount)
    {
        if (currentIndex >= dots.Count) currentIndex = 0;
        int index = currentIndex - zCount;
        if (index < 0) index += dots.Count;
        return index;
    }

    public float GetFadeTime()
    {
        // Advancing before evaluating lets the last fading frame pass fadeDuration; the clamp then
        // holds the blend at its end.
        fadeTimer += Dt;
        return EngineMath.Clamp01(fadeCurve.Evaluate(fadeTimer / fadeDuration));
    }
}
