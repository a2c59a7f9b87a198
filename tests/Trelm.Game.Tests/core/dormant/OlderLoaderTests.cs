/*
 * Exercises loading by scene state, by resource path, as a cancellable task and from a
 * comma-separated table. The tests put their own content into the catalog first. Scenes, objects
 * and tasks arrive only once the engine steps, while the table is read within the call.
 */
namespace Trelm.Game.Tests;

/// <summary>The ways of loading that the running game does not take.</summary>
public sealed class OlderLoaderTests : EngineTest
{
    [Fact]
    public void ASceneIsLoadedThroughTheStateOfItsNameAndNotWithoutOne()
    {
        Engine.MakeCurrent();
        Catalog.AddScene(GameScenes.Folder + "OtherScene", () => _ = new Node("Other"));
        Catalog.AddScene(GameScenes.Folder + GameScenes.Main, () => _ = new Node("Menu") { Tag = "PlayHide" });

        // The main scene goes first, so that a load of OtherScene, which has no state, would show
        // as a changed active scene.
        foreach (var scene in (string[])[GameScenes.Main, "OtherScene"])
        {
            GameStateMgr.LoadScene(scene);
            DownloadMgr.Instance.LockLoad = true;
            Engine.StepFor(0.2);
        }

        Assert.Equal(GameScenes.Main, Scenes.ActiveName);
        // The root tagged PlayHide stays in the world but is switched off, so it is looked up
        // among the roots.
        Assert.False(World.Roots.Single(root => root.Name == "Menu").ActiveSelf);
    }

    [Fact]
    public void AnObjectAskedForByPathArrivesLaterAndReturnsToThePoolOfThatPath()
    {
        Engine.MakeCurrent();
        Catalog.AddResourceTemplate("Props/Cone", () => new Node(""));
        List<Node> handed = [];
        PoolMgr.Instance.GetObj("Props/Cone", handed.Add);
        // An unknown path never calls back, which is why a single node is expected after the step.
        PoolMgr.Instance.GetObj("Props/None", handed.Add);
        Assert.Empty(handed);
        Engine.Step();

        var cone = Assert.Single(handed);
        // The node's name serves as the pool key, so it must equal the path it was asked for by.
        PoolMgr.Instance.PushObj(cone.Name, cone);
        // The pooled node is handed over at once, without another step.
        PoolMgr.Instance.GetObj("Props/Cone", handed.Add);
        Assert.Equal([cone, cone], handed);
    }

    [Fact]
    public void ATokenCancelsALoadOnlyWhileItIsUnderWay()
    {
        Engine.MakeCurrent();
        Catalog.Add("Greeting", () => "hello");
        using var source = new CancellationTokenSource();
        var done = Assets.LoadAsync<string>("Greeting").ToTask(source.Token);
        Engine.StepFor(0.1);
        // The greeting has been loaded before, yet this task stays open until the engine steps, so
        // the cancellation still catches it. The finished task keeps its result.
        var underWay = Assets.LoadAsync<string>("Greeting").ToTask(source.Token);

        source.Cancel();
        Engine.StepFor(0.1);

        Assert.Equal((TaskStatus.RanToCompletion, TaskStatus.Canceled), (done.Status, underWay.Status));
    }

    [Fact]
    public void ACommaSeparatedTableTellsWhetherItCouldBeRead()
    {
        Catalog.AddResource("Data/Stops", () => "id,name\r\n1,Harbour\r\n");
        // Init adds the folder itself, and a missing table gives false instead of an exception.
        Assert.Equal((true, false), (new SystemData().Init("Stops"), new SystemData().Init("None")));
    }
}
