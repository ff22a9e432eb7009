using System.Diagnostics;

namespace ZephParty.Debug.Profiler;

/// <summary>
/// Collects nested timing sections per thread into a tree. Each <see cref="Begin"/> of a root starts a new frame for
/// that root. No lock: calls for different threads must not overlap, or the caller serialises them.
/// </summary>
public sealed class InAppProfiler
{
    public const int FRAME_HISTORY_SIZE = 2;
    public const int FRAME_PROFILE_MAX = 128;
    public const int MAX_EXPIRE_COUNT = 16;

    private readonly Dictionary<string, Profile> profiles = new();
    private readonly Dictionary<int, Profile> currentOpenProfiles = new();
    private readonly Stopwatch stopwatch = Stopwatch.StartNew();
    private readonly Func<long> tickSource;

    /// <param name="zTickSource">Ticks of 100 ns; the profiler's own stopwatch when none is given.</param>
    public InAppProfiler(Func<long>? zTickSource = null)
    {
        tickSource = zTickSource ?? (() => stopwatch.Elapsed.Ticks);
    }

    public List<Profile> ProfileList => new(profiles.Values);

    public long Tick => tickSource();

    public void Begin(string zLabel, int zThreadIndex)
    {
        var parent = GetCurrentOpenProfile(zThreadIndex);
        var profile = GetOrCreate(GetProfileDic(zThreadIndex), zLabel);
        profile.name = zLabel;
        profile.parent = parent;
        SetCurrentOpenProfile(zThreadIndex, profile);
        profile.open = true;
        if (parent == null) profile.StartFrame();
        profile.dirty = true;
        profile.count += 1;
        profile.expireCount = 0;
        profile.tickStart = profile.tickEnd = Tick;
    }

    /// <summary>Closes the thread's innermost open section, whatever its label.</summary>
    public void End(string zLabel, int zThreadIndex)
    {
        var t = Tick;
        var p = GetCurrentOpenProfile(zThreadIndex);
        if (p == null) return;
        p.tickDelta += t - p.tickStart;
        p.tickEnd = t;
        p.lastDelta = p.tickDelta;
        SetCurrentOpenProfile(zThreadIndex, p.parent);
        p.open = false;
        foreach (var child in p.children.Values)
            if (!child.dirty) child.tickDelta = 0;
    }

    public Profile? GetCurrentOpenProfile(int zThreadReference)
        => currentOpenProfiles.TryGetValue(zThreadReference, out var open) ? open : null;

    public void SetCurrentOpenProfile(int zThreadReference, Profile? zProfile)
    {
        if (zProfile == null) currentOpenProfiles.Remove(zThreadReference);
        else currentOpenProfiles[zThreadReference] = zProfile;
    }

    /// <summary>The children of the thread's open section, or the roots when none is open.</summary>
    public Dictionary<string, Profile> GetProfileDic(int zThreadReference)
        => GetCurrentOpenProfile(zThreadReference)?.children ?? profiles;

    public static Profile GetOrCreate(Dictionary<string, Profile> zDictionary, string zKey)
    {
        if (!zDictionary.TryGetValue(zKey, out var profile))
        {
            profile = new Profile { name = zKey };
            zDictionary[zKey] = profile;
        }
        return profile;
    }

    /// <summary>One timed section and its sub-sections.</summary>
    public sealed class Profile
    {
        public string name = "";
        public long tickStart;
        public long tickEnd;
        public long lastDelta;
        public long tickDelta;
        public bool open;
        public Profile? parent;
        public Dictionary<string, Profile> children = new();
        public bool drawChildren;
        public bool dirty;
        public int count;
        public int expireCount;
        public List<string> remove = new();

        /// <summary>A new frame: clears the per-frame figures and drops children not begun for 15 frames.</summary>
        public void StartFrame()
        {
            SetDirty(false);
            foreach (var (label, child) in children)
            {
                child.StartFrame();
                if (child.expireCount > MAX_EXPIRE_COUNT - 1) remove.Add(label);
            }
            foreach (var label in remove) children.Remove(label);
            remove.Clear();
            tickDelta = 0;
            count = 0;
            expireCount += 1;
        }

        public void SetDirty(bool zValue)
        {
            dirty = zValue;
            foreach (var child in children.Values) child.SetDirty(zValue);
        }

        /// <summary>A deep copy of the subtree, not open and without a parent; the copied children point at the copy.</summary>
        public Profile Clone()
        {
            var copy = new Profile
            {
                name = name, tickStart = tickStart, tickEnd = tickEnd, lastDelta = lastDelta, tickDelta = tickDelta,
                drawChildren = drawChildren, dirty = dirty, count = count, expireCount = expireCount,
            };
            foreach (var (label, child) in children)
            {
                var childCopy = child.Clone();
                childCopy.parent = copy;
                copy.children[label] = childCopy;
            }
            return copy;
        }
    }
}
