/*
 * Covers object reuse and loading: PoolMgr for nodes, ItemPool for list rows, AddressableMgr for
 * assets and DownloadMgr for scenes. The pool tests take objects out, return them and check by
 * identity which one comes back. The loading tests make the engine current and step it, because
 * answers arrive during a step unless the asset is already loaded.
 */
namespace Trelm.Game.Tests;

public sealed class PoolAndAssetTests : EngineTest
{
    private readonly Template car = new("Car", () => new Node(""));

    private static PoolMgr Pool => PoolMgr.Instance;

    [Fact]
    public void ObjectsComeBackOldestFirstActiveAndWhereTheyStood()
    {
        var (first, second) = (Pool.GetObj(car), Pool.GetObj(car));
        // The car is at the origin of a lot at (1, 2, 3). It comes back without a parent, so it
        // has that position only if its place in the world was kept.
        first.SetParent(new Node("Lot") { Position = new Vector3(1, 2, 3) });
        Pool.PushObj(first.Name, first);
        Pool.PushObj(second.Name, second);
        Assert.False(first.ActiveSelf);

        Assert.Equal([first, second], [Pool.GetObj(car), Pool.GetObj(car)]);
        Assert.Equal((true, null, new Vector3(1, 2, 3)), (first.ActiveSelf, first.Parent, first.Position));
    }

    [Fact]
    public void NoObjectIsHandedOutTwiceOrAfterItsEnd()
    {
        var (twice, destroyed) = (Pool.GetObj(car), Pool.GetObj(car));
        // The doomed node goes in first, so an oldest-first pool would offer it before the other.
        // The last request below must make a new node, since the doubled return counts once.
        foreach (var node in (Node[])[destroyed, twice, twice])
            Pool.PushObj("Car", node);
        destroyed.Destroy();
        Assert.Same(twice, Pool.GetObj(car));
        Assert.DoesNotContain(Pool.GetObj(car), (Node[])[twice, destroyed]);
    }

    [Fact]
    public void RemovingAPoolSparesWhatIsHandedOut()
    {
        var (pooled, driving) = (Pool.GetObj(car), Pool.GetObj(car));
        Pool.PushObj("Car", pooled);
        Pool.RemoveInScene("Car");
        Assert.True(pooled.IsDestroyed);
        // The pool was removed while this node was out, yet returning it under the same name works
        // and makes it available again.
        Pool.PushObj("Car", driving);
        Assert.Same(driving, Pool.GetObj(car));
    }

    [Fact]
    public void ListRowsAreReusedAndASecondReturnChangesNothing()
    {
        var root = new RectNode("Rows");
        var rows = new ItemPool<Image>(new RectNode("Row").Add<Image>(), 0, root);
        var row = rows.GetNewItem();
        rows.RecycleUIItem(row);
        rows.RecycleUIItem(row);
        Assert.Same(row, rows.GetNewItem());
        Assert.NotSame(row, rows.GetNewItem());
        // Both rows are handed out at this point, so cleaning has to clear rows in use as well as
        // returned ones.
        rows.CleanAll();
        Assert.Empty(root.Children);
    }

    [Fact]
    public void RequestsForAnAddressThatIsLoadingAreAnsweredWhenItArrives()
    {
        Engine.MakeCurrent();
        Catalog.Add("map", () => "ground");
        List<string> answers = [];
        // The failing callback is registered first to show that it doesn't keep the next one from
        // its answer. The missing address never calls back, and together the two leave a single
        // error.
        AddressableMgr.Instance.LoadAssetAsync<string>("map", _ => throw new InvalidOperationException());
        AddressableMgr.Instance.LoadAssetAsync<string>("map", answers.Add);
        AddressableMgr.Instance.LoadAssetAsync<string>("missing", answers.Add);
        Assert.Empty(answers);

        Engine.Step();
        // The asset is loaded by now, so this request is answered at once, without another step.
        AddressableMgr.Instance.LoadAssetAsync<string>("map", answers.Add);
        Assert.Equal(["ground", "ground"], answers);
        Assert.Equal(1, AddressableMgr.Instance.TotalLoadedAssets);
        Assert.Single(Engine.Errors.Take());
    }

    [Fact]
    public void AGatedSceneReportsEveryPercentAndWaitsToBeLetIn()
    {
        Engine.MakeCurrent();
        Catalog.AddScene(GameScenes.Folder + "Side", () => _ = new Node("Intro") { Tag = "PlayHide" });
        List<int> percents = [];
        object?[]? arrived = null;
        DownloadMgr.Instance.UpdateProgressEvent += percents.Add;
        DownloadMgr.Instance.LoadScene("Side", args => arrived = args, "door");
        // Long enough for every percent from 1 to 100 to be reported once and in order, yet the
        // scene stays out until LockLoad becomes true. Its "PlayHide" node can't be found after
        // arrival.
        Engine.StepFor(3);
        Assert.Equal(Enumerable.Range(1, 100), percents);
        Assert.Null(arrived);

        DownloadMgr.Instance.LockLoad = true;
        Engine.StepFor(0.1);
        Assert.Equal(["door"], arrived);
        Assert.Null(World.Find("Intro"));
    }
}
