namespace Tesselor.Store;

public partial class CashBarWidget
{
    /// <summary>A bar in its place at the right end of a <see cref="Theme.TopBar"/>, which is where coins fly to.</summary>
    public static CashBarWidget Template(CashBarType type = CashBarType.WithPlusButton)
    {
        var bar = new CashBarWidget { CashTxt = Theme.Caption(), CoinObj = Theme.Coin() };
        if (type == CashBarType.WithPlusButton)
        {
            bar.SaleObj = Theme.Box(24).Tinted(Tone.Alert).Fill().With(Theme.Caption("%", 50).PoppingIn()).Hidden();
            var plus = Theme.Button(Tone.Go, bar.AddObj = Theme.Icon("plus", 88));
            plus.Face.Add(bar.SaleObj);
            plus.OnClick = bar.OnOpenShop;
            bar.ShopBtn = plus;
        }

        var pill = Theme.CashPill(bar.CoinObj, bar.CashTxt, bar.ShopBtn);
        return bar.Sized(pill.Width, pill.Height).Right(190).With(pill);
    }

    /// <summary>The bar's own coin swells as a flying one lands on it.</summary>
    internal void CatchCoin()
    {
        CoinObj.KillTweens();
        CoinObj.Scaled(1.25f).ScaleTo(1, 0.2f);
    }
}
