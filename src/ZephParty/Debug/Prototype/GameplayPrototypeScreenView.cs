/*
 * Gathers the input events of all its prototype views into one event and refreshes the views from
 * the screen state. Start rewires each view's event once; after that RefreshView settles
 * visibility, prepares newly shown views and refreshes the visible ones, in array order.
 */
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Party;

namespace ZephParty.Debug.Prototype;

/// <summary>A bare screen hosting the prototype views: each frame every view decides from the mode and the game
/// state whether it shows, and a placeholder shows when none does.</summary>
public class GameplayPrototypeScreenView : GuiTransitioningScreenView<GameplayPrototypeScreenState>
{
    private readonly WrappedEvent<PartyGameInputEventArgs> onPrototypeEvent = new();
    public GameplayPrototypeView[] prototypeViews = Array.Empty<GameplayPrototypeView>();
    public SceneObject? noActivePrototypeVisual;

    public IListenableEvent<PartyGameInputEventArgs> OnPrototypeEvent => onPrototypeEvent;

    public override eGuiScreenType ScreenType => eGuiScreenType.GAMEPLAY_PROTOTYPE;

    protected override void Start()
    {
        base.Start();
        foreach (var view in prototypeViews)
        {
            if (view == null) continue;
            // Drops the view's direct route to the hub before the screen's route is added; with
            // both in place, one input could arrive twice.
            view.RelayThroughScreen();
            view.OnPrototypeEvent.RegisterListener(onPrototypeEvent.Trigger);
        }
    }

    protected override void RefreshView(GameplayPrototypeScreenState zState)
    {
        base.RefreshView(zState);
        bool inOutro = zState.TransitionPhase is eTransitionPhase.TRANSITIONING_OUT or eTransitionPhase.OUT;
        bool anyRefreshed = false;
        foreach (var view in prototypeViews)
        {
            if (view == null || !view.IsAlive) continue;
            if (!inOutro)
            {
                bool visible = view.ShouldBeVisible(zState);
                // Must come before the WantsFirstRefresh test, because enabling a view sets that
                // flag again.
                if (view.SceneObject.ActiveSelf != visible) view.SceneObject.SetActive(visible);
                if (!visible) continue;
                if (view.WantsFirstRefresh) view.BeforeFirstRefresh();
            }
            else if (!view.SceneObject.ActiveSelf) continue;
            view.RefreshView();
            anyRefreshed = true;
        }
        bool placeholder = !anyRefreshed && !inOutro;
        if (noActivePrototypeVisual != null && noActivePrototypeVisual.ActiveSelf != placeholder) noActivePrototypeVisual.SetActive(placeholder);
    }
}
