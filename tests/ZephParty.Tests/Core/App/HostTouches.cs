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
    /// <summary>A world point where the current world's GUI camera shows it on the screen, in pixels. The camera list
    /// is process-wide and also holds the cameras of worlds earlier tests left running, so the camera is looked up
    /// in the current world, never taken from the front of the list.</summary>
    public static Vector2 ScreenPoint(Vector3 zWorld) => ScreenPoint(zWorld, 0, EngineWorld.Current);

    /// <summary>The object's position where the camera that draws its layer in its world shows it, in pixels.</summary>
    public static Vector2 ScreenPoint(SceneObject zTarget) => ScreenPoint(zTarget.Transform.Position, zTarget.Layer, zTarget.World);

    private static Vector2 ScreenPoint(Vector3 zPoint, int zLayer, EngineWorld? zWorld)
    {
        var camera = GuiCamera.FindCameraForLayer(zLayer, zWorld)
            ?? throw new InvalidOperationException("No GUI camera draws layer " + zLayer + " in this world");
        var p = camera.WorldToScreen(zPoint);
        return new Vector2(p.X, p.Y);
    }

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
