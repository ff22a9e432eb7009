using ZephParty.Debug;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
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
        var tool = new SceneObject("Tool", m_world).AddComponent<DebugAudioToolView>();
        tool.openPanel = new SceneObject("Open", m_world);
        tool.closedPanel = new SceneObject("Closed", m_world);
        DebugAudioToolView.Showing = zShowing;
        DebugAudioToolView.Minimised = zMinimised;
        m_host.Step();
        Assert.Equal((zOpen, zClosed), (tool.openPanel.ActiveSelf, tool.closedPanel.ActiveSelf));
    }

    [Fact]
    public void AnEventWithoutSoundDataIsListedWithNoFilePathAndTheControlsShowIt()
    {
        var data = DebugAudioPlaySoundScrollContainer.SoundDataOrStandIn(SoundEvent.eSoundEvent.JOIN_ZOLT_BUTTON_CLICKED);
        Assert.Equal(("No File Path Available", SoundEvent.eSoundEvent.JOIN_ZOLT_BUTTON_CLICKED), (data.SoundPath, data.SoundEvent));
        Assert.False(DebugAudioPlaySoundScrollContainer.IsRandomFolder(data));

        var controls = new SceneObject("Controls", m_world).AddComponent<DebugAudioPlaySoundControls>();
        controls.soundLabel = new SceneObject("Sound", m_world).AddComponent<Label>();
        controls.filePath = new SceneObject("Path", m_world).AddComponent<Label>();
        controls.pageCountLabel = new SceneObject("Page", m_world).AddComponent<Label>();
        controls.pageTotalLabel = new SceneObject("Pages", m_world).AddComponent<Label>();
        controls.RefreshView(SoundEvent.eSoundEvent.JOIN_ZOLT_BUTTON_CLICKED, 2, 5);
        Assert.Equal(("JOIN_ZOLT_BUTTON_CLICKED", "No File Path Available", "2", "/5"),
            (controls.soundLabel.Text, controls.filePath.Text, controls.pageCountLabel.Text, controls.pageTotalLabel.Text));
    }

    [Fact]
    public void TheReloadViewHidesItselfWhenMade()
    {
        var holder = new SceneObject("Reload", m_world);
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
