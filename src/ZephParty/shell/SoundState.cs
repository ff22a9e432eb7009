namespace ZephParty.Shell;

/// <summary>Seam: the sound system's state; the sound feature completes it. Starts with no playing sounds.</summary>
public class SoundState
{
}
