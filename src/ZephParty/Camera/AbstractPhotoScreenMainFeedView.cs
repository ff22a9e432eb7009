/*
 * Swaps a photo screen between feed and photo through a fixed life cycle: BeforeFirstRefresh puts
 * the feed up, RefreshView runs while the screen shows, and LastRefresh drops the photo's texture.
 * Subclasses decide how the texture is held and when a photo counts as taken. The scene fields may
 * be null, in which case that part is skipped.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Widgets;

namespace ZephParty.Camera;

/// <summary>The main feed of a photo screen: the live feed until a photo is taken, then the photo, with the flash
/// and a viewfinder while nothing is taken.</summary>
public abstract class AbstractPhotoScreenMainFeedView : Component
{
    private readonly WrappedEvent<GuiInputEventArgs> inputEvent = new();

    public PhotoFlashEffect? flash;
    public SceneObject? feedContainer;
    public SceneObject? capturedImageContainer;
    public SlidingPanelView? viewfinderVisual;

    public IListenableEvent<GuiInputEventArgs> InputEvent => inputEvent;

    protected void RaiseInputEvent(GuiInputEventArgs zE) => inputEvent.Trigger(zE);

    public virtual void BeforeFirstRefresh()
    {
        flash?.BeforeFirstRefresh();
        feedContainer?.SetActive(true);
        capturedImageContainer?.SetActive(false);
        viewfinderVisual?.RefreshView(false, true);
    }

    public virtual void RefreshView(bool zImageCapturedSinceLastRefresh, string zPolaroidTextureId, TransitioningGuiScreenState zState)
    {
        RefreshFlashEffects(zImageCapturedSinceLastRefresh);
        // The swap happens only in a refresh that reports a new capture; later refreshes leave
        // both containers as they are.
        if (zImageCapturedSinceLastRefresh)
        {
            SetPhotoTexture(zPolaroidTextureId);
            capturedImageContainer?.SetActive(true);
            feedContainer?.SetActive(false);
        }
        // Asked after the texture is set, so a photo taken in this refresh can already hide the
        // viewfinder.
        viewfinderVisual?.RefreshView(!CheckIfPhotoHasBeenTaken() && !zState.IsMidTransition, false);
    }

    public virtual void LastRefresh() => ClearPhotoTexture();

    public void RefreshFlashEffects(bool zCaptureSinceLastRefresh) => flash?.RefreshView(zCaptureSinceLastRefresh);

    public abstract void SetPhotoTexture(string zCapturedPhotoTextureId);

    public abstract void ClearPhotoTexture();

    public abstract bool CheckIfPhotoHasBeenTaken();
}
