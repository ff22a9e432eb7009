using ZephParty.Engine.Mathx;

namespace ZephParty.Harness.Automation;

/// <summary>A tap made with probability one half.</summary>
public class RandomTapSpoof : TapTouchSpoof
{
    public override void StartTouch()
    {
        if (EngineRandom.Range(-1, 1) == -1) Cancel();
        else base.StartTouch();
    }
}
