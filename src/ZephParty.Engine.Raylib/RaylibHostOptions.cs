using ZephParty.Engine.Hosting;

namespace ZephParty.Engine.Raylib;

/// <summary>How the desktop window runs.</summary>
public sealed class RaylibHostOptions
{
    public DeviceProfile Profile { get; set; } = DeviceProfile.Phone;
    public string Title { get; set; } = "ZephParty";
    /// <summary>Frames per second when the app has not set a target of its own.</summary>
    public int DefaultFrameRate { get; set; } = 60;
    /// <summary>Stop after this many frames; none runs until the window closes or the app quits.</summary>
    public int? Frames { get; set; }
    /// <summary>Save the screen of frame <see cref="Frames"/> (or of frame 1 when none is given) here, then quit.</summary>
    public string? ScreenshotPath { get; set; }
    /// <summary>Ask the window for 4x multisampling. Off by default: the toolkit draws its own smooth edges, and on a
    /// software renderer the hint costs a good part of a second at start and time on every frame.</summary>
    public bool Multisample { get; set; }
    /// <summary>What the window is cleared to before the renderers draw: what shows where nothing is drawn.</summary>
    public Mathx.Color ClearColor { get; set; } = Mathx.Color.Black;
    /// <summary>Try the audio device (false keeps the run silent).</summary>
    public bool Audio { get; set; } = true;
}
