using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Layout;

namespace ZephParty.Tests.Gui.Layout;

/// <summary>A headless world with helpers that make widget-backed layout elements of a given size and pivot.</summary>
public sealed class LayoutScene : IDisposable
{
    public HeadlessHost Host { get; } = new();

    /// <summary>Ends the world, so its cameras and touch records leave the process-wide lists before the next test.</summary>
    public void Dispose() => Host.World.Quit();

    public SceneObject Object(string zName, SceneObject? zParent = null)
    {
        var o = new SceneObject(zName, Host.World);
        if (zParent != null) o.SetParent(zParent, false);
        return o;
    }

    public T Add<T>(string zName, SceneObject? zParent = null) where T : Component, new() => Object(zName, zParent).AddComponent<T>();

    /// <summary>A widget element on its own object under the parent.</summary>
    public WidgetLayoutElement Box(SceneObject zParent, int zWidth, int zHeight, Pivot zPivot = Pivot.Center, string zName = "box")
    {
        var o = Object(zName, zParent);
        var w = o.AddComponent<Widget>();
        w.Pivot = zPivot;
        w.Width = zWidth;
        w.Height = zHeight;
        return o.AddComponent<WidgetLayoutElement>();
    }

    public static Vector2 Position(GuiLayoutElement zElement)
    {
        var p = zElement.Transform.LocalPosition;
        return new Vector2(p.X, p.Y);
    }
}
