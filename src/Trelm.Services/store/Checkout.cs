/*
 * Builds the purchase dialog for one product and passes the user's choice on through two callbacks
 * from Store. Both buttons go through dialogs.Closing, which is given the dialog together with the
 * callback. No order is recorded here: Store's buy callback writes the ledger, and its cancel
 * callback only answers the game.
 */
namespace Trelm.Services;

/// <summary>The store's dialog: what is bought, for how much, and that nothing is charged.</summary>
internal static class Checkout
{
    public static void Show(Dialogs dialogs, Product product, Action buy, Action cancel)
    {
        var dialog = dialogs.Open("Service_Store");
        var sheet = new Sheet(dialog);
        sheet.Row("Cancel", 112).Pill(Bundle.Text("cancel"), PlainLook.Wash, PlainLook.Accent, dialogs.Closing(dialog, cancel));
        sheet.Row("Buy", 112, gapBelow: 20).Pill(Bundle.Text("buy"), PlainLook.Accent, Color.White, dialogs.Closing(dialog, buy));
        sheet.Paragraph("Note", Bundle.Text("storeNote"));
        sheet.Row("Rule", 2).Showing(null, Color.Hex(0xDDE2EC));

        var item = sheet.Row("Item", 160);
        item.Child("Icon", Alignment.Left, default, new(160)).Showing(Bundle.Picture("app"), Color.White);
        // Title and price share the row's height of 160: 80 + 60, and an offset of 8 each, leave 4
        // over.
        item.Child("Product", Alignment.TopRight, new(0, -8), new(724, 80))
            .Saying(product.Title, 50, PlainLook.Ink, Alignment.Left);
        item.Child("Price", Alignment.BottomRight, new(0, 8), new(724, 60))
            .Saying($"{Product.Currency} {product.Price}", 42, PlainLook.Accent, Alignment.Left);
        sheet.Heading("bag", Bundle.Text("store"));
    }
}
