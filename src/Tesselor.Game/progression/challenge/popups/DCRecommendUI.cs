/*
 * CloseBtn just dismisses the popup, while GoBtn runs DCInvitation.OnGo, which gets past
 * AwaitTrustedClock and quits the level before it calls EnterChallenge.
 */
using Tesselor.Board;

namespace Tesselor.Progression;

/// <summary>Offers to start today's challenge.</summary>
public sealed partial class DCRecommendUI : DCInvitation
{
    public Button CloseBtn = null!;

    public override void Init(object data)
    {
        base.Init(data);
        CloseBtn.OnClick = () => Close().Forget();
    }

    protected override void EnterChallenge() => GameCtrl.Instance.startDCHexa(DateTimeUtil.Now).Forget();
}
