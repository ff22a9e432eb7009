/*
 * Progress of a sub-test, numbered upwards from ready to finished.
 */
namespace ZephParty.Harness.Automation;

public enum eAutomaticGamePlayerSubTestState
{
    INVALID = 0,
    READY = 1,
    RUNNING = 2,
    FINISHING = 3,
    FINISHED = 4,
}
