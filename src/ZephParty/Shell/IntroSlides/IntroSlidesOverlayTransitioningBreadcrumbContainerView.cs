/*
 * Ties the breadcrumbs' alpha to the scroll position once the last visible slide or the lead-out
 * slide is current. RefreshView records the rest position on the first such refresh, then lets
 * LerpAlpha turn the distance scrolled past it into an alpha. BeforeFirstRefresh must run at each
 * opening, because it clears the recorded position and restores the alpha.
 */
using ZephParty.Core.Infrastructure;
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.IntroSlides;

/// <summary>Fades the breadcrumbs out as the player swipes from the last visible slide towards the lead-out
/// slide, and shows the hand hint while it is on.</summary>
public class IntroSlidesOverlayTransitioningBreadcrumbContainerView : Component
{
    /// <summary>
    /// While a drag moves right, the alpha is updated only if it has already fallen below this
    /// value.
    /// </summary>
    public const float ALPHA_LIMIT = 0.95f;

    public ScrollView? scrollView;
    public IntroSlidesOverlayViewHelper? helper;
    public Widget? transitioningContainer;
    public AnimationCurve curve = AnimationCurve.Linear(0f, 1f, 1f, 0f);
    public Widget? handHint;
    public Vector3 slidesPos;
    public Vector3 endPos;
    public bool positionsSet;

    /// <summary>Each opening starts with the breadcrumbs showing: the last show faded them out on its way to the
    /// lead-out slide.</summary>
    public void BeforeFirstRefresh()
    {
        positionsSet = false;
        if (transitioningContainer != null) transitioningContainer.Alpha = curve.Evaluate(0f);
    }

    public void RefreshView(int zIndex, bool zHintActive)
    {
        if (helper != null && scrollView != null && helper.Slides.Count > 0)
        {
            bool nearEnd = helper.ReachedLastVisibleSlide(zIndex) || helper.ReachedLastSlide(zIndex);
            // Recorded once per opening, so going on from the last visible slide to the lead-out
            // slide keeps the first slide as the zero point of the fade.
            if (nearEnd && !positionsSet) PositionSetup(zIndex);
            if (nearEnd && positionsSet)
            {
                var m = scrollView.CurrentMomentum;
                // Normalising a zero vector would give NaN, so no momentum counts as no direction.
                float mx = m.LengthSquared() > 0f ? Vector3.Normalize(m).X : 0f;
                bool dragging = scrollView.IsDragging;
                float alpha = transitioningContainer?.Alpha ?? 1f;
                // Without a drag the alpha follows the scroll freely. During a drag it follows
                // leftward movement, and rightward movement only once the fade has begun; a drag
                // without horizontal momentum leaves it alone.
                if (!dragging || mx < 0f || (mx > 0f && alpha < ALPHA_LIMIT)) LerpAlpha();
            }
        }
        if (handHint != null)
        {
            // Cleared before the object is switched off, so the hint does not come back at its old
            // alpha.
            if (!zHintActive) handHint.Alpha = 0f;
            handHint.SceneObject.EnsureActive(zHintActive);
        }
    }

    public void PositionSetup(int zIndex)
    {
        if (helper == null) return;
        // The sign is flipped because the content moves left to bring a slide further right into
        // view: a slide at x 2000 rests at scroll x -2000.
        slidesPos = -helper.GetSlidePos(zIndex);
        endPos = slidesPos + new Vector3(helper.Slides[zIndex].Width, 0f, 0f);
        positionsSet = true;
    }

    public void LerpAlpha()
    {
        if (scrollView == null || transitioningContainer == null) return;
        float x = scrollView.Transform.LocalPosition.X;
        // Right of the rest position the player is still among the earlier slides, so the alpha is
        // kept.
        if (x > slidesPos.X) return;
        float span = endPos.X - slidesPos.X;
        // With the rest position at -2000 and a slide width of 1000, a scroll x of -2500 gives
        // |-500 / 1000| = 0.5, halfway along the curve. A zero width counts as a finished fade and
        // avoids dividing by zero.
        float fraction = span == 0f ? 1f : MathF.Abs((x - slidesPos.X) / span);
        transitioningContainer.Alpha = curve.Evaluate(fraction);
    }
}
