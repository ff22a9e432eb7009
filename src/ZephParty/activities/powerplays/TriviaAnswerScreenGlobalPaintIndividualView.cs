using System.Numerics;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Hub;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Textures;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Powerplays;

/// <summary>One splat over several answers. It shows, whole and over the coats of its answers, once one of them is
/// down to the splat's layer, and can then be wiped; before that it lies buried under their coats and is not drawn
/// (a splat half under a neighbour's higher coat would be cut by that coat's edge). It goes for good past its
/// threshold and never changes the effect state.</summary>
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

    public TriviaAnswerScreenGlobalPaintIndividualView()
    {
        wipe = new ScratchPanelWipe(OnClearanceChanged, OnPositionChanged);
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
        bool unlocked = false;
        foreach (int id in connectedButtonIds)
            if (id >= 0 && id < zAnswerPaints.Count && zAnswerPaints[id]?.IsLayerUnlocked(layer) == true) { unlocked = true; break; }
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

    private void OnPositionChanged(Vector2 zScreenPosition) => powerPlayEvent.Trigger(new TriviaAnswerScreenPaintDirectionChangeEvent(zScreenPosition));
}
