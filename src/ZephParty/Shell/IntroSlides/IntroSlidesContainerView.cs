using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.IntroSlides;

/// <summary>Lays the slides out in a row separated by barriers, each slide wider than the panel by a fade on
/// either side, and brings the current slide's text in.</summary>
public class IntroSlidesContainerView : Component
{
    public Widget? viewPanel;
    public IntroSlidesOverlayViewHelper? helper;
    public int barrierWidth = 50;
    public int barrierFadeWidth = 80;
    public ScrollView? scrollView;

    private int currentSlide = -1;

    public int CurrentSlide => currentSlide;

    public void PrepareForDeviceType()
    {
        if (helper == null) return;
        helper.PrepareForDeviceType();
        ResizeWidgets();
        PositionWidgets();
    }

    /// <summary>The panel's size from its sides, in this container's space.</summary>
    public Vector2 GetPanelSize()
    {
        if (viewPanel == null) return Vector2.Zero;
        var corners = viewPanel.WorldCorners;
        var inv = Transform.WorldToLocalMatrix;
        var bl = Vector3.Transform(corners[0], inv);
        var tr = Vector3.Transform(corners[2], inv);
        return new Vector2(tr.X - bl.X, tr.Y - bl.Y);
    }

    public void ResizeWidgets()
    {
        if (helper == null) return;
        var size = GetPanelSize();
        foreach (var slide in helper.Slides)
        {
            slide.Width = (int)size.X + 2 * barrierFadeWidth;
            slide.panelSize = size;
        }
        foreach (var barrier in helper.Barriers)
        {
            barrier.Width = barrierWidth;
            barrier.Height = (int)size.Y;
        }
    }

    public void PositionWidgets()
    {
        if (helper == null || helper.Slides.Count == 0 || helper.Barriers.Count == 0) return;
        float s = helper.Slides[0].Width, b = helper.Barriers[0].Width;
        float c = (s + b) / 2f, x = -b / 2f;
        for (int i = 0; i < helper.Slides.Count; i++)
        {
            if (i < helper.Barriers.Count) helper.Barriers[i].Transform.LocalPosition = new Vector3(x, 0f, 0f);
            x += c;
            helper.Slides[i].Transform.LocalPosition = new Vector3(x, 0f, 0f);
            x += c;
        }
    }

    public void RefreshView(IntroSlidesOverlayState zState)
    {
        if (helper == null) return;
        // Every frame: an index walk, as foreach over the read-only list would box its enumerator.
        var texts = helper.Texts;
        for (int i = 0; i < texts.Count; i++) texts[i].Value?.RefreshView();
        if (currentSlide == zState.CurrentSlideIndex) return;
        helper.MakeTextGoAway(currentSlide);
        helper.MakeTextComeIn(zState.CurrentSlideIndex);
        currentSlide = zState.CurrentSlideIndex;
    }
}
