using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>
/// A panel shown and hidden by sliding between a shown and a hidden local position, eased out on the way in and
/// quicker on the way out. Least form of the shared sliding panel: the slide-in and slide-out are two eased moves
/// rather than authored timelines.
/// </summary>
public class SlidingPanelView : GuiInteractiveElementViewContainer
{
    public Transform? target;
    public Vector3 shownPosition;
    public Vector3 hiddenPosition;
    public float slideInDuration = 0.3f;
    public float slideOutDuration = 0.2f;

    private bool wantVisible;
    private float proportion;
    private bool running;

    public bool IsTransitioning => running;

    /// <summary>Elements inside refuse touches while the panel slides.</summary>
    public override bool IsAllowingInteraction => base.IsAllowingInteraction && !IsTransitioning;

    /// <summary>0 hidden, 1 shown.</summary>
    public float Proportion => proportion;

    public void InitialiseTimeline(bool zVisible)
    {
        wantVisible = zVisible;
        running = true;
    }

    public void RefreshView(bool zShouldBeVisible, bool zForceInitialize)
    {
        if (zForceInitialize)
        {
            wantVisible = zShouldBeVisible;
            proportion = zShouldBeVisible ? 1f : 0f;
            running = false;
            Apply();
            return;
        }
        if (zShouldBeVisible != wantVisible) InitialiseTimeline(zShouldBeVisible);
        if (!running) return;
        float dt = SceneObject.World?.Time.DeltaTime ?? 0f;
        float duration = wantVisible ? slideInDuration : slideOutDuration;
        float step = duration <= 0f ? 1f : dt / duration;
        proportion = Math.Clamp(proportion + (wantVisible ? step : -step), 0f, 1f);
        if (proportion is 0f or 1f) running = false;
        Apply();
    }

    private void Apply()
    {
        var t = target ?? Transform;
        // Ease out: quick at first, settling at the end.
        float e = 1f - (1f - proportion) * (1f - proportion);
        t.LocalPosition = Vector3.Lerp(hiddenPosition, shownPosition, EngineMath.Clamp01(e));
    }
}
