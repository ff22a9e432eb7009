/*
 * Checks the rule that holds a high frame rate after input or a screen change and drops to an idle
 * rate once a rebound timer has drained. A headless host steps a world holding the state manager
 * and the rule. Frames writes each step as the target rate and the first letter of the rule's
 * situation, so a whole run compares as one string.
 */
using ZephParty.Core.App;
using ZephParty.Core.State;
using ZephParty.Debug;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Tests.Core.App;

public sealed class FrameRateRuleTests
{
    private readonly HeadlessHost host;
    private readonly DebugScreenStateFrameRate rule;
    private readonly StateManager state;

    public FrameRateRuleTests()
    {
        var world = new EngineWorld();
        // A quarter second is exact in binary, so the rebound drains in whole frames.
        host = new HeadlessHost(world, 0.25f);
        var o = new SceneObject("rule", world);
        state = o.AddComponent<StateManager>();
        rule = o.AddComponent<DebugScreenStateFrameRate>();
    }

    private string Frames(int zCount)
    {
        var rates = new List<string>();
        for (int i = 0; i < zCount; i++)
        {
            host.Step();
            rates.Add($"{host.World.Time.TargetFrameRate}{rule.situation.ToString()[0]}");
        }
        return string.Join(" ", rates);
    }

    private void ChangeScreen(eGuiScreenType zType)
        => ((IWritableGuiState)state.AppState.GuiState).CurrentScreen = GuiScreenStateFactory.Build(zType, null)!;

    [Fact]
    public void AFreshScreenKeepsTheHighRateForTheReboundThenFallsToTheIdleRate()
    {
        // I = input or fresh screen, T = timer drain, S = idle rate set.
        Assert.Equal("60I 60T 60T 60T 60T 30S 30S", Frames(7));
        ChangeScreen(eGuiScreenType.INITIAL);
        Assert.Equal("60I 60T 60T 60T 60T 30S", Frames(6));
    }

    [Fact]
    public void ATouchDuringTheDrainRestartsTheWholeRebound()
    {
        Frames(3);
        // The drain is part way through here, after I T T. The touch brings back all four T
        // frames, not just those that were left.
        host.Input.SetTouches(new Touch(1, TouchPhase.Began, new(10, 10), default));
        Assert.Equal("60I 60T 60T 60T 60T 30S", Frames(6));
        // A held button counts as input on both frames, so the drain starts only after the
        // release.
        host.Input.PressMouse();
        Assert.Equal("60I 60I", Frames(2));
        host.Input.ReleaseMouse();
        Assert.Equal("60T", Frames(1));
    }

    [Fact]
    public void TheLastEntryForAScreenWinsAndAZeroReboundDropsAtOnce()
    {
        rule.list.Add(new StateRate(eGuiScreenType.STARTUP, 20, 5f));
        rule.list.Add(new StateRate(eGuiScreenType.INITIAL, 45, 0.5f));
        rule.list.Add(new StateRate(eGuiScreenType.STARTUP, 15, 0f));
        // The second STARTUP entry applies: rate 15 with no T frame, instead of 20 after 5
        // seconds.
        Assert.Equal("60I 15S 15S", Frames(3));
        ChangeScreen(eGuiScreenType.INITIAL);
        // 0.5 seconds at 0.25 a frame gives two T frames before 45.
        Assert.Equal("60I 60T 60T 45S", Frames(4));
    }
}
