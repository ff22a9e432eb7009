using System.Globalization;
using ZephParty.Shell.Sound;

namespace ZephParty.PassPlay.Results;

/// <summary>The point sound of a round: which team won it and which round it is pick the sound.</summary>
public class PassPlayResultsPlaySoundTimelineActor : SoundTimelineActor
{
    public const string SOUND_PREFIX = "PASS_PLAY_RESULTS_TEAM", SOUND_POINT = "_POINT";

    public PassPlayResultsScreenView? view;
    public int roundIndex;

    public override void SendSoundEvent()
    {
        if (PassPlayStateEnquiries.IsInSession()) sound = SoundForRound(PassPlayStateObtainer.ObtainSessionState(false)?.Results?.Rounds, roundIndex);
        base.SendSoundEvent();
    }

    /// <summary>The named point sound of the round's winner, or none for a round that is not there or nobody won.</summary>
    public static SoundEvent.eSoundEvent SoundForRound(IReadOnlyList<PassPlayGameRoundResultsState>? zRounds, int zRoundIndex)
    {
        if (zRounds == null || zRoundIndex < 0 || zRoundIndex >= zRounds.Count) return SoundEvent.eSoundEvent.INVALID;
        string name = SOUND_PREFIX + ((int)zRounds[zRoundIndex].winnerId).ToString(CultureInfo.InvariantCulture) + SOUND_POINT
                      + (zRoundIndex + 1).ToString(CultureInfo.InvariantCulture);
        return Enum.TryParse<SoundEvent.eSoundEvent>(name, false, out var found) && Enum.IsDefined(found) ? found : SoundEvent.eSoundEvent.INVALID;
    }
}
