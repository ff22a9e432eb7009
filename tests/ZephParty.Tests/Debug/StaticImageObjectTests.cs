/*
 * Checks the static image registry, which creates its scene object on demand, and the box size
 * used by its view. Refused calls are reported through the engine log instead of exceptions, so
 * the class listens to that log and counts the errors with an exact text.
 */
using ZephParty.Core.Textures;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Debug;

public sealed class StaticImageObjectTests : IDisposable
{
    private readonly EngineWorld world = new();
    private readonly List<(string Message, LogType Type)> log = new();
    /// <summary>
    /// Kept in a field because Dispose must remove the same delegate from the static event;
    /// otherwise it would go on collecting messages from later tests.
    /// </summary>
    private readonly Action<string, string, LogType> listener;

    public StaticImageObjectTests()
    {
        EngineWorld.Current = world;
        listener = (zM, _, zT) => { lock (log) log.Add((zM, zT)); };
        EngineLog.MessageReceived += listener;
    }

    public void Dispose() => EngineLog.MessageReceived -= listener;

    /// <summary>
    /// Takes the same lock as the listener, so a message logged from another thread cannot change
    /// the list during the count.
    /// </summary>
    private int Errors(string zText) { lock (log) return log.Count(zL => zL.Type == LogType.Error && zL.Message == "StaticImageObject Error: " + zText); }

    [Fact]
    public void LabelsAreUniqueAndTheRegistryLivesOnOneKeptObject()
    {
        TextureHolder? first() => null;
        StaticImageObject.RegisterImage("player portrait", first);
        // A repeated label is refused with an error and adds no entry. The next one differs in
        // case alone and is accepted, so labels are case-sensitive.
        StaticImageObject.RegisterImage("player portrait", () => null);
        StaticImageObject.RegisterImage("Player Portrait", () => null);
        var registry = StaticImageObject.Instance;
        Assert.Equal(StaticImageObject.OBJECT_NAME, registry.SceneObject.Name);
        Assert.True(registry.SceneObject.KeepAcrossSceneLoad);
        Assert.NotNull(registry.GetComponent<StaticImageObjectView>());
        Assert.Equal(new[] { "player portrait", "Player Portrait" }, StaticImageObject.Images().Select(zI => zI.label));
        Assert.Equal(1, Errors("REGISTER - Same image label - not allowed: player portrait"));

        StaticImageObject.DeregisterImage("Player Portrait");
        StaticImageObject.DeregisterImage("Player Portrait");
        Assert.Single(StaticImageObject.Images());
        Assert.Equal(1, Errors("DEREGISTER - No image found for label: Player Portrait"));
    }

    /// <summary>
    /// 1080 / 6 is exactly 180, and 1081 / 6 is about 180.17, which also comes out as 180.
    /// </summary>
    [Theory]
    [InlineData(1080, 180f)]
    [InlineData(1081, 180f)]
    public void ImageBoxesAreASixthOfTheScreenHeightInWholePixels(int zHeight, float zBox)
        => Assert.Equal(zBox, StaticImageObjectView.BoxFor(zHeight));
}
