namespace Tesselor.Data;

/// <summary>The products of the shop and of the timed offers, by name.</summary>
public sealed class IapShopTable() : Table<string, IapShopElement>("IapShop", cells => new(cells), row => row.Name);

/// <summary>One product.</summary>
public sealed class IapShopElement(string[] cells) : ElementBase
{
    public readonly string Name = TextAt(cells, 0);

    /// <summary>"consumable", "nonconsumable" or "subscription".</summary>
    public readonly string Kind = TextAt(cells, 1);

    /// <summary>0 and 5 are listed in the shop, 3 removes ads, -2 is the entry that restores purchases.</summary>
    public readonly int Type = IntAt(cells, 2);

    public readonly int CashNum = IntAt(cells, 3);
    public readonly int RandomHintNum = IntAt(cells, 4);

    /// <summary>The bonus, in per cent.</summary>
    public readonly int More = IntAt(cells, 5);

    /// <summary>The price shown while the store reports none.</summary>
    public readonly string ShowPrice = TextAt(cells, 6);

    /// <summary>The list price in dollars.</summary>
    public readonly float Price = FloatAt(cells, 7);

    /// <summary>The badge: "HOT", "BEST" or none.</summary>
    public readonly string Tag = TextAt(cells, 8);

    /// <summary>1 when the purchase also removes ads.</summary>
    public readonly int NoAd = IntAt(cells, 9);

    public readonly string Pic = TextAt(cells, 10);

    /// <summary>The price before the discount.</summary>
    public readonly float OldPrice = FloatAt(cells, 11);

    public readonly int OfferCashLimit = IntAt(cells, 12);
    public readonly string Title = TextAt(cells, 13);
    public readonly string Desc = TextAt(cells, 14);
    public readonly string ProductIdAppleStore = TextAt(cells, 15);
    public readonly string ProductIdGooglePlay = TextAt(cells, 16);
    public readonly string ProductIdAmazon = TextAt(cells, 17);
}
