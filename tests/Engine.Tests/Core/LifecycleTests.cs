/*
 * Checks when component callbacks run as nodes are stepped, switched off, cloned and destroyed.
 * Probe writes the name of each callback into Calls, and the tests compare that list with the
 * expected sequence. Runtime.Step drives Start and Update, while activation, cloning and
 * destruction are called directly on nodes. Logged, from the base class, shows what the engine did
 * with an exception.
 */
using Engine;

namespace Engine.Tests.Core;

public class LifecycleTests : EngineTest
{
    private sealed class Probe : Component
    {
        public List<string> Calls = new();
        /// <summary>
        /// Gives the clone a list of its own, so calls on the copy cannot show up in the template's
        /// list or the other way round.
        /// </summary>
        protected internal override void OnCloned(CloneMap map) => Calls = new();
        public bool ThrowInUpdate;
        protected override void Awake() => Calls.Add("Awake");
        protected override void OnEnable() => Calls.Add("OnEnable");
        protected override void Start() => Calls.Add("Start");
        protected internal override void Update()
        {
            // Recorded before the throw, so a failing update still counts as called.
            Calls.Add("Update");
            if (ThrowInUpdate) throw new InvalidOperationException("boom");
        }
        protected override void OnDisable() => Calls.Add("OnDisable");
        protected override void OnDestroy() => Calls.Add("OnDestroy");
    }

    [Fact]
    public void Lifecycle_runs_in_order_and_update_only_while_active()
    {
        var n = new Node("n");
        var p = n.AddComponent<Probe>();
        Runtime.Step(2);
        n.SetActive(false);
        Runtime.Step();
        n.SetActive(true);
        n.Destroy();
        Runtime.Step();
        // Step(2) gives the two updates, and the step while inactive adds none. Reactivating
        // repeats OnEnable but neither Awake nor Start. Destroying an active node disables it
        // first, and the final step adds nothing.
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update", "Update", "OnDisable", "OnEnable", "OnDisable", "OnDestroy" }, p.Calls);
        Assert.True(n.IsDestroyed);
    }

    [Fact]
    public void Components_on_templates_do_not_run_until_instantiated()
    {
        var template = Node.CreateDetached("t");
        var p = template.AddComponent<Probe>();
        Runtime.Step();
        Assert.Empty(p.Calls);
        var copy = Node.Instantiate(template);
        Assert.Equal("t(Clone)", copy.Name);
        var cp = copy.GetComponent<Probe>()!;
        Assert.NotSame(p, cp);
        Runtime.Step();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update" }, cp.Calls);
        // Stepping after the clone exists must leave the template as untouched as before.
        Assert.Empty(p.Calls);
    }

    [Fact]
    public void Destroy_runs_children_first_and_inactive_children_are_not_awoken()
    {
        var order = new List<string>();
        var root = new Node("root");
        var a = new Node("a", root);
        var b = new Node("b", a);
        b.SetActive(false);
        foreach (var node in new[] { root, a, b })
        {
            var pr = node.AddComponent<Probe>();
            // Destroyed is raised by the node itself, so it also reports b, whose component never
            // awoke. That is why b appears in the order yet has no OnDestroy call: a component
            // that missed Awake is not told of its end.
            node.Destroyed += x => order.Add(x.Name);
        }
        root.Destroy();
        Assert.Equal(new[] { "b", "a", "root" }, order);
        Assert.DoesNotContain("OnDestroy", b.GetComponents<Probe>().SelectMany(x => x.Calls));
    }

    [Fact]
    public void An_exception_in_update_is_logged_and_the_frame_goes_on()
    {
        var bad = new Node("bad").AddComponent<Probe>();
        bad.ThrowInUpdate = true;
        var good = new Node("good").AddComponent<Probe>();
        Runtime.Step(2);
        Assert.Equal(2, good.Calls.Count(c => c == "Update"));
        // One entry for each of the two steps: a component that throws is not switched off but
        // updated again in the next frame.
        Assert.Equal(2, Logged.Count(l => l.type == LogType.Exception));
    }
}
