using System.Numerics;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The ice over one answer: the answer's text on it, cracks that grow with each tap, a burst of chunks as
/// each layer breaks and the next sender's face in the layer below.</summary>
public class TriviaAnswerVidadiDozodAvevView : TriviaAnswerPowerPlayView
{
    private readonly Action<Vector2> onTouched;

    public TriviaAnswerFreezeCrackPowerPlayView? freezeCrackView;
    public TriviaAnswerFreezeButton? button;
    public TriviaAnswerFreezeButtonVisualPowerPlayView? freezeVisualView;
    public Label? answerLabel;
    public SceneObject? visualsContainer;
    public TriviaAnswerFreezeTapAnimationView? tapView;
    public TriviaAnswerFreezeLayerExplosionView? explosionView;
    /// <summary>Look: widgets that take the answer's size with the view, and the ice's hit box.</summary>
    public List<Widget> sizedWidgets = new();
    public BoxCollider? buttonCollider;
    /// <summary>Look: the face's boundary keeps this much of the ice's height.</summary>
    public float faceBoundaryHeightShare = 0.8f;
    /// <summary>Look: the room left between the answer's text and the face, and between the face and the ice's end.</summary>
    public float faceTextGap = 24f;
    public float faceEdgeGap = 40f;

    private Widget? widget;
    private int barriersLeft;

    public TriviaAnswerVidadiDozodAvevView() => onTouched = HandleTouched;

    public override eLayeredPowerPlay PowerPlayType => eLayeredPowerPlay.FREEZE;

    public Label? AnswerLabel => answerLabel;

    public int BarriersLeft => barriersLeft;

    protected override void Awake()
    {
        base.Awake();
        widget = GetComponent<Widget>();
        button?.OnFreezeTouched.RegisterListener(onTouched);
        tapView?.Initialise(true);
        explosionView?.Initialise(true);
    }

    protected override void OnDestroy()
    {
        button?.OnFreezeTouched.RemoveListener(onTouched);
        base.OnDestroy();
    }

    public void RefreshView(int zBarriersLeft, int zTotalBarriers, IReadOnlyList<string> zPortraitIds, bool zBlocked, Vector2 zAnswerSize, string zAnswerText)
    {
        int perLayer = PartyGameConstants.NUM_FREEZE_BARRIERS_PER_POWER_PLAY;
        if (zBarriersLeft % perLayer != 0 || zBarriersLeft == zTotalBarriers || zBarriersLeft == barriersLeft)
        {
            if (!SceneObject.ActiveSelf) SceneObject.SetActive(true);
            ApplySize((int)MathF.Round(zAnswerSize.X, MidpointRounding.AwayFromZero), (int)MathF.Round(zAnswerSize.Y, MidpointRounding.AwayFromZero));
            if (answerLabel != null && answerLabel.Text != zAnswerText) RTLHelper.SetLabelText(zAnswerText, answerLabel);
            FitFaceBoundary(widget?.Width ?? 0, widget?.Height ?? 0);
            freezeVisualView?.RefreshView(zBarriersLeft, zTotalBarriers, zPortraitIds);
            freezeCrackView?.RefreshView(zBarriersLeft);
            button?.EnsureInteractivitySet(!zBlocked);
            RefreshAnimations();
        }
        else
        {
            // A whole layer has just broken.
            explosionView?.StartExplosion();
            if (zBarriersLeft == 0) visualsContainer?.SetActive(false);
        }
        barriersLeft = zBarriersLeft;
    }

    /// <summary>After the activity: only the animations already started go on.</summary>
    public void RefreshViewWithScreenState() => RefreshAnimations();

    private void RefreshAnimations()
    {
        tapView?.Refresh();
        explosionView?.Refresh();
    }

    private void ApplySize(int zWidth, int zHeight)
    {
        if (widget != null && (widget.Width != zWidth || widget.Height != zHeight)) widget.SetDimensions(zWidth, zHeight);
        foreach (var w in sizedWidgets)
            if (w != null && (w.Width != zWidth || w.Height != zHeight)) w.SetDimensions(zWidth, zHeight);
        if (buttonCollider != null) buttonCollider.Size = new Vector3(zWidth, zHeight, 0f);
        if (answerLabel != null && answerLabel.Width != zWidth - 160) answerLabel.SetDimensions(Math.Max(1, zWidth - 160), answerLabel.Height);
    }

    /// <summary>The face is frozen in beside the answer's text, never over it: its boundary is the strip between the
    /// text as laid out (centred on the ice) and the ice's left end.</summary>
    private void FitFaceBoundary(int zWidth, int zHeight)
    {
        var boundary = freezeVisualView?.faceVisual?.boundaryBox;
        if (boundary == null || zWidth <= 0 || zHeight <= 0) return;
        float textHalf = 0f;
        if (answerLabel != null && !string.IsNullOrEmpty(answerLabel.Text))
            textHalf = Math.Min(answerLabel.PrintedSize.X, answerLabel.Width) / 2f + faceTextGap;
        float end = zWidth / 2f - faceEdgeGap;
        int bh = Math.Max(1, (int)(zHeight * faceBoundaryHeightShare));
        int bw = Math.Max(1, (int)(end - textHalf));
        if (boundary.Width != bw || boundary.Height != bh) boundary.SetDimensions(bw, bh);
        var centre = new Vector3(-(end + textHalf) / 2f, 0f, 0f);
        if (boundary.Transform.LocalPosition != centre) boundary.Transform.LocalPosition = centre;
    }

    private void HandleTouched(Vector2 zScreenPosition)
    {
        RaisePowerPlayEvent(new TriviaAnswerScreenFreezeClickedEvent(ButtonId));
        tapView?.StartTap(zScreenPosition);
    }
}
