/*
 * Checks the life of nodes and components: the order of hooks, failing hooks, copying, reparenting
 * and scene changes. Probe does most of the watching: its hooks append a word to Calls, and a test
 * compares the joined words with the order it expects. A list handed in from outside lets a test
 * read the calls after the node is gone. Nothing advances by itself, so start, physics, update and
 * late appear only when a test steps the engine.
 */
namespace Trelm.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void HooksWaitForTheWholeTemplateAndRunInOrder()
    {
        List<string> calls = [];
        var node = new Template("Bus", () =>
        {
            var root = new Node("root");
            // The probe is added before Door exists, so "create:1" proves that OnCreate waited
            // until the template was complete.
            root.Add(new Probe { Calls = calls });
            _ = new Node("Door", root);
            return root;
        }).Instantiate();

        Engine.Step(0.02f);
        Engine.SetFocus(false);
        node.SetActive(false);
        // The node is off during this step, so it must leave no word between "disable" and the
        // next "enable".
        Engine.Step(0.02f);
        node.SetActive(true);
        node.Destroy();

        // Losing focus also pauses, and destroying an active node disables it first.
        Assert.Equal(
            "create:1 enable start physics update late focus:False pause:True disable enable disable destroy",
            string.Join(' ', calls));
        Assert.False(node.IsAlive());
    }

    [Fact]
    public void AnInstanceMadeSwitchedOffRunsNoHookUntilItIsSwitchedOn()
    {
        List<string> calls = [];
        var template = new Template("Bus", () => new Node("root").Add(new Probe { Calls = calls }).Node);
        var (waiting, dropped) = (template.Instantiate(active: false), template.Instantiate(active: false));

        Engine.Step(0.02f);
        // An instance never switched on was never created as far as its hooks go, so it gets no
        // "destroy" either.
        dropped.Destroy();
        Assert.Empty(calls);
        waiting.SetActive(true);
        Engine.Step(0.02f);

        Assert.Equal("create:0 enable start physics update late", string.Join(' ', calls));
    }

    [Fact]
    public void AFailingHookIsRecordedAndTheFrameGoesOn()
    {
        new Node("a").Add<Faulty>();
        var probe = new Node("b").Add<Probe>();

        Engine.Step();

        // The failing component was made first, so reaching this one shows that the exception did
        // not end the update round.
        Assert.Contains("update", probe.Calls);
        // The error is both held in memory and written to the log file.
        Assert.Single(Engine.Errors.Take());
        Assert.Contains("flat tyre", Engine.Data.ReadText(ErrorLog.FileName));
    }

    [Fact]
    public void ACopyPointsIntoItselfAndSharesWhatLiesOutside()
    {
        var outside = new Node("outside");
        var model = new Node("model");
        var child = new Node("child", model) { LocalPosition = Vector3.UnitX };
        child.SetActive(false);
        model.Add(new Probe { Links = [child, outside] });

        var copy = model.Copy();

        // A link to a node inside the model is redirected to its twin in the copy; a link outside
        // keeps pointing at the same node.
        Assert.Equal([copy.At("child"), outside], copy.Require<Probe>().Links);
        Assert.False(copy.At("child").ActiveSelf);
        Assert.Equal(Vector3.UnitX, copy.At("child").Position);
    }

    [Fact]
    public void SpaceIsLeftHandedAndReparentingCanKeepTheWorldPose()
    {
        var parent = new Node("parent") { EulerAngles = new(0, 90, 0), LocalScale = new(2), Position = new(1, 0, 0) };
        var child = new Node("child", parent) { LocalPosition = Vector3.UnitZ, LocalEulerAngles = new(30, 45, 10) };

        child.SetParent(null, keepWorldPose: true);

        Assert.True(Vector3.Distance(new(3, 0, 0), child.LocalPosition) < 1e-4f);
        // The parent's yaw of 90 adds straight to the child's 45 because yaw is the outermost
        // turn, so pitch and roll stay as they were. Likewise local +Z turns into +X and is
        // doubled, which puts the child at 1 + 2 = 3.
        Assert.True(Vector3.Distance(new(30, 135, 10), child.LocalEulerAngles) < 1e-2f);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void ANewSceneReplacesAllButTheKeptRoots()
    {
        Catalog.AddScene("Scenes/Town", () => _ = new Node("Station"));
        _ = new Node("Old");
        _ = new Node("Kept") { KeptAcrossScenes = true };

        Engine.MakeCurrent();
        Scenes.LoadAsync("Scenes/Town.scene");
        // Loading takes effect in the next step, so the old scene is still the active one here.
        Assert.Equal("", Scenes.ActiveName);
        Engine.Step();

        Assert.Equal("Town", Scenes.ActiveName);
        Assert.Equal(["Kept", "Station"], World.Roots.Select(root => root.Name));
    }

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("flat tyre");
    }

    private sealed class Probe : Component
    {
        public List<string> Calls { get; init; } = [];

        public Node[] Links { get; init; } = [];

        /// <summary>
        /// The child count shows how much of the hierarchy existed when the hook ran.
        /// </summary>
        protected override void OnCreate() => Calls.Add($"create:{Node.Children.Count}");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        protected override void OnPhysicsStep() => Calls.Add("physics");

        protected override void OnUpdate() => Calls.Add("update");

        protected override void OnLateUpdate() => Calls.Add("late");

        protected override void OnFocus(bool focused) => Calls.Add($"focus:{focused}");

        protected override void OnPause(bool paused) => Calls.Add($"pause:{paused}");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
