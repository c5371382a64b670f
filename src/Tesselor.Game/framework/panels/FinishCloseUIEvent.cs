namespace Tarnwick.UI;

/// <summary>The payload of "finishCloseUI": the panel that has just been hidden.</summary>
public sealed class FinishCloseUIEvent(string closeUIName) : BaseEventParams
{
    public string CloseUIName = closeUIName;
}
