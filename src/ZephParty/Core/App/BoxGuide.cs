using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.App;

/// <summary>A layout guide for scene authors; no behaviour at run time.</summary>
public class BoxGuide : Component
{
    public Vector2 size = new(100f, 100f);
}
