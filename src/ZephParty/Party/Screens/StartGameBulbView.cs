using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;

namespace ZephParty.Party.Screens;

/// <summary>One bulb of the start button's ring: its glow shows while it is lit.</summary>
public class StartGameBulbView : Component
{
    public SceneObject? glow;

    public bool IsLit => glow is { ActiveSelf: true };

    public void SetLit(bool zLit)
    {
        glow?.EnsureActive(zLit);
    }
}
