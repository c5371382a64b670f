/*
 * Fills one product row with its price, coins, picture and hint count, and passes a click on to
 * the dialog that owns the row. The dialog runs the purchase, so the row keeps no state of the
 * sale.
 */
using System.Globalization;
using Tesselor.Data;
using Tesselor.Store;

namespace Tesselor.Ads;

/// <summary>A row that sells one product from the remove-ads dialog.</summary>
public sealed partial class RemoveAdItem : Node
{
    public Image Icon = null!;
    public Button BuyThis = null!;
    public Label CashNum = null!, Price = null!;

    /// <summary>Holds one entry, made from <see cref="Item"/>, for each kind of item in the product.</summary>
    public Node ItemPar = null!;

    public Func<Entry> Item = () => new Entry();
    public IapShopElement Data = null!;
    public RemoveAdUI removeAdUI = null!;

    public void Init(IapShopElement data, RemoveAdUI removeAdUI)
    {
        (Data, this.removeAdUI) = (data, removeAdUI);
        Price.Text = data.PriceText();
        CashNum.Text = data.CashNum.ToString(CultureInfo.InvariantCulture);

        // The hint count decides the picture and the item row: 5 gives one entry reading +5, while
        // 0 hides the row and asks for no entries.
        var hasHints = data.RandomHintNum > 0;
        Icon.Sprite = QelResManager.Instance.LoadSprite(hasHints ? "removead/noad_item" : "removead/noad_cash");
        Log.Info($"<color=green>RemoveAdItem-->Init</color> {hasHints}");

        ItemPar.Active = hasHints;
        foreach (var entry in UIUtil.AddChildrenInLayoutGroup(ItemPar, Item, hasHints ? 1 : 0))
        {
            entry.Icon.Sprite = QelResManager.Instance.LoadSprite("GameUI/item_bulb");
            entry.Count.Text = $"+{data.RandomHintNum}";
        }

        // Captures the arguments and not the fields, so setting Data later does not change what is
        // bought. Icon is the place the grant is shown from.
        BuyThis.OnClick = () => removeAdUI.OnBuyProduct(data, Icon).Forget();
    }
}
