namespace Tarnwick.UI;

/// <summary>A button that passes on only its first click, until it is reset.</summary>
public class QelButton : Button
{
    public bool oneClick = true;
    public Label? buttonTxt;

    Action? grayHandler;
    bool isClick;

    /// <summary>What a click does once the button has been used.</summary>
    public Action? ButtonGrayHandler { get => grayHandler; set => grayHandler = value; }

    public void ResetButton() => isClick = false;

    protected override void Click()
    {
        if (oneClick && isClick)
        {
            grayHandler?.Invoke();
            return;
        }
        isClick |= oneClick;
        base.Click();
    }
}
