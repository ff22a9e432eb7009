using ZephParty.Engine.Mathx;
using System.Numerics;
using ZephParty.Engine.Input;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Gui;

/// <summary>
/// The orthographic camera that shows the GUI layers (2 world units high, centred on the camera's object) and turns
/// touches and the mouse into widget events once a frame: press, release, click, drag start, drag, drag end, scroll
/// and select, each sent to the components of the front-most collider's object with the current touch id set.
/// </summary>
public sealed class GuiCamera : Component
{
    /// <summary>Touch id of mouse button 0; buttons 1 and 2 are -2 and -3.</summary>
    public const int MOUSE_LEFT_TOUCH_ID = -1;

    private static readonly List<GuiCamera> cameras = new();
    private static readonly Dictionary<int, GuiTouchRecord> touches = new();
    private static readonly List<int> gone = new();
    private static readonly GuiTouchRecord[] mouse = { new(), new(), new() };
    private static readonly bool[] mouseActive = new bool[3];
    private static readonly List<Widget> widgetsBelow = new();
    private static int lastProcessedFrame = -1;
    // Touches (and mouse buttons) a screen change took from the player: inert until they lift.
    private static readonly HashSet<int> staleTouches = new();
    private static readonly List<int> staleEnded = new();
    private static int screenChangeFrame = int.MinValue;
    private static EngineWorld? screenChangeWorld;
    private static EngineWorld? world;
    private static SceneObject? selected;

    public static IReadOnlyList<GuiCamera> List => cameras;

    /// <summary>Hook for the app's touch source: how many touches there are now. None reads the engine's input.</summary>
    public static Func<int>? GetInputTouchCount { get; set; }

    /// <summary>Hook for the app's touch source: the touch at an index. None reads the engine's input.</summary>
    public static Func<int, GuiTouch>? GetInputTouch { get; set; }

    /// <summary>The touch id of the event being delivered (or last delivered).</summary>
    public static int CurrentTouchId { get; private set; }

    /// <summary>The record of the touch of the event being delivered.</summary>
    public static GuiTouchRecord? CurrentTouch { get; private set; }

    /// <summary>Screen position of the last event.</summary>
    public static Vector2 LastEventPosition { get; private set; }

    /// <summary>The object the last hit test found, or none.</summary>
    public static SceneObject? LastHitObject { get; private set; }

    /// <summary>The object the last press selected (an input field while typing). Setting it sends the select
    /// notices.</summary>
    public static SceneObject? SelectedObject
    {
        get => selected != null && selected.IsDestroyed ? null : selected;
        set
        {
            var old = SelectedObject;
            if (old == value) return;
            selected = value;
            if (old != null) Notify(old, EventKind.Select, false, default);
            if (value != null) Notify(value, EventKind.Select, true, default);
        }
    }

    public static bool IsDragging
    {
        get
        {
            foreach (var r in touches.Values) if (r.DragStarted) return true;
            foreach (var r in mouse) if (r.DragStarted) return true;
            return false;
        }
    }

    // ---- camera settings ----------------------------------------------------------------------------------

    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 1f;
    /// <summary>Layers this camera draws (bit per layer).</summary>
    public int CullingMask { get; set; } = -1;
    /// <summary>Layers whose colliders receive events through this camera.</summary>
    public int EventReceiverMask { get; set; } = -1;
    /// <summary>Cameras draw in order of depth; hit tests go through the highest depth first.</summary>
    public int Depth { get; set; }
    /// <summary>Where it draws; none is the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }
    public Color BackgroundColor { get; set; } = Color.Clear;
    /// <summary>Whether the target is cleared before drawing.</summary>
    public bool ClearTarget { get; set; }
    public bool UseTouch { get; set; } = true;
    public bool UseMouse { get; set; } = true;
    /// <summary>Pixels a touch must move from where it went down before it drags (and no longer clicks).</summary>
    public float TouchDragThreshold { get; set; } = 40f;
    public float MouseDragThreshold { get; set; } = 40f;

    /// <summary>Backend hook that draws one camera into its target at once; none when headless.</summary>
    public static Action<GuiCamera>? RenderHook { get; set; }

