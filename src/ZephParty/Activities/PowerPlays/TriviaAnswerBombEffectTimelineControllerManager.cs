using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Activities.PowerPlays;

/// <summary>A bomb's explosion (started at every touch) and its fading away (started once, when the explosion is over).</summary>
public class TriviaAnswerBombEffectTimelineControllerManager : Component
{
    public TimelineControllerManager? turnOnExplosion;
    public TimelineControllerManager? turnOffExplosion;

    private bool hasActivatedExplosionTurnOff;

    public bool HasActivatedExplosionTurnOff => hasActivatedExplosionTurnOff;

    public void TurnOnExplosion()
    {
        if (turnOnExplosion == null) return;
        turnOnExplosion.Initialise(true);
        turnOnExplosion.CreateTimeline()?.SceneObject.SetActive(true);
    }

    public void TurnOffExplosion()
    {
        if (hasActivatedExplosionTurnOff) return;
        hasActivatedExplosionTurnOff = true;
        if (turnOffExplosion == null) return;
        turnOffExplosion.Initialise(true);
        turnOffExplosion.CreateTimeline()?.SceneObject.SetActive(true);
    }

    /// <summary>Started, and nothing of it still running.</summary>
    public bool HasTurnOffFinished => hasActivatedExplosionTurnOff && (turnOffExplosion == null || !turnOffExplosion.IsRunningAny);

    public void RefreshEffect()
    {
        turnOnExplosion?.Refresh();
        turnOffExplosion?.Refresh();
    }
}
