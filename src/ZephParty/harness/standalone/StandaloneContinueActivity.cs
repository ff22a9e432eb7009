namespace ZephParty.Harness.Standalone;

/// <summary>Seam: the continue step after each question; its prompt and answer come with the session activities.
/// The scheduler only needs to recognise it.</summary>
public class StandaloneContinueActivity : StandaloneTimerBaseActivity
{
}
