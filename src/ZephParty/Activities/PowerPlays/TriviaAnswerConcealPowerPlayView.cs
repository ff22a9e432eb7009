/*
 * Turns the hidden character indices of an answer into sprites laid over its label. RefreshView
 * compares text and indices with the last refresh: if both are the same it only moves the existing
 * concealers, otherwise Rebuild destroys them and clones new ones from the template. The visuals
 * view receives the new concealers and decoration from Rebuild and colours them at the end of each
 * refresh. The current label is shared state that the sizing and placing methods read, so it is
 * set first.
 */
using System.Numerics;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The concealers over one answer's hidden characters, one per run of them, with a decorative layout strewn
/// over the answer; all take the answer button's look.</summary>
public class TriviaAnswerConcealPowerPlayView : TriviaAnswerPowerPlayView
{
    public TriviaAnswerConcealerView? template;
    public bool connectAdjacent = true;
    public float widthOffset, heightFontOffset, yPosOffset;
    public float xPosOffset = 1f;
    public float widthProportion = 0.5f;
    public TriviaAnswerConcealVisualsView? visualsController;
    /// <summary>Shared by the answers of the screen, so each answer takes a different layout.</summary>
    public TriviaAnswerConcealerLayoutContainer? extraConcealerLayoutContainer;

    private TriviaAnswerConcealDecorativeSpriteManager? otherConcealersContainer;
    private readonly List<TriviaAnswerConcealerView> concealers = new();
    private Label? currentAnswerLabel;
    private List<int> redactedCharacterIndicesLastRefresh = new();
    /// <summary>
    /// Changes places with the last refresh's list at the end of RefreshView, so two lists serve
    /// without a new allocation.
    /// </summary>
    private List<int> indicesScratch = new();
    private string? currentAnswerText;

    public override eLayeredPowerPlay PowerPlayType => eLayeredPowerPlay.CONCEAL;

    public IReadOnlyList<TriviaAnswerConcealerView> Concealers => concealers;

    public TriviaAnswerConcealDecorativeSpriteManager? OtherConcealersContainer => otherConcealersContainer;

    /// <summary>
    /// Keeps a narrow character's concealer from getting too thin: font size 40 with a proportion
    /// of 0.5 gives 20.
    /// </summary>
    private float MinWidth => (currentAnswerLabel?.FontSize ?? 0) * widthProportion;

    /// <summary>
    /// Taken off the label's line spacing to get the concealer height: font size 48 gives 4, less
    /// heightFontOffset.
    /// </summary>
    private float HeightOffset => (currentAnswerLabel?.FontSize ?? 0) / 12 - heightFontOffset;

    protected override void Awake()
    {
        base.Awake();
        // The template is only a source for clones; MakeConcealer switches each clone on when it
        // is ready.
        template?.SceneObject.SetActive(false);
    }

    public void RefreshView(TriviaConcealActiveAbilityState zState, Label? zLabel, TriviaAnswerButton.eToggleMode zToggle, bool zFrozen,
        eTriviaAnswerButtonVisibility zVisibility, int zAnswerIndex, Vector2 zAnswerSize)
    {
        currentAnswerLabel = zLabel;
        // Runs every frame for every concealed answer: the sorted copy goes into a kept list.
        var indices = indicesScratch;
        indices.Clear();
        for (int i = 0; i < zState.RedactedCharacterIndices.Count; i++) indices.Add(zState.RedactedCharacterIndices[i]);
        // Sorting makes the comparison independent of the order in the state, and lets
        // MakeConcealer meet the lowest index of a run first.
        indices.Sort();
        string text = zLabel?.Text ?? "";
        if (text == currentAnswerText && SameIndices(indices, redactedCharacterIndicesLastRefresh))
        {
            // The label may have moved or changed size although its text did not, so the
            // concealers are laid over it again.
            for (int i = 0; i < concealers.Count; i++) LayOver(concealers[i]);
        }
        else Rebuild(text, indices, zAnswerIndex, zAnswerSize);
        visualsController?.RefreshView(zToggle, zFrozen, zVisibility);
        indicesScratch = redactedCharacterIndicesLastRefresh;
        redactedCharacterIndicesLastRefresh = indices;
    }

    /// <summary>After the activity, for the chosen answer only.</summary>
    public void RefreshViewWithOutActivity(TriviaAnswerButton.eToggleMode zToggle)
        => visualsController?.RefreshView(zToggle, false, eTriviaAnswerButtonVisibility.NORMAL);

    private static bool SameIndices(List<int> zA, List<int> zB)
    {
        if (zA.Count != zB.Count) return false;
        for (int i = 0; i < zA.Count; i++)
            if (zA[i] != zB[i]) return false;
        return true;
    }

