using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Core.App;

/// <summary>A test class on its own engine world, made current for each test and stepped by a headless host.</summary>
public abstract class HeadlessWorldTest
{
    private protected readonly EngineWorld world = new();
    private protected readonly HeadlessHost host;

    protected HeadlessWorldTest()
    {
        EngineWorld.Current = world;
        host = new HeadlessHost(world);
    }

    private protected SceneObject Make(string zName) => new(zName, world);

    private protected static T Add<T>(SceneObject zObject, T zComponent) where T : Component => (T)zObject.AddComponent(zComponent);
}
