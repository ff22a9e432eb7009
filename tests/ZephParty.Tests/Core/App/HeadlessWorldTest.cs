using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Core.App;

/// <summary>A test class on its own engine world, made current for each test and stepped by a headless host.</summary>
public abstract class HeadlessWorldTest
{
    private protected readonly EngineWorld m_world = new();
    private protected readonly HeadlessHost m_host;

    protected HeadlessWorldTest()
    {
        EngineWorld.Current = m_world;
        m_host = new HeadlessHost(m_world);
    }

    private protected SceneObject Make(string zName) => new(zName, m_world);

    private protected static T Add<T>(SceneObject zObject, T zComponent) where T : Component => (T)zObject.AddComponent(zComponent);
}
