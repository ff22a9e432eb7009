using System.Collections.Concurrent;
using System.Reflection;
using System.Collections;
using ZephParty.Engine.Input;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Timing;

namespace ZephParty.Engine.Scenes;

/// <summary>
/// One running engine: scenes, their components, time and input. A host owns it and calls <see cref="Frame"/>.
/// The frame: read input, start what is new, fixed steps, every frame step, timed routines, late steps, render,
/// end-of-frame work (destroys, queued work, scene activations, <see cref="EndOfFrameStep"/>).
/// </summary>
public sealed class EngineWorld
{
    /// <summary>Name of the scene that holds the roots kept across scene loads.</summary>
    public const string KEPT_SCENE_NAME = "KeptAcrossSceneLoads";

    private readonly List<Component> components = new();
    private Component[] iteration = new Component[64];
    private readonly List<Component> pendingStart = new();
    private readonly List<SceneObject> pendingDestroy = new();
    private readonly List<Scene> scenes = new();
    private volatile bool isQuitting;
    private volatile bool quitRequested;
    private readonly List<Action> endOfFrame = new();
    private readonly List<Action> endOfFrameWork = new();
    private readonly Dictionary<string, Action<Scene>> sceneBuilders = new(StringComparer.Ordinal);
    private readonly List<SceneLoadOperation> pendingLoads = new();
    private readonly List<Routine> routines = new();
    private List<Component>? deferredWake;
    private Scene? keptScene;
    private bool compactNeeded;
    private float fixedAccumulator;

    public EngineWorld()
    {
        ActiveScene = new Scene("Default") { IsLoaded = true };
        scenes.Add(ActiveScene);
    }

    /// <summary>The world the static facades read. Hosts set it; tests make a new world each.</summary>
    public static EngineWorld? Current { get; set; }

    public TimeState Time { get; } = new();
    public InputState Input { get; } = new();
    public Scene ActiveScene { get; private set; }
    public IReadOnlyList<Scene> LoadedScenes => scenes;
    /// <summary>True from the start of <see cref="Quit"/>: quit has reached the components.</summary>
    public bool IsQuitting { get => isQuitting; private set => isQuitting = value; }
    /// <summary>Set from any thread (a signal asks too); read by the host's loop each frame.</summary>
    public bool QuitRequested => quitRequested;
    public bool IsPaused { get; private set; }
    public bool HasFocus { get; private set; } = true;
    /// <summary>True while <see cref="Frame"/> runs.</summary>
    public bool InFrame { get; private set; }

    /// <summary>Renders the frame after the late steps. The desktop host raises it between its begin and end of
    /// drawing; a failing handler is logged and the frame goes on.</summary>
    public event Action? RenderStep;

    /// <summary>Runs at the end of every frame after destroys; the widget toolkit clears its per-frame records here.</summary>
    public event Action? EndOfFrameStep;

    /// <summary>Raised once when the app begins to quit, before the components hear it.</summary>
    public event Action? Quitting;

    public static EngineWorld CreateCurrent()
    {
        var w = new EngineWorld();
        Current = w;
        return w;
    }

    // ---- scenes -------------------------------------------------------------------------------------------

    /// <summary>Makes a named scene loadable: the builder creates its objects and components into the scene, which
    /// is active while the builder runs. The components wake (created, enabled) only after the builder has
    /// returned, in the order they were added, so every creation step sees the whole scene and the values the
    /// builder set after adding them.</summary>
    public void RegisterScene(string zName, Action<Scene> zBuilder) => sceneBuilders[zName] = zBuilder;

    public bool HasScene(string zName) => sceneBuilders.ContainsKey(zName);

    /// <summary>Loads a registered scene. Outside a frame it loads at once; inside a frame at the end of it.
    /// <see cref="SceneLoadMode.Single"/> unloads every other scene first, keeping roots marked
    /// <see cref="SceneObject.KeepAcrossSceneLoad"/>.</summary>
    public Scene LoadScene(string zName, SceneLoadMode zMode = SceneLoadMode.Single)
    {
        var op = BeginLoad(zName, zMode);
        if (!InFrame) Activate(op);
        else pendingLoads.Add(op);
        return op.Scene;
    }

    /// <summary>Starts a load that activates at the end of a frame once <see cref="SceneLoadOperation.AllowSceneActivation"/>
    /// is true (it is by default); until then the current scenes run on untouched.</summary>
    public SceneLoadOperation LoadSceneAsync(string zName, SceneLoadMode zMode = SceneLoadMode.Single)
    {
        var op = BeginLoad(zName, zMode);
        pendingLoads.Add(op);
        return op;
    }

