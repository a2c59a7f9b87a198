namespace Zeltar;

/// <summary>How a gleam crosses a picture.</summary>
/// <param name="SweepSeconds">The time that one crossing takes.</param>
/// <param name="PeriodSeconds">From the start of one crossing to the next.</param>
/// <param name="Width">The band's width, as a share of the picture's.</param>
/// <param name="Strength">How much light the middle of the band adds, from 0 to 1.</param>
public sealed record ShineMaterial(float SweepSeconds, float PeriodSeconds, float Width, float Strength);
