using System.Numerics;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Util;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The authored paint layouts, in a random order chosen once per screen, laid out over the answering area.</summary>
public class TriviaAnswerPaintPowerPlayLayoutContainer : Component
{
    public Widget? scalableLayoutContainer;
    public Widget? anchoredToAnswerAreaWidget;

    private List<TriviaAnswerPaintPowerPlayLayoutView>? layoutViews;

    public IReadOnlyList<TriviaAnswerPaintPowerPlayLayoutView> LayoutViews => layoutViews ?? (IReadOnlyList<TriviaAnswerPaintPowerPlayLayoutView>)Array.Empty<TriviaAnswerPaintPowerPlayLayoutView>();

    public Vector3 Scale => scalableLayoutContainer?.Transform.LocalScale ?? Vector3.One;

    /// <summary>The layout for a layer; the list is authored, a layer count from the console is not, so any layer picks one.</summary>
    public TriviaAnswerPaintPowerPlayLayoutView? GetLayout(int zLayer)
    {
        var views = LayoutViews;
        return views.Count == 0 ? null : views[TriviaAnswerScreenIndividualBombView.PositiveModulo(zLayer, views.Count)];
    }

    /// <summary>The screen's plain background behind the answers, when it shows one colour.</summary>
    private Color? FindBackgroundColour()
        => GetComponentInParent<TriviaAnswerScreenView>()?.plainBackground is { } plain && plain.SceneObject.ActiveInHierarchy ? plain.Color : null;

    /// <summary>Paint that would melt into the background (green on a green question) is used last, for the layers
    /// only a full set of paints reaches, and then in a deep shade of its colour, so every coat reads.</summary>
    public static void FitToBackground(List<TriviaAnswerPaintPowerPlayLayoutView> zLayouts, Color zBackground)
    {
        var reads = new List<TriviaAnswerPaintPowerPlayLayoutView>(zLayouts.Count);
        var faint = new List<TriviaAnswerPaintPowerPlayLayoutView>();
        foreach (var layout in zLayouts)
        {
            (PowerPlayEffectLook.PaintReadsOn(layout.paintColour, zBackground) ? reads : faint).Add(layout);
            if (!PowerPlayEffectLook.PaintReadsOn(layout.splatColour, zBackground)) layout.Tint(false, PowerPlayEffectLook.FAINT_PAINT_SHADE);
        }
        foreach (var layout in faint) layout.Tint(true, PowerPlayEffectLook.FAINT_PAINT_SHADE);
        zLayouts.Clear();
        zLayouts.AddRange(reads);
        zLayouts.AddRange(faint);
    }

    public void EnsureReady()
    {
        if (!SceneObject.ActiveSelf) SceneObject.SetActive(true);
        if (layoutViews == null)
        {
            layoutViews = GetComponentsInChildren<TriviaAnswerPaintPowerPlayLayoutView>(true).ToList();
            ListUtil.Shuffle(layoutViews);
            if (FindBackgroundColour() is { } background) FitToBackground(layoutViews, background);
        }
        if (anchoredToAnswerAreaWidget != null)
        {
            anchoredToAnswerAreaWidget.UpdateAnchors();
            if (anchoredToAnswerAreaWidget.Width <= 2) anchoredToAnswerAreaWidget.UpdateAnchors();
            if (scalableLayoutContainer != null && scalableLayoutContainer.Height > 0)
                scalableLayoutContainer.Transform.LocalScale = new Vector3(1f, (float)anchoredToAnswerAreaWidget.Height / scalableLayoutContainer.Height, 1f);
        }
    }
}
