namespace ZephParty.Passplay;

/// <summary>Seam: the results of a finished game; the round results and scoring fill it.</summary>
public class PassPlayGameResultsState
{
}
