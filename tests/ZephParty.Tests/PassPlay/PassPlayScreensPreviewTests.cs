/*
 * Runs the app with the preview option for three screens and takes away its question table after
 * the first frame. The constructor hooks the engine log into a list that the test reads at the
 * end, and Dispose unhooks it.
 */
using ZephParty.Engine.Platform;
using ZephParty.PassPlay;
using ZephParty.Scenes.Developer;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.PassPlay;

public sealed class PassPlayScreensPreviewTests : IDisposable
{
    private readonly PlatformServicesSnapshot services = new();
    private readonly List<(string Message, LogType Type)> log = new();
    private readonly Action<string, string, LogType> listener;

    public PassPlayScreensPreviewTests()
    {
        // The list is locked both here and where the test reads it, so a message logged from
        // another thread cannot change it during the checks.
        listener = (zM, _, zT) => { lock (log) log.Add((zM, zT)); };
        EngineLog.MessageReceived += listener;
    }

    public void Dispose()
    {
        EngineLog.MessageReceived -= listener;
        services.Dispose();
    }

    /// <summary>With an empty or unreadable question table the preview has no game to play: one log line, no
    /// exception, and the app stays where it was.</summary>
    [Theory]
    [InlineData("results")]
    [InlineData("powerplay")]
    [InlineData("continue")]
    public void WithoutQuestionsThePreviewStaysAndSaysWhy(string zScreen)
    {
        using var app = new AppRun(null, PassPlayScreensPreview.OPTION, zScreen);
        // One frame first, because the library's Instance is needed before its table can be
        // emptied and loaded again.
        app.Host.StepOnce(1f / 60f);
        var library = PassPlayQuestionDataLibrary.Instance!;
        library.questionDataFile = null;
        library.Load();
        // Ninety frames are 1.5 s of app time.
        for (int i = 0; i < 90; i++) app.Host.StepOnce(1f / 60f);

        lock (log)
        {
            Assert.DoesNotContain(log, zL => zL.Type is LogType.Exception or LogType.Error);
            Assert.Single(log, zL => zL.Type == LogType.Warning && zL.Message.Contains("holds no questions"));
        }
    }
}
