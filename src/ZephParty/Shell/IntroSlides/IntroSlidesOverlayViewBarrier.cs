/*
 * Gives layout code the size and background of a strip between slides. Initialise must run first,
 * since it looks up the widget that Width and Height work on.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.IntroSlides;

/// <summary>The strip between two slides.</summary>
public class IntroSlidesOverlayViewBarrier : Component
{
    public Widget? background;
    private Widget? widget;

    public Widget? Background => background;

    public void Initialise()
    {
        widget = GetComponent<Widget>();
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// Without a widget, reading gives 0 and a written value is dropped without an error.
    /// </summary>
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
}
