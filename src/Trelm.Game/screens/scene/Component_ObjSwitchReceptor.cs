/*
 * Toggles two child nodes by comparing each with the announced state, so a state other than Main
 * or Level hides both.
 */
namespace Zeltar;

/// <summary>Shows the menu's scenery or the level's, as the game state says.</summary>
public sealed class Component_ObjSwitchReceptor : Component
{
    protected override void OnCreate()
    {
        // The menu scenery is right before a switch event has arrived.
        Show(E_GameState.Main);
        EventMgr.Instance.AddEventListener<E_GameState>(E_Event.Enum_SwitchGameState, Show);
    }

    protected override void OnDestroy() => EventMgr.Instance.RemoveEventListener<E_GameState>(E_Event.Enum_SwitchGameState, Show);

    private void Show(E_GameState state)
    {
        Node.At("MainShow").SetActive(state == E_GameState.Main);
        Node.At("LevelShow").SetActive(state == E_GameState.Level);
    }
}
