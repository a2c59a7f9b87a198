namespace Trelm.Game.Tests;

/// <summary>Steps that the stories about the seasonal events have in common.</summary>
internal static class SeasonStories
{
    public static TestGame OnMenuAt(DateTime now, string? key = null, string record = "", int level = 20)
    {
        var setup = Quiet(level) with { Now = now };
        if (key is not null)
            setup.Prefs[key] = record;
        return setup.OnMenu();
    }

    /// <summary>What the card of an offer or a prize promises, from left to right.</summary>
    public static int[] Promised(this TestGame game, string path) =>
        [.. Enumerable.Range(0, 4).Select(item => int.Parse(game.Text($"{path}/Item{item}/Count")[1..]))];
}
