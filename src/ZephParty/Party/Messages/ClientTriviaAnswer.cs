namespace ZephParty.Party.Messages;

/// <summary>
/// The player's trivia answer: the chosen display index (-1 none), the answer time since the question started, the
/// bombs touched, wrong answers tapped, whether paint and ice were cleared, and the paint and ice layers per answer
/// with what was cleared on each of the four answer positions.
/// </summary>
[QuorindoNamespace]
public sealed class ClientTriviaAnswer : JSONMessage
{
    public int ChosenAnswerDisplayIndex = -1;
    public float AnswerTime = 0f;
    public int NumBombsExploded = -1;
    public bool PaintCleared = false;
    public bool IceCleared = false;
    public int NumWrongAnswers = -1;
    public int TotalPaintLayersPerAnswer = 0;
    public int PaintLayersClearedAnswer0 = 0;
    public int PaintLayersClearedAnswer1 = 0;
    public int PaintLayersClearedAnswer2 = 0;
    public int PaintLayersClearedAnswer3 = 0;
    public int TotalIceLayersPerAnswer = 0;
    public int IceLayersClearedAnswer0 = 0;
    public int IceLayersClearedAnswer1 = 0;
    public int IceLayersClearedAnswer2 = 0;
    public int IceLayersClearedAnswer3 = 0;

    public override bool GetIsValid()
        => ChosenAnswerDisplayIndex >= 0
            ? AnswerTime > 0f || NumBombsExploded == -1
            : ChosenAnswerDisplayIndex == -1 || NumBombsExploded == -1;
}
