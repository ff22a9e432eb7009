/*
 * Keeps the ordered slides, barriers and texts, and answers where an index stands in that order.
 * PrepareForDeviceType initialises them all before use. Slides and texts are matched by index, so
 * reordering one list means reordering the other.
 */
using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.IntroSlides;

/// <summary>The slides left to right (the last one is the lead-out slide), the barriers between them and each
/// slide's text.</summary>
public class IntroSlidesOverlayViewHelper : Component
{
    public List<IntroSlidesOverlayViewSlide> slides = new();
    public List<IntroSlidesOverlayViewBarrier> barriers = new();
    public List<IntroSlidesOverlayViewTextTabMo> texts = new();

    public IReadOnlyList<IntroSlidesOverlayViewSlide> Slides => slides;
    public IReadOnlyList<IntroSlidesOverlayViewBarrier> Barriers => barriers;
    public IReadOnlyList<IntroSlidesOverlayViewTextTabMo> Texts => texts;

    public void PrepareForDeviceType()
    {
        foreach (var slide in slides) slide.Initialise();
        foreach (var barrier in barriers) barrier.Initialise();
        foreach (var text in texts) text.Value?.Initialise();
    }

    /// <summary>
    /// Does no range check: an index outside the list throws, so callers must pass one of an
    /// existing slide.
    /// </summary>
    public Vector3 GetSlidePos(int zIndex) => slides[zIndex].Transform.LocalPosition;

    public bool ReachedLastSlide(int zIndex) => slides.Count == zIndex + 1;

    /// <summary>
    /// With four slides, index 2 is the last visible slide (4 == 2 + 2) and index 3 the lead-out
    /// slide, for which ReachedLastSlide is true.
    /// </summary>
    public bool ReachedLastVisibleSlide(int zIndex) => slides.Count == zIndex + 2;

    /// <summary>
    /// The lead-out slide counts as a target: with four slides, index 2 can still move on and index
    /// 3 cannot.
    /// </summary>
    public bool CanMoveNext(int zIndex) => zIndex < slides.Count - 1;

    public bool CanMovePrevious(int zIndex) => zIndex > 0;

    public void MakeTextGoAway(int zIndex)
    {
        // There may be fewer texts than slides, so an index without a text is ignored, as is a
        // text whose Value is null.
        if (zIndex >= 0 && zIndex < texts.Count) texts[zIndex].Value?.GoAway();
    }

    public void MakeTextComeIn(int zIndex)
    {
        if (zIndex >= 0 && zIndex < texts.Count) texts[zIndex].Value?.ComeIn();
    }
}
