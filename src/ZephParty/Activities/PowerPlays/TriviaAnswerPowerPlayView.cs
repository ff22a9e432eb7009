namespace ZephParty.Activities.PowerPlays;

/// <summary>Base of the effect views that sit on one answer button.</summary>
public abstract class TriviaAnswerPowerPlayView : TriviaAnswerScreenPowerPlayView
{
    protected int buttonId;

    /// <summary>The answer's display index.</summary>
    public int ButtonId => buttonId;

    public virtual void BeforeFirstRefresh(int zButtonId) => buttonId = zButtonId;
}
