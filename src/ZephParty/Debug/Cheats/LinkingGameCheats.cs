using ZephParty.Activities.Link;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Cheats;

/// <summary>Tunes how many link answers stand in the foreground.</summary>
public class LinkingGameCheats : Component
{
    public const float MIN_IN_FOREGROUND = 3f;
    public const float MAX_IN_FOREGROUND = 6f;

    protected override void Awake() => StaticCheatObject.RegisterFloatSliderCheat(CheatPaths.DEBUG_LINK_CHALLENGE_NUM_IN_FOREGROUND,
        MIN_IN_FOREGROUND, MAX_IN_FOREGROUND, SetNumInForeground, GetNumInForeground);

    /// <summary>Whole answers only: the slider value is rounded half to even.</summary>
    public static void SetNumInForeground(float zValue)
        => PartyGameLinkQuestionHelper.SetNumAnswersInForeground((int)MathF.Round(zValue, MidpointRounding.ToEven));

    public static float GetNumInForeground() => PartyGameLinkQuestionHelper.GetNumAnswersInForeground();
}
