using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Raylib;

/// <summary>What a renderer is told about the frame it draws.</summary>
public sealed class RaylibFrameContext
{
    internal RaylibFrameContext(EngineWorld zWorld) { World = zWorld; }

    public EngineWorld World { get; }
    /// <summary>Window size in pixels; y runs down in the window library, up in the engine.</summary>
    public int ScreenWidth { get; internal set; }
    public int ScreenHeight { get; internal set; }
}
