/*
 * Pins down the object holders: Pool and PoolClassified return null when they have nothing to
 * give, Cache makes a new object instead, and the singletons keep one object until it is
 * destroyed.
 */
using MV;

namespace Game.Tests.Framework.Core;

public class ContainerTests
{
    [Fact]
    public void PoolIsLastInFirstOut()
    {
        var pool = new Pool<string>();
        Assert.Null(pool.get());
        pool.put("a");
        pool.put("b");
        Assert.Equal("b", pool.get());
        pool.clear();
        Assert.Null(pool.get());
    }

    [Fact]
    public void ClassifiedPoolNeedsAGetBeforeAPut()
    {
        var pool = new PoolClassified<string, int>();
        Assert.Throws<KeyNotFoundException>(() => pool.put("x", 1));
        // A get registers its class even though it returns null, which is why the same put fails
        // before it and works after it. Clearing removes the registration too.
        Assert.Null(pool.get(1));
        pool.put("x", 1);
        Assert.Null(pool.get(2));
        Assert.Equal("x", pool.get(1));
        pool.clear();
        Assert.Throws<KeyNotFoundException>(() => pool.put("x", 1));
    }

    [Fact]
    public void CacheMakesNewItemsWhenEmpty()
    {
        int made = 0;
        var cache = new Cache<object>(() => { made++; return new object(); });
        var a = cache.get();
        cache.put(a);
        Assert.Same(a, cache.get());
        // The one stored object was just handed out again, so this get has to make the second.
        cache.get();
        Assert.Equal(2, made);
    }

    /// <summary>
    /// Static state exists per type argument, so a private type keeps Singleton&lt;Thing&gt; apart
    /// from other users.
    /// </summary>
    private sealed class Thing { }

    [Fact]
    public void SingletonsAreMadeOnceUntilDestroyed()
    {
        var first = Singleton<Thing>.Instance;
        Assert.Same(first, Singleton<Thing>.Instance);
        Singleton<Thing>.DestroyInstance();
        Assert.NotSame(first, Singleton<Thing>.Instance);

        var holder = new Singleton2<Thing>();
        var own = holder.Get();
        Assert.Same(own, holder.Get());
        holder.Destroy();
        Assert.NotSame(own, holder.Get());
    }
}
