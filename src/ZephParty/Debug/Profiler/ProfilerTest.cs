/*
 * Sleeps in 3 ms steps through single, looped and nested calls, as the flags select; a component
 * with doIndepedentUpdate set starts the work each frame and passes it down to the children found
 * in Awake.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Profiler;

/// <summary>Burns known amounts of time in nested calls, for checking the profiler's figures.</summary>
public class ProfilerTest : Component
{
    private const int WAIT_MS = 3;

    public bool doIndepedentUpdate;
    public bool doSingle;
    public bool doFor;
    public bool doNest;
    public List<ProfilerTest> children = new();

    protected override void Awake()
    {
        foreach (var child in SceneObject.Children)
        {
            var test = child.GetComponent<ProfilerTest>();
            if (test != null) children.Add(test);
        }
    }

    protected override void Update()
    {
        if (doIndepedentUpdate) DoUpdate();
    }

    /// <summary>
    /// Children run whatever their own doIndepedentUpdate says, so a child with it set works twice
    /// a frame. All three flags together ask for 3 + 30 + 3 = 36 ms.
    /// </summary>
    public void DoUpdate()
    {
        if (doSingle) DoSingleFunction();
        if (doFor) DoForLoop();
        if (doNest) DoNestedFunctions();
        foreach (var child in children) child.DoUpdate();
    }

    public void DoSingleFunction() => Wait();

    public void DoForLoop()
    {
        for (var i = 0; i < 10; i++) Wait();
    }

    public void DoNestedFunctions() => Nest();

    public void Nest() => Nest1();

    public void Nest1() => Wait();

    private static void Wait() => Thread.Sleep(WAIT_MS);
}
