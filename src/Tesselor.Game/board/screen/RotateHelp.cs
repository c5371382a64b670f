namespace Tesselor.Board;

/// <summary>Shows how a piece is turned.</summary>
public sealed partial class RotateHelp : BaseUI
{
    public Animator HelpAnim = null!;
    public Button BtOk = null!;

    public override void Init(object data)
    {
        base.Init(data);
        BtOk.OnClick = () => Close().Forget();
    }
}
