/*
 * Carries the order to edit the profile, and whether to skip its entry, to the console
 * connectivity input handler; ClientQuizCommandSchedulerHandler fills the flag from its context.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The console orders profile editing.</summary>
public sealed class EditProfileCreationDirectCommandEventArgs : DirectCommandEventArgs
{
    public bool SkipProfileEntry { get; }

    public EditProfileCreationDirectCommandEventArgs(bool zSkipProfileEntry)
    {
        SkipProfileEntry = zSkipProfileEntry;
    }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
