namespace Zeltar;

/// <summary>
/// The latest orders whose goods the player has. The store names an order again, also in a later run, until it has heard
/// the acknowledgement, so the list is kept in the same file as the goods and written together with them.
/// </summary>
internal static class DeliveredOrders
{
    private const string Key = "IAP_DeliveredOrders";
    private const int Remembered = 50;

    /// <summary>Runs <paramref name="deliver"/> unless the order has been delivered before.</summary>
    /// <returns>True when the goods are on disk, from now or from before, so that the order may be acknowledged.</returns>
    public static bool DeliverOnce(string? orderId, CommdityChannel channel, Func<bool> deliver)
    {
        // A fix order sends the goods of an earlier order again, on purpose.
        var entry = channel == CommdityChannel.FixOrders ? "fix:" + orderId : orderId ?? "";
        var known = RecordJson.ReadOrNew<List<string>>(Prefs.GetString(Key));
        var delivered = known.Contains(entry);
        var saved = Prefs.Commit(() =>
        {
            if (delivered)
                return;
            delivered = deliver();
            if (delivered && !string.IsNullOrEmpty(orderId))
                Prefs.SetString(Key, RecordJson.Write(known.Append(entry).TakeLast(Remembered)));
        });
        return delivered && saved;
    }
}
