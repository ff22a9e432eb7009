/*
 * Compares each reported scratch position with the one before to find sharp, fast turns.
 * ShouldPlayPaintWipe keeps the last position and the last direction between calls, so its answer
 * depends on reports arriving in stroke order. Start registers two sliders that tune the speed and
 * angle limits at run time.
 */
using System.Numerics;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.Sound;

/// <summary>Decides when the paint power play's wipe sound plays: when a fast stroke turns sharply.</summary>
public class SoundWorkerPowerPlayHelper : Component
{
    /// <summary>
    /// Distance between two successive reports, not divided by time; a step of exactly this length
    /// stays silent.
    /// </summary>
    public float velocityThreshold = 5f;
    /// <summary>Radians.</summary>
    public float dotAngleLimit = 1f;

    [NonSerialized] private float dotThresholdCosine = MathF.Cos(1f);
    [NonSerialized] private Vector2 previousDirection;
    [NonSerialized] private Vector2 previousScratchPosition;

    protected override void Start()
    {
        StaticCheatObject.RegisterFloatSliderCheat("Sound/Paint/VelocityThreshold", -1f, 200f, SetVelocityThreshold, GetVelocityThreshold);
        StaticCheatObject.RegisterFloatSliderCheat("Sound/Paint/DotAngleLimit", 1f, 3f, SetDotAngleLimit, GetDotAngleLimit);
    }

    /// <summary>Called once per scratch position report. (0, 0) counts as no previous position; nothing resets
    /// the stored stroke between power plays.</summary>
    public bool ShouldPlayPaintWipe(Vector2 zScreenPosition)
    {
        // A repeated position has no direction: normalising a zero vector would store NaN in
        // previousDirection.
        if (zScreenPosition == previousScratchPosition) return false;
        bool play = false;
        if (previousScratchPosition != Vector2.Zero)
        {
            var d = zScreenPosition - previousScratchPosition;
            var direction = Vector2.Normalize(d);
            if (d.Length() > velocityThreshold)
            {
                dotThresholdCosine = MathF.Cos(dotAngleLimit);
                // With a limit of 1 radian the cosine is about 0.54: a right-angle turn gives 0
                // and plays, a straight line gives 1 and does not.
                play = Vector2.Dot(previousDirection, direction) < dotThresholdCosine;
            }
            // Slow steps update the direction too, so a turn is measured against the latest step.
            previousDirection = direction;
        }
        previousScratchPosition = zScreenPosition;
        return play;
    }

    public void SetVelocityThreshold(float zValue) => velocityThreshold = zValue;
    public float GetVelocityThreshold() => velocityThreshold;

    public void SetDotAngleLimit(float zValue)
    {
        dotAngleLimit = zValue;
        dotThresholdCosine = MathF.Cos(zValue);
    }

    public float GetDotAngleLimit() => dotAngleLimit;
}
