/*
 * Clones rightPreview for each new polaroid and takes the clones through the modes of
 * SlidingPolaroidTransitioningElementView. ShowPreview and NewPreviewFeed add or update a clone,
 * while ContinuePreviewFeed has to be called repeatedly to load pictures, start and step the
 * slides and remove finished polaroids. HidePreview destroys them all. The intent decides the
 * picture: PLAYER_PORTRAIT uses the local player's portrait id, any other an empty one.
 */
using ZephParty.Core.State;
using ZephParty.Core.Textures;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Party;
using ZephParty.Party.Messages;

namespace ZephParty.Camera;

/// <summary>
/// The player's portrait on a polaroid that slides a new one in over the old after each new capture. At most one
/// polaroid comes in or is in; a capture that arrives while one waits replaces the waiting one's picture.
/// </summary>
public class SlidingPolaroidView : Component
{
    public SlidingPolaroidTransitioningElementView? rightPreview;

    /// <summary>
    /// In order of creation, so First returns the oldest match.
    /// </summary>
    private readonly List<SlidingPolaroidTransitioningElementView> previewTransitions = new();
    private readonly WrappedEvent onTransitionStarted = new();
    private eSlidingPolaroidIntent intent = eSlidingPolaroidIntent.PLAYER_PORTRAIT;

    public IListenableEvent OnTransitionStarted => onTransitionStarted;
    public IReadOnlyList<SlidingPolaroidTransitioningElementView> PreviewTransitions => previewTransitions;
    public eSlidingPolaroidIntent Intent { get => intent; set => intent = value; }

    protected override void Start()
    {
        base.Start();
        // The template stays hidden; its clones are what shows.
        rightPreview?.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Searches by age of the polaroid, so the order of zModes does not matter; null when none is
    /// in these modes.
    /// </summary>
    private SlidingPolaroidTransitioningElementView? First(params SlidingPolaroidTransitioningElementView.eMode[] zModes)
    {
        foreach (var p in previewTransitions)
            if (Array.IndexOf(zModes, p.Mode) >= 0) return p;
        return null;
    }

    public SlidingPolaroidTransitioningElementView? CurrentPreview
        => First(SlidingPolaroidTransitioningElementView.eMode.COMING_IN, SlidingPolaroidTransitioningElementView.eMode.IN);

    public SlidingPolaroidTransitioningElementView? PreviousPreview => First(SlidingPolaroidTransitioningElementView.eMode.GOING_OUT);

    public SlidingPolaroidTransitioningElementView? WaitingPreview => First(SlidingPolaroidTransitioningElementView.eMode.WAITING);

    private string PreviewTextureId
        => intent == eSlidingPolaroidIntent.PLAYER_PORTRAIT ? PartyStateObtainer.GetLocalPlayerState(false)?.PlayerPortrait.TextureId ?? "" : "";

    private SlidingPolaroidTransitioningElementView? NewPreview(string zId)
    {
        if (rightPreview == null) return null;
        var clone = rightPreview.SceneObject.Clone(rightPreview.SceneObject.Parent, rightPreview.SceneObject.Name);
        var preview = clone.GetComponent<SlidingPolaroidTransitioningElementView>()!;
        preview.widget ??= clone.GetComponent<Widget>();
        // Needed because Start switched the template off.
        clone.SetActive(true);
        preview.SetTextureId(zId);
        previewTransitions.Add(preview);
        // Even the first polaroid starts as waiting; ContinuePreviewFeed brings it in once no
        // other is coming in or in.
        preview.SetMode(SlidingPolaroidTransitioningElementView.eMode.WAITING);
        return preview;
    }

    public void ShowPreview()
    {
        // A polaroid going out does not count, so a new one can be made while the old one leaves.
        var existing = CurrentPreview ?? WaitingPreview;
        string id = PreviewTextureId;
        if (existing != null)
        {
            existing.SceneObject.SetActive(true);
            // Also clears the picture, so the next ContinuePreviewFeed loads it from the store,
            // even when the id is the same.
            existing.SetTextureId(id);
            return;
        }
        // No polaroid is made here before the store holds the picture, whereas NewPreviewFeed adds
        // one at once and lets the picture follow.
        if (string.IsNullOrEmpty(id) || !(DebugTextureProvider.Instance?.HasTexture(id) ?? false)) return;
        NewPreview(id);
    }

    public void NewPreviewFeed()
    {
        string id = PreviewTextureId;
        var waiting = WaitingPreview;
        if (waiting != null)
        {
            waiting.SetTextureId(id);
            return;
        }
        // Tried at once, so a picture already in the store shows without waiting for
        // ContinuePreviewFeed.
        NewPreview(id)?.RefreshView();
    }

    public void ContinuePreviewFeed()
    {
        foreach (var preview in previewTransitions.ToList())
        {
            preview.RefreshView();
            // Stepped before the waiting check, so a polaroid that reaches IN here can make way
            // for a waiting one later in the same pass.
            preview.TransitionStep();
            if (preview.Mode != SlidingPolaroidTransitioningElementView.eMode.WAITING) continue;
            // Looked up for each waiting polaroid, as this pass may have changed the modes. With A
            // in IN and B waiting, A starts going out and B coming in, and both take their first
            // step on the next call; while A is still COMING_IN, B keeps waiting.
            var current = CurrentPreview;
            if (current == null)
            {
                preview.StartComingIn();
            }
            else if (current.Mode == SlidingPolaroidTransitioningElementView.eMode.IN)
            {
                current.StartGoingOut();
                preview.StartComingIn();
            }
        }
        // The copy is needed because the loop removes from the list the query reads, which would
        // otherwise throw on the next step of the enumeration.
        foreach (var gone in previewTransitions.Where(zP => zP.Mode == SlidingPolaroidTransitioningElementView.eMode.GONE).ToList())
        {
            previewTransitions.Remove(gone);
            DestroyElement(gone);
        }
    }

    public void HidePreview()
    {
        CurrentPreview?.SceneObject.SetActive(false);
        foreach (var preview in previewTransitions) DestroyElement(preview);
        previewTransitions.Clear();
    }

    public void SetActive(bool zEnabled, eSlidingPolaroidIntent zIntent)
    {
        // Set first, because ShowPreview chooses the texture id by it.
        intent = zIntent;
        if (zEnabled) ShowPreview();
        else HidePreview();
    }

    /// <summary>The picture leaves the store with its polaroid unless the console still needs it.</summary>
    private static void DestroyElement(SlidingPolaroidTransitioningElementView zPreview)
    {
        string id = zPreview.TextureId;
        if (!string.IsNullOrEmpty(id) && !IsRequired(id)) DebugTextureTracking.Instance?.RemoveTexture(id, true);
        zPreview.SceneObject.Destroy();
    }

    private static bool IsRequired(string zId)
    {
        var requirements = StateManager.Instance?.QuestionResourcesState?.ResourceRequirements;
        // Without any requirements nothing is held back, so the picture goes with its polaroid. An
        // entry with the same id but another requirement does not keep it either.
        if (requirements == null) return false;
        foreach (var r in requirements)
            if (r.GUID == zId && r.Rqrmnt == ResourceRequirements.Requirement.Required) return true;
        return false;
    }
}
