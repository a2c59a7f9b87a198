/*
 * Covers reuse of nodes and list rows, shared asset loads and a scene load that waits at a gate.
 * Returned objects are stored under a key and handed out again before new ones are made. Asset and
 * scene loads make progress only while the engine steps, so the tests look at the results both
 * before and after stepping.
 */
using Trelm.Testing;

namespace Trelm.Game.Tests;

public sealed class PoolAndAssetTests : EngineTest
{
    /// <summary>
    /// Nodes of this template go back under the key "Car"; the first test takes that key from the
    /// node's own name.
    /// </summary>
    private readonly Template car = new("Car", () => new Node(""));

    private static PoolMgr Pool => PoolMgr.Instance;

    [Fact]
    public void Objects_come_back_oldest_first_active_and_where_they_stood()
    {
        var (first, second) = (Pool.GetObj(car), Pool.GetObj(car));
        // The node takes on the lot's position through its parent and must still stand there once
        // the pool has unhooked it.
        first.SetParent(new Node("Lot") { Position = new Vector3(1, 2, 3) });
        Pool.PushObj(first.Name, first);
        Pool.PushObj(second.Name, second);
        Assert.False(first.ActiveSelf);

        Assert.Equal([first, second], [Pool.GetObj(car), Pool.GetObj(car)]);
        Assert.Equal((true, null, new Vector3(1, 2, 3)), (first.ActiveSelf, first.Parent, first.Position));
    }

    [Fact]
    public void No_object_is_handed_out_twice_or_after_its_end()
    {
        var (twice, destroyed) = (Pool.GetObj(car), Pool.GetObj(car));
        // The destroyed node is first in line and the other is pushed twice. The pool must skip
        // the dead one and hand out the other once, so the last request gets a new node.
        foreach (var node in (Node[])[destroyed, twice, twice])
            Pool.PushObj("Car", node);
        destroyed.Destroy();
        Assert.Same(twice, Pool.GetObj(car));
        Assert.DoesNotContain(Pool.GetObj(car), (Node[])[twice, destroyed]);
    }

    [Fact]
    public void Removing_a_pool_spares_what_is_handed_out()
    {
        var (pooled, driving) = (Pool.GetObj(car), Pool.GetObj(car));
        Pool.PushObj("Car", pooled);
        // Only the stored node is destroyed. The one in use can still be returned afterwards under
        // the same key.
        Pool.RemoveInScene("Car");
        Assert.True(pooled.IsDestroyed);
        Pool.PushObj("Car", driving);
        Assert.Same(driving, Pool.GetObj(car));
    }

    [Fact]
    public void List_rows_are_reused_and_a_second_return_changes_nothing()
    {
        var root = new RectNode("Rows");
        var rows = new ItemPool<Image>(new RectNode("Row").Add<Image>(), 0, root);
        var row = rows.GetNewItem();
        rows.RecycleUIItem(row);
        // If this second return stored the row again, the two requests below would both get it.
        rows.RecycleUIItem(row);
        Assert.Same(row, rows.GetNewItem());
        Assert.NotSame(row, rows.GetNewItem());
        // Both rows are in use at this point, so cleaning has to reach handed-out rows too.
        rows.CleanAll();
        Assert.Empty(root.Children);
    }

    [Fact]
    public void Requests_for_an_address_that_is_loading_are_answered_when_it_arrives()
    {
        Engine.MakeCurrent();
        Catalog.Add("map", () => "ground");
        List<string> answers = [];
        // The first callback throws, which must not keep the second request for the same address
        // from its answer.
        AddressableMgr.Instance.LoadAssetAsync<string>("map", _ => throw new InvalidOperationException());
        AddressableMgr.Instance.LoadAssetAsync<string>("map", answers.Add);
        AddressableMgr.Instance.LoadAssetAsync<string>("missing", answers.Add);
        Assert.Empty(answers);

        Engine.Step();
        // Now that the asset is there, the answer comes without a step. Three requests for it
        // still count as one loaded asset, and the missing address is never answered.
        AddressableMgr.Instance.LoadAssetAsync<string>("map", answers.Add);
        Assert.Equal(["ground", "ground"], answers);
        Assert.Equal(1, AddressableMgr.Instance.TotalLoadedAssets);
        Assert.Single(Engine.Errors.Take());
    }

    [Fact]
    public void A_gated_scene_reports_every_percent_and_waits_to_be_let_in()
    {
        Engine.MakeCurrent();
        Catalog.AddScene(GameScenes.Folder + "Side", () => _ = new Node("Intro") { Tag = "PlayHide" });
        List<int> percents = [];
        object?[]? arrived = null;
        DownloadMgr.Instance.UpdateProgressEvent += percents.Add;
        DownloadMgr.Instance.LoadScene("Side", args => arrived = args, "door");
        Engine.StepFor(3);
        // Percents 1 to 100 arrive once each and in order, but even at 100 the callback waits.
        Assert.Equal(Enumerable.Range(1, 100), percents);
        Assert.Null(arrived);

        // Setting LockLoad to true is what opens the gate; the extra argument "door" then reaches
        // the callback.
        DownloadMgr.Instance.LockLoad = true;
        Engine.StepFor(0.1);
        Assert.Equal(["door"], arrived);
        Assert.Null(World.Find("Intro"));
    }
}
