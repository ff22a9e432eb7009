/*
 * Checks how audio clips are found by resource path, cached and recognised by their leading bytes.
 * The constructor points the static platform services at a recording backend and a temporary
 * folder of small wave files, and Dispose puts the earlier services back. xUnit builds a new
 * instance per test case, so the cases do not share files or recorded calls.
 */
using ZephParty.Engine.Audio;
using ZephParty.Engine.Platform;

namespace ZephParty.Engine.Tests.Audio;

public sealed class AudioClipResourcesTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so these two hold the services as they
    /// were before the swap.
    /// </summary>
    private readonly IAudioBackend previousAudio = PlatformServices.Audio;
    private readonly IPackagedResources previousResources = PlatformServices.Resources;
    private readonly TempFolder folder = new();
    private readonly RecordingAudioBackend audio = new();

    public AudioClipResourcesTests()
    {
        PlatformServices.Audio = audio;
        PlatformServices.Resources = new FolderPackagedResources(folder.Path);
        Directory.CreateDirectory(folder.File("Clips/Group"));
        File.WriteAllBytes(folder.File("Clips/One.wav"), TestWaves.Tone(0.5f));
        // Written b before a, while the folder test expects a before b, so the result cannot
        // simply follow creation order.
        File.WriteAllBytes(folder.File("Clips/Group/b.wav"), TestWaves.Tone(0.2f));
        File.WriteAllBytes(folder.File("Clips/Group/a.wav"), TestWaves.Tone(0.1f));
        File.WriteAllBytes(folder.File("Clips/Empty.wav"), Array.Empty<byte>());
    }

    public void Dispose()
    {
        PlatformServices.Audio = previousAudio;
        PlatformServices.Resources = previousResources;
        folder.Dispose();
    }

    [Theory]
    [InlineData("Clips/One", new[] { "One" })]
    [InlineData("Clips/Group", new[] { "a", "b" })]
    [InlineData("Clips/Nothing", new string[0])]
    [InlineData("Clips/Empty", new string[0])]
    public void APathGivesItsClipOrEveryClipOfItsFolder(string zPath, string[] zNames)
        => Assert.Equal(zNames, AudioClipResources.LoadAll(zPath).Select(zC => zC.Name));

    [Fact]
    public void EachFileIsDecodedOncePerBackend()
    {
        var first = AudioClipResources.Load("Clips/One");
        Assert.Same(first, AudioClipResources.Load("Clips/One"));
        Assert.Equal(0.5f, first!.Length, 3);
        Assert.Single(audio.Calls, zC => zC == "load One");

        // A cached clip belongs to the backend that loaded it; after a swap the same path must
        // give a new object.
        PlatformServices.Audio = new RecordingAudioBackend();
        Assert.NotSame(first, AudioClipResources.Load("Clips/One"));
    }

    [Theory]
    [InlineData(new byte[] { (byte)'O', (byte)'g', (byte)'g', (byte)'S' }, ".ogg")]
    [InlineData(new byte[] { (byte)'I', (byte)'D', (byte)'3', 4 }, ".mp3")]
    [InlineData(new byte[] { 0xFF, 0xFB, 0x90, 0 }, ".mp3")]
    [InlineData(new byte[] { (byte)'R', (byte)'I', (byte)'F', (byte)'F' }, ".wav")]
    public void TheFileKindIsToldByItsFirstBytes(byte[] zBytes, string zExtension)
        => Assert.Equal(zExtension, AudioClipResources.ExtensionOf(zBytes));
}
