namespace Trelm.Engine;

/// <summary>The run's choice among the fonts.</summary>
public static class Fonts
{
    /// <summary>Picks the face for Han characters.</summary>
    public static string Language => Localization.SelectedLocale.Column;

    /// <summary>Reading the system's font list is slow; a host that will draw calls this early to get that done aside.</summary>
    public static void WarmUp() => Task.Run(() => TextRaster.Render("<color=red>A</color>", TextStyle.Default, 1, "en"));
}
