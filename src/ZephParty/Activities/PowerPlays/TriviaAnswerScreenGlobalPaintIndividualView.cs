using System.Numerics;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Hub;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Textures;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

/// <summary>One splat over several answers. It shows, whole and over the coats of its answers, once one of them is
/// down to the splat's layer, and can then be wiped; before that it lies buried under their coats and is not drawn
/// (a splat half under a neighbour's higher coat would be cut by that coat's edge). It goes for good once that
/// share of its paint is wiped, or when none of its answers has paint left, and never changes the effect state.</summary>
public class TriviaAnswerScreenGlobalPaintIndividualView : Component
{
    private readonly WrappedEvent<GuiInputEventArgs> powerPlayEvent = new();
    private readonly ScratchPanelWipe wipe;

    public TriviaAnswerScreenPaintPowerPlayFaceView? faceView;
    public List<int> connectedButtonIds = new();
    public DirectionNotificationGuiScratchPanelView? scratchPanel;
    public float propForClearance = 0.6f;
    public Widget? widget;

    private int layer;
    private bool visible = true;
    // Which cells of the panel's table lie on paint, worked out once from the splat's picture.
    private bool[]? paintedCells;
    private int paintedCellCount;

    public TriviaAnswerScreenGlobalPaintIndividualView()
    {
        // The panel counts its whole square, but the splat's paint covers only about a third of it: a player who
        // wiped every bit of paint they could see would never reach the threshold and a piece would stay for good.
        wipe = new ScratchPanelWipe(zProportion => OnClearanceChanged(PaintWipedShare(zProportion)), OnPositionChanged);
    }

    public IListenableEvent<GuiInputEventArgs> PowerPlayEvent => powerPlayEvent;

    public int Layer { get => layer; set => layer = value; }

    public bool Visble { get => visible; set => visible = value; }

    protected override void Awake()
    {
        base.Awake();
        wipe.Listen(scratchPanel);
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

    public void RefreshView(bool zBlocked, IReadOnlyList<TriviaPaintActiveAbilityState?> zAnswerPaints, string zPortraitId)
    {
        bool unlocked = false, overPaint = false;
        foreach (int id in connectedButtonIds)
        {
            if (id < 0 || id >= zAnswerPaints.Count) continue;
            if (zAnswerPaints[id]?.IsLayerUnlocked(layer) == true) unlocked = true;
            if (zAnswerPaints[id]?.NumVisibleLayers > 0) overPaint = true;
        }
        // Once its answers are wiped clean the splat goes with their paint: nothing painted may stay on answers
        // that can be tapped.
        if (!overPaint && zAnswerPaints.Count > 0) visible = false;
        scratchPanel?.EnsureInteractivitySet(!zBlocked && unlocked && visible);
        SceneObject.EnsureActive(visible && unlocked);
        if (!visible || !unlocked || faceView?.faceTexture == null) return;
        bool hasFace = !string.IsNullOrEmpty(zPortraitId);
        faceView.faceTexture.MainTexture = hasFace ? DebugTextureProvider.Instance?.GetTexture(zPortraitId)?.Texture2D : null;
        faceView.SceneObject.EnsureActive(hasFace);
    }

    public void OnClearanceChanged(float zProportion)
    {
        if (wipe.IsCrossing(zProportion, propForClearance)) visible = false;
        wipe.Record(zProportion);
    }

    /// <summary>The share of the splat's painted cells wiped; the panel's own proportion when its table or picture
    /// cannot tell (a picture with no paint at all, or no picture).</summary>
    public float PaintWipedShare(float zPanelProportion)
    {
        var table = scratchPanel?.ClearanceTable;
        if (zPanelProportion <= 0f || table == null) return zPanelProportion;
        if (paintedCells == null || paintedCells.Length != table.Width * table.Height) FindPaintedCells(table.Width, table.Height);
        if (paintedCellCount == 0) return zPanelProportion;
        int wiped = 0;
        for (int y = 0, k = 0; y < table.Height; y++)
            for (int x = 0; x < table.Width; x++, k++)
                if (paintedCells![k] && table.GetValue(x, y)) wiped++;
        return (float)wiped / paintedCellCount;
    }

    private void FindPaintedCells(int zWidth, int zHeight)
    {
        paintedCells = new bool[zWidth * zHeight];
        paintedCellCount = 0;
        var picture = scratchPanel?.Display?.MainTexture as Texture2D;
        if (picture == null || zWidth < 2 || zHeight < 2) return;
        // Cell (x, y) is wiped at the picture's UV (x, y) / (size - 1), as the panel clears it.
        for (int y = 0, k = 0; y < zHeight; y++)
            for (int x = 0; x < zWidth; x++, k++)
            {
                int px = Math.Min(picture.Width - 1, x * picture.Width / (zWidth - 1));
                int py = Math.Min(picture.Height - 1, y * picture.Height / (zHeight - 1));
                if (picture.GetPixel32(px, py).a < 128) continue;
                paintedCells[k] = true;
                paintedCellCount++;
            }
    }

    private void OnPositionChanged(Vector2 zScreenPosition) => powerPlayEvent.Trigger(new TriviaAnswerScreenPaintDirectionChangeEvent(zScreenPosition));
}
