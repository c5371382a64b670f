namespace Tarnwick.UI;

/// <summary>Says which panel to take off the stack.</summary>
public sealed class UICloseEventParams(string name = "") : BaseEventParams
{
    public string uiName = name;
}
