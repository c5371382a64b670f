using System.Text.Json.Serialization;

namespace Tesselor.Framework;

public enum OpenShopUIFrom { HintWithoutCash, MainButton, GameButton, CalButton, PlayExpireWithoutCash, RemoveAdUI, PartUnlock }

public enum OpenLimitedSaleUIFrom { FirstPop, MainButton, GameButton }

public enum OpenRemoveAdUIFrom { Pop }

/// <summary>The shop opened.</summary>
public sealed class OpenShopUITrackEvent() : TrackEvent(TrackEventType.OpenShopUI)
{
    public OpenShopUIFrom From { get; set; }
}

/// <summary>A product in the shop was pressed.</summary>
public sealed class ClickShopItemTrackEvent() : TrackEvent(TrackEventType.ClickShopItem)
{
    public string? Name { get; set; }
}

/// <summary>The shop was closed.</summary>
public sealed class CloseShopUITrackEvent() : TrackEvent(TrackEventType.CloseShopUI);

/// <summary>The timed offer opened.</summary>
public sealed class OpenLimitedSaleUITrackEvent() : TrackEvent(TrackEventType.OpenLimitedSaleUI)
{
    public OpenLimitedSaleUIFrom From { get; set; }
}

/// <summary>The timed offer's product was pressed.</summary>
public sealed class ClickLimitedSaleItemTrackEvent() : TrackEvent(TrackEventType.ClickLimitedSaleItem)
{
    public string? Name { get; set; }
}

/// <summary>The timed offer was closed.</summary>
public sealed class CloseLimitedSaleUITrackEvent() : TrackEvent(TrackEventType.CloseLimitedSaleUI);

/// <summary>The remove-ads offer opened.</summary>
public sealed class OpenRemoveAdUITrackEvent() : TrackEvent(TrackEventType.OpenRemoveAdUI)
{
    public OpenRemoveAdUIFrom From { get; set; }
}

/// <summary>The remove-ads product was pressed.</summary>
public sealed class ClickRemoveAdItemTrackEvent() : TrackEvent(TrackEventType.ClickRemoveAdItem)
{
    public string? Name { get; set; }
}

/// <summary>The remove-ads offer gave way to the shop.</summary>
public sealed class CloseRemoveAdUITrackEvent() : TrackEvent(TrackEventType.CloseRemoveAdUI);

/// <summary>A purchase was granted.</summary>
public sealed class IAPBuySuccTrackEvent() : TrackEvent(TrackEventType.IAPBuySucc)
{
    public string? Name { get; set; }
    public int RewardCash { get; set; }
    public int RandomHintNum { get; set; }
    public int TargetHintNum { get; set; }
    public string? TransactionId { get; set; }
    public float Price { get; set; }
}

/// <summary>The store handed over a purchase.</summary>
public sealed class IAPReceiptTrackEvent() : TrackEvent(TrackEventType.IAPReceipt)
{
    /// <summary>Proof of payment, and so kept out of the log.</summary>
    [JsonIgnore]
    public string? Receipt { get; set; }
}
