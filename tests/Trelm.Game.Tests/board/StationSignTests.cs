/*
 * Writes every travel and city name in every locale on the active station sign and measures how it
 * is drawn. Names drawn too small are gathered in a list, so that one run reports them all. Two
 * counts beside it make sure that the names also exercise line breaks and the different boards.
 */
namespace Trelm.Game.Tests;

/// <summary>The board over the station names the place that the passengers are bound for.</summary>
public sealed class StationSignTests
{
    [Fact]
    public void EveryPlaceInEveryLanguageKeepsThreeQuartersOfItsSizeOnTheSign()
    {
        using var game = LevelStart.At(6, travel: true);
        game.Step(0.5);
        // Nodes without the component give null, which OfType drops. Single then insists on
        // exactly one receptor that is active in the scene.
        var sign = World.Roots.SelectMany(root => root.Subtree()).Select(node => node.Get<Text_LevelMapPointReceptor>())
            .OfType<Text_LevelMapPointReceptor>().Single(receptor => receptor.Node.ActiveInHierarchy).text;
        var board = sign.Node.Parent!.At<MeshRenderer>("Board");
        var boards = new HashSet<Mesh>();
        // The world tour's destinations, then the journey's places.
        List<(string Key, bool IsCity)> places = [
            .. DataMgr.travelData.travelDataList.Select(row => (row.travelName, false)),
            .. DataMgr.MapData.mapdataList.Select(row => (row.location, true))];

        var faults = new List<string>();
        var twoLines = 0;
        foreach (var locale in Locale.All)
        {
            Localization.SelectedLocale = locale;
            foreach (var (key, isCity) in places)
            {
                sign.Value = isCity ? StringLocalization.getCity(key) : StringLocalization.getStr(key);
                // Step before measuring, so that height, lines and mesh belong to this name and
                // not to the one before.
                game.Step(0.05);
                // The small slack lets exactly three quarters pass: at height 40 the limit is
                // 29.999, so 30 is accepted and 29.9 is a fault.
                if (sign.DrawnHeight < 0.75f * sign.Height - 0.001f)
                    faults.Add($"{locale.Id} {key} \"{sign.Value}\" at {sign.DrawnHeight / sign.Height:P0}");
                twoLines += sign.LineCount > 1 ? 1 : 0;
                boards.Add(board.Mesh!);
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.True(twoLines > 0, "No name took two lines.");
        Assert.Equal(3, boards.Count);
    }
}
