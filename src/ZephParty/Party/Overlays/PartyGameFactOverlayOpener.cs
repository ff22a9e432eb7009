using ZephParty.Core.Hub;
using ZephParty.Core.Logging;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Shell.Sound;

namespace ZephParty.Party.Overlays;

/// <summary>What the console's fact command does: opens the fact overlay on fact N and mutes every sound but the
/// fact's own. A number the table does not hold opens nothing and mutes nothing, so it can neither read past the
/// table nor leave the sound muted with no overlay to lift it.</summary>
public static class PartyGameFactOverlayOpener
{
    public static bool OpenFact(IInputHandlerEventProcessorProvider zSystem, int zFactNumber)
    {
        var facts = EndOfGameFactManager.Instance;
        if (facts == null || !facts.HasFact(zFactNumber))
        {
            Dbg.LogWarning("End-of-game fact " + zFactNumber + " is not in the table (" + (facts?.GetNumFacts() ?? 0) + " rows); not shown");
            return false;
        }
        var config = new PartyGameFactOverlayInitialConfiguration().Clone();
        config.FactNum = zFactNumber;
        zSystem.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.PARTY_GAME_FACT, config));
        zSystem.ProcessRequest(new SoundSetPartialMuteRequest(eSoundSetPartialMuteType.MUTE, SoundEvent.QuorindoFactMuteExclusions));
        return true;
    }

    /// <summary>The count the phone reports to the console: every row, the heading included.</summary>
    public static int CountFacts() => EndOfGameFactManager.Instance?.GetNumFacts() ?? 0;
}
