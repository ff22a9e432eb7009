/*
 * Extension methods that pass calls on to the sequence held in the touch source's Script. Each
 * goes through Sequence, so even a query installs one.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Harness.Automation;

/// <summary>The scripted touches of the touch source: its script, a touch spoof sequence made on first use.</summary>
public static class TouchInputScripting
{
    public static TouchSpoofSequence Sequence(this TouchInputSingleton zInput)
    {
        if (zInput.Script is TouchSpoofSequence sequence) return sequence;
        sequence = new TouchSpoofSequence();
        // Replaces a script of another type.
        zInput.Script = sequence;
        return sequence;
    }

    /// <summary>
    /// Loading entries turns looping off, so call SetLoop afterwards.
    /// </summary>
    public static void SetTouchSpoofEntries(this TouchInputSingleton zInput, List<BaseTouchSpoof> zEntries)
        => zInput.Sequence().SetTouchSpoofSequence(zEntries);

    public static void ClearSpoofEntries(this TouchInputSingleton zInput) => zInput.Sequence().ClearSequence();

    public static void SetLoop(this TouchInputSingleton zInput, bool zLoop) => zInput.Sequence().Loop = zLoop;

    /// <summary>
    /// True for a new or cleared sequence, as step 0 already equals its count of 0.
    /// </summary>
    public static bool HasSequenceEnded(this TouchInputSingleton zInput) => zInput.Sequence().SequenceEnded();
}
