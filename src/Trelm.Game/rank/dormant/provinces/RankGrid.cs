namespace Zeltar;

/// <summary>A row with a place or its medal, a name and a score.</summary>
public abstract class MedalRow : Component
{
    public static readonly IReadOnlyList<string> MedalNames = ["One", "Two", "Three"];

    /// <summary>Blanks the row.</summary>
    public void UpdateGrid() => Write(StringLocalization.getStr("未知"), null, null);

    protected void Write(string name, int? rank, int? score)
    {
        Node.At<Text>("ProvText").Value = name;
        Node.At<Text>("RankText").Value = $"{rank}";
        Node.At<Text>("ScoreText").Value = $"{score}";
        foreach (var (index, medal) in MedalNames.Index())
            Node.At(medal).SetActive(rank == index + 1);
        if (rank is not null)
            Node.At("RankText").SetActive(rank is < 1 or > 3);
    }
}

/// <summary>A row of the ranking of regions.</summary>
public sealed class RankGrid : MedalRow
{
    public void UpdateGrid(int prov, int rank, int score) =>
        Write(StringLocalization.getCity(RankManager.provinceStr2[prov - 1]), rank, score);
}

/// <summary>A row whose name is any text key.</summary>
public sealed class IOSRankGrid : MedalRow
{
    public void UpdateGrid(string name, int rank, int score) => Write(StringLocalization.getStr(name), rank, score);
}
