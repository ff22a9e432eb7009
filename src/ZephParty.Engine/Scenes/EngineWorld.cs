using ZephParty.Engine.Input;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Timing;

namespace ZephParty.Engine.Scenes;

/// <summary>
/// One running engine: scenes, their components, time and input. A host owns it and calls <see cref="Frame"/>.
/// The frame: read input, start what is new, every frame step, late steps, render, end-of-frame work.
/// </summary>
public sealed class EngineWorld
{
    private readonly List<Component> m_components = new();
    private Component[] m_iteration = new Component[64];
    private readonly List<Component> m_pendingStart = new();
    private readonly List<SceneObject> m_pendingDestroy = new();
    private readonly List<Scene> m_scenes = new();
    private readonly List<Action> m_endOfFrame = new();
    private bool m_compactNeeded;
    private float m_fixedAccumulator;

    public EngineWorld()
    {
        ActiveScene = new Scene("Default") { IsLoaded = true };
        m_scenes.Add(ActiveScene);
    }

    /// <summary>The world the static facades read. Hosts set it; tests make a new world each.</summary>
    public static EngineWorld? Current { get; set; }

    public TimeState Time { get; } = new();
    public InputState Input { get; } = new();
    public Scene ActiveScene { get; private set; }
    public IReadOnlyList<Scene> LoadedScenes => m_scenes;
    public bool IsQuitting { get; private set; }
    public bool QuitRequested { get; private set; }
    public bool IsPaused { get; private set; }
    public bool HasFocus { get; private set; } = true;

    /// <summary>Renders the frame after the late steps (the desktop host hooks its renderer here).</summary>
    public event Action? RenderStep;

    /// <summary>Runs at the end of every frame after destroys; the widget toolkit clears its per-frame records here.</summary>
    public event Action? EndOfFrameStep;

    public static EngineWorld CreateCurrent()
    {
        var w = new EngineWorld();
        Current = w;
        return w;
    }

    // ---- scenes -------------------------------------------------------------------------------------------

    public Scene CreateScene(string zName, bool zMakeActive = true)
    {
        var s = new Scene(zName) { IsLoaded = true };
        m_scenes.Add(s);
        if (zMakeActive) ActiveScene = s;
        return s;
    }

    public void SetActiveScene(Scene zScene)
    {
        if (!m_scenes.Contains(zScene)) throw new InvalidOperationException($"Scene {zScene.Name} is not loaded");
        ActiveScene = zScene;
    }

    /// <summary>Destroys every root of the scene (at once) and forgets it; objects kept across loads move to the
    /// scene given.</summary>
    public void UnloadScene(Scene zScene, Scene? zKeepInto = null)
    {
        foreach (var root in zScene.RootObjects.ToArray())
        {
            if (root.KeepAcrossSceneLoad && zKeepInto != null)
            {
                zScene.RemoveRoot(root);
                MoveToScene(root, zKeepInto);
                zKeepInto.AddRoot(root);
            }
            else root.DestroyImmediate();
        }
        zScene.IsLoaded = false;
        m_scenes.Remove(zScene);
        if (ActiveScene == zScene) ActiveScene = zKeepInto ?? m_scenes.FirstOrDefault() ?? CreateScene("Default");
    }

    private static void MoveToScene(SceneObject zObject, Scene zScene)
    {
        zObject.Scene = zScene;
        foreach (var c in zObject.Children) MoveToScene(c, zScene);
    }

    /// <summary>The first live component of a type in the loaded scenes, active objects only unless asked.</summary>
    public T? FindFirst<T>(bool zIncludeInactive = false) where T : class
    {
        foreach (var c in m_components)
        {
            if (c.IsDestroyed || c.SceneObject.IsDestroyed || c is not T t) continue;
            if (!zIncludeInactive && !c.SceneObject.ActiveInHierarchy) continue;
            return t;
        }
        return null;
    }