    /// <summary>Draws this camera into its target now, enabled or not (an off-screen capture); nothing without a
    /// target or a backend.</summary>
    public void Render()
    {
        if (TargetTexture != null) RenderHook?.Invoke(this);
    }

    public int PixelWidth => TargetTexture?.Width ?? GuiScreen.Width;
    public int PixelHeight => TargetTexture?.Height ?? GuiScreen.Height;

    protected internal override void OnEnable()
    {
        if (!cameras.Contains(this)) cameras.Add(this);
        cameras.Sort(static (zA, zB) => zA.Depth.CompareTo(zB.Depth));
    }

    protected internal override void OnDisable() => cameras.Remove(this);

    public bool DrawsLayer(int zLayer) => (CullingMask & (1 << zLayer)) != 0;

    /// <summary>The first enabled camera that draws a layer.</summary>
    public static GuiCamera? FindCameraForLayer(int zLayer, EngineWorld? zWorld = null)
    {
        zWorld ??= EngineWorld.Current;
        foreach (var c in cameras)
            if (c.IsActiveAndEnabled && c.DrawsLayer(zLayer) && (zWorld == null || c.SceneObject.World == zWorld)) return c;
        return null;
    }

    /// <summary>World units per pixel.</summary>
    public float WorldPerPixel => 2f * OrthographicSize / MathF.Max(1, PixelHeight);

    public Vector3 ScreenToWorld(Vector2 zScreen)
    {
        float k = WorldPerPixel;
        var c = Transform.Position;
        return new Vector3(c.X + (zScreen.X - PixelWidth * 0.5f) * k, c.Y + (zScreen.Y - PixelHeight * 0.5f) * k, c.Z);
    }

    /// <summary>Screen point at a given world depth (z).</summary>
    public Vector3 ScreenToWorld(Vector3 zScreen)
    {
        var w = ScreenToWorld(new Vector2(zScreen.X, zScreen.Y));
        return new Vector3(w.X, w.Y, zScreen.Z);
    }

    /// <summary>Pixels from the bottom left; z is the world z.</summary>
    public Vector3 WorldToScreen(Vector3 zWorld)
    {
        float k = WorldPerPixel;
        var c = Transform.Position;
        return new Vector3((zWorld.X - c.X) / k + PixelWidth * 0.5f, (zWorld.Y - c.Y) / k + PixelHeight * 0.5f, zWorld.Z);
    }

    /// <summary>A screen point into the local pixel space of a transform's parent: the point in the parent's local
    /// space.</summary>
    public Vector3 ScreenToParentPixels(Vector2 zScreen, Transform zRelativeTo)
    {
        var world = ScreenToWorld(zScreen);
        var parent = zRelativeTo.Parent;
        return parent == null ? world : parent.InverseTransformPoint(world);
    }

    // ---- hit tests ----------------------------------------------------------------------------------------

    /// <summary>Whether the ray through a screen point, from the camera that draws the collider's layer, hits it.</summary>
    public static bool ScreenPointOverlapsCollider(Collider? zCollider, Vector2 zScreen)
    {
        if (zCollider == null || !zCollider.IsActiveAndEnabled) return false;
        var cam = FindCameraForLayer(zCollider.SceneObject.Layer, zCollider.SceneObject.World);
        if (cam == null) return false;
        return cam.RayHits(zCollider, zScreen, out _);
    }

    private bool RayHits(Collider zCollider, Vector2 zScreen, out float zDistance)
    {
        var origin = ScreenToWorld(zScreen);
        origin.Z -= 100000f;
        return zCollider.Raycast(origin, Vector3.UnitZ, out zDistance);
    }