    private SceneLoadOperation BeginLoad(string zName, SceneLoadMode zMode)
    {
        if (!sceneBuilders.ContainsKey(zName))
            throw new ArgumentException($"Scene '{zName}' is not registered", nameof(zName));
        return new SceneLoadOperation(new Scene(zName), zMode);
    }

    private void Activate(SceneLoadOperation zOp)
    {
        // Builders make their objects in the current world.
        var previousWorld = Current;
        Current = this;
        try { ActivateHere(zOp); }
        finally { Current = previousWorld ?? this; }
    }

    private void ActivateHere(SceneLoadOperation zOp)
    {
        var scene = zOp.Scene;
        scene.IsLoaded = true;
        scenes.Add(scene);
        var previousActive = ActiveScene;
        ActiveScene = scene;
        if (zOp.Mode == SceneLoadMode.Single)
        {
            foreach (var s in scenes.ToArray())
                if (s != keptScene && s != scene) UnloadScene(s);
        }
        BuildDeferred(() => sceneBuilders[scene.Name](scene));
        if (zOp.Mode == SceneLoadMode.Additive && previousActive.IsLoaded) ActiveScene = previousActive;
        zOp.MarkDone();
    }

    /// <summary>Runs work that creates objects and components with their waking held until it has returned.</summary>
    public void BuildDeferred(Action zBuild)
    {
        bool outer = deferredWake == null;
        deferredWake ??= new List<Component>();
        try { zBuild(); }
        catch (Exception e) { EngineLog.LogException(e); }
        finally
        {
            if (outer)
            {
                var woken = deferredWake;
                deferredWake = null;
                foreach (var c in woken) c.WakeHeld = false;
                foreach (var c in woken)
                    if (!c.IsDestroyed && c.SceneObject.ActiveInHierarchy) Wake(c);
            }
        }
    }

    public Scene CreateScene(string zName, bool zMakeActive = true)
    {
        var s = new Scene(zName) { IsLoaded = true };
        scenes.Add(s);
        if (zMakeActive) ActiveScene = s;
        return s;
    }

    public Scene? GetSceneByName(string zName)
    {
        foreach (var s in scenes)
            if (s.Name == zName) return s;
        return null;
    }

    public void SetActiveScene(Scene zScene)
    {
        if (!scenes.Contains(zScene)) throw new InvalidOperationException($"Scene {zScene.Name} is not loaded");
        ActiveScene = zScene;
    }

    /// <summary>Destroys every root of the scene (at once) and forgets it; roots marked to be kept move to the
    /// kept scene instead.</summary>
    public void UnloadScene(Scene zScene)
    {
        foreach (var root in zScene.RootObjects.ToArray())
        {
            if (root.KeepAcrossSceneLoad && zScene != keptScene)
            {
                keptScene ??= CreateScene(KEPT_SCENE_NAME, false);
                zScene.RemoveRoot(root);
                root.SetSceneRecursive(keptScene);
                keptScene.AddRoot(root);
            }
            else root.DestroyImmediate();
        }
        zScene.IsLoaded = false;
        scenes.Remove(zScene);
        if (zScene == keptScene) keptScene = null;
        if (ActiveScene == zScene)
        {
            ActiveScene = scenes.FirstOrDefault(zS => zS != keptScene) ?? CreateScene("Default");
        }
    }

    /// <summary>The first live component of a type in the loaded scenes, in the order components were added;
    /// objects inactive in the hierarchy only when asked.</summary>
    public T? FindFirst<T>(bool zIncludeInactive = false) where T : class
    {
        foreach (var c in components)
            if (c is T t && IsFindable(c, zIncludeInactive)) return t;
        return null;
    }