    public List<T> FindAll<T>(bool zIncludeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var c in m_components)
        {
            if (c.IsDestroyed || c.SceneObject.IsDestroyed || c is not T t) continue;
            if (!zIncludeInactive && !c.SceneObject.ActiveInHierarchy) continue;
            list.Add(t);
        }
        return list;
    }

    public SceneObject? FindObject(string zName)
    {
        foreach (var s in m_scenes)
            foreach (var r in s.RootObjects)
            {
                if (r.Name == zName && r.ActiveInHierarchy) return r;
            }
        return null;
    }

    // ---- life cycle ---------------------------------------------------------------------------------------

    internal void OnComponentAdded(Component zComponent)
    {
        m_components.Add(zComponent);
        if (zComponent.SceneObject.ActiveInHierarchy) Wake(zComponent);
    }

    /// <summary>Registers and wakes the components of a subtree built without <see cref="OnComponentAdded"/>.</summary>
    internal void OnSubtreeCreated(SceneObject zRoot)
    {
        Register(zRoot);
        OnHierarchyActiveChanged(zRoot);
    }

    private void Register(SceneObject zObject)
    {
        foreach (var c in zObject.Components) m_components.Add(c);
        foreach (var child in zObject.Children) Register(child);
    }

    private void Wake(Component zComponent)
    {
        if (!zComponent.Awoken)
        {
            zComponent.Awoken = true;
            SafeCall(zComponent, static c => c.Awake());
            if (zComponent.IsDestroyed || !zComponent.SceneObject.ActiveInHierarchy) return;
        }
        if (zComponent.Enabled && !zComponent.EnabledCalled)
        {
            zComponent.EnabledCalled = true;
            SafeCall(zComponent, static c => c.OnEnable());
            if (!zComponent.Started && !m_pendingStart.Contains(zComponent)) m_pendingStart.Add(zComponent);
        }
    }

    internal void OnHierarchyActiveChanged(SceneObject zObject)
    {
        bool active = zObject.ActiveInHierarchy;
        foreach (var c in zObject.Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            if (active) Wake(c);
            else if (c.EnabledCalled)
            {
                c.EnabledCalled = false;
                SafeCall(c, static x => x.OnDisable());
            }
        }
        foreach (var child in zObject.Children.ToArray())
            if (child.ActiveSelf) OnHierarchyActiveChanged(child);
    }

    internal void RefreshEnabledState(Component zComponent)
    {
        if (zComponent.IsDestroyed || !zComponent.Awoken || !zComponent.SceneObject.ActiveInHierarchy) return;
        if (zComponent.Enabled) Wake(zComponent);
        else if (zComponent.EnabledCalled)
        {
            zComponent.EnabledCalled = false;
            SafeCall(zComponent, static c => c.OnDisable());
        }
    }

    internal void ScheduleDestroy(SceneObject zObject) => m_pendingDestroy.Add(zObject);

    /// <summary>Destroys a single component at the end of the frame.</summary>
    public void DestroyComponent(Component zComponent)
    {
        if (zComponent.IsDestroyed) return;
        m_endOfFrame.Add(() => DestroyComponentImmediate(zComponent));
    }

    public void DestroyComponentImmediate(Component zComponent)
    {
        if (zComponent.IsDestroyed) return;
        DestroyComponentNow(zComponent, zComponent.SceneObject.ActiveInHierarchy);
        zComponent.SceneObject.RemoveComponentRecord(zComponent);
    }

    internal void DestroyComponentNow(Component zComponent, bool zWasActive)
    {
        if (zComponent.IsDestroyed) return;
        if (zComponent.EnabledCalled && zWasActive)
        {
            zComponent.EnabledCalled = false;
            SafeCall(zComponent, static c => c.OnDisable());
        }
        if (zComponent.Awoken) SafeCall(zComponent, static c => c.OnDestroy());
        zComponent.IsDestroyed = true;
        m_pendingStart.Remove(zComponent);
        m_compactNeeded = true;
    }

    internal void ForgetObject(SceneObject zObject) => m_compactNeeded = true;

    internal void SafeCall(Component zComponent, Action<Component> zStep)
    {
        try { zStep(zComponent); }
        catch (Exception e)
        {
            // A phone engine logs a failing component and goes on with the next one.
            EngineLog.Write(LogType.Exception, $"{e.GetType().Name} in {zComponent}: {e.Message}", e.StackTrace ?? "");
        }
    }

    // ---- the frame ----------------------------------------------------------------------------------------

    /// <summary>Runs one whole frame with the given real delta (seconds).</summary>
    public void Frame(float zUnscaledDelta, double zRealtime)
    {
        var prev = Current;
        Current = this;
        try
        {
            Time.BeginFrame(zUnscaledDelta, zRealtime);
            Input.Poll();
            RunStarts();
            RunFixedSteps();
            int n = Snapshot();
            for (int i = 0; i < n; i++)
            {
                var c = m_iteration[i];
                if (c.IsActiveAndEnabled && c.Started) SafeCall(c, static x => x.Update());
            }
            RunStarts();
            n = Snapshot();
            for (int i = 0; i < n; i++)
            {
                var c = m_iteration[i];
                if (c.IsActiveAndEnabled && c.Started) SafeCall(c, static x => x.LateUpdate());
            }
            Array.Clear(m_iteration, 0, n);
            RenderStep?.Invoke();
            EndFrame();
        }
        finally
        {
            Current = prev ?? this;
        }
    }

    private void RunStarts()
    {
        // Starts may add components, which join this loop.
        for (int i = 0; i < m_pendingStart.Count; i++)
        {
            var c = m_pendingStart[i];
            if (c.Started || !c.IsActiveAndEnabled) continue;
            c.Started = true;
            SafeCall(c, static x => x.Start());
        }
        m_pendingStart.RemoveAll(static c => c.Started || c.IsDestroyed);
    }

    private void RunFixedSteps()
    {
        if (Time.FixedDeltaTime <= 0f) return;
        m_fixedAccumulator += Time.DeltaTime;
        int guard = 0;
        while (m_fixedAccumulator >= Time.FixedDeltaTime && guard++ < 10)
        {
            m_fixedAccumulator -= Time.FixedDeltaTime;
            Time.FixedTime += Time.FixedDeltaTime;
            int n = Snapshot();
            for (int i = 0; i < n; i++)
            {
                var c = m_iteration[i];
                if (c.IsActiveAndEnabled && c.Started) SafeCall(c, static x => x.FixedUpdate());
            }
            Array.Clear(m_iteration, 0, n);
        }
        if (guard >= 10) m_fixedAccumulator = 0f;
    }

    private int Snapshot()
    {
        Compact();
        int n = m_components.Count;
        if (m_iteration.Length < n) m_iteration = new Component[Math.Max(n, m_iteration.Length * 2)];
        m_components.CopyTo(m_iteration);
        return n;
    }

    private void Compact()
    {
        if (!m_compactNeeded) return;
        m_components.RemoveAll(static c => c.IsDestroyed);
        m_compactNeeded = false;
    }

    private void EndFrame()
    {
        for (int i = 0; i < m_pendingDestroy.Count; i++)
        {
            var o = m_pendingDestroy[i];
            o.DestroyPending = false;
            o.DestroyImmediate();
        }
        m_pendingDestroy.Clear();
        if (m_endOfFrame.Count > 0)
        {
            var work = m_endOfFrame.ToArray();
            m_endOfFrame.Clear();
            foreach (var a in work) a();
        }
        EndOfFrameStep?.Invoke();
        Compact();
    }

    /// <summary>Runs once after the current frame's destroys.</summary>
    public void RunAtEndOfFrame(Action zWork) => m_endOfFrame.Add(zWork);

    // ---- application events -------------------------------------------------------------------------------

    public void SetPaused(bool zPaused)
    {
        IsPaused = zPaused;
        Broadcast(c => c.OnApplicationPause(zPaused));
    }

    public void SetFocus(bool zFocused)
    {
        HasFocus = zFocused;
        Broadcast(c => c.OnApplicationFocus(zFocused));
    }

    /// <summary>Asks the host to end the loop after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Called by the host once when the app ends: every component hears quit, then everything is destroyed.</summary>
    public void Quit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        Broadcast(c => c.OnApplicationQuit());
        foreach (var s in m_scenes.ToArray())
            foreach (var r in s.RootObjects.ToArray()) r.DestroyImmediate();
    }

    private void Broadcast(Action<Component> zStep)
    {
        int n = Snapshot();
        for (int i = 0; i < n; i++)
        {
            var c = m_iteration[i];
            if (c.IsActiveAndEnabled) SafeCall(c, zStep);
        }
        Array.Clear(m_iteration, 0, n);
    }
}
