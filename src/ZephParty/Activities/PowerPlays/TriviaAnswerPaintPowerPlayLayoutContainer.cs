using System.Numerics;
using ZephParty.Core.Util;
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

    public void EnsureReady()
    {
        if (!SceneObject.ActiveSelf) SceneObject.SetActive(true);
        if (layoutViews == null)
        {
            layoutViews = GetComponentsInChildren<TriviaAnswerPaintPowerPlayLayoutView>(true).ToList();
            ListUtil.Shuffle(layoutViews);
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
