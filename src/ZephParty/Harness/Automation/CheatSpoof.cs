/*
 * Lets a touch sequence run a named cheat as one of its steps: StartTouch, due at tapTime, passes
 * cheatName to StaticCheatObject.
 */
using System.Numerics;
using ZephParty.Debug.Tools;

namespace ZephParty.Harness.Automation;

/// <summary>Asks the cheat registry to run a cheat, off the screen.</summary>
public class CheatSpoof : BaseTouchSpoof
{
    public const float CHEAT_DURATION = 0.5f;
    /// <summary>
    /// Used for both coordinates; being negative, it keeps the position outside the screen's
    /// pixels.
    /// </summary>
    public const float OFFSCREEN = -100f;

    public float tapTime;
    public string cheatName = "";

    public string CheatName { get => cheatName; set => cheatName = value ?? ""; }

    public override eTouchSpoofType Type => eTouchSpoofType.CHEAT;

    public override float StartTime => tapTime;

    /// <summary>
    /// A cheat at 2 s ends at 2.5 s, which gives the step a length on the sequence's clock.
    /// </summary>
    public override float EndTime => tapTime + CHEAT_DURATION;

    public override Vector2 Position => new(OFFSCREEN, OFFSCREEN);

    public override void StartTouch()
    {
        base.StartTouch();
        StaticCheatObject.SpoofCheat(cheatName);
    }
}
