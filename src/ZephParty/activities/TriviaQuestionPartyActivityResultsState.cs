using ZephParty.Party;

namespace ZephParty.Activities;

/// <summary>
/// Seam: what the player did in a trivia question. The trivia activity builds the full record (taps, timings and
/// the readings derived from them); this holds the figures the answer message reads.
/// </summary>
public class TriviaQuestionPartyActivityResultsState : PartyActivityResultsState
{
    /// <summary>Ice tapping on one answer.</summary>
    public sealed class IceTap
    {
        public int NumTimesTapped { get; set; }
    }

    /// <summary>Paint wiping on one answer.</summary>
    public sealed class PaintWipe
    {
        public int ClearLayers { get; set; }
    }

    public int BombsTouched { get; set; }
    public int NumWrongAnswers { get; set; }
    public bool PaintCleared { get; set; }
    public bool IceCleared { get; set; }
    public int PaintLayersPerAnswer { get; set; }
    public int IceLayersPerAnswer { get; set; }

    /// <summary>One entry per answer in answer order, or none.</summary>
    public IReadOnlyList<IceTap> IceTaps { get; set; } = Array.Empty<IceTap>();

    /// <summary>One entry per answer in answer order, or none.</summary>
    public IReadOnlyList<PaintWipe> PaintWipes { get; set; } = Array.Empty<PaintWipe>();

    public override ePartyActivityType ActivityType => ePartyActivityType.TRIVIA_QUESTION;

    public override float Time => 0f;

    protected override void OnFinish() { }
}
