namespace Trelm.Services;

/// <summary>Company for a player who shares no server: the same crowd for a week, whose scores grow day by day.</summary>
internal static class InventedPlayers
{
    private const int Count = 140;
    private const int Heads = 37;
    private const int Frames = 9;

    private static readonly string[] Countries =
        "US GB DE FR ES IT BR JP KR CN TH ID CA MX AU IN TR PL NL SE PT AR VN UA CH NO ZA PH GR NG".Split(' ');

    private static readonly string[] Moods = "Turbo Sunny Lucky Sleepy Rapid Jolly Tiny Neon Minty Brave Dizzy Royal".Split(' ');

    private static readonly string[] Things = "Otter Bus Mango Fox Tram Panda Wheel Koala Pilot Taxi Comet Bean Owl".Split(' ');

    public static IEnumerable<Entry> At(DateTimeOffset now, string homeCountry)
    {
        var random = new Random(ScoreWeek.Of(now));
        var days = ScoreWeek.DayOf(now) % 7 + 1;
        var firstName = random.Next(Moods.Length * Things.Length);
        for (var i = 0; i < Count; i++)
        {
            // The two lists' lengths share no factor, so no name comes twice.
            var name = Moods[(firstName + i) % Moods.Length] + Things[(firstName + i) % Things.Length];
            var abroad = Countries[random.Next(Countries.Length)];

            // Most win a level or two a day and a few win twenty, so that a newcomer soon climbs.
            var winsADay = 0.2 + 22 * Math.Pow(random.NextDouble(), 5);
            var picture = $"{random.Next(Heads) + 1}_{random.Next(Frames) + 1}";
            yield return new(
                (int)Math.Ceiling(winsADay * days), name, picture, i % 5 == 0 ? homeCountry : abroad, $"invented-{i}", 0);
        }
    }
}
