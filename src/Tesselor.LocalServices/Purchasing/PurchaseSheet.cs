namespace Tesselor.LocalServices;

/// <summary>The sheet on which the sandbox store has a purchase confirmed.</summary>
static class PurchaseSheet
{
    public static Sheet For(Product product) => new Sheet("Buy", "Cancel",
        SheetKit.Tag("SANDBOX", Colour.Hex(0xFFE7A8), Colour.Hex(0x7A5200)),
        SheetKit.Title(product.Definition.Listing.Title),
        SheetKit.Body(product.Definition.Listing.Description),
        new Label(product.PriceText, 96) { Colour = SheetKit.Ink },
        SheetKit.Body("This is a test purchase. No money moves.")).Named(nameof(PurchaseSheet));
}
