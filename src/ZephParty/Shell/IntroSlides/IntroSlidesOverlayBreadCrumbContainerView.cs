/*
 * Gives each crumb its active or inactive look by comparing its place in the list with the current
 * slide index.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.IntroSlides;

/// <summary>The row of breadcrumbs; crumb i stands for slide i.</summary>
public class IntroSlidesOverlayBreadCrumbContainerView : Component
{
    public List<IntroSlidesOverlayBreadCrumbStageView> crumbs = new();

    public void RefreshView(int zCurrentSlideIndex)
    {
        // The list order must match the slide order. An index outside the list, such as 3 with
        // three crumbs, leaves them all inactive.
        for (int i = 0; i < crumbs.Count; i++)
            crumbs[i].RefreshView(i == zCurrentSlideIndex
                ? IntroSlidesOverlayBreadCrumbStageView.eState.ACTIVE
                : IntroSlidesOverlayBreadCrumbStageView.eState.IN_ACTIVE);
    }
}
