/*
 * Shows the paint splats that spread over several answers. The first RefreshView clones them from
 * the layout of each paint layer; after that, each refresh collects the paint state of the answers
 * and hands it to the splats with the block flag and their layer's sender portrait. The splats
 * judge for themselves whether to show, and their events go through forward to
 * RaisePowerPlayEvent.
 */
using ZephParty.Activities.Trivia;
using ZephParty.Core.Hub;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Party.Messages;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The splats of every paint layer, made on the first refresh where their layouts put them.</summary>
public class TriviaAnswerScreenGlobalPaintPowerPlayView : TriviaAnswerScreenGlobalPowerPlayView
{
    private const int SPLAT_PIECES = 3;

    private readonly Action<GuiInputEventArgs> forward;
    // Reused every frame.
    private readonly List<TriviaPaintActiveAbilityState?> answerPaints = new();

    public TriviaAnswerPaintPowerPlayLayoutContainer? layoutContainer;

    /// <summary>
    /// Null until the first refresh, which is what tells RefreshView to make the splats.
    /// </summary>
    private List<TriviaAnswerScreenGlobalPaintIndividualView>? individualPaints;

    public TriviaAnswerScreenGlobalPaintPowerPlayView() => forward = RaisePowerPlayEvent;

    public override eLayeredPowerPlay PowerPlayType => eLayeredPowerPlay.PAINT;

    public IReadOnlyList<TriviaAnswerScreenGlobalPaintIndividualView> IndividualPaints
        => individualPaints ?? (IReadOnlyList<TriviaAnswerScreenGlobalPaintIndividualView>)Array.Empty<TriviaAnswerScreenGlobalPaintIndividualView>();

    protected override void Awake()
    {
        base.Awake();
        layoutContainer?.EnsureReady();
    }

    public void RefreshView(TriviaPaintGlobalActiveAbilityState zState, bool zBlocked)
    {
        // Scaled before the splats are made, because they are placed by world position under this
        // transform and a later change of scale would shift them.
        if (layoutContainer != null) Transform.LocalScale = layoutContainer.Scale;
        if (individualPaints == null) MakeSplats(zState.NumPaintLayers);
        var activity = TriviaActivityLookup.Activity;
        if (activity == null) return;
        var states = answerPaints;
        states.Clear();
        var perAnswer = activity.ActiveAbilities?.PerAnswerAbilities;
        // An answer without paint adds a null rather than being skipped, so that list positions
        // still match the button ids the splats look up.
        if (perAnswer != null)
            for (int i = 0; i < perAnswer.Count; i++) states.Add(perAnswer[i].GetAbilityStateOfType(PowerPlay.PowerType.kPaint) as TriviaPaintActiveAbilityState);
        foreach (var splat in individualPaints!)
        {
            int layer = splat.Layer;
            // A layer with no portrait in the list gets an empty id, and the splat then hides its
            // face.
            string portrait = layer >= 0 && layer < zState.AttackerPortraitImageIds.Count ? zState.AttackerPortraitImageIds[layer] : "";
            splat.RefreshView(zBlocked, states, portrait);
        }
    }

    private void MakeSplats(int zLayers)
    {
        // Assigned before the layout check, so a missing container leaves an empty list and the
        // making is not tried again.
        individualPaints = new List<TriviaAnswerScreenGlobalPaintIndividualView>();
        if (layoutContainer == null) return;
        for (int layer = 0; layer < zLayers; layer++)
        {
            var layout = layoutContainer.GetLayout(layer);
            if (layout == null) continue;
            foreach (var template in layout.globalLayouts)
            {
                var splat = template.InstantiateClone<TriviaAnswerScreenGlobalPaintIndividualView>(SceneObject);
                if (splat == null) continue;
                splat.Layer = layer;
                // A splat shows only once it can be wiped, and then whole: over every coat, a later layer's over an
                // earlier one's.
                // Each splat's own pieces (paint, face rim, face) stay together above the earlier layers' splats.
                int raise = PartyGameAbilitiesHelper.GetPaintLayerDepthAddition(Math.Max(zLayers - 1, 0)) + layer * SPLAT_PIECES;
                // Adding one amount to all pieces keeps their order within the splat. With 3
                // depths per layer, layer 2 lies 6 above layer 0. Inactive pieces are included,
                // since the clone is not switched on until the next step.
                foreach (var piece in splat.SceneObject.GetComponentsInChildren<Widget>(true)) piece.Depth += raise;
                splat.SceneObject.SetActive(true);
                splat.PowerPlayEvent.RegisterListener(forward);
                // The clone hangs under this view, not under the layout, so the template's world
                // position is copied to put it in the same place.
                splat.Transform.Position = template.Transform.Position;
                individualPaints.Add(splat);
            }
        }
    }

    protected override void OnDestroy()
    {
        // The list is still null if the view goes before its first refresh.
        if (individualPaints != null)
            foreach (var splat in individualPaints) splat.PowerPlayEvent.RemoveListener(forward);
        base.OnDestroy();
    }
}
