using ZephParty.Core.Textures;
using ZephParty.Debug;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Debug;

public sealed class StaticImageObjectTests : IDisposable
{
    private readonly EngineWorld m_world = new();
    private readonly List<(string Message, LogType Type)> m_log = new();
    private readonly Action<string, string, LogType> m_listener;

    public StaticImageObjectTests()
    {
        EngineWorld.Current = m_world;
        m_listener = (m, _, t) => { lock (m_log) m_log.Add((m, t)); };
        EngineLog.MessageReceived += m_listener;
    }

    public void Dispose() => EngineLog.MessageReceived -= m_listener;

    private int Errors(string zText) { lock (m_log) return m_log.Count(l => l.Type == LogType.Error && l.Message == "StaticImageObject Error: " + zText); }

    [Fact]
    public void LabelsAreUniqueAndTheRegistryLivesOnOneKeptObject()
    {
        TextureHolder? first() => null;
        StaticImageObject.RegisterImage("player portrait", first);
        StaticImageObject.RegisterImage("player portrait", () => null);
        StaticImageObject.RegisterImage("Player Portrait", () => null);
        var registry = StaticImageObject.Instance;
        Assert.Equal(StaticImageObject.OBJECT_NAME, registry.SceneObject.Name);
        Assert.True(registry.SceneObject.KeepAcrossSceneLoad);
        Assert.NotNull(registry.GetComponent<StaticImageObjectView>());
        Assert.Equal(new[] { "player portrait", "Player Portrait" }, StaticImageObject.Images().Select(i => i.label));
        Assert.Equal(1, Errors("REGISTER - Same image label - not allowed: player portrait"));

        StaticImageObject.DeregisterImage("Player Portrait");
        StaticImageObject.DeregisterImage("Player Portrait");
        Assert.Single(StaticImageObject.Images());
        Assert.Equal(1, Errors("DEREGISTER - No image found for label: Player Portrait"));
    }

    [Theory]
    [InlineData(1080, 180f)]
    [InlineData(1081, 180f)]
    public void ImageBoxesAreASixthOfTheScreenHeightInWholePixels(int zHeight, float zBox)
        => Assert.Equal(zBox, StaticImageObjectView.BoxFor(zHeight));
}
