using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.IntroSlides;

/// <summary>One slide: its images, and the parallax of its contents while it moves across the screen.</summary>
public class IntroSlidesOverlayViewSlide : Component
{
    public float parallaxMultiplier = 1f;
    public List<ParallaxComponent> components = new();
    public List<IntroSlidesImageDisplay> controlledImageDisplays = new();
    /// <summary>The size of the panel the slides are shown in, panel units; set by the container's layout.</summary>
    public Vector2 panelSize;

    private Widget? widget;

    public void Initialise()
    {
        widget = GetComponent<Widget>();
        SceneObject.SetActive(true);
        foreach (var c in components) c.Start();
        foreach (var d in controlledImageDisplays) d.DisplaySlideImage();
    }

    public int Width
    {
        get => widget?.Width ?? 0;
        set { if (widget != null) widget.Width = value; }
    }

    public int Height
    {
        get => widget?.Height ?? 0;
        set { if (widget != null) widget.Height = value; }
    }

    public Widget? Panel => widget;

    public Vector2 ScreenMiddle => panelSize / 2f;

    /// <summary>The slide's position on screen in panel units, from the bottom left.</summary>
    public Vector2 CurrentPos
    {
        get
        {
            var camera = GuiCamera.FindCameraForLayer(SceneObject.Layer, SceneObject.World);
            if (camera == null || GuiScreen.Width <= 0 || GuiScreen.Height <= 0) return ScreenMiddle;
            var screen = camera.WorldToScreen(Transform.Position);
            return new Vector2(screen.X / GuiScreen.Width * panelSize.X, screen.Y / GuiScreen.Height * panelSize.Y);
        }
    }

    public void RefreshView()
    {
    }

    protected override void LateUpdate()
    {
        if (widget == null || components.Count == 0) return;
        var offset = (CurrentPos - ScreenMiddle) * parallaxMultiplier;
        foreach (var c in components) c.UpdateParallax(offset);
    }
}
