/*
 * Passes the overlay's state on to its parts, each of which may be missing. PrepareForDeviceType
 * readies the slide container and finds the breadcrumbs, BeforeFirstRefresh resets what the last
 * showing left behind, and RefreshView then hands out the slide index and the hint flag.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.IntroSlides;

/// <summary>The intro slides over the start screen: it blocks everything below while open.</summary>
public class IntroSlidesOverlayView : GuiTransitioningOverlayView<IntroSlidesOverlayState>
{
    public IntroSlidesContainerView? containerView;
    public IntroSlidesOverlayScrollView? scrollView;
    public IntroSlidesOverlayTransitioningBreadcrumbContainerView? breadCrumbTransitioningContainer;
    public IntroSlidesOverlayBreadCrumbContainerView? breadCrumbContainer;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.INTRO_SLIDES;

    /// <summary>
    /// Blocking follows the existence of a state, so input below is free again as soon as there is
    /// none.
    /// </summary>
    public override bool IsBlockingInteractionBelow => ObtainState() != null;

    public override void PrepareForDeviceType(eDeviceType zDeviceType)
    {
        base.PrepareForDeviceType(zDeviceType);
        containerView?.PrepareForDeviceType();
        // An assigned container is kept; the children are searched only when the field is null.
        breadCrumbContainer ??= SceneObject.GetComponentInChildren<IntroSlidesOverlayBreadCrumbContainerView>(true);
    }

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        scrollView?.BeforeFirstRefresh();
        // Restores the breadcrumbs' alpha before the first RefreshView can begin a new fade.
        breadCrumbTransitioningContainer?.BeforeFirstRefresh();
    }

    protected override void RefreshView(IntroSlidesOverlayState zState)
    {
        base.RefreshView(zState);
        scrollView?.RefreshView(zState.CurrentSlideIndex);
        containerView?.RefreshView(zState);
        breadCrumbContainer?.RefreshView(zState.CurrentSlideIndex);
        breadCrumbTransitioningContainer?.RefreshView(zState.CurrentSlideIndex, zState.HandHintActivated);
    }
}
