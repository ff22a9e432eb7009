/*
 * Checks that a prop's grain and scratch offsets are driven by the detection interval handed in as
 * a delegate. The test steps a small engine world by hand, first with an interval of zero and then
 * with 0.2, and reads the offsets from the material.
 */
using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Engine.Media;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Camera.FaceTracking;

public class FacePropNoiseAndScratchesTests
{
    [Fact]
    public void GrainAndScratchesMoveWithTheDetectionIntervalNotTheFrame()
    {
        var world = new EngineWorld();
        var material = new Material("FacePropGrain");
        float interval = 0f;
        // The delegate captures the local variable, so assigning interval below changes what the
        // component reads in the next frame.
        new SceneObject("prop", world).AddComponent(new FacePropNoiseAndScratches { material = material, detectionInterval = () => interval });
        world.Frame(1f / 60f, 1f / 60f);
        // With a zero interval the property is not even written, although a frame of 1/60 has
        // passed.
        Assert.False(material.HasProperty(NoiseAndScratchesEffect.GRAIN_OFFSET));
        interval = 0.2f;
        world.Frame(1f / 60f, 2f / 60f);
        var grain = material.GetVector(NoiseAndScratchesEffect.GRAIN_OFFSET);
        var scratches = material.GetVector(NoiseAndScratchesEffect.SCRATCH_OFFSET);
        Assert.Equal(2f, grain.Z);
        Assert.Equal(1f, scratches.Z);
        world.Frame(1f / 60f, 3f / 60f);
        Assert.NotEqual(grain, material.GetVector(NoiseAndScratchesEffect.GRAIN_OFFSET));
    }
}
