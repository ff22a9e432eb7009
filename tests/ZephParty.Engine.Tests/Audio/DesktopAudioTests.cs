/*
 * Starts the desktop program for 20 frames with ALSA's default output set to null, so the audio
 * path can run without a sound card.
 */
using ZephParty.Engine.Tests.Hosting;

namespace ZephParty.Engine.Tests.Audio;

public sealed class DesktopAudioTests
{
    [DisplayFact]
    public void TheWindowRunsWithTheAudioDeviceOpenOnANullOutput()
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File(".asoundrc"), "pcm.!default { type null }\nctl.!default { type hw card 0 }\n");
        var result = DesktopProgram.Run(new[] { "--frames", "20", "--data-dir", dir.File("data") }, zEnv =>
        {
            // ALSA reads .asoundrc from the home folder; the other two changes keep a running
            // sound server from being found through the environment.
            zEnv["HOME"] = dir.Path;
            zEnv.Remove("PULSE_SERVER");
            zEnv["XDG_RUNTIME_DIR"] = dir.Path;
        });

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.StdErr}");
        // Without the ALSA library the program runs silent, which is allowed; with it the device must open.
        if (File.Exists("/usr/lib/x86_64-linux-gnu/libasound.so.2"))
            Assert.DoesNotContain("No audio device", result.StdOut + result.StdErr);
    }
}
