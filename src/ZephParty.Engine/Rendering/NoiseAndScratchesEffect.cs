using System.Numerics;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Rendering;

/// <summary>A film-grain and scratches image effect: each time step moves the grain pattern to a new random offset,
/// and the scratches jump to new places a few times a second. It writes its values into its material for the pass
/// that draws it; the time step is overridable so an owner can run it on another clock than the frame's.</summary>
public class NoiseAndScratchesEffect : Component
{
    public const string GRAIN_OFFSET = "_GrainOffsetScale", GRAIN_INTENSITY = "_GrainIntensity";
    public const string SCRATCH_OFFSET = "_ScratchOffsetScale", SCRATCH_INTENSITY = "_ScratchIntensity";

    public Material? material;
    public float grainIntensity = 0.35f;
    public float grainSize = 2f;
    public float scratchIntensity = 0.5f;
    /// <summary>How many times a second the scratches move.</summary>
    public float scratchesPerSecond = 10f;

    private float scratchTimer;
    private Vector4 grainOffset, scratchOffset;
    // Its own generator, so the effect leaves the global random sequence (shuffles, draws) alone.
    private readonly Random random = new();

    public Vector4 GrainOffset => grainOffset;
    public Vector4 ScratchOffset => scratchOffset;

    /// <summary>Seconds this step covers; the frame time unless an owner says otherwise.</summary>
    protected virtual float TimeStep() => World?.Time.DeltaTime ?? 0f;

    protected internal override void Update() => Step(TimeStep());

    /// <summary>One step; a step of no time changes nothing.</summary>
    public void Step(float zDeltaTime)
    {
        if (!(zDeltaTime > 0f)) return;
        grainOffset = new Vector4(random.NextSingle(), random.NextSingle(), grainSize, grainSize);
        scratchTimer += zDeltaTime;
        if (scratchesPerSecond > 0f && scratchTimer >= 1f / scratchesPerSecond)
        {
            scratchTimer = 0f;
            scratchOffset = new Vector4(random.NextSingle(), random.NextSingle(), 1f, 1f);
        }
        if (material == null) return;
        material.SetVector(GRAIN_OFFSET, grainOffset);
        material.SetFloat(GRAIN_INTENSITY, grainIntensity);
        material.SetVector(SCRATCH_OFFSET, scratchOffset);
        material.SetFloat(SCRATCH_INTENSITY, scratchIntensity);
    }
}
