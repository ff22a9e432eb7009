/*
 * Checks that WaitAll covers workers started by other workers, survives one that throws, and
 * returns false when its time runs out. The workers signal through a shared counter in one test
 * and an event in the other.
 */
using ZephParty.Scenes;

namespace ZephParty.Tests.Scenes;

/// <summary>The program's end waits for the start's workers, so none is still running as the process exits.</summary>
public sealed class StartupWorkersTests
{
    [Fact]
    public void TheEndWaitsForEveryWorkerAlsoOnesStartedMeanwhileAndAFailedOneEndsItsWait()
    {
        int done = 0;
        StartupWorkers.Run(() =>
        {
            Thread.Sleep(50);
            // Started from inside a running worker after a pause, so it can join while the wait is
            // already under way.
            StartupWorkers.Run(() =>
            {
                Thread.Sleep(50);
                Interlocked.Increment(ref done);
            });
            Interlocked.Increment(ref done);
        });
        StartupWorkers.Run(static () => throw new InvalidOperationException("a worker that fails"));

        Assert.True(StartupWorkers.WaitAll(TimeSpan.FromSeconds(10)));
        // Two means that both the outer and the nested worker finished before the wait returned.
        Assert.Equal(2, Volatile.Read(ref done));
    }

    [Fact]
    public void AWorkerThatOutlastsTheWaitIsSaidAndLeft()
    {
        using var release = new ManualResetEventSlim();
        StartupWorkers.Run(() => release.Wait(TimeSpan.FromSeconds(10)));
        try
        {
            Assert.False(StartupWorkers.WaitAll(TimeSpan.FromMilliseconds(50)));
        }
        finally
        {
            // Released in a finally block, so a failed check doesn't leave the worker blocked for
            // its full ten seconds.
            release.Set();
        }
        Assert.True(StartupWorkers.WaitAll(TimeSpan.FromSeconds(10)));
    }
}
