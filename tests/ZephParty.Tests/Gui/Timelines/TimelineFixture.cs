/*
 * Builds a world holding one timeline controller and hangs recording actors beneath it, so a test
 * can drive the controller and then read back what each actor was told. A test makes the fixture
 * with a duration, adds actors, then calls Initialise and steps the controller. The actors only
 * record, so the assertions see exactly the values the timeline handed out.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Timelines.Conditions;

namespace ZephParty.Tests.Gui.Timelines;

/// <summary>Records every proportion it is given and every refusal.</summary>
internal sealed class RecordingActor : TimelineActor
{
    public readonly List<float> Applied = new();
    public int CannotPlayCount;
    public int InitialiseCount;
    /// <summary>
    /// Stays null unless a test assigns it; one list shared by several actors shows the order of
    /// calls between them.
    /// </summary>
    public List<string>? Log;

    public override void Initialise()
    {
        InitialiseCount++;
        Log?.Add("init " + Name);
        base.Initialise();
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        Applied.Add(zProp);
        Log?.Add(Name + " " + zProp.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public override void HandleCannotPlay() => CannotPlayCount++;

    public override bool IsTargetNull() => false;
}

internal sealed class FlagCondition : TimelineActorCondition
{
    public bool allow = true;
    public int Asked;

    public override bool CanPlay()
    {
        Asked++;
        return allow;
    }
}

internal sealed class TimelineFixture
{
    public readonly EngineWorld World = new();
    public readonly TimelineController Controller;

    public TimelineFixture(float zDuration = 1f)
    {
        Controller = new SceneObject("Timeline", World).AddComponent<TimelineController>();
        Controller.timeline.duration = zDuration;
    }

    public Timeline Timeline => Controller.Timeline;

    /// <summary>
    /// Adds one FlagCondition per value in argument order, so (true, false) gives an actor that
    /// passes its first condition and is refused by its second.
    /// </summary>
    public RecordingActor Actor(string zName, float zStart, float zEnd, params bool[] zConditions)
    {
        var o = new SceneObject(zName, World);
        o.SetParent(Controller.SceneObject, false);
        foreach (var allow in zConditions) o.AddComponent<FlagCondition>().allow = allow;
        var actor = o.AddComponent<RecordingActor>();
        Timeline.AddEntry(actor, zStart, zEnd);
        return actor;
    }
}
