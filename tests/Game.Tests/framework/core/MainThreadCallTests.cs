/*
 * Checks two ways of handing work from other threads to the main thread. Make builds and
 * initialises a MainThreadCall; tests post actions with exe, then advance frames with
 * Runtime.Step, since nothing posted runs until a frame passes. MainThreadCall empties its waiting
 * actions in one frame, while MainThreadInvoke takes one per frame.
 */
using Engine;
using MV;

namespace Game.Tests.Framework.Core;

public class MainThreadCallTests : GameTest
{
    private static MainThreadCall Make()
    {
        var call = new MainThreadCall();
        call.init();
        return call;
    }

    [Fact]
    public void WorkerPostsRunInOrderOnTheMainThreadInTheNextFrame()
    {
        // init must come before the first post is stepped, because the scene node it sets up is
        // what runs the actions.
        var call = Make();
        var ran = new List<(int value, int thread)>();
        var worker = new Thread(() =>
        {
            call.exe(() => ran.Add((1, Environment.CurrentManagedThreadId)));
            call.exe(() => ran.Add((2, Environment.CurrentManagedThreadId)));
        });
        worker.Start();
        worker.Join();
        // The worker has already ended, so an empty list proves that exe only queues.
        Assert.Empty(ran);

        Runtime.Step();
        Assert.Equal([1, 2], ran.Select(r => r.value));
        Assert.All(ran, r => Assert.Equal(Environment.CurrentManagedThreadId, r.thread));
    }

    [Fact]
    public void ActionPostedByARunningActionRunsOneFrameLater()
    {
        var call = Make();
        var ran = new List<string>();
        // The inner post arrives while a frame's batch is running and must wait for the next
        // batch; otherwise an action that keeps reposting itself would never let the frame end.
        call.exe(() => { ran.Add("first"); call.exe(() => ran.Add("second")); });
        Runtime.Step();
        Assert.Equal(["first"], ran);
        Runtime.Step();
        Assert.Equal(["first", "second"], ran);
    }

    [Fact]
    public void InactiveNodeHoldsPostsUntilActivated()
    {
        var call = Make();
        var node = Node.FindActive(MainThreadCall.NodeName)!;
        node.SetActive(false);
        int ran = 0;
        call.exe(() => ran++);
        call.exe(() => ran++);
        Runtime.Step(3);
        Assert.Equal(0, ran);
        node.SetActive(true);
        Runtime.Step();
        Assert.Equal(2, ran);
    }

    /// <summary>
    /// The plain ran++ loses no counts only because the actions all run on the main thread.
    /// </summary>
    [Fact]
    public void ManyWorkersLoseNothingAndAFailingActionDoesNotStopTheOthers()
    {
        var call = Make();
        int ran = 0;
        call.exe(() => throw new InvalidOperationException("boom"));
        var workers = Enumerable.Range(0, 4).Select(_ => new Thread(() =>
        {
            for (int i = 0; i < 1000; i++) call.exe(() => ran++);
        })).ToList();
        workers.ForEach(w => w.Start());
        for (var i = 0; workers.Any(w => w.IsAlive); i++)
        {
            Assert.True(i < 100_000, "the workers did not end");
            Runtime.Step();
        }
        // Collects posts made between the last step in the loop and the end of the last worker: 4
        // × 1000 = 4000.
        Runtime.Step();
        Assert.Equal(4000, ran);
        Assert.Contains(Logged, m => m.Contains("boom"));
    }

    [Fact]
    public void InitKeepsOneNodeAcrossSceneLoads()
    {
        Make();
        new MainThreadCall().init();
        var node = Node.FindActive(MainThreadCall.NodeName)!;
        Assert.Equal("DontDestroyOnLoad", node.Scene!.Name);
        Assert.Single(SceneManager.LoadedScenes.SelectMany(s => s.Roots), n => n.Name == MainThreadCall.NodeName);
    }

    [Fact]
    public void OlderInvokerRunsOneActionPerFrame()
    {
        MainThreadInvoke.DestroyInstance();
        var invoker = MainThreadInvoke.Instance;
        invoker.Init();
        // A second Init must not double the pace to two actions per frame.
        invoker.Init();
        var ran = new List<int>();
        // The value is computed when the action runs, so the list shows how many have run, not the
        // order of posting.
        var worker = new Thread(() => { for (int i = 1; i <= 3; i++) invoker.Invoke(() => ran.Add(ran.Count + 1)); });
        worker.Start();
        worker.Join();
        Runtime.Step();
        Assert.Equal([1], ran);
        Runtime.Step(2);
        Assert.Equal([1, 2, 3], ran);
        MainThreadInvoke.DestroyInstance();
    }
}
