/*
 * Switches the critter's whole scene object, not just its sprite, as the crowd's refresh asks.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

/// <summary>One critter running over the screen.</summary>
public class TriviaAnswerConcealCritterView : Component
{
    public Sprite? critter;

    public virtual void RefreshView(bool zActive) => SceneObject.EnsureActive(zActive);
}
