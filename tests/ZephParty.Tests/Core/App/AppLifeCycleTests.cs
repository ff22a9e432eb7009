/*
 * Covers how the app ends, goes to the background and saves on quit, along with small helpers that
 * live as long as a launch: timed switch-off components, the build label and stored preferences.
 * Most tests launch the app through AppRun and read its log of handled events and requests; the
 * switch-off test needs only a bare world and host.
 */
using ZephParty.Core.App;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Core.App;

public sealed class AppLifeCycleTests
{
    [Fact]
    public void AQuitEventEndsTheAppThroughThePlatformAfterTheFrame()
    {
        using var run = new AppRun();
        run.Host.Step();
        run.Hub.HandleReceivedEvent(new QuitAppEvent());

        Assert.Equal(new[] { "R:ForceQuitAppRequest", "E:QuitAppEvent" }, run.Log.TakeLast(2));
        Assert.True(run.World.QuitRequested);
        run.Host.Run(100);
        // The one tick comes from the step before the quit, so the hundred frames asked for
        // afterwards ran none.
        Assert.Equal(1, run.Log.Count(zL => zL == "E:TickUpdateEventArgs"));
    }

    [Fact]
    public void SendingTheAppToTheBackgroundAsksThePlatform()
    {
        using var run = new AppRun();
        var app = (HostAppControl)PlatformServices.App;
        run.Hub.ProcessRequest(new SendAppToBackgroundRequest());
        Assert.Equal(1, app.MoveToBackgroundCalls);
        Assert.False(run.World.QuitRequested);
    }

    [Fact]
    public void AFailedSaveAtQuitStillClosesTheLinkAndKeepsTheOldFile()
    {
        using var run = new AppRun();
        run.Host.Step();
        run.Host.SetPaused(true);
        // Pausing wrote the permissions file, so this text is what must survive the failed save.
        var saved = File.ReadAllText(run.PermissionsFile);
        // A folder where the temporary file must go makes the write fail.
        Directory.CreateDirectory(run.PermissionsFile + ".tmp");

        run.Shutdown();

        Assert.Contains("R:QuitAppRequest", run.Log);
        Assert.Equal(saved, File.ReadAllText(run.PermissionsFile));
    }

    [Fact]
    public void ComponentsAreSwitchedOffOnceAtTheirMoment()
    {
        var world = new EngineWorld();
        var host = new HeadlessHost(world);
        var targets = Enum.GetValues<eMoment>().ToDictionary(zM => zM, zM => new SceneObject("target " + zM, world));
        foreach (var (moment, target) in targets)
            new SceneObject("switch " + moment, world).AddComponent(new TurnOffAtRuntime { moment = moment, targets = { target, null } });

        // Values come in enum order: the first moment has already acted when its component was
        // added, the other two wait for the step.
        Assert.Equal(new[] { false, true, true }, targets.Values.Select(zT => zT.ActiveSelf));
        host.Step();
        Assert.All(targets.Values, zT => Assert.False(zT.ActiveSelf));

        // Switching the targets back on and stepping again tells a single action from one repeated
        // in each frame.
        targets.Values.ToList().EnsureAllActive(true);
        host.Step();
        Assert.All(targets.Values, zT => Assert.True(zT.ActiveSelf));
    }

    [Fact]
    public void TheBuildLabelIsEmptyWithoutItsResource()
    {
        using var run = new AppRun();
        // The label is cached for the whole process, so it is cleared first to force a real lookup
        // and again at the end so that later tests do not get this result.
        RuntimeBuildVersion.ClearCache();
        Assert.Equal("", RuntimeBuildVersion.GetVersion());
        RuntimeBuildVersion.ClearCache();
    }

    [Fact]
    public void PreferenceObjectsReadTheirDefaultUntilSaved()
    {
        using var run = new AppRun();
        var number = new PreferenceInt("TEST_INT", 7);
        var text = new PreferenceString("TEST_TEXT", "none");
        var ratio = new PreferenceFloat("TEST_FLOAT", 0.5f);
        Assert.Equal((7, "none", 0.5f), (number.Load(), text.Load(), ratio.Load()));

        number.myInt = 3;
        text.myString = "set";
        ratio.myFloat = 2.25f;
        number.Save();
        text.Save();
        ratio.Save();

        // New objects with the same keys and defaults are used, so 3 in place of 7 can come only
        // from the store and not from a field.
        Assert.Equal((3, "set", 2.25f), (new PreferenceInt("TEST_INT", 7).Load(), new PreferenceString("TEST_TEXT", "none").Load(),
            new PreferenceFloat("TEST_FLOAT", 0.5f).Load()));
    }
}
