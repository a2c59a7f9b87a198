/*
 * Shows where a manager's Instance comes from: one placed in the scene is preferred, and a lost
 * one is replaced, unless its type is guarded.
 */
using Trelm.Testing;

namespace Trelm.Game.Tests;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void A_scene_s_own_manager_serves_until_it_is_gone_and_then_one_is_made_for_the_run()
    {
        var placed = new Node("Placed").Add<MonoMgr>();
        Assert.Same(placed, MonoMgr.Instance);

        placed.Node.Destroy();
        var made = MonoMgr.Instance;
        Assert.Equal("ProgameStart/Singleton/(singleton) Zeltar.MonoMgr", made.Node.Path);
        Assert.Same(made, MonoMgr.Instance);
    }

    [Fact]
    public void A_guarded_manager_is_never_made_a_second_time()
    {
        // The first read makes the manager. After its end Instance gives null, so callers must
        // expect that.
        Guarded.Instance!.Node.Destroy();
        Assert.Null(Guarded.Instance);
    }

    private sealed class Guarded : PerfectSingleton<Guarded>;
}
