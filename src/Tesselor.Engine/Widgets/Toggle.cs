/*
 * A click flips IsOn, whose setter raises Toggled, before the base click runs, which therefore
 * sees the new state.
 */
namespace Tesselor.Engine;

/// <summary>A button that is on or off.</summary>
public class Toggle : Button
{
    public bool IsOn
    {
        get;
        set
        {
            if (Change(ref field, value))
                Toggled?.Invoke(value);
        }
    }

    public event Action<bool>? Toggled;

    protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
