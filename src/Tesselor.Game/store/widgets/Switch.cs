namespace Tesselor.Store;

/// <summary>An on/off switch with a picture for each state.</summary>
public sealed partial class Switch : Button
{
    public Node CloseBG = null!, OpenBG = null!;

    /// <summary>Hears each tap, with the new state. Assigning it replaces every earlier listener.</summary>
    public Action<bool>? onChange;

    bool isOpen;

    public Switch() => OnClick = Change;

    /// <summary>Whether it is on. Setting it tells nobody.</summary>
    public bool Status
    {
        get => isOpen;
        set => (isOpen, OpenBG.Active, CloseBG.Active) = (value, value, !value);
    }

    public void Change()
    {
        Status = !Status;
        onChange?.Invoke(Status);
    }
}
