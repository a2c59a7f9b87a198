/*
 * Pins down when EventMgr and BindableProperty call their handlers, and with which values. The
 * handlers note each call in a shared list, so one comparison checks both number and order.
 */
namespace Trelm.Game.Tests;

public sealed class BusTests : EngineTest
{
    private readonly List<string> heard = [];

    private static EventMgr Bus => EventMgr.Instance;

    [Fact]
    public void ATriggerWalksTheListenersThatStoodWhenItBegan()
    {
        // The order of registration matters: Swap removes Old before Old is reached, and Old is
        // heard all the same because the round keeps its starting listeners. "new" is heard once,
        // since the one added in the second round is too late for it.
        Bus.AddEventListener(E_Event.GameWin, Swap);
        Bus.AddEventListener(E_Event.GameWin, Old);
        Bus.EventTrigger(E_Event.GameWin);
        Bus.EventTrigger(E_Event.GameWin);
        Assert.Equal(["old", "new"], heard);

        void Old() => heard.Add("old");

        void Swap()
        {
            Bus.RemoveEventListener(E_Event.GameWin, Old);
            Bus.AddEventListener(E_Event.GameWin, () => heard.Add("new"));
        }
    }

    [Fact]
    public void AKeyKeepsItsFirstSignatureAndIsToldApartByItsEnumeration()
    {
        Bus.AddEventListener(E_Event.GameWin, () => heard.Add("win"));
        // A trigger nobody listens to passes quietly, and the GameWin handler does not hear it.
        Bus.EventTrigger(E_MapEvent.MapSwitchOver, E_MapType.Water);
        Assert.Throws<InvalidOperationException>(() => Bus.EventTrigger(E_Event.GameWin, 1));
        Assert.Empty(heard);
    }

    [Fact]
    public void ABoundValueFiresOnEqualWritesAndForEveryoneOnEachBinding()
    {
        // Three rounds of two calls are expected: one from the binding, one from writing the equal
        // 5 and one from writing 8. The constructor's handler comes first in each.
        var coins = new BindableProperty<int>(5, (old, now) => heard.Add($"save {old}>{now}"));
        coins.BindCustomHandler((_, now) => heard.Add($"label {now}"));
        coins.Value = 5;
        coins.Value = 8;
        Assert.Equal(["save 5>5", "label 5", "save 5>5", "label 5", "save 5>8", "label 8"], heard);
    }
}
