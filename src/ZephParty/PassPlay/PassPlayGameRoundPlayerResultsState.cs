namespace ZephParty.PassPlay;

/// <summary>One team's answer in one round; the time is 0 for a wrong or missing answer.</summary>
public readonly record struct PassPlayGameRoundPlayerResultsState(PassPlayPlayerState.ePlayerID playerID, bool correct, float answerTime);
