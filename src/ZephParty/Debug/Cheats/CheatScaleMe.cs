using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Cheats;

/// <summary>Holds its object at a tunable uniform scale, every frame.</summary>
public class CheatScaleMe : Component
{
    public CheatFloat? cheatScale;

    protected override void Start() => cheatScale?.Register();

    protected override void Update()
    {
        if (cheatScale != null) Transform.LocalScale = Vector3.One * cheatScale.GetValue();
    }
}
