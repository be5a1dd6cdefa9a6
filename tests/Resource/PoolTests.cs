/*
 * Checks the object pool, the list ordered by use and the linked list beneath it. Pools are
 * fetched by type from ObjectManager, so a later request gets the existing pool whatever size it
 * names.
 */
using Lanternfall.Resource;

namespace Lanternfall.Tests.Resource;

public sealed class PoolTests : EngineTest
{
    [Fact]
    public void APoolStartsFullReusesAndDropsWhatExceedsIt()
    {
        ClassObjectPool<object> pool = ObjectManager.Instance.GetOrCreatClassPool<object>(3);
        Assert.Same(pool, ObjectManager.Instance.GetOrCreatClassPool<object>(9));
        // The fourth Spawn(false) finds the pool empty and gives null, while Spawn(true) makes a
        // new object: 3 + 1 = 4 are out. On return the null and the object beyond the limit of 3
        // are refused.
        object?[] taken = [pool.Spawn(false), pool.Spawn(false), pool.Spawn(false), pool.Spawn(false), pool.Spawn(true)];
        Assert.Equal(4, pool.NoRecycleCount);
        Assert.Equal([true, true, true, false, false], taken.Select(pool.Recycle));
        Assert.Equal(0, pool.NoRecycleCount);
        Assert.Same(taken[2], pool.Spawn(false));
        Assert.True(new ClassObjectPool<object>(0).Recycle(new object()));
    }

    [Fact]
    public void TheMapListKeepsOrderOfUseAndReturnsItsNodes()
    {
        using (var list = new CMapList<string>())
        {
            Array.ForEach(["a", "b", "c"], list.InsertToHead);
            // From head to tail the list goes c b a, then a c b, then b a c once b is inserted
            // again; Pop takes c from the tail.
            Assert.True(list.Reflesh("a"));
            Assert.Equal("b", list.Back());
            list.InsertToHead("b");
            list.Pop();
            Assert.Equal((false, 2, "a"), (list.Find("c"), list.Size(), list.Back()));
        }

        Assert.Equal(0, ObjectManager.Instance.GetOrCreatClassPool<DoubleLinkedListNode<string>>(0).NoRecycleCount);
    }

    [Fact]
    public void MovingTheTailOfTwoSwapsTheEnds()
    {
        var list = new DoubleLinedList<string>();
        list.AddToTail("a");
        list.MoveToHead(list.AddToTail("b"));
        Assert.Equal(("b", "a", "b", 2), (list.Head!.t, list.Tail!.t, list.Tail.prev!.t, list.Count));
        Assert.Null(list.Tail.next);
    }
}
