namespace Zeltar;

/// <summary>The bar on which a win panel shows a collection event.</summary>
internal static class CollectStrip
{
    /// <summary>Returns the tier's label.</summary>
    public static string ShowTier(this Node strip, (string Label, string Progress, float Fill) tier)
    {
        strip.At<Text>("Bg/txt_Level").Value = tier.Label;
        strip.At<Text>("CountText").Value = tier.Progress;
        strip.At("Fill").GetInChildren<Image>(includeInactive: true)!.FillAmount = tier.Fill;
        return tier.Label;
    }
}
