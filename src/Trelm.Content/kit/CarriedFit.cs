namespace Trelm.Content;

/// <summary>
/// How a band fits the text it carries, worked out from the room that the text takes for each unit of its size. The
/// text shrinks to fit, but not under <see cref="CarriedText.Smallest"/> of its size; from there on the band gives it
/// more room, as much as it may; a text that still does not fit shrinks on.
/// </summary>
/// <param name="FontSize">The size that the text's letters are drawn at.</param>
/// <param name="Room">The room that the band gives them: its own, or more.</param>
internal readonly record struct CarriedFit(float FontSize, float Room)
{
    /// <param name="size">The size of the text's style.</param>
    /// <param name="perUnit">The room that the text takes at a size of one.</param>
    /// <param name="room">The band's own room.</param>
    /// <param name="most">The most room that the band may give.</param>
    /// <param name="step">What the size steps down by: best fit takes whole units.</param>
    public static CarriedFit Of(float size, float perUnit, float room, float most, float step = 1)
    {
        var fits = Down(room / perUnit, step);
        if (fits >= size)
            return new(size, room);
        var smallest = MathF.Ceiling(size * CarriedText.Smallest / step) * step;
        if (fits >= smallest)
            return new(fits, room);
        return smallest * perUnit <= most ? new(smallest, smallest * perUnit) : new(Down(most / perUnit, step), most);
    }

    private static float Down(float size, float step) => MathF.Floor(size / step) * step;
}
