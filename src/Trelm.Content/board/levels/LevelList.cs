using System.Collections;

namespace Trelm.Content;

/// <summary>The level files of one folder in name order. Each is read when first played, and shared by all runs.</summary>
public sealed class LevelList(string folder) : IReadOnlyList<SO_MainLevelInfo>
{
    private readonly Lazy<LevelPlan>[] plans =
    [
        .. ContentFiles.EndingIn(".json").Where(path => path.StartsWith(folder, StringComparison.Ordinal))
            .Select(path => new Lazy<LevelPlan>(() => LevelFile.Parse(ContentFiles.ReadText(path)))),
    ];

    public static LevelList Main { get; } = new("board/levels/main/");

    public static LevelList Travel { get; } = new("board/levels/travel/");

    public int Count => plans.Length;

    public SO_MainLevelInfo this[int index] => LevelTemplate.Entry(Plan(index));

    public LevelPlan Plan(int index) => plans[index].Value;

    public IEnumerator<SO_MainLevelInfo> GetEnumerator() =>
        Enumerable.Range(0, Count).Select(index => this[index]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