    public List<T> FindAll<T>(bool zIncludeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && IsFindable(c, zIncludeInactive)) list.Add(t);
        return list;
    }

    private static bool IsFindable(Component zComponent, bool zIncludeInactive)
        => zComponent.IsAlive && (zIncludeInactive || zComponent.SceneObject.ActiveInHierarchy);

    /// <summary>The first active object of that name in the loaded scenes: roots first, then depth first. A name
    /// with slashes is a path from a root ("App/Gui").</summary>
    public SceneObject? FindObject(string zName)
    {
        if (zName.Contains('/'))
        {
            var parts = zName.Trim('/').Split('/');
            foreach (var s in scenes)
                foreach (var r in s.RootObjects)
                {
                    if (r.Name != parts[0] || !r.ActiveInHierarchy) continue;
                    var o = r;
                    for (int i = 1; o != null && i < parts.Length; i++) o = DirectChild(o, parts[i]);
                    if (o != null) return o;
                }
            return null;
        }
        foreach (var s in scenes)
            foreach (var r in s.RootObjects)
                if (r.Name == zName && r.ActiveInHierarchy) return r;
        foreach (var s in scenes)
            foreach (var r in s.RootObjects)
            {
                var found = FindActiveBelow(r, zName);
                if (found != null) return found;
            }
        return null;
    }

    private static SceneObject? DirectChild(SceneObject zParent, string zName)
    {
        foreach (var c in zParent.Children)
            if (c.Name == zName && c.ActiveInHierarchy) return c;
        return null;
    }

    private static SceneObject? FindActiveBelow(SceneObject zObject, string zName)
    {
        if (!zObject.ActiveInHierarchy) return null;
        foreach (var c in zObject.Children)
        {
            if (c.Name == zName && c.ActiveInHierarchy) return c;
            var found = FindActiveBelow(c, zName);
            if (found != null) return found;
        }
        return null;
    }

    // ---- life cycle ---------------------------------------------------------------------------------------

    internal void OnComponentAdded(Component zComponent)
    {
        components.Add(zComponent);
        if (deferredWake != null) { zComponent.WakeHeld = true; deferredWake.Add(zComponent); }
        else if (zComponent.SceneObject.ActiveInHierarchy) Wake(zComponent);
    }

    /// <summary>Registers and wakes the components of a subtree built without <see cref="OnComponentAdded"/>.</summary>
    internal void OnSubtreeCreated(SceneObject zRoot)
    {
        var added = new List<Component>();
        Register(zRoot, added);
        if (deferredWake != null)
        {
            foreach (var c in added) c.WakeHeld = true;
            deferredWake.AddRange(added);
            return;
        }
        foreach (var c in added)
            if (!c.IsDestroyed && c.SceneObject.ActiveInHierarchy) Wake(c);
    }

    private void Register(SceneObject zObject, List<Component> zAdded)
    {
        foreach (var c in zObject.Components) { components.Add(c); zAdded.Add(c); }
        foreach (var child in zObject.Children) Register(child, zAdded);
    }

    private void Wake(Component zComponent)
    {
        if (!zComponent.Awoken)
        {
            // Held until the build that created it has finished.
            if (zComponent.WakeHeld) return;
            zComponent.Awoken = true;
            SafeCall(zComponent, static zC => zC.Awake());
            if (zComponent.IsDestroyed || !zComponent.SceneObject.ActiveInHierarchy) return;
        }
        if (zComponent.Enabled && !zComponent.EnabledCalled)
        {
            zComponent.EnabledCalled = true;
            SafeCall(zComponent, static zC => zC.OnEnable());
            if (!zComponent.Started && !zComponent.QueuedForStart && !zComponent.IsDestroyed)
            {
                zComponent.QueuedForStart = true;
                pendingStart.Add(zComponent);
            }
        }
    }

    internal void OnHierarchyActiveChanged(SceneObject zObject)
    {
        bool active = zObject.ActiveInHierarchy;
        foreach (var c in zObject.Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            if (active) Wake(c);
            else
            {
                // A deactivated object's routines end, as on a phone engine.
                if (c.RoutineCount > 0) StopRoutines(c);
                if (c.EnabledCalled)
                {
                    c.EnabledCalled = false;
                    SafeCall(c, static zX => zX.OnDisable());
                }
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
            SafeCall(zComponent, static zC => zC.OnDisable());
        }
    }

    internal void ScheduleDestroy(SceneObject zObject) => pendingDestroy.Add(zObject);

    /// <summary>Destroys a single component at the end of the frame.</summary>
    public void DestroyComponent(Component zComponent)
    {
        if (zComponent.IsDestroyed) return;
        endOfFrame.Add(() => DestroyComponentImmediate(zComponent));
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
        if (zComponent.RoutineCount > 0) StopRoutines(zComponent);
        if (zComponent.EnabledCalled && zWasActive)
        {
            zComponent.EnabledCalled = false;
            SafeCall(zComponent, static zC => zC.OnDisable());
        }
        if (zComponent.Awoken) SafeCall(zComponent, static zC => zC.OnDestroy());
        zComponent.IsDestroyed = true;
        if (zComponent.QueuedForStart)
        {
            zComponent.QueuedForStart = false;
            pendingStart.Remove(zComponent);
        }
        compactNeeded = true;
    }

    internal void ForgetObject(SceneObject zObject) => compactNeeded = true;

    internal static void SafeCall(Component zComponent, Action<Component> zStep)
    {
        try { zStep(zComponent); }
        catch (Exception e)
        {
            // A phone engine logs a failing component and goes on with the next one.
            EngineLog.Write(LogType.Exception, $"{e.GetType().Name} in {zComponent}: {e.Message}", e.StackTrace ?? "");
        }
    }

    // ---- timed routines -----------------------------------------------------------------------------------

    internal Routine StartRoutine(Component zOwner, IEnumerator zBody)
    {
        var r = new Routine(zOwner, zBody) { StartFrame = Time.FrameCount };
        if (zOwner.IsDestroyed || !zOwner.SceneObject.ActiveInHierarchy)
        {
            EngineLog.LogWarning($"Routine not started: {zOwner} is inactive or destroyed");
            r.Finish();
            return r;
        }
        zOwner.RoutineCount++;
        routines.Add(r);
        // The body runs up to its first wait at once.
        if (!r.Step(this)) EndRoutine(r);
        return r;
    }

    internal void StopRoutine(Routine zRoutine)
    {
        if (zRoutine.IsDone) return;
        EndRoutine(zRoutine);
    }

    internal void StopRoutines(Component zOwner)
    {
        for (int i = 0; i < routines.Count; i++)
        {
            var r = routines[i];
            if (r.Owner == zOwner && !r.IsDone) EndRoutine(r);
        }
    }

    private void EndRoutine(Routine zRoutine)
    {
        if (zRoutine.IsDone) return;
        zRoutine.Finish();
        zRoutine.Owner.RoutineCount--;
    }

    private void RunRoutines()
    {
        // Routines started in this frame already ran to their first wait.
        int n = routines.Count;
        for (int i = 0; i < n; i++)
        {
            var r = routines[i];
            if (r.IsDone || r.StartFrame == Time.FrameCount) continue;
            if (!r.Owner.IsAlive || !r.Owner.SceneObject.ActiveInHierarchy) { EndRoutine(r); continue; }
            if (!r.Step(this)) EndRoutine(r);
        }
        routines.RemoveAll(static zR => zR.IsDone);
    }

    // ---- the frame ----------------------------------------------------------------------------------------

    /// <summary>Runs one whole frame with the given real delta (seconds).</summary>
    public void Frame(float zUnscaledDelta, double zRealtime)
    {
        var prev = Current;
        Current = this;
        InFrame = true;
        try
        {
            Time.BeginFrame(zUnscaledDelta, zRealtime);
            Input.Poll();
            RunStarts();
            RunFixedSteps();
            RunStep(static zC => zC.Update(), eStep.UPDATE);
            RunRoutines();
            RunStep(static zC => zC.LateUpdate(), eStep.LATE_UPDATE);
            if (RenderStep != null)
            {
                try { RenderStep(); }
                catch (Exception e) { EngineLog.LogException(e); }
            }
            EndFrame();
        }
        finally
        {
            InFrame = false;
            Current = prev ?? this;
        }
    }

    private void RunStarts()
    {
        // Components that a start adds (and that wake at once) start in this same pass.
        for (int i = 0; i < pendingStart.Count; i++)
        {
            var c = pendingStart[i];
            if (c.Started || !c.IsActiveAndEnabled) continue;
            c.Started = true;
            c.QueuedForStart = false;
            SafeCall(c, static zX => zX.Start());
        }
        pendingStart.RemoveAll(static zC =>
        {
            if (!zC.Started && !zC.IsDestroyed) return false;
            zC.QueuedForStart = false;
            return true;
        });
    }

    private void RunFixedSteps()
    {
        if (Time.FixedDeltaTime <= 0f) return;
        fixedAccumulator += Time.DeltaTime;
        int guard = 0;
        while (fixedAccumulator >= Time.FixedDeltaTime && guard++ < 10)
        {
            fixedAccumulator -= Time.FixedDeltaTime;
            Time.FixedTime += Time.FixedDeltaTime;
            RunStep(static zC => zC.FixedUpdate(), eStep.FIXED_UPDATE);
        }
        if (guard >= 10) fixedAccumulator = 0f;
    }

    [Flags]
    private enum eStep
    {
        NONE = 0,
        UPDATE = 1,
        LATE_UPDATE = 2,
        FIXED_UPDATE = 4,
    }

    /// <summary>The frame steps each component type has a body for; the others are left out of those steps (the
    /// base's are empty), so a scene of many quiet components costs little a frame.</summary>
    private static readonly ConcurrentDictionary<Type, eStep> stepsOfType = new();

    private static eStep StepsOf(Type zType) => stepsOfType.GetOrAdd(zType, static zT =>
    {
        var steps = eStep.NONE;
        for (var t = zT; t != null && t != typeof(Component); t = t.BaseType)
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!m.IsVirtual || m.GetParameters().Length != 0 || m.GetBaseDefinition().DeclaringType != typeof(Component)) continue;
                steps |= m.Name switch
                {
                    nameof(Component.Update) => eStep.UPDATE,
                    nameof(Component.LateUpdate) => eStep.LATE_UPDATE,
                    nameof(Component.FixedUpdate) => eStep.FIXED_UPDATE,
                    _ => eStep.NONE,
                };
            }
        return steps;
    });

    /// <summary>Runs a step on every started component that is active and enabled and has a body for it, in the
    /// order they were added; components added during the step wait for the next one.</summary>
    private void RunStep(Action<Component> zStep, eStep zWhich)
    {
        int n = Snapshot();
        for (int i = 0; i < n; i++)
        {
            var c = iteration[i];
            if (c.FrameSteps < 0) c.FrameSteps = (int)StepsOf(c.GetType());
            if ((c.FrameSteps & (int)zWhich) != 0 && c.IsActiveAndEnabled && c.Started) SafeCall(c, zStep);
        }
        Array.Clear(iteration, 0, n);
    }

    private int Snapshot()
    {
        Compact();
        int n = components.Count;
        if (iteration.Length < n) iteration = new Component[Math.Max(n, iteration.Length * 2)];
        components.CopyTo(iteration);
        return n;
    }

    private void Compact()
    {
        if (!compactNeeded) return;
        components.RemoveAll(static zC => zC.IsDestroyed);
        compactNeeded = false;
    }

    private void EndFrame()
    {
        for (int i = 0; i < pendingDestroy.Count; i++)
        {
            var o = pendingDestroy[i];
            o.DestroyPending = false;
            o.DestroyImmediate();
        }
        pendingDestroy.Clear();
        if (endOfFrame.Count > 0)
        {
            endOfFrameWork.AddRange(endOfFrame);
            endOfFrame.Clear();
            foreach (var a in endOfFrameWork)
            {
                try { a(); }
                catch (Exception e) { EngineLog.LogException(e); }
            }
            endOfFrameWork.Clear();
        }
        if (pendingLoads.Count > 0)
        {
            for (int i = 0; i < pendingLoads.Count; i++)
            {
                var op = pendingLoads[i];
                if (!op.AllowSceneActivation) continue;
                pendingLoads.RemoveAt(i);
                Activate(op);
                // One activation a frame, in the order the loads were started.
                break;
            }
        }
        if (EndOfFrameStep != null)
        {
            try { EndOfFrameStep(); }
            catch (Exception e) { EngineLog.LogException(e); }
        }
        Compact();
    }

    /// <summary>Runs once after the current frame's destroys.</summary>
    public void RunAtEndOfFrame(Action zWork) => endOfFrame.Add(zWork);

    // ---- application events -------------------------------------------------------------------------------

    /// <summary>The app went to the background (true) or came back (false); every component hears it.</summary>
    public void SetPaused(bool zPaused)
    {
        if (IsPaused == zPaused) return;
        IsPaused = zPaused;
        Broadcast(zPaused ? static zC => zC.OnApplicationPause(true) : static zC => zC.OnApplicationPause(false));
    }

    public void SetFocus(bool zFocused)
    {
        if (HasFocus == zFocused) return;
        HasFocus = zFocused;
        Broadcast(zFocused ? static zC => zC.OnApplicationFocus(true) : static zC => zC.OnApplicationFocus(false));
    }

    /// <summary>Asks the host to end the loop after this frame.</summary>
    public void RequestQuit() => quitRequested = true;

    /// <summary>Called by the host once when the app ends: every component hears quit, then everything is destroyed.</summary>
    public void Quit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        try { Quitting?.Invoke(); }
        catch (Exception e) { EngineLog.LogException(e); }
        Broadcast(static zC => zC.OnApplicationQuit());
        foreach (var s in scenes.ToArray())
            foreach (var r in s.RootObjects.ToArray()) r.DestroyImmediate();
        routines.Clear();
    }

    /// <summary>Reaches every created component of an active object, enabled or not.</summary>
    private void Broadcast(Action<Component> zStep)
    {
        int n = Snapshot();
        for (int i = 0; i < n; i++)
        {
            var c = iteration[i];
            if (c.Awoken && !c.IsDestroyed && c.SceneObject.ActiveInHierarchy) SafeCall(c, zStep);
        }
        Array.Clear(iteration, 0, n);
    }
}
