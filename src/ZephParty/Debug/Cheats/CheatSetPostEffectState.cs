using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Cheats;

/// <summary>Keeps a full-screen effect enabled exactly while its tunable toggle is on.</summary>
public class CheatSetPostEffectState : Component
{
    public Component? effect;
    public CheatBool? cheat;

    protected override void Start() => cheat?.Register();

    protected override void Update()
    {
        if (effect == null || cheat == null || effect.IsDestroyed) return;
        bool wanted = cheat.GetValue();
        if (effect.Enabled != wanted) effect.Enabled = wanted;
    }
}
