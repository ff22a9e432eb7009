/*
 * Stages of a standalone activity; timed ones stop counting in FINISHED and PAUSED.
 */
namespace ZephParty.Harness.Standalone;

public enum eStandaloneActivityState
{
    NONE = 0,
    RUNNING = 1,
    FINISHED = 2,
    WAITING_TO_RUN = 3,
    PAUSED = 4,
}
