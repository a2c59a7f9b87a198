namespace Trelm.Engine;

/// <summary>A timbre as a sum of sine overtones. Attack and release are seconds.</summary>
public sealed record Instrument(float Attack, float Release, params Overtone[] Overtones);

/// <summary>A sine at a multiple of the note's frequency, which falls by a factor e every Decay seconds.</summary>
public readonly record struct Overtone(float Ratio, float Level, float Decay = float.PositiveInfinity);
