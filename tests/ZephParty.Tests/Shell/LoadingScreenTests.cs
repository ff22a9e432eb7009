/*
 * Covers the publisher picture of the loading screen: its name for a locale, what happens when it
 * is missing, and the size of the quad that shows it. LoadingScreenDisplay maps the locale to a
 * name, loads that picture and puts it on a TextureWidget. LoadingScreenVelmarResizer then scales
 * the quad from the camera's aspect. The name and size tests need no running app, while the
 * missing picture test installs the platform services in a folder of its own.
 */
using System.Numerics;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Shell;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Shell;

public sealed class LoadingScreenTests
{
    /// <summary>
    /// Locales share pictures by region, so French Canada gets the French one and Mexico the Latin
    /// American Spanish one. The debug locale and the unknown value 0 both get the US one.
    /// </summary>
    [Theory]
    [InlineData(LocaleCode.USA, "velmarPresents_USA")]
    [InlineData(LocaleCode.FRENCH_CANADA, "velmarPresents_FRA")]
    [InlineData(LocaleCode.MEXICO, "velmarPresents_LATESP")]
    [InlineData(LocaleCode.BRAZIL, "velmarPresents_BRAPOR")]
    [InlineData(LocaleCode.ARABIC, "velmarPresents_AR")]
    [InlineData(LocaleCode.DBG_KEYS, "velmarPresents_USA")]
    [InlineData((LocaleCode)0, "velmarPresents_USA")]
    public void ThePublisherImageIsNamedByTheRegionOfTheLocale(LocaleCode zLocale, string zName)
        => Assert.Equal(zName, LoadingScreenDisplay.GetNameForVelmarImage(zLocale));

    [Fact]
    public void ALocaleWithNoRowIsLoggedAndShowsTheUsPicture()
    {
        using var log = new ZephParty.Tests.Core.Localisation.LogLines();
        Assert.Equal("velmarPresents_USA", LoadingScreenDisplay.GetNameForVelmarImage((LocaleCode)0));
        Assert.Single(log.Matching("No loading picture for locale 0"));
        Assert.Equal("velmarPresents_USA", LoadingScreenDisplay.GetNameForVelmarImage(LocaleCode.DBG_KEYS));
        // The shorter text matches a message for any locale, and there is still one line. DBG_KEYS
        // therefore has a row of its own and gets the US picture without a log entry.
        Assert.Single(log.Matching("No loading picture"));
    }

    [Fact]
    public void AMissingImageLeavesTheShownOne()
    {
        // Declared outside the try block, so it is disposed after the finally block. The shutdown
        // there still sees this test's services and folder.
        using var services = new PlatformServicesSnapshot();
        string folder = AppRun.NewDataFolder();
        var world = new EngineWorld();
        EngineWorld.Current = world;
        try
        {
            PlatformServices.Install(folder, Path.Combine(AppContext.BaseDirectory, "assets"), Array.Empty<string>());
            // Every region has its picture in the package, so Germany's is taken away here.
            PlatformServices.Resources = new ZephParty.Tests.Core.Localisation.MemoryLocalisationResources().Hiding("LoadingScreenImages/velmarPresents_DEU");
            var quad = new SceneObject("Quad", world).AddComponent<TextureWidget>();
            var display = new LoadingScreenDisplay { velmarPresentsRenderer = quad };
            display.LoadAndDisplayVelmarImage("velmarPresents_USA");
            var shown = quad.MainTexture;
            Assert.Equal("velmarPresents_USA", shown?.Name);
            display.HandleNewLocale(LocaleCode.GERMANY);
            // The same object is expected, not just the same name: a failed load must not clear or
            // replace the texture already shown.
            Assert.Same(shown, quad.MainTexture);
        }
        finally
        {
            // Writes the preferences still pending, so none lands in the folder after it is gone.
            ZephParty.Engine.Hosting.HostLifecycle.Shutdown(world);
            AppRun.DeleteFolder(folder);
        }
    }

    /// <summary>
    /// Gives the resizer a fixed aspect, so the sizes can be worked out without a camera.
    /// </summary>
    private sealed class FixedAspectResizer : LoadingScreenVelmarResizer
    {
        public float aspect;
        public override float CameraAspect => aspect;
    }

    /// <summary>
    /// The width is twice the aspect times a share, 0.9 for the first two rows and 0.5 for the wide
    /// one. An aspect of 0.5625 gives 1.0125, and 1.7777 gives 1.7777.
    /// </summary>
    [Theory]
    [InlineData(0.5625f, 2f * 0.5625f * 0.9f)]
    [InlineData(1f, 2f * 0.9f)]
    [InlineData(1.7777f, 2f * 1.7777f * 0.5f)]
    public void TheQuadTakesItsShareOfTheScreenWidthAndKeepsItsProportions(float zAspect, float zScaleX)
    {
        var world = new EngineWorld();
        var quad = new SceneObject("Quad", world);
        // The starting scale is twice as wide as high, and the resizer must keep that ratio: a new
        // width of 1.8 needs a height of 0.9.
        quad.Transform.LocalScale = new Vector3(3f, 1.5f, 1f);
        var resizer = new FixedAspectResizer { aspect = zAspect, quadTransform = quad.Transform };
        resizer.ResizeQuad();
        Assert.Equal(zScaleX, quad.Transform.LocalScale.X, 4);
        Assert.Equal(zScaleX / 2f, quad.Transform.LocalScale.Y, 4);
    }
}
