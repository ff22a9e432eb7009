/*
 * Runs the whole app headless and checks the debug part of its state: the battery timer, the
 * stored server set-up and the forced language. Each test builds its own AppRun and steps it at
 * least once so that start-up is done, then sends a request through the hub or lets time pass and
 * reads the result from the state or the LocalisationManager.
 */
using ZephParty.Core.Localisation;
using ZephParty.Debug;
using ZephParty.Harness.Setup;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Debug;

public class DebugAppStateTests
{
    [Fact]
    public void TheBatteryTimerGrowsByTheFrameTimeWhileTheOverlayIsClosed()
    {
        using var run = new AppRun();
        run.Host.Step();
        // Start-up may already have moved the timer, so the test measures growth from here: 600
        // steps add 10 seconds, which is 1/60 second a step.
        float before = run.State.AppState.DebugAppState.BatteryQueryTimer;

        run.Host.Step(600);

        Assert.Equal(10f, run.State.AppState.DebugAppState.BatteryQueryTimer - before, 3);
    }

    [Fact]
    public void AStoredSetUpIsTheVeryObjectHandedOver()
    {
        using var run = new AppRun();
        run.Host.Step();
        var initial = run.State.AppState.DebugAppState.StandaloneServerSetupConfig;
        Assert.Equal(4, initial.NumPlayers);
        var setup = new DebugConsoleConnectivitySetupViewConfig();

        run.Hub.ProcessRequest(new SaveStandaloneSetupViewConfigRequest(setup));
        // The set-up is changed after it was saved, on purpose: the state holds the same object
        // and makes no copy, so later edits by the sender show up in the stored set-up without
        // another request.
        setup.NumPlayers = 7;
        setup.Questions.Add(new DebugConsoleConnectivityQuestionSetupViewConfig(3));

        var stored = run.State.AppState.DebugAppState.StandaloneServerSetupConfig;
        Assert.Same(setup, stored);
        Assert.Equal(7, stored.NumPlayers);
        Assert.Single(stored.Questions);
    }

    /// <summary>
    /// Hyphen and underscore both divide language from country, and a language alone falls back to
    /// one locale, such as SPAIN for es. The country has to count, or es-MX would end up there as
    /// well.
    /// </summary>
    [Theory]
    [InlineData("es", LocaleCode.SPAIN)]
    [InlineData("es-MX", LocaleCode.MEXICO)]
    [InlineData("fr_CA", LocaleCode.FRENCH_CANADA)]
    [InlineData("fr", LocaleCode.FRANCE)]
    [InlineData("pt-BR", LocaleCode.BRAZIL)]
    public void TheLocalisationRequestSplitsTheTextAndSwitchesTheLanguage(string zText, LocaleCode zExpected)
    {
        using var run = new AppRun();
        run.Host.Step();

        run.Hub.ProcessRequest(new DebugSetLocalisationRequest(zText));

        Assert.Equal(zExpected, LocalisationManager.Instance!.CurrentLocale);
    }

    [Fact]
    public void TheLocalisationArgumentSwitchesTheLanguageAtStart()
    {
        // The language comes from the start arguments here, without a request; two steps give the
        // app time to start and apply it.
        using var run = new AppRun(null, "-localisation", "pt-BR");
        run.Host.Step(2);

        Assert.Equal(LocaleCode.BRAZIL, LocalisationManager.Instance!.CurrentLocale);
    }
}
