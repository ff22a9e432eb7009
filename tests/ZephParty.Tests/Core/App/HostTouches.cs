using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Core.App;

/// <summary>One finger on the headless host's screen, as a player's: a tap held for a time and a drag through
/// points, a frame after each change.</summary>
internal static class HostTouches
{
    /// <summary>A world point where the GUI camera shows it on the screen, in pixels.</summary>
    public static Vector2 ScreenPoint(Vector3 zWorld)
    {
        var p = GuiCamera.List[0].WorldToScreen(zWorld);
        return new Vector2(p.X, p.Y);
    }

    public static Vector2 ScreenPoint(SceneObject zTarget) => ScreenPoint(zTarget.Transform.Position);

    /// <summary>A finger down on the point, held for the time, then lifted. <paramref name="zFrame"/> runs each
    /// frame (one step of the host when not given).</summary>
    public static void Touch(this HeadlessHost zHost, Vector2 zAt, float zSeconds, Action? zFrame = null)
    {
        var frame = zFrame ?? (() => zHost.Step());
        zHost.Input.SetTouches(new Touch(1, TouchPhase.Began, zAt, default));
        frame();
        for (float held = 0f; held < zSeconds; held += zHost.World.Time.DeltaTime)
        {
            zHost.Input.SetTouches(new Touch(1, TouchPhase.Stationary, zAt, default));
            frame();
        }
        zHost.Input.SetTouches(new Touch(1, TouchPhase.Ended, zAt, default));
        frame();
        zHost.Input.SetTouches();
    }

    /// <summary>A finger down on the first point, through the path a frame a point, lifted on the last.</summary>
    public static void Drag(this HeadlessHost zHost, IReadOnlyList<Vector2> zPath, Action? zFrame = null)
    {
        var frame = zFrame ?? (() => zHost.Step());
        zHost.Input.SetTouches(new Touch(1, TouchPhase.Began, zPath[0], default));
        frame();
        for (int i = 1; i < zPath.Count; i++)
        {
            zHost.Input.SetTouches(new Touch(1, TouchPhase.Moved, zPath[i], default));
            frame();
        }
        zHost.Input.SetTouches(new Touch(1, TouchPhase.Ended, zPath[^1], default));
        frame();
        zHost.Input.SetTouches();
    }
}
