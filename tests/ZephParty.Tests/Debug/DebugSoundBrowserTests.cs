using ZephParty.Debug.Tools;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Shell.Sound;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Debug;

public sealed class DebugSoundBrowserTests : HeadlessWorldTest, IDisposable
{

    public void Dispose()
    {
        DebugAudioToolView.Showing = false;
        DebugAudioToolView.Minimised = true;
    }

    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, false, true)]
    public void ThePanelsShowOnlyWhileSomethingShowsTheTool(bool zShowing, bool zMinimised, bool zOpen, bool zClosed)
    {
        var tool = new SceneObject("Tool", world).AddComponent<DebugAudioToolView>();
        tool.openPanel = new SceneObject("Open", world);
        tool.closedPanel = new SceneObject("Closed", world);
        DebugAudioToolView.Showing = zShowing;
        DebugAudioToolView.Minimised = zMinimised;
        host.Step();
        Assert.Equal((zOpen, zClosed), (tool.openPanel.ActiveSelf, tool.closedPanel.ActiveSelf));
    }

    [Fact]
    public void AnEventWithoutSoundDataIsListedWithNoFilePathAndTheControlsShowIt()
    {
        var data = DebugAudioPlaySoundScrollContainer.SoundDataOrStandIn(SoundEvent.eSoundEvent.JOIN_ZOLT_BUTTON_CLICKED);
        Assert.Equal(("No File Path Available", SoundEvent.eSoundEvent.JOIN_ZOLT_BUTTON_CLICKED), (data.SoundPath, data.SoundEvent));
        Assert.False(DebugAudioPlaySoundScrollContainer.IsRandomFolder(data));

        var controls = new SceneObject("Controls", world).AddComponent<DebugAudioPlaySoundControls>();
        controls.soundLabel = new SceneObject("Sound", world).AddComponent<Label>();
        controls.filePath = new SceneObject("Path", world).AddComponent<Label>();
        controls.pageCountLabel = new SceneObject("Page", world).AddComponent<Label>();
        controls.pageTotalLabel = new SceneObject("Pages", world).AddComponent<Label>();
        controls.RefreshView(SoundEvent.eSoundEvent.JOIN_ZOLT_BUTTON_CLICKED, 2, 5);
        Assert.Equal(("JOIN_ZOLT_BUTTON_CLICKED", "No File Path Available", "2", "/5"),
            (controls.soundLabel.Text, controls.filePath.Text, controls.pageCountLabel.Text, controls.pageTotalLabel.Text));
    }

    [Fact]
    public void TheReloadViewHidesItselfWhenMade()
    {
        var holder = new SceneObject("Reload", world);
        holder.AddComponent<DebugAudioReloadToolView>();
        Assert.False(holder.ActiveSelf);
    }

    [Theory]
    [InlineData("/data/Assets", "Fx/click", false, "/data/AudioAssets/Audio/Sounds/Fx")]
    [InlineData("/data/Assets", "Fx/Shuffle", true, "/data/AudioAssets/Audio/Sounds/Fx/Shuffle")]
    [InlineData("/data/", "click", false, "/data/AudioAssets/Audio/Sounds/")]
    [InlineData("/data/Assets", "../../etc/x", false, null)]
    public void TheStreamingFolderFollowsTheSoundPathButNeverLeavesTheSoundsFolder(string zData, string zSound, bool zRandom, string? zExpected)
        => Assert.Equal(zExpected, DebugAudioPlaySoundControls.BuildStreamingFolderPath(zData, zSound, zRandom));
}
