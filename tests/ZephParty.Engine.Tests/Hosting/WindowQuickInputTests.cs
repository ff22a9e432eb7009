using System.Diagnostics;
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Input;
using ZephParty.Engine.Raylib;
using ZephParty.Engine.Scenes;
using ZephParty.Engine.Tests.Gui;

namespace ZephParty.Engine.Tests.Hosting;

/// <summary>A real window driven by synthetic input from outside, as a user's quickest click and tap would come.</summary>
public class WindowQuickInputTests
{
    /// <summary>Starts the synthetic input once the window is up and ends the run once all of it arrived.</summary>
    private sealed class Driver : Component
    {
        public string Title = "";
        public EventRecorder? Button;
        public bool EscapeDown, EscapeUp;
        public Process? Xdotool;
        private int frames;

        protected internal override void Update()
        {
            frames++;
            var input = World!.Input;
            EscapeDown |= input.GetKeyDown(KeyCode.Escape);
            EscapeUp |= input.GetKeyUp(KeyCode.Escape);
            if (frames == 3)
            {
                // No pause between press and release: both reach the window inside one of its polls.
                Xdotool = Process.Start(new ProcessStartInfo("xdotool",
                    $"search --sync --name {Title} mousemove --window %1 360 640 click 1 key Escape")
                { RedirectStandardError = true, RedirectStandardOutput = true });
            }
            if (Button != null && Button.Log.Contains("click:-1") && EscapeDown && EscapeUp) World.RequestQuit();
        }
    }

    [DisplayFact(Needs = "xdotool")]
    public void AClickAndAKeyTapWithNoPauseReachTheAppAsPressAndRelease()
    {
        var world = new EngineWorld();
        EngineWorld.Current = world;
        string title = "quick-input-" + Guid.NewGuid().ToString("N")[..8];
        // Two seconds at most: the input normally arrives within a few frames.
        var host = new RaylibHost(world, new RaylibHostOptions { Frames = 120, Audio = false, Title = title });
        Driver? driver = null;
        host.WindowOpened += _ =>
        {
            GuiCamera.GetInputTouch = null;
            GuiCamera.GetInputTouchCount = null;
            var root = new SceneObject("root", world);
            root.AddComponent<GuiRoot>();
            root.AddComponent<GuiCamera>();
            var panel = GuiFixture.Child(root, "panel");
            panel.AddComponent<Panel>();
            var button = GuiFixture.Child(panel, "button");
            var widget = button.AddComponent<Widget>();
            // Larger than the window, so the click lands on it whatever the window's scale.
            (widget.Width, widget.Height, widget.Depth) = (4096, 8192, 1);
            button.AddComponent<BoxCollider>().Size = new Vector3(4096f, 8192f, 0f);
            var recorder = button.AddComponent<EventRecorder>();
            driver = new SceneObject("driver", world).AddComponent<Driver>();
            driver.Title = title;
            driver.Button = recorder;
        };
        try
        {
            Assert.Equal(0, host.Run());
        }
        finally
        {
            if (driver?.Xdotool is { } p && !p.WaitForExit(2000)) p.Kill();
        }
        Assert.NotNull(driver);
        Assert.Equal(new[] { "press:-1", "release:-1", "click:-1" }, driver!.Button!.Log);
        Assert.True(driver.EscapeDown && driver.EscapeUp, $"Escape down {driver.EscapeDown}, up {driver.EscapeUp}");
    }
}
