using System.Globalization;
using Tesselor.Data;

namespace Tesselor.Board;

/// <summary>The button of the hint or the hammer. It shows how many are owned, or else the price.</summary>
public sealed partial class HintItem : LipButton
{
    const float IdleTime = 15;

    public ItemType Type;
    public Label[] ShowPrice = [];
    public Label ShowNum = null!;
    public Node FreeObj = null!, PriceObj = null!, NumObj = null!;
    public Shine ShineEffect = null!;

    QelTimer? timer;

    /// <param name="isGetExtraPiece">Lets the screen lock the hammer if nothing is left to smash.</param>
    public void Refresh(bool isGetExtraPiece)
    {
        var logic = LogicMng.Instance.HintLogic;
        if (logic.IsFree(Type))
            return;

        var count = DataMng.Instance.PlayerData.getItemNum(Type);
        ShowNum.Text = count.ToString(CultureInfo.InvariantCulture);
        foreach (var price in ShowPrice)
            price.Text = logic.GetOriginalPrice(Type).ToString(CultureInfo.InvariantCulture);
        (FreeObj.Active, NumObj.Active, PriceObj.Active) = (false, count > 0, count <= 0);
        if (isGetExtraPiece && Type == ItemType.TargetHint)
            GameUIHelper.GetGameUI()?.GetExtraPiece();

        ShineEffect.Stop();
        timer ??= QelTimer.RegisterOnceTime(IdleTime, ShineAndWait);
        ResetShiny();
    }

    public void Use() => Refresh(true);

    public void SetGuideFree() => (FreeObj.Active, NumObj.Active, PriceObj.Active) = (true, false, false);

    /// <summary>Puts the next shine off.</summary>
    public void ResetShiny() => timer?.Restart();

    protected override void OnEnable()
    {
        if (!GameCtrl.Instance.IsTest)
            Refresh(true);
    }

    void ShineAndWait()
    {
        ShineEffect.Play();
        ResetShiny();
    }
}
