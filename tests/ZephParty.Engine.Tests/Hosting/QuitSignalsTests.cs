using System.Runtime.InteropServices;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Tests.Hosting;

/// <summary>A quit signal ends the run through the app's own quit path, so a changed setting is not lost.</summary>
public class QuitSignalsTests
{
    /// <summary>Changes a setting on one frame and is then signalled, as a user who turns the sound off and kills
    /// the program from the terminal.</summary>
    private sealed class SignalledComponent : Component
    {
        public QuitSignals? signals;
        public PosixSignal signal;
        public int signalFrame;
        public int frames;
        public bool? firstCancelled;
        public bool? secondCancelled;
        public bool heardQuit;

        protected internal override void Update()
        {
            if (++frames != signalFrame) return;
            PlatformServices.Preferences.SetInt("sound", 0);
            // The runtime calls the handler on a thread of its own.
            var t = new Thread(() => firstCancelled = signals!.OnSignal(signal));
            t.Start();
            t.Join();
        }

        protected internal override void OnApplicationQuit()
        {
            heardQuit = true;
            // The user presses Ctrl+C again while the app saves.
            secondCancelled = signals!.OnSignal(signal);
        }
    }

    [Theory]
    [InlineData(PosixSignal.SIGINT, false)]
    [InlineData(PosixSignal.SIGTERM, false)]
    [InlineData(PosixSignal.SIGHUP, true)]
    public void ASignalQuitsAtTheNextFrameCheckAndTheChangedSettingReachesTheFile(PosixSignal zSignal, bool zRealTime)
    {
        using var dir = new TempFolder();
        var saved = PlatformServices.Preferences;
        var store = FilePreferenceStore.InFolder(dir.Path, zWriteInBackground: true);
        store.SetInt("sound", 1);
        store.Save();
        store.Flush();
        PlatformServices.Preferences = store;
        try
        {
            var host = new HeadlessHost();
            var c = new SceneObject("signalled", host.World).AddComponent<SignalledComponent>();
            c.signals = new QuitSignals(host.World);
            c.signal = zSignal;
            c.signalFrame = 3;

            int status = zRealTime ? host.RunInRealTime(-1) : host.Run(-1);

            Assert.Equal(0, status);
            Assert.Equal(3, c.frames);
            Assert.True(c.firstCancelled, "the first signal must not kill the process");
            Assert.True(c.heardQuit);
            Assert.False(c.secondCancelled, "a second signal while quitting ends the process");
            Assert.True(host.World.IsQuitting);
            Assert.Equal(0, FilePreferenceStore.InFolder(dir.Path).GetInt("sound", -1));
        }
        finally
        {
            PlatformServices.Preferences = saved;
        }
    }

    [Fact]
    public void ListeningAndStoppingLeaveTheProcessAsItWas()
    {
        var world = new EngineWorld();
        using (QuitSignals.Listen(world)) { }
        Assert.False(world.QuitRequested);
    }
}