    private void Rebuild(string zText, List<int> zIndices, int zAnswerIndex, Vector2 zAnswerSize)
    {
        currentAnswerText = zText;
        foreach (var c in concealers)
            if (c.IsAlive) c.SceneObject.Destroy();
        concealers.Clear();
        // Sorted indices 2, 3, 4, 7 give two concealers, over 2 to 4 and over 7, because 3 and 4
        // are already covered when their turn comes. Without connectAdjacent there are four.
        foreach (int index in zIndices)
        {
            bool covered = false;
            foreach (var c in concealers)
                if (c.coveringIndices.Contains(index)) { covered = true; break; }
            if (!covered) MakeConcealer(index, zIndices);
        }
        if (otherConcealersContainer != null && otherConcealersContainer.IsAlive) otherConcealersContainer.SceneObject.Destroy();
        otherConcealersContainer = null;
        // The shared container keeps the layout; only a clone is placed here, so a rebuild can
        // destroy the clone and take the same layout again.
        var layout = extraConcealerLayoutContainer?.GetLayout(zAnswerIndex);
        if (layout != null)
        {
            otherConcealersContainer = layout.SceneObject.InstantiateClone<TriviaAnswerConcealDecorativeSpriteManager>(SceneObject);
            if (otherConcealersContainer != null)
            {
                otherConcealersContainer.SceneObject.SetActive(true);
                otherConcealersContainer.widget?.SetDimensions(zAnswerSize.X, zAnswerSize.Y);
            }
        }
        // Must follow each rebuild, or the visuals view would keep painting the destroyed
        // decoration.
        visualsController?.SetUp(otherConcealersContainer, concealers);
    }

    private void MakeConcealer(int zIndex, List<int> zIndices)
    {
        var covered = new List<int> { zIndex };
        if (connectAdjacent)
            for (int next = zIndex + 1; zIndices.Contains(next); next++) covered.Add(next);
        int displayed = currentAnswerLabel?.ProcessedText.Length ?? 0;
        // Indices past the end of the label's processed text have no character to lie over. With 5
        // characters, a run of 3, 4, 5 shrinks to 3, 4; index 5 then comes up alone and makes no
        // concealer.
        covered.RemoveAll(zI => zI >= displayed);
        if (covered.Count == 0 || template == null) return;
        var concealer = template.SceneObject.InstantiateClone<TriviaAnswerConcealerView>(SceneObject);
        if (concealer == null) return;
        concealers.Add(concealer);
        // Set before LayOver, which reads the first and last index to find the span and does
        // nothing on an empty list.
        concealer.coveringIndices = covered;
        LayOver(concealer);
        if (concealer.sprite != null)
        {
            var helper = PartyGameConcealVisualsHelper.Instance;
            // Needs the width that LayOver has just set.
            if (helper != null) helper.UpdateConcealerSprite(concealer.sprite, concealer.sprite.Width);
            // Records the name after the helper's choice; the visuals view passes it back to the
            // helper on each refresh, along with the frozen flag.
            concealer.spriteName = concealer.sprite.SpriteName ?? "";
        }
        concealer.SceneObject.SetActive(true);
    }

    /// <summary>Over the label's characters, from the first covered one's bottom-left to the last's top-right.</summary>
    private void LayOver(TriviaAnswerConcealerView zConcealer)
    {
        var label = currentAnswerLabel;
        if (label == null || zConcealer.sprite == null || zConcealer.coveringIndices.Count == 0) return;
        label.GetCharacterPositionsAtIndex(zConcealer.coveringIndices[0], out var firstBottomLeft, out _);
        label.GetCharacterPositionsAtIndex(zConcealer.coveringIndices[^1], out _, out var lastTopRight);
        var bl = ToLocal(label, firstBottomLeft);
        var tr = ToLocal(label, lastTopRight);
        var (w, h) = PartyGameConcealVisualsHelper.GetConcealerSize(bl, tr, label.SpacingY - HeightOffset, MinWidth, widthOffset);
        // Dimensions are written only when they changed, as this runs for each concealer on each
        // refresh.
        if (zConcealer.sprite.Width != w || zConcealer.sprite.Height != h) zConcealer.sprite.SetDimensions(w, h);
        var p = PartyGameConcealVisualsHelper.GetConcealerPosition(bl, tr, yPosOffset, xPosOffset);
        zConcealer.Transform.LocalPosition = new Vector3(p.X, p.Y, 0f);
    }

    private Vector2 ToLocal(Label zLabel, Vector2 zLabelPoint)
    {
        // Label and concealers have different parents, so the point goes through world space into
        // this object's space.
        var world = zLabel.Transform.TransformPoint(new Vector3(zLabelPoint, 0f));
        var local = Transform.InverseTransformPoint(world);
        return new Vector2(local.X, local.Y);
    }
}
