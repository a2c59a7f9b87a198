/*
 * Checks which object a singleton's Instance gives: one already placed in the world, or one made
 * on demand and then kept.
 */
namespace Trelm.Game.Tests;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void AScenesOwnManagerServesUntilItIsGoneAndThenOneIsMadeForTheRun()
    {
        var placed = new Node("Placed").Add<MonoMgr>();
        Assert.Same(placed, MonoMgr.Instance);

        placed.Node.Destroy();
        var made = MonoMgr.Instance;
        Assert.Equal("ProgameStart/Singleton/(singleton) Zeltar.MonoMgr", made.Node.Path);
        Assert.Same(made, MonoMgr.Instance);
    }

    [Fact]
    public void AGuardedManagerIsNeverMadeASecondTime()
    {
        Guarded.Instance!.Node.Destroy();
        // Unlike MonoMgr, a PerfectSingleton gives null once its node is destroyed, so later
        // callers must expect null.
        Assert.Null(Guarded.Instance);
    }

    private sealed class Guarded : PerfectSingleton<Guarded>;
}
