/*
 * Turns touches over a bomb into OnBombActivated, as long as a trivia activity is shown and its
 * question has no chosen answer. The base class supplies the touches; the overrides below decide
 * which touches count and which objects may block them, and they all turn on whether the other
 * object also carries this component.
 */
using ZephParty.Activities.Trivia;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The touch area of one bomb. Any touch over it sets it off, whatever lies under it; only another bomb
/// drawn above can take the touch away.</summary>
public class TriviaAnswerScreenBombButton : GuiAbstractTouchableElementView
{
    private readonly WrappedEvent onBombActivated = new();

    public IListenableEvent OnBombActivated => onBombActivated;

    protected override void HandleLatestTouches(List<ScreenTouch> zTouches)
    {
        if (zTouches.Count == 0) return;
        var activity = TriviaActivityLookup.ShownActivity;
        if (activity == null || activity.HasAnswerBeenChosen) return;
        // The first touch that passes ends the loop, so two fingers on the bomb in one frame give
        // one activation.
        for (int i = 0; i < zTouches.Count; i++)
        {
            if (!zTouches[i].IsValidForNewGestures) continue;
            RegisterInteractionThisFrame();
            onBombActivated.Trigger();
            return;
        }
    }

    /// <summary>
    /// The phase is not looked at, so a finger sliding onto the bomb passes the same test as one
    /// just put down.
    /// </summary>
    protected override bool CheckIfValidForNewGestures(System.Numerics.Vector2 zScreenPosition, bool zPhaseIsBegan)
        => CheckIfMeetsColliderRequirements(zScreenPosition) && !CheckIfBlockedByForeignWidgetObject(zScreenPosition);

    protected override bool WidgetDepthCanBlockCollider => true;

    /// <summary>
    /// For another bomb the base class still has the last word; anything else is ruled out before
    /// it is asked.
    /// </summary>
    protected override bool DoesForeignWidgetObjectBlockInput(SceneObject zObject)
        => zObject.GetComponent<TriviaAnswerScreenBombButton>() != null && base.DoesForeignWidgetObjectBlockInput(zObject);

    public override bool ShouldIgnoreSameFrameSiblingBlock(SceneObject zBlockingObjectInteractedWithThisFrame)
        => zBlockingObjectInteractedWithThisFrame.GetComponent<TriviaAnswerScreenBombButton>() == null;

    public override bool ShouldIgnoreOtherElementBlock(SceneObject zBlockingObject) => zBlockingObject.GetComponent<TriviaAnswerScreenBombButton>() == null;
}
