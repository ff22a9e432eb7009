/*
 * Measures the intro slides in the running app and checks, in every language, that no text comes
 * too near the hand hint or overlaps the pictures above it. All positions are taken relative to
 * the overlay view's transform, so they can be compared across slides. Every fault is collected
 * before the one check at the end, so a failure lists all the languages and slides concerned.
 */
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Shell.IntroSlides;
using ZephParty.Tests.Core.App;
using ZephParty.Tests.Core.Localisation;

namespace ZephParty.Tests.Shell.Overlays;

/// <summary>The slides as the app lays them out on the phone and the tablet, in every language.</summary>
public sealed class IntroSlidesLayoutTests
{
    /// <summary>Clear space kept above the hand.</summary>
    private const float MARGIN = 40f;

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1536, 2048)]
    public void TheHandHintStaysClearOfEverySlidesTextInEveryLanguage(int zWidth, int zHeight)
    {
        using var run = AppRun.OnScreen(zWidth, zHeight, false);
        run.Host.Advance(2.2f);
        Assert.True(ShellRun.Overlays(run).DoesOverlayStateExist(eGuiOverlayType.INTRO_SLIDES));
        var view = run.World.FindFirst<IntroSlidesOverlayView>()!;
        var root = view.Transform;
        var hand = view.breadCrumbTransitioningContainer!.handHint!;
        // Y grows upwards; entry 1 of the sides gives the top edge and entry 3 the bottom edge.
        float handTop = hand.GetSides(root)[1].Y;
        var faults = new List<string>();
        EveryLanguage.Walk(run, zLocale =>
        {
            foreach (var slide in view.scrollView!.helper!.Slides)
            {
                var text = slide.SceneObject.Children.Single(zC => zC.Name == "Text");
                var textWidgets = text.GetComponentsInChildren<Widget>(true);
                // The lowest edge of the slide's pictures. The slide's own widget, the background
                // named Back and the text widgets are left out. A slide without pictures gives
                // MaxValue, so the second condition below can't fail for it.
                float picturesBottom = slide.SceneObject.GetComponentsInChildren<Widget>(true)
                    .Where(zW => zW.SceneObject != slide.SceneObject && zW.SceneObject.Name != "Back" && !textWidgets.Contains(zW))
                    .Select(zW => zW.GetSides(root)[3].Y).DefaultIfEmpty(float.MaxValue).Min();
                foreach (var label in text.GetComponentsInChildren<Label>(true))
                {
                    var sides = label.GetSides(root);
                    // A label is at fault when its bottom is less than MARGIN above the hand or
                    // its top is above the lowest picture edge. With the hand's top at -400, a
                    // label may reach down to -360 but no further.
                    if (sides[3].Y < handTop + MARGIN || sides[1].Y > picturesBottom)
                        faults.Add($"{zLocale} {slide.SceneObject.Name} {label.SceneObject.Name}: text {sides[1].Y:0} to {sides[3].Y:0}, pictures down to {picturesBottom:0}, hand from {handTop:0}");
                }
            }
        });
        Assert.Empty(faults);
    }
}
