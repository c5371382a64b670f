using Tesselor.Data;

namespace Tesselor.Store;

public enum OfferType { None, Beginner, Sale }

/// <summary>Makes one timed offer at a time: for a day or until it is bought, then a pause of two or three days.</summary>
public sealed class OfferLogic
{
    const string BeginnerName = "beginner1";

    static readonly IReadOnlyList<string> saleNames = ["saleCash1", "saleCash2", "saleCash3"];

    /// <summary>The dearest single purchase, as it stood before the one that is being reported.</summary>
    float SingleHighestDollar;

    static OtherData Other => DataMng.Instance.OtherData;

    static PlayerData Player => DataMng.Instance.PlayerData;

    static float HighestDollar => DataMng.Instance.StatData.SingleHighestDollar;

    static long Now => DateTimeUtil.GetCurrentMillisecondsInUTC();

    public void Init()
    {
        SingleHighestDollar = HighestDollar;
        TrackEventMng.Instance.AddEventListener<IAPBuySuccTrackEvent>(TrackEventType.IAPBuySucc, "onIAPBuySucc", OnIAPBuySucc);
    }

    public bool isInOffer() => getType() != OfferType.None && getLeftTime() > 0;

    /// <summary>Whether this row is the offer that can be bought now.</summary>
    public bool IsRunning(IapShopElement? row) => isInOffer() && row?.Name == getOfferIAPName();

    /// <summary>The type of the running offer, or of the last one if it ran out.</summary>
    public OfferType getType() => getTypeByName(getOfferIAPName());

    public OfferType getTypeByName(string iapName) => ShopRows.Find(iapName)?.Type switch
    {
        RowType.BeginnerOffer => OfferType.Beginner,
        RowType.SaleOffer => OfferType.Sale,
        _ => OfferType.None,
    };

    public string getOfferIAPName() => Other.OfferIAPName;

    /// <summary>Milliseconds until the offer ends; negative afterwards.</summary>
    public long getLeftTime() => getOfferEndTime() - Now;

    /// <summary>The time left as a countdown shows it.</summary>
    public string LeftTimeText() => DisplayUtil.GetSecondsToSting(int.CreateSaturating(Math.Max(getLeftTime(), 0) / 1000));

    /// <summary>Milliseconds since the last offer ended; negative while one runs.</summary>
    public long getCDTime() => -getLeftTime();

    /// <summary>When the offer ends or ended. The first pause starts when this is first asked.</summary>
    public long getOfferEndTime()
    {
        if (Other.OfferEndTimestamp == 0)
        {
            Other.OfferEndTimestamp = Now;
            Other.Save();
        }

        return Other.OfferEndTimestamp;
    }

    public long getDuration() => GameConfig.OfferDuration;

    public bool IsNeedToShow() => CalcOfferIapName() != "";

    /// <summary>Starts the offer that is due, and opens its screen.</summary>
    public void Show()
    {
        if (CalcOfferIapName() is not { Length: > 0 } name)
            return;
        OpenOffer(name);
        UIHelp.Open(UIName.OfferUI);
        new OpenLimitedSaleUITrackEvent { From = OpenLimitedSaleUIFrom.FirstPop }.Trigger();
    }

    /// <summary>A newcomer who looks into the shop finds the beginner's offer there.</summary>
    public void OnOpenShop()
    {
        if (!isInOffer() && Player.Level < GameConfig.OfferBeginnerLevel && !Player.IsBought)
            OpenOffer(BeginnerName);
    }

    /// <summary>The product of the offer that is due now, or "".</summary>
    public string CalcOfferIapName()
    {
        var pause = getCDTime();
        var (isShortOver, isLongOver) = (pause > GameConfig.OfferCdTimeMin, pause > GameConfig.OfferCdTimeMax);
        var type = LogicMng.Instance.UserTypeLogic.GetType() switch
        {
            UserType.HasCashPayUser => isLongOver ? OfferType.Sale : OfferType.None,
            UserType.NoCashPayUser => isShortOver ? OfferType.Sale : OfferType.None,
            _ when Player.Level == GameConfig.OfferBeginnerLevel && !isInOffer() => OfferType.Beginner,
            UserType.NoCashFreeUser when isShortOver => OfferType.Beginner,
            UserType.HasCashFreeUser when isLongOver && Player.Level > GameConfig.OfferBeginnerLevel => OfferType.Beginner,
            _ => OfferType.None,
        };
        return GetOfferIapNameByOfferType(type);
    }

    public string GetOfferIapNameByOfferType(OfferType type) => type switch
    {
        OfferType.Sale => GetSaleIapName(),
        OfferType.Beginner => BeginnerName,
        _ => "",
    };

    /// <summary>The cheapest tier dearer than any purchase so far, or the one below it after two unbought offers.</summary>
    public string GetSaleIapName()
    {
        var tiers = ShopRows.All.FindAll(row => saleNames.Contains(row.Name));
        if (tiers.Count == 0)
            return "";

        var tier = tiers.FindIndex(row => row.Price > HighestDollar) is >= 0 and var above ? above : tiers.Count - 1;
        if (Other.CurSaleDonnotBuyNum > 1)
            tier = Math.Max(tier - 1, 0);
        return ShopRows.Find(saleNames[tier]) is { } sale && (sale.OfferCashLimit == -1 || Player.Cash < sale.OfferCashLimit)
            ? sale.Name
            : "";
    }

    public void OpenOffer(string iapName)
    {
        (Other.OfferIAPName, Other.OfferEndTimestamp) = (iapName, Now + getDuration());
        Other.CurSaleDonnotBuyNum++;
        Other.Save();
    }

    public void closeOffer()
    {
        (Other.OfferIAPName, Other.OfferEndTimestamp) = ("", Now);
        Other.Save();
    }

    void OnIAPBuySucc(IAPBuySuccTrackEvent record)
    {
        if (getTypeByName(record.Name ?? "") != OfferType.None)
            closeOffer();
        else if (HighestDollar > SingleHighestDollar)
            SingleHighestDollar = HighestDollar;
        else
            return;

        Other.CurSaleDonnotBuyNum = 0;
        Other.Save();
    }
}
