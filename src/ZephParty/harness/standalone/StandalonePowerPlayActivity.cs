namespace ZephParty.Harness.Standalone;

/// <summary>Seam: the power-play offer of a question; only the all-targets switch the play list sets is here yet.</summary>
public class StandalonePowerPlayActivity : StandaloneTimerBaseActivity
{
    private bool shouldSelectAllTargets;

    public bool ShouldSelectAllTargets { get => shouldSelectAllTargets; set => shouldSelectAllTargets = value; }
}
