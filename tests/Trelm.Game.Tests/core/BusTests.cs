/*
 * Checks the order in which event listeners and bound-value handlers are called. Handlers write to
 * one list, which starts empty because xUnit builds a new instance for each test.
 */
using Trelm.Testing;

namespace Trelm.Game.Tests;

public sealed class BusTests : EngineTest
{
    private readonly List<string> heard = [];

    private static EventMgr Bus => EventMgr.Instance;

    [Fact]
    public void A_trigger_walks_the_listeners_that_stood_when_it_began()
    {
        // Swap stands first and removes Old before its turn, yet Old is still called in that
        // round. The listener added by Swap waits for the second trigger, where Swap adds another
        // that is not heard.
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
    public void A_key_keeps_its_first_signature_and_is_told_apart_by_its_enumeration()
    {
        Bus.AddEventListener(E_Event.GameWin, () => heard.Add("win"));
        Bus.EventTrigger(E_MapEvent.MapSwitchOver, E_MapType.Water);
        // GameWin was registered without an argument, so a trigger with one throws before any
        // handler runs.
        Assert.Throws<InvalidOperationException>(() => Bus.EventTrigger(E_Event.GameWin, 1));
        Assert.Empty(heard);
    }

    [Fact]
    public void A_bound_value_fires_on_equal_writes_and_for_everyone_on_each_binding()
    {
        // Construction calls nothing. Binding the label calls both handlers with 5, writing 5 does
        // so again, and writing 8 passes the old value along.
        var coins = new BindableProperty<int>(5, (old, now) => heard.Add($"save {old}>{now}"));
        coins.BindCustomHandler((_, now) => heard.Add($"label {now}"));
        coins.Value = 5;
        coins.Value = 8;
        Assert.Equal(["save 5>5", "label 5", "save 5>5", "label 5", "save 5>8", "label 8"], heard);
    }
}
