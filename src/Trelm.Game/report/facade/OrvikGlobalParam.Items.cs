/*
 * Turns a gain, a spend or a delivered purchase into a payload and passes it to Send, which writes
 * it as JSON and delivers it at once. Item supplies the name and the live stock from DataManager.
 */
namespace Zeltar;

// Coins, boosters and purchases. Callers change the stock first: the reports carry what is left.
public static partial class OrvikGlobalParam
{
    public static void OrvikItemGet(int id, int num, string fromto) => SendItem<item_get_Obj>("item_get", id, num, fromto);

    public static void OrvikItemCost(int id, int num, string fromto) => SendItem<item_cost_Obj>("item_cost", id, num, fromto);

    /// <summary>Reports that the store product <paramref name="id"/> was delivered.</summary>
    public static void OrvikActivitySuccess(string id) => Send("activity_success", new activity_success_Obj
    {
        mode_name = MainMode,
        mode_level = LevelIndex,
        user_level = GameMgr.Instance.GameState == E_GameState.Level ? 0 : 1,
        combat_attribute = $"{Item(0).Stock}_{Item(1).Stock}_{Item(2).Stock}_{Item(3).Stock}",
        activity_param1 = id,
    });

    static void SendItem<T>(string eventId, int id, int num, string fromto) where T : ItemPayload, new() => Send(eventId, new T
    {
        // Follows the running level, so it is "travel" or "main", whereas a delivered purchase is
        // sent as "main".
        mode_name = RunningMode,
        item_id = id,
        item_number = num,
        item_count = Item(id).Stock,
        item_system = fromto,
        item_name = Item(id).Name,
    });

    /// <summary>
    /// Spending 2 of 5 of id 1 gives ("Func1", 3) here. An id outside 0 to 3 gives an empty name
    /// and 0 instead of throwing, so its report still goes out.
    /// </summary>
    static (string Name, int Stock) Item(int id) => id switch
    {
        0 => ("Coin", DataManager.Instance.coinNum.Value),
        1 => ("Func1", DataManager.Instance.fun1Num.Value),
        2 => ("Func2", DataManager.Instance.fun2Num.Value),
        3 => ("Func3", DataManager.Instance.fun3Num.Value),
        _ => ("", 0),
    };
}
