namespace ZephParty.Engine.Raylib;

/// <summary>
/// Draws part of the frame in the window. Register with <see cref="RaylibHost.Renderers"/>; every frame, after the
/// late steps, the host begins drawing, clears the window, calls each renderer in the order they were added, then
/// ends drawing (a screenshot is taken just before the end). Renderers run on the main thread with the window's
/// graphics context current, so they may load and draw textures and fonts. A renderer that is also
/// <see cref="IDisposable"/> is disposed before the window closes, while the context still exists.
/// </summary>
public interface IRaylibRenderer
{
    void Render(RaylibFrameContext zContext);
}
