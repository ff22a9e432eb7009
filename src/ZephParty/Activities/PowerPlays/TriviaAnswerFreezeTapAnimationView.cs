using System.Numerics;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Timelines;

namespace ZephParty.Activities.PowerPlays;

/// <summary>Plays one copy of its template per tap on the ice, where the finger was, and clears away the finished ones.</summary>
public class TriviaAnswerFreezeTapAnimationView : TimelineControllerManager
{
    public TriviaAnswerFreezeTapView? tapViewTemplate;
    public List<TriviaAnswerFreezeTapView> tapViews = new();

    /// <summary>May remove finished animations; the template is hidden so only copies show.</summary>
    public override void Initialise(bool zCanRemoveFinishedTimelines)
    {
        base.Initialise(zCanRemoveFinishedTimelines);
        tapViewTemplate?.SceneObject.SetActive(false);
    }

    public TriviaAnswerFreezeTapView? StartTap(Vector2 zScreenPosition)
    {
        var tap = Spawn<TriviaAnswerFreezeTapView>();
        if (tap == null) return null;
        var camera = GuiCamera.FindCameraForLayer(tap.SceneObject.Layer, World);
        if (camera != null)
        {
            var local = camera.ScreenToParentPixels(zScreenPosition, tap.Transform);
            tap.Transform.LocalPosition = new Vector3(local.X, local.Y, 0f);
        }
        Play(tap);
        return tap;
    }

    /// <summary>A copy of the template under this manager, its timeline counted among the running ones.</summary>
    protected T? Spawn<T>() where T : TriviaAnswerFreezeTapView
    {
        if (tapViewTemplate == null) return null;
        var view = tapViewTemplate.SceneObject.InstantiateClone<T>(SceneObject);
        if (view == null) return null;
        tapViews.Add(view);
        if (view.Timeline != null) runningTimelines.Add(view.Timeline);
        return view;
    }

    protected static void Play(TriviaAnswerFreezeTapView zView)
    {
        zView.SceneObject.SetActive(true);
        zView.Timeline?.Initialise();
    }

    public override void DestroyTimeline(TimelineController zFinishedTimeline)
    {
        runningTimelines.Remove(zFinishedTimeline);
        for (int i = tapViews.Count - 1; i >= 0; i--)
        {
            if (tapViews[i].Timeline != zFinishedTimeline) continue;
            var view = tapViews[i];
            tapViews.RemoveAt(i);
            if (view.IsAlive) view.SceneObject.Destroy();
            return;
        }
        if (zFinishedTimeline.IsAlive) zFinishedTimeline.SceneObject.Destroy();
    }
}
