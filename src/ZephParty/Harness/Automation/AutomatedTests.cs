using ZephParty.Core.Infrastructure;

namespace ZephParty.Harness.Automation;

/// <summary>Holds the automated tests and starts those of the type to run; in this build only INVALID ones start,
/// and they open no run, so nothing is reported.</summary>
public class AutomatedTests : SingletonBehaviour<AutomatedTests>
{
    private readonly List<AutomatedTest> tests = new();

    public IReadOnlyList<AutomatedTest> Tests => tests;
    public eAutomatedTestType DetermineTestToRun => eAutomatedTestType.INVALID;
    public bool RunTestAtStart => false;

    protected override void Start()
    {
        tests.Clear();
        tests.AddRange(SceneObject.GetComponentsInChildren<AutomatedTest>(true));
        Reset();
    }

    public void Reset()
    {
        foreach (var test in tests)
        {
            bool run = test.Type == DetermineTestToRun;
            test.SceneObject.SetActive(run);
            if (run) test.Initialise();
        }
    }
}
