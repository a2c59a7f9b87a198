/*
 * Looks each text up as a localization key and shows the result as a tip; only BaysFull passes
 * onlyTip as true.
 */
namespace Zeltar;

/// <summary>The toasts of the board.</summary>
internal static class BoardTips
{
    public static void Frozen() => Show("冰冻车辆无法移动");

    public static void NoFreeBay() => Show("没有车位空出");

    public static void OneBayLeft() => Show("仅剩一个车位");

    public static void BaysFull() => Show("车位已满", onlyTip: true);

    private static void Show(string key, bool onlyTip = false) =>
        UIToolkit.ShowTip(StringLocalization.getStr(key), onlyTip, E_UITrans.System);
}
