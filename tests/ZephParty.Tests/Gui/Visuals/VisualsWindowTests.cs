using ZephParty.Debug.Tools;
using ZephParty.Engine.Mathx;

namespace ZephParty.Tests.Gui.Visuals;

/// <summary>Window tests: they run only where a display exists (CI runs them under Xvfb) and are skipped
/// elsewhere.</summary>
public class VisualsWindowTests
{
    [DisplayFact]
    public void CustomShadersDrawTheSunburstRaysAndCutTheSharpCircle()
    {
        var (status, renderer, shot) = WindowScreenshot.Run(4, zWorld => Assert.True(GuiVisualsGallery.TryLoad(zWorld, new[] { GuiVisualsGallery.OPTION })));
        Assert.Equal(0, status);
        Assert.True(renderer.Materials.DrawCount > 0);
        Assert.NotNull(shot);
        Assert.Equal((720, 1280), (shot!.Width, shot.Height));
        Color32 At(int zX, int zYFromTop) => WindowScreenshot.At(shot, zX, zYFromTop);
        // The sharp circle: lime at its centre, the background in its widget's corner.
        var centre = At(286, 668);
        Assert.True(centre.g > 200 && centre.r < 170 && centre.b < 140, $"circle centre {centre}");
        var corner = At(346, 608);
        Assert.True(corner.b > corner.g && corner.r < 60, $"circle corner {corner}");
        // The sunburst: both ray colours around its centre.
        int low = 255, high = 0;
        for (int i = 0; i < 32; i++)
        {
            double a = i * Math.PI / 16.0;
            var c = At(107 + (int)(60 * Math.Cos(a)), 668 + (int)(60 * Math.Sin(a)));
            low = Math.Min(low, c.g);
            high = Math.Max(high, c.g);
        }
        Assert.True(low < 160 && high > 175, $"ray greens {low}..{high}");
    }
}
