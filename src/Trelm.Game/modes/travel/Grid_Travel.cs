/*
 * Draws one row of the travel route and the faces of the racers standing there. TravelProgress
 * calls UpdateGrid on each row with the same racer list, and SetNum then gets only those whose
 * level equals this stop. Stops beyond the player are grey and locked, those behind are ticked,
 * and the player's own is neither.
 */
namespace Zeltar;

/// <summary>One stop of the travel route, with the racers who stand at it.</summary>
public sealed class Grid_Travel : Component
{
    public const int Slots = 7;

    private static readonly Color brown = Color.Hex(0x886951);

    /// <summary>By the number of racers: the first of the slots that they fill.</summary>
    private static readonly int[] FirstSlot = [0, 4, 4, 3, 2, 2, 0, 0];

    public void UpdateGrid(int index, List<FakeRankData> playerdata)
    {
        Node.SetActive(index <= TravelRace.Goal);
        var travelData = TravelRace.DestinationOf(index);
        var (isGoal, player) = (index == TravelRace.Goal, TravelRace.Record.currentTravelIndex);
        Node.At<Text>("index/IndexCount").Value = isGoal ? "" : $"{index}";
        Node.At<Text>("locationText").Value = StringLocalization.getStr(travelData.travelName);
        Node.At<Image>("Sp").Picture = index > player ? travelData.architectureGraySprite : travelData.architectureSprite;
        Node.At("Line").SetActive(!isGoal);
        Node.At<Image>("Line").Color = index < player ? Color.White : brown;
        Node.At("Lock").SetActive(index > player);
        Node.At("Tick").SetActive(index < player);
        SetNum(playerdata.FindAll(racer => racer.m_lv == index));
    }

    private void SetNum(List<FakeRankData> playerdata)
    {
        Node.At("location").SetActive(playerdata.Count > 0);
        Node.At<Text>("location/NumText").Value = $"{playerdata.Count}";
        foreach (var (index, slot) in Node.At("P").Children.Index())
        {
            // Three racers start at slot 3 and fill slots 3, 4 and 5. For slots before the first
            // the index is negative, which gives null and hides the slot. FirstSlot covers 0 to 7
            // racers.
            var racer = playerdata.ElementAtOrDefault(index - FirstSlot[playerdata.Count]);
            slot.SetActive(racer is not null);
            if (racer is not null)
                slot.ShowFace(racer);
        }
    }
}
