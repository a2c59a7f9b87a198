namespace Trelm.Levels;

/// <summary>
/// How hard a level is meant to be; the value is the share of its games, in percent, that a careful player wins.
/// </summary>
public enum Grade
{
    Gentle = 100,
    Easy = 94,
    Normal = 78,
    Hard = 33,
}

/// <summary>What a level may have besides plain vehicles. The recipe gives each a number.</summary>
public enum Extra
{
    /// <summary>The number of garages.</summary>
    Garage,

    /// <summary>The number of vehicles on a belt.</summary>
    Belt,

    /// <summary>The number of hidden vehicles.</summary>
    Hidden,

    /// <summary>The number of frozen vehicles.</summary>
    Frozen,

    /// <summary>The number of vehicles on a turntable.</summary>
    Turntable,

    /// <summary>The length of a barrier's bar.</summary>
    Barrier,

    /// <summary>The number of VIP vehicles.</summary>
    Vip,
}

/// <summary>One row of the recipe table: what the generator is to make of a level.</summary>
/// <param name="Id">The level file's path without its extension, such as "main/012".</param>
/// <param name="Vehicles">About how many vehicles, those that pieces hold included.</param>
public sealed record Recipe(string Id, string Shape, string Grain, int Vehicles, Grade Grade, Dictionary<Extra, int> Extras)
{
    public const int MostVehicles = 70;

    public static IReadOnlyList<Recipe> All { get; } = [.. ReadTable().Where(line => line is [not '#', ..]).Select(Parse)];

    public string List => Id.Split('/')[0];

    public int Index => int.Parse(Id.Split('/')[1]);

    public bool IsTutorial => Shape == "tutorial";

    /// <summary>Among the first levels, which no passenger order may make unwinnable.</summary>
    public bool IsOpening => List == "main" && Index < 20;

    /// <summary>Past the levels that may be won by tapping at random.</summary>
    public bool IsPuzzle => List != "main" || Index >= 9;

    public int this[Extra extra] => Extras.GetValueOrDefault(extra);

    public static Recipe Parse(string row)
    {
        var columns = row.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (columns is not [var id, var shape, var grain, var count, var grade, .. var rest])
            throw new FormatException($"Too few columns in the recipe '{row}'.");
        var extras = rest.Select(extra => extra.Split('='))
            .ToDictionary(pair => Enum.Parse<Extra>(pair[0], ignoreCase: true), pair => int.Parse(pair[1]));
        return new Recipe(id, shape, grain, int.Parse(count), Enum.Parse<Grade>(grade, ignoreCase: true), extras);
    }

    private static string[] ReadTable()
    {
        using var reader = new StreamReader(typeof(Recipe).Assembly.GetManifestResourceStream("recipes.txt")!);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries);
    }
}