    /// <summary>The front-most object whose collider lies under a screen point, through this camera: the highest
    /// panel depth, then widget depth, then the nearest.</summary>
    public SceneObject? RaycastThis(Vector2 zScreen)
    {
        SceneObject? best = null;
        long bestDepth = long.MinValue;
        float bestDist = float.MaxValue;
        var list = Collider.AllEnabled;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            var o = c.SceneObject;
            if ((EventReceiverMask & (1 << o.Layer)) == 0 || !c.IsActiveAndEnabled) continue;
            if (o.World != SceneObject.World) continue;
            if (!RayHits(c, zScreen, out float dist)) continue;
            if (!IsInsideClipping(o, zScreen)) continue;
            long depth = RaycastDepthOf(o);
            if (depth > bestDepth || (depth == bestDepth && dist < bestDist))
            {
                best = o;
                bestDepth = depth;
                bestDist = dist;
            }
        }
        return best;
    }

    private bool IsInsideClipping(SceneObject zObject, Vector2 zScreen)
    {
        // A collider scrolled out of a clipping panel is not touchable.
        for (var o = zObject; o != null; o = o.Parent)
        {
            var p = o.GetComponent<Panel>();
            if (p != null && p.HasClipping && !p.IsVisible(ScreenToWorld(zScreen))) return false;
        }
        return true;
    }

    /// <summary>Front-most object under a screen point through every event camera, highest camera depth first.</summary>
    public static SceneObject? Raycast(Vector2 zScreen)
    {
        var world = EngineWorld.Current;
        for (int i = cameras.Count - 1; i >= 0; i--)
        {
            var cam = cameras[i];
            if (!cam.IsActiveAndEnabled || (world != null && cam.SceneObject.World != world)) continue;
            var hit = cam.RaycastThis(zScreen);
            if (hit != null) { LastHitObject = hit; return hit; }
        }
        LastHitObject = null;
        return null;
    }

    /// <summary>The drawing order of an object: its widget's depth key, else the lowest of the widgets below it, else
    /// its panel's depth.</summary>
    public static long RaycastDepthOf(SceneObject zObject)
    {
        var w = zObject.GetComponent<Widget>();
        if (w != null) return w.RaycastDepth;
        long min = long.MaxValue;
        // Hit tests run on every touch move: the widgets below go into a kept list.
        zObject.GetComponentsInChildren(widgetsBelow);
        for (int i = 0; i < widgetsBelow.Count; i++)
            if (widgetsBelow[i].RaycastDepth < min) min = widgetsBelow[i].RaycastDepth;
        widgetsBelow.Clear();
        if (min != long.MaxValue) return min;
        var panel = zObject.GetComponentInParent<Panel>();
        return panel == null ? 0 : panel.Depth * 1_000_000L;
    }

    // ---- screen changes -----------------------------------------------------------------------------------

    /// <summary>
    /// The screen under the player's fingers was replaced: every touch and mouse button now down lets go of what it
    /// pressed, with no click, and acts on nothing until it lifts. A touch that begins in the frame of the change or
    /// the next one is held the same way: the player aimed it at the screen drawn before.
    /// </summary>
    public static void LetGoOfTouchesForScreenChange(EngineWorld? zWorld)
    {
        var w = zWorld ?? EngineWorld.Current;
        if (w == null) return;
        screenChangeWorld = w;
        screenChangeFrame = w.Time.FrameCount;
        foreach (var rec in touches.Values) MakeStale(rec);
        for (int b = 0; b < 3; b++)
            if (mouseActive[b]) MakeStale(mouse[b]);
    }

    /// <summary>Whether a touch (its toolkit id; the mouse's buttons are -1 to -3) is one a screen change took
    /// from the player: down before the change, or begun so soon after it that it was aimed at the screen before.
    /// Widgets that read raw touches start no gesture with such a touch.</summary>
    public static bool IsTouchFromEarlierScreen(int zTouchId)
    {
        if (staleTouches.Contains(zTouchId)) return true;
        bool tracked = zTouchId < 0 ? zTouchId >= -3 && mouseActive[-1 - zTouchId] : touches.ContainsKey(zTouchId);
        return !tracked && InScreenChangeWindow();
    }

    private static bool InScreenChangeWindow()
    {
        var w = screenChangeWorld;
        if (w == null || w != (EngineWorld.Current ?? world)) return false;
        return w.Time.FrameCount <= screenChangeFrame + 1;
    }

    private static void MakeStale(GuiTouchRecord zRec)
    {
        Release(zRec, false);
        zRec.Current = null;
        staleTouches.Add(zRec.TouchId);
    }

    private static void EndStale(GuiTouchRecord zRec)
    {
        // Kept for the rest of the frame, so raw readers after the toolkit still see the lift as stale.
        if (staleTouches.Contains(zRec.TouchId)) staleEnded.Add(zRec.TouchId);
    }

    // ---- events -------------------------------------------------------------------------------------------

    protected internal override void Update() => ProcessEvents();

    /// <summary>Delivers this frame's events, once per frame whichever camera asks first.</summary>
    public void ProcessEvents()
    {
        var world = SceneObject.World ?? EngineWorld.Current;
        if (world == null) return;
        if (world != GuiCamera.world)
        {
            // A change made in the new world before its first events still holds.
            var (changeWorld, changeFrame) = (screenChangeWorld, screenChangeFrame);
            ResetState();
            if (changeWorld == world) (screenChangeWorld, screenChangeFrame) = (changeWorld, changeFrame);
            GuiCamera.world = world;
        }
        int frame = world.Time.FrameCount;
        if (frame == lastProcessedFrame) return;
        lastProcessedFrame = frame;
        foreach (var id in staleEnded) staleTouches.Remove(id);
        staleEnded.Clear();
        bool anyTouch = UseTouch && ProcessTouches(world, frame);
        if (UseMouse && !anyTouch) ProcessMouse(world);
    }

    private bool ProcessTouches(EngineWorld zWorld, int zFrame)
    {
        int count = GetInputTouchCount?.Invoke() ?? zWorld.Input.TouchCount;
        for (int i = 0; i < count; i++)
        {
            GuiTouch t;
            if (GetInputTouch != null) t = GetInputTouch(i);
            else
            {
                var e = zWorld.Input.GetTouch(i);
                t = new GuiTouch(e.FingerId, e.Phase, e.Position, e.TapCount);
            }
            bool ending = t.Phase is TouchPhase.Ended or TouchPhase.Canceled;
            if (!touches.TryGetValue(t.FingerId, out var rec))
            {
                rec = new GuiTouchRecord { TouchId = t.FingerId };
                touches[t.FingerId] = rec;
                PressUnlessStale(rec, t.Position);
            }
            else if (t.Phase == TouchPhase.Began)
            {
                // A new touch on a finger id still recorded: the old one ended unseen.
                Release(rec, false);
                PressUnlessStale(rec, t.Position);
            }
            else Move(rec, t.Position, TouchDragThreshold);
            rec.LastSeenFrame = zFrame;
            if (ending)
            {
                Release(rec, t.Phase == TouchPhase.Ended);
                EndStale(rec);
                touches.Remove(t.FingerId);
            }
        }
        // A finger that vanished without an end: released, no click.
        gone.Clear();
        foreach (var kv in touches)
            if (kv.Value.LastSeenFrame != zFrame) gone.Add(kv.Key);
        foreach (var id in gone)
        {
            Release(touches[id], false);
            EndStale(touches[id]);
            touches.Remove(id);
        }
        return count > 0;
    }

    private void ProcessMouse(EngineWorld zWorld)
    {
        var input = zWorld.Input;
        var pos = input.MousePosition;
        for (int b = 0; b < 3; b++)
        {
            var rec = mouse[b];
            bool down = input.GetMouseButtonDown(b), up = input.GetMouseButtonUp(b), held = input.GetMouseButton(b);
            if (mouseActive[b]) Move(rec, pos, MouseDragThreshold);
            if (down && !mouseActive[b])
            {
                rec.TouchId = -1 - b;
                mouseActive[b] = true;
                PressUnlessStale(rec, pos);
            }
            if (mouseActive[b] && (up || !held))
            {
                mouseActive[b] = false;
                Release(rec, true);
                EndStale(rec);
            }
        }
        var scroll = input.MouseScrollDelta;
        if (scroll.Y != 0f)
        {
            var hover = Raycast(pos);
            if (hover != null)
            {
                CurrentTouchId = MOUSE_LEFT_TOUCH_ID;
                LastEventPosition = pos;
                Notify(hover, EventKind.Scroll, false, new Vector2(0f, scroll.Y));
            }
        }
    }

    /// <summary>A new press on the record's touch: whatever the touch was before it lifted is forgotten.</summary>
    private static void PressUnlessStale(GuiTouchRecord zRec, Vector2 zPos)
    {
        staleTouches.Remove(zRec.TouchId);
        if (!InScreenChangeWindow())
        {
            Press(zRec, zPos);
            return;
        }
        StartRecord(zRec, zPos, null, false);
        staleTouches.Add(zRec.TouchId);
    }

    private static void StartRecord(GuiTouchRecord zRec, Vector2 zPos, SceneObject? zHit, bool zClickAllowed)
    {
        zRec.Position = zPos;
        zRec.PressPosition = zPos;
        zRec.Delta = Vector2.Zero;
        zRec.TotalDelta = Vector2.Zero;
        zRec.Pressed = zHit;
        zRec.Current = zHit;
        zRec.DragStarted = false;
        zRec.ClickAllowed = zClickAllowed;
    }

    private static void Press(GuiTouchRecord zRec, Vector2 zPos)
    {
        var hit = Raycast(zPos);
        StartRecord(zRec, zPos, hit, true);
        zRec.PressTime = EngineWorld.Current?.Time.RealtimeSinceStartup ?? 0f;
        Begin(zRec);
        if (hit != null) Notify(hit, EventKind.Press, true, default);
        SelectedObject = hit;
    }

    private static void Move(GuiTouchRecord zRec, Vector2 zPos, float zThreshold)
    {
        var delta = zPos - zRec.Position;
        zRec.Delta = delta;
        if (delta == Vector2.Zero) return;
        zRec.Position = zPos;
        zRec.TotalDelta += delta;
        if (staleTouches.Contains(zRec.TouchId)) return;
        zRec.Current = Raycast(zPos);
        if (zRec.Pressed == null || zRec.Pressed.IsDestroyed) return;
        Begin(zRec);
        if (!zRec.DragStarted && zRec.TotalDelta.Length() > zThreshold)
        {
            zRec.DragStarted = true;
            zRec.ClickAllowed = false;
            Notify(zRec.Pressed, EventKind.DragStart, false, default);
        }
        if (zRec.DragStarted && zRec.Pressed is { IsDestroyed: false } p) Notify(p, EventKind.Drag, false, delta);
    }

    private static void Release(GuiTouchRecord zRec, bool zAllowClick)
    {
        var pressed = zRec.Pressed;
        Begin(zRec);
        if (pressed != null && !pressed.IsDestroyed)
        {
            if (zRec.DragStarted) Notify(pressed, EventKind.DragEnd, false, default);
            Notify(pressed, EventKind.Press, false, default);
            if (zAllowClick && zRec.ClickAllowed && !pressed.IsDestroyed) Notify(pressed, EventKind.Click, false, default);
        }
        zRec.Pressed = null;
        zRec.DragStarted = false;
    }

    private static void Begin(GuiTouchRecord zRec)
    {
        CurrentTouchId = zRec.TouchId;
        CurrentTouch = zRec;
        LastEventPosition = zRec.Position;
    }

    private enum EventKind { Press, Click, DragStart, Drag, DragEnd, Scroll, Select }

    private static void Notify(SceneObject zTarget, EventKind zKind, bool zFlag, Vector2 zDelta)
    {
        var comps = zTarget.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                switch (zKind)
                {
                    case EventKind.Press: if (c is IGuiPressHandler p) p.OnPress(zFlag); break;
                    case EventKind.Click: if (c is IGuiClickHandler k) k.OnClick(); break;
                    case EventKind.DragStart: if (c is IGuiDragHandler ds) ds.OnDragStart(); break;
                    case EventKind.Drag: if (c is IGuiDragHandler d) d.OnDrag(zDelta); break;
                    case EventKind.DragEnd: if (c is IGuiDragHandler de) de.OnDragEnd(); break;
                    case EventKind.Scroll: if (c is IGuiScrollHandler s) s.OnScroll(zDelta.Y); break;
                    case EventKind.Select: if (c is IGuiSelectHandler sel) sel.OnSelect(zFlag); break;
                }
            }
            catch (Exception e)
            {
                EngineLog.LogException(e);
            }
            if (zTarget.IsDestroyed) return;
        }
    }

    /// <summary>Forgets every touch and the selection (a new world).</summary>
    public static void ResetState()
    {
        touches.Clear();
        Array.Clear(mouseActive);
        selected = null;
        CurrentTouch = null;
        CurrentTouchId = 0;
        LastHitObject = null;
        lastProcessedFrame = -1;
        staleTouches.Clear();
        staleEnded.Clear();
        screenChangeFrame = int.MinValue;
        screenChangeWorld = null;
    }
}
