using ZephParty.Core.Hub;

namespace ZephParty.Tests.Core.Hub;

public sealed class WrappedEventTests
{
    private readonly List<string> m_calls = new();
    private readonly WrappedEvent<int> m_list = new();

    private void A(int zValue) => m_calls.Add("A" + zValue);
    private void B(int zValue) => m_calls.Add("B" + zValue);

    [Fact]
    public void RemovingARepeatedListenerTakesTheLaterRegistration()
    {
        m_list.RegisterListener(A);
        m_list.RegisterListener(B);
        m_list.RegisterListener(A);
        m_list.Trigger(1);
        m_list.RemoveListener(A);
        m_list.Trigger(2);
        Assert.Equal(new[] { "A1", "B1", "A1", "A2", "B2" }, m_calls);
    }

    [Fact]
    public void RemovingTheOnlyListenerEmptiesTheList()
    {
        m_list.RegisterListener(A);
        m_list.RemoveListener(A);
        m_list.RemoveListener(B);
        m_list.RegisterListener(null);
        m_list.Trigger(1);
        Assert.Empty(m_calls);
        Assert.Equal(0, m_list.ListenerCount);
    }

    [Fact]
    public void SameMethodOnAnotherObjectIsAnotherListener()
    {
        var other = new WrappedEventTests();
        m_list.RegisterListener(A);
        m_list.RegisterListener(other.A);
        m_list.RemoveListener(other.A);
        m_list.Trigger(3);
        Assert.Equal(new[] { "A3" }, m_calls);
        Assert.Empty(other.m_calls);
    }

    [Fact]
    public void ThrowingListenerStopsTheRestAndStaysRegistered()
    {
        bool fail = true;
        m_list.RegisterListener(v => { m_calls.Add("T" + v); if (fail) throw new InvalidOperationException("boom"); });
        m_list.RegisterListener(B);
        Assert.Throws<InvalidOperationException>(() => m_list.Trigger(1));
        fail = false;
        m_list.Trigger(2);
        Assert.Equal(new[] { "T1", "T2", "B2" }, m_calls);
    }

    [Fact]
    public void ChangesDuringATriggerApplyFromTheNextTrigger()
    {
        Action<int>? self = null;
        self = v => { m_calls.Add("S" + v); m_list.RemoveListener(self); m_list.RegisterListener(A); };
        m_list.RegisterListener(self);
        m_list.RegisterListener(B);
        m_list.Trigger(1);
        m_list.Trigger(2);
        Assert.Equal(new[] { "S1", "B1", "B2", "A2" }, m_calls);
    }

    [Fact]
    public void BaseClassHandlerRegisteredThroughVarianceCanBeRemoved()
    {
        var list = new WrappedEvent<string>();
        int calls = 0;
        Action<object> handler = _ => calls++;
        list.RegisterListener(handler);
        list.RegisterListener(handler);
        list.Trigger("x");
        list.RemoveListener(handler);
        list.RemoveListener(handler);
        list.Trigger("y");
        Assert.Equal(2, calls);
        Assert.Equal(0, list.ListenerCount);
    }

    [Fact]
    public void ConcurrentRegistrationsAreNeverLost()
    {
        const int PER_THREAD = 2000;
        var list = new WrappedEvent<int>();
        int total = 0;
        var threads = Enumerable.Range(0, 4).Select(_ => new Thread(() =>
        {
            for (int i = 0; i < PER_THREAD; i++) list.RegisterListener(_ => Interlocked.Increment(ref total));
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        list.Trigger(0);
        Assert.Equal(4 * PER_THREAD, total);
    }

    [Fact]
    public void ArgumentlessListRunsInOrderAndRemovesTheLastOccurrence()
    {
        var list = new WrappedEvent();
        Action a = () => m_calls.Add("a");
        Action b = () => m_calls.Add("b");
        list.RegisterListener(a);
        list.RegisterListener(b);
        list.RegisterListener(a);
        list.LogListeners();
        list.Trigger();
        list.RemoveListener(a);
        list.Trigger();
        Assert.Equal(new[] { "a", "b", "a", "a", "b" }, m_calls);
    }
}
