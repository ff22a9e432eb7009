namespace ZephParty.Engine.Scenes;

/// <summary>A scene load in progress. Activation can be held back: the scene is built only once allowed, at the end
/// of a frame, and the current scenes run on until then.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(Scene zScene, SceneLoadMode zMode)
    {
        Scene = zScene;
        Mode = zMode;
    }

    /// <summary>The scene being loaded; <see cref="Scene.IsLoaded"/> turns true when it is activated.</summary>
    public Scene Scene { get; }
    public SceneLoadMode Mode { get; }

    /// <summary>While false the load waits, ready, at <see cref="Progress"/> 0.9.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    /// <summary>0.9 while ready and held, 1 once the scene is active.</summary>
    public float Progress => IsDone ? 1f : 0.9f;

    /// <summary>Raised once the scene's components have been created.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal void MarkDone()
    {
        IsDone = true;
        try { Completed?.Invoke(this); }
        catch (Exception e) { Platform.EngineLog.LogException(e); }
    }
}
