namespace ZephParty.Gui.Framework;

// The sound's part of closing the fact overlay.
public partial class GuiScreenRequestProcessor
{
    partial void EndPartialMute() => SystemInterface.SoundWorker?.EndPartialMute();
}
