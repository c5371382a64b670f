namespace Tarnwick.UI;

/// <summary>Says which panel to open, and is handed to its <c>Init</c>. Panels that need more derive from it.</summary>
public class UIOpenEventParams() : BaseEventParams
{
    public string uiName = "";
    public string ShowMsg = "";
    public string ShowTitleMsg = "";
    public int Param;
    public List<int>? GetCashIDList;
    public object? data;

    public UIOpenEventParams(string name) : this() => uiName = name;

    public UIOpenEventParams(string name, int param, string showmsg, string showtitlemsg, object? data, List<int>? getCashIDList)
        : this(name)
    {
        Param = param;
        ShowMsg = showmsg;
        ShowTitleMsg = showtitlemsg;
        this.data = data;
        GetCashIDList = getCashIDList;
    }
}
