/*
 * Checks that the mute setting is saved and takes effect from the first frame of the next launch.
 * Two app runs share one data folder and one recording backend: the first mutes and is disposed,
 * the second must start muted.
 */
using ZephParty.Engine.Audio;
using ZephParty.Engine.Platform;
using ZephParty.Shell.Sound;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Shell.Sound;

public sealed class SoundMuteRestartTests
{
    [Fact]
    public void MuteSurvivesARestartAndSilencesTheListenerFromTheFirstFrame()
    {
        var previous = PlatformServices.Audio;
        var folder = AppRun.NewDataFolder();
        try
        {
            var audio = new RecordingAudioBackend();
            PlatformServices.Audio = audio;
            // The first run has to be disposed before the second opens the same folder, hence the
            // inner block.
            using (var first = new AppRun(folder))
            {
                first.Host.Step();
                Assert.Equal(1f, audio.MasterVolume);
                first.Hub.ProcessRequest(new SoundSetMuteRequest(true));
            }

            using var second = new AppRun(folder);
            int from = audio.MasterVolumeChanges.Count;
            second.Host.Step(3);

            Assert.True(second.State.AppState.SoundState.Muted);
            // Each of the three frames sets the master volume, and even the first sets 0, so no
            // frame is heard at full volume.
            Assert.Equal(new[] { 0f, 0f, 0f }, audio.MasterVolumeChanges.Skip(from));

            second.Hub.ProcessRequest(new SoundSetMuteRequest(false));
            second.Host.Step();
            Assert.Equal(1f, audio.MasterVolume);
        }
        finally
        {
            PlatformServices.Audio = previous;
            AppRun.DeleteFolder(folder);
        }
    }
}
