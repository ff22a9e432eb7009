using System.Numerics;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The paint layers over one answer: the topmost visible layer is wiped with a finger, the one below waits
/// lit under it, showing where the top is wiped. Coats deeper down cannot show, so they are not drawn (each coat is
/// a shader quad over the whole answer). Each wipe reports how far the layer is cleared; past the threshold the
/// layer goes.</summary>
public class TriviaAnswerPaintPowerPlayView : TriviaAnswerPowerPlayView
{
    private readonly ScratchPanelWipe wipe;

    public DirectionNotificationGuiScratchPanelView? scratchPanel;
    public float propForClear = 0.6f;
    public Widget? widget;
    /// <summary>Shared with every paint view of the screen: the authored layouts.</summary>
    public TriviaAnswerPaintPowerPlayLayoutContainer? layoutContainer;
    public Transform? lightTransform;

    private readonly List<TriviaAnswerPaintPowerPlayLayerView> layerViews = new();
    private int answerSlot = -1;

    public TriviaAnswerPaintPowerPlayView()
    {
        wipe = new ScratchPanelWipe(OnClearanceChanged, OnPositionChanged);
    }

    public override eLayeredPowerPlay PowerPlayType => eLayeredPowerPlay.PAINT;

    public IReadOnlyList<TriviaAnswerPaintPowerPlayLayerView> LayerViews => layerViews;

    protected override void Awake()
    {
        base.Awake();
        if (scratchPanel == null) return;
        wipe.Listen(scratchPanel);
        scratchPanel.SetNormalMapProvider(PaintPowerPlayTextureLibrary.Instance);
    }

    protected override void OnDestroy()
    {
        wipe.StopListening(scratchPanel);
        base.OnDestroy();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        wipe.Reset(scratchPanel);
    }

    public void RefreshView(TriviaPaintActiveAbilityState zState, bool zBlocked, int zAnswerIndex)
    {
        answerSlot = zAnswerIndex;
        if (widget != null && layoutContainer != null) widget.Transform.LocalScale = layoutContainer.Scale;
        bool readied = false;
        for (int i = 0; i < zState.NumLayers; i++)
        {
            if (i >= layerViews.Count)
            {
                if (!readied && layoutContainer != null)
                {
                    layoutContainer.SceneObject.SetLayerRecursively(SceneObject.Layer);
                    layoutContainer.EnsureReady();
                    readied = true;
                }
                if (!MakeLayer(i)) break;
            }
        }
        while (layerViews.Count > zState.NumLayers)
        {
            var last = layerViews[^1];
            layerViews.RemoveAt(layerViews.Count - 1);
            if (last.IsAlive) last.SceneObject.Destroy();
        }
        int visible = Math.Min(zState.NumVisibleLayers, layerViews.Count);
        for (int i = 0; i < layerViews.Count; i++) layerViews[i].SceneObject.EnsureActive(zState.IsVisible(i) && i >= visible - 2);
        for (int i = Math.Max(0, visible - 2); i < visible; i++)
        {
            bool top = i == visible - 1;
            // The top coat takes its own picture back before the scratch panel takes it over.
            layerViews[i].RefreshView(!top, lightTransform);
            if (top) scratchPanel?.EnsureUsingDisplay(layerViews[i].Display);
        }
        SceneObject.EnsureActive(zState.NumVisibleLayers > 0);
        scratchPanel?.EnsureInteractivitySet(!zBlocked);
    }

    private bool MakeLayer(int zLayer)
    {
        var layout = layoutContainer?.GetLayout(zLayer);
        if (layout == null || layout.answerLayouts.Count == 0) return false;
        var template = layout.answerLayouts[TriviaAnswerScreenIndividualBombView.PositiveModulo(answerSlot, layout.answerLayouts.Count)];
        var parent = widget != null ? widget.SceneObject : SceneObject;
        var layer = template.SceneObject.InstantiateClone<TriviaAnswerPaintPowerPlayLayerView>(parent);
        if (layer == null) return false;
        layerViews.Add(layer);
        if (layer.display != null)
        {
            layer.display.Depth += PartyGameAbilitiesHelper.GetPaintLayerDepthAddition(zLayer);
            if (template.display != null) layer.display.Transform.LocalPosition = template.display.Transform.LocalPosition;
        }
        layer.SceneObject.SetActive(true);
        return true;
    }

    /// <summary>Crossing the threshold upwards clears the layer, once; any other change is a partial wipe.</summary>
    public void OnClearanceChanged(float zProportion)
    {
        bool crossed = wipe.IsCrossing(zProportion, propForClear);
        RaisePowerPlayEvent(new TriviaAnswerScreenPaintLayerClearedEvent(ButtonId, crossed ? eTriviaQuestionPaintClearType.CLEAR : eTriviaQuestionPaintClearType.PARTIAL));
        wipe.Record(zProportion);
    }

    private void OnPositionChanged(Vector2 zScreenPosition) => RaisePowerPlayEvent(new TriviaAnswerScreenPaintDirectionChangeEvent(zScreenPosition));
}
