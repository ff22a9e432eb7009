using ZephParty.Core.State;
using ZephParty.Engine.Platform;
using ZephParty.Gui.Framework;
using ZephParty.Shell;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Shell;

[Collection("Engine")]
public sealed class StartupScreenTests
{
    private static eGuiScreenType Current(AppRun zRun) => zRun.State.AppState.GuiState.CurrentScreen.ScreenType;

    [Fact]
    public void TheAppStartsOnTheStartScreenAndReachesTheMainMenu()
    {
        var errors = new List<string>();
        EngineLog.MessageReceived += (text, stack, type) => { if (type is LogType.Exception or LogType.Error) errors.Add(text + stack); };
        AppRun run;
        try { run = new AppRun(); } catch (Exception) { Assert.Fail(string.Join("\n", errors)); throw; }
        using var _ = run;
        run.Host.Step();
        Assert.Equal(eGuiScreenType.STARTUP, Current(run));
        run.Host.Advance(1f);
        Assert.Empty(errors);
        Assert.Equal(eGuiScreenType.INITIAL, Current(run));
    }
}
