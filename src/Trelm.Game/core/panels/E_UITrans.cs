namespace Zeltar;

/// <summary>The six panel layers, bottom to top. <see cref="Bot"/> is the grid of the main menu's pager.</summary>
public enum E_UITrans
{
    Bot,
    MidBot,
    Min,
    MinTop,
    Top,
    System,
}
