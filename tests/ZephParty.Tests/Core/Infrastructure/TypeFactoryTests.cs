/*
 * Tests the object pool factory and the stack class CapacityConstrainedStack. Pools are keyed by
 * exact class and must be added before use; asking for or returning a class without one fails an
 * assertion. Members come out newest first and are reset on the way out, not on return, and an
 * empty pool builds new objects. The tests follow this through Item, which numbers its instances
 * and counts its resets.
 */
using ZephParty.Core.Infrastructure;

namespace ZephParty.Tests.Core.Infrastructure;

public sealed class TypeFactoryTests
{
    /// <summary>
    /// Shared by all items and never set back, so tests may compare serials with each other but not
    /// with fixed numbers.
    /// </summary>
    private static int built;

    /// <summary>
    /// Reset clears Value but counts itself in Resets, so a test can tell a pooled member from one
    /// built on demand.
    /// </summary>
    private class Item : IPoolItem
    {
        public readonly int Serial = Interlocked.Increment(ref built);
        public int Value;
        public int Resets;
        public void Reset() { Value = 0; Resets++; }
    }

    private sealed class DerivedItem : Item { }

    [Fact]
    public void PoolHandsOutItsMembersNewestFirstResetThenNewObjects()
    {
        var factory = new TypeFactory();
        factory.AddPool<Item>(2);
        var first = factory.GetMember<Item>();
        var second = (Item)factory.GetMember(typeof(Item));
        // The pool built its two members in order, so the one handed out first has the higher
        // serial.
        Assert.True(first.Serial > second.Serial);
        Assert.Equal(1, first.Resets);
        Assert.Equal(1, second.Resets);
        Assert.False(factory.GetMemberAvailable(typeof(Item)));

        var third = factory.GetMember<Item>();
        // The pool was empty, so this item is new and was handed out without a reset.
        Assert.Equal(0, third.Resets);

        third.Value = 7;
        factory.ReturnMember(first);
        factory.ReturnMember(second);
        factory.ReturnMember(third);
        // The pool started with two and now holds three: returned extras are kept.
        Assert.Equal(3, factory.IdleCount(typeof(Item)));
        // The value survives the return and is cleared only when the item is handed out again
        // below.
        Assert.Equal(7, third.Value);

        var again = factory.GetMember<Item>();
        Assert.Same(third, again);
        Assert.Equal(0, again.Value);
    }

    [Fact]
    public void DerivedClassIsNotItsBasesPool()
    {
        var factory = new TypeFactory();
        factory.AddPool<Item>(1);
        // A pool for Item exists, yet the derived item is refused, because the lookup uses the
        // object's own runtime class.
        var e = Assert.Throws<Exception>(() => factory.ReturnMember(new DerivedItem()));
        Assert.Equal("Assertion failed:TypeFactory doesn't have a pool for objects of type " + typeof(DerivedItem).FullName, e.Message);
    }

    [Fact]
    public void SecondPoolOfAClassFailsAndKeepsTheFirst()
    {
        var factory = new TypeFactory();
        factory.AddPool<Item>(2);
        var e = Assert.Throws<Exception>(() => factory.AddPool<Item>(5));
        Assert.Equal("Assertion failed:TypeFactory already has a pool of " + typeof(Item).FullName, e.Message);
        // The failed call asked for five; the count of two shows the first pool was left
        // untouched.
        Assert.Equal(2, factory.IdleCount(typeof(Item)));
    }

    [Fact]
    public void AskingForAClassWithoutAPoolFails()
    {
        var factory = new TypeFactory();
        Assert.False(factory.GetHasTypePool(typeof(Item)));
        var e = Assert.Throws<Exception>(() => factory.GetMember<Item>());
        Assert.Equal("Assertion failed:TypeFactory doesn't have any objects of type " + typeof(Item).FullName, e.Message);
        // Even the availability query needs a pool: it throws instead of answering false.
        Assert.Throws<Exception>(() => factory.GetMemberAvailable(typeof(Item)));
    }

    [Fact]
    public void RecycleReturnsMatchesAndKeepsTheRestInOrder()
    {
        var factory = new TypeFactory();
        // Size zero registers the class without building members, so the idle count at the end
        // comes from recycling alone.
        factory.AddPool<Item>(0);
        var items = Enumerable.Range(1, 5).Select(zI => new Item { Value = zI }).ToList();
        // Copied out beforehand because RecycleItems changes the list in place. Values 2 and 3 go
        // to the pool, and 1, 4 and 5 stay in that order.
        var kept = new[] { items[0], items[3], items[4] };
        factory.RecycleItems(items, zX => zX.Value is 2 or 3);
        Assert.Equal(kept, items);
        Assert.Equal(2, factory.IdleCount(typeof(Item)));
    }

    [Fact]
    public void SteadyStateGetAndReturnAllocateNothing()
    {
        var factory = new TypeFactory();
        factory.AddPool<Item>(4);
        // One round before measuring keeps first-use costs out of the probed part.
        var member = factory.GetMember<Item>();
        factory.ReturnMember(member);
        Assert.Equal(0, AllocationProbe.BytesOnThisThread(() =>
        {
            for (int i = 0; i < 1000; i++) factory.ReturnMember(factory.GetMember<Item>());
        }));
    }

    [Fact]
    public void CapacityStackPopsNewestAndRemovesOldest()
    {
        // Created with 1 but given three entries: all are kept, so the number does not limit the
        // stack.
        var stack = new CapacityConstrainedStack<string>(1);
        Assert.Null(stack.Pop());
        stack.Push("a"); stack.Push("b"); stack.Push("c");
        Assert.Equal("c", stack.Pop());
        // Takes from the bottom, opposite to Pop. With "c" popped and "a" removed, only "b" is
        // left.
        Assert.Equal("a", stack.RemoveFirstEntered());
        Assert.Equal(1, stack.Count);
        stack.Clear();
        // Unlike Pop, which gives null on an empty stack, this throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => stack.RemoveFirstEntered());
    }
}
