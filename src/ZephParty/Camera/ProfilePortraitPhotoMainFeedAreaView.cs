/*
 * Adds a flash, a polaroid picture and a timed face guide to the timeline handling of
 * ProfilePortraitPhotoPanelView. BeforeFirstRefresh settles them for the opening mode; the
 * RefreshView overload with the capture flag then advances the base timeline, the flash, the guide
 * and the portrait in turn. The portrait is read from the local player's state, and the no-face
 * timer adds up frame time between refreshes.
 */
using ZephParty.Camera.FaceTracking;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;
using ZephParty.Party;

namespace ZephParty.Camera;

/// <summary>The selfie area: the live feed, the taken portrait on its polaroid, the flash, and the face guide once no
/// face has been seen for a while.</summary>
public class ProfilePortraitPhotoMainFeedAreaView : ProfilePortraitPhotoPanelView
{
    public PhotoFlashEffect? flash;
    public TextureWidget? polaroidTexture;
    public SlidingPanelView? faceGuide;
    public float faceGuideAppearanceThreshold = 2.0f;

    private float timeSpentKnowinglyHavingNoFace;

    public float TimeSpentKnowinglyHavingNoFace => timeSpentKnowinglyHavingNoFace;

    public override void BeforeFirstRefresh(eMode zMode)
    {
        currentMode = zMode;
        StartTimeline();
        currentTimeline?.ForceComplete();
        flash?.BeforeFirstRefresh();
        faceGuide?.RefreshView(false, true);
        timeSpentKnowinglyHavingNoFace = 0f;
        if (zMode == eMode.PHOTO_CONFIRM) ShowPortrait();
    }

    private void ShowPortrait()
    {
        var portrait = PartyStateObtainer.GetLocalPlayerState(false)?.PlayerPortrait;
        var holder = portrait?.Texture;
        var texture = holder?.Texture2D;
        // A missing portrait leaves the earlier picture in place, and the reference check avoids
        // assigning the same texture again on every refresh.
        if (polaroidTexture != null && texture != null && !ReferenceEquals(polaroidTexture.MainTexture, texture)) polaroidTexture.MainTexture = texture;
    }

    public virtual void RefreshView(bool zImageCapturedSinceLastRefresh, eMode zMode)
    {
        base.RefreshView(zMode);
        flash?.RefreshView(zImageCapturedSinceLastRefresh);
        RefreshFaceGuide();
        // Repeated on each refresh in confirm mode, because the portrait's texture may arrive
        // after the mode has begun.
        if (PartyStateEnquiries.IsInGame() && zMode == eMode.PHOTO_CONFIRM) ShowPortrait();
    }

    private void RefreshFaceGuide()
    {
        if (faceGuide == null) return;
        // Time in which the guide's object is inactive does not count, so the wait starts from
        // zero when it is active again.
        if (!faceGuide.SceneObject.ActiveInHierarchy)
        {
            timeSpentKnowinglyHavingNoFace = 0f;
            return;
        }
        // A missing detector counts as no face, so the guide can appear then too.
        bool face = FaceDetectionRootObject.Instance?.FaceDetected ?? false;
        if (!face) timeSpentKnowinglyHavingNoFace += EngineWorld.Current?.Time.DeltaTime ?? 0f;
        else timeSpentKnowinglyHavingNoFace = 0f;
        // With the threshold at 2.0 and frames of 0.5 seconds, the guide shows on the fourth frame
        // without a face; a single frame with a face resets the time and hides it.
        faceGuide.RefreshView(!face && timeSpentKnowinglyHavingNoFace >= faceGuideAppearanceThreshold, false);
    }
}
