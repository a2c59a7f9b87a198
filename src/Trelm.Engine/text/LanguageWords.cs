namespace Trelm.Engine;

/// <summary>One language's short words that bear on where a line ends, looked up in any case.</summary>
internal sealed class LanguageWords
{
    public static readonly LanguageWords None = new([], [], []);

    private readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> clings, leans, hangs;

    /// <param name="clings">Prepositions, conjunctions and the like that belong to the word after them.</param>
    /// <param name="leans">Articles, possessives and longer prepositions: a line had better not end on them.</param>
    /// <param name="hangs">Pronouns that the language hangs on a verb with a hyphen, as in "compra-o".</param>
    public LanguageWords(string[] clings, string[] leans, string[] hangs) =>
        (this.clings, this.leans, this.hangs) = (Lookup(clings), Lookup(leans), Lookup(hangs));

    public bool Clings(ReadOnlySpan<char> word) => clings.Contains(word);

    public bool Leans(ReadOnlySpan<char> word) => leans.Contains(word);

    public bool Hangs(ReadOnlySpan<char> word) => hangs.Contains(word);

    private static HashSet<string>.AlternateLookup<ReadOnlySpan<char>> Lookup(string[] words) =>
        new HashSet<string>(words, StringComparer.OrdinalIgnoreCase).GetAlternateLookup<ReadOnlySpan<char>>();
}
