using ZephParty.Engine.Scenes;
using static Raylib_cs.Raylib;

namespace ZephParty.Engine.Raylib;

/// <summary>Fills the window with the first live <see cref="ScreenBackground"/>: a colour or a vertical gradient.</summary>
public sealed class BackgroundRenderer : IRaylibRenderer
{
    public void Render(RaylibFrameContext zContext)
    {
        var bg = zContext.World.FindFirst<ScreenBackground>();
        if (bg == null || !bg.IsActiveAndEnabled) return;
        DrawRectangleGradientV(0, 0, zContext.ScreenWidth, zContext.ScreenHeight, RaylibColors.ToRaylib(bg.Top), RaylibColors.ToRaylib(bg.Bottom));
    }
}
