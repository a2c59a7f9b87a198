namespace Zeltar;

/// <summary>The name of a main level, as the player sees it.</summary>
public static class LevelLabel
{
    /// <param name="level">The stored index, which counts from 0.</param>
    public static string Of(int level) => StringLocalization.getStr("关卡") + (level + 1);
}
