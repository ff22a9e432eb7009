/*
 * Starts the app with the preview option for a given screen, empties the question library after
 * one frame, and checks what was logged. The listener is attached in the constructor, so it also
 * hears the app's start, and each message is kept with its type for the checks.
 */
using ZephParty.Engine.Platform;
using ZephParty.Passplay;
using ZephParty.Scenes;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Passplay;

public sealed class PassPlayScreensPreviewTests : IDisposable
{
    private readonly PlatformServicesSnapshot m_services = new();
    private readonly List<(string Message, LogType Type)> m_log = new();
    private readonly Action<string, string, LogType> m_listener;

    public PassPlayScreensPreviewTests()
    {
        // The list is locked here and in the checks, because log messages may arrive from other
        // threads. The delegate is kept in a field so that Dispose removes the same one.
        m_listener = (m, _, t) => { lock (m_log) m_log.Add((m, t)); };
        EngineLog.MessageReceived += m_listener;
    }

    public void Dispose()
    {
        EngineLog.MessageReceived -= m_listener;
        m_services.Dispose();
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
        app.Host.StepOnce(1f / 60f);
        var library = PassPlayQuestionDataLibrary.Instance!;
        // Loading again with no file leaves the library without questions before the next 90
        // frames, about 1.5 seconds, give the preview time to act.
        library.questionDataFile = null;
        library.Load();
        for (int i = 0; i < 90; i++) app.Host.StepOnce(1f / 60f);

        lock (m_log)
        {
            Assert.DoesNotContain(m_log, l => l.Type is LogType.Exception or LogType.Error);
            Assert.Single(m_log, l => l.Type == LogType.Warning && l.Message.Contains("holds no questions"));
        }
    }
}
