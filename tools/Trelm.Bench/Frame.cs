namespace Trelm.Benchmarks;

/// <summary>What one frame cost: milliseconds in all and for the game's logic, and what the game's thread allocated.</summary>
internal readonly record struct Frame(double Whole, double Logic, long Bytes, int Triangles);

/// <summary>Figures over a stretch of frames.</summary>
internal static class Frames
{
    extension(IReadOnlyList<Frame> frames)
    {
        public double P50 => Bench.Percentile([.. frames.Select(frame => frame.Whole)], 0.5);

        public double P99 => Bench.Percentile([.. frames.Select(frame => frame.Whole)], 0.99);

        public double Worst => frames.Max(frame => frame.Whole);

        public double LogicP50 => Bench.Percentile([.. frames.Select(frame => frame.Logic)], 0.5);

        public double BytesEach => frames.Average(frame => frame.Bytes);
    }
}
