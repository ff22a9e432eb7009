namespace ZephParty.PassPlay;

/// <summary>Base of the pass-and-play game's stage records.</summary>
public class PassPlayGameStageState
{
}
