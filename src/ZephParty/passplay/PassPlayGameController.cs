using ZephParty.Party;

namespace ZephParty.Passplay;

/// <summary>Seam: the pass-and-play game's controller; the pass-and-play feature adds its rounds, answers and
/// power plays. Holds no state.</summary>
public class PassPlayGameController
{
    private readonly PartyActivityController activity = new();

    /// <summary>The pass-and-play game's own activity controller.</summary>
    public PartyActivityController Activity => activity;

    /// <summary>A new activity record, its results cleared, in the playing stage.</summary>
    public void StartActivity(ePartyActivityType zActivityType)
    {
        var playing = PassPlayStateObtainer.ObtainWritableGamePlayingState(true)!;
        playing.CurrentActivityResults = null;
        playing.CurrentActivity = PartyActivityStateFactory.Build(zActivityType);
    }
}
