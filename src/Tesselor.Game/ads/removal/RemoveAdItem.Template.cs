/*
 * Builds the row and fills the fields that Init later writes to, so a row must come from Template
 * and not from the bare constructor. The picture set here is only a start, as Init chooses the
 * sprite by product.
 */
namespace Tesselor.Ads;

partial class RemoveAdItem
{
    public static RemoveAdItem Template()
    {
        var row = new RemoveAdItem().Sized(780, 200);
        return row.With(
            Theme.Inset(780, 200),
            row.Icon = Theme.Picture("removead/noad_cash", 190).Left(115),
            StackLayout.Column(8,
                Theme.Price(row.CashNum = Theme.Heading()).Sized(0, 70),
                row.ItemPar = StackLayout.Row(12).Sized(0, 64)).Left(360),
            row.BuyThis = Theme.Button(Tone.Go, row.Price = Theme.Caption()).Sized(250, 116).Right(150));
    }

    /// <summary>One kind of item, as its picture and its count.</summary>
    public sealed class Entry : Node
    {
        public readonly Image Icon = new() { KeepsAspect = true };
        public readonly Label Count = Theme.Heading(size: 48);

        /// <summary>
        /// Field initializers run before this body, so both children exist when they are added.
        /// </summary>
        public Entry() => this.Sized(170, 64).With(Icon.Sized(64).Left(32), Count.Aligned(Align.Start).Left(76));
    }
}
