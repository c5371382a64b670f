namespace Tarnwick.UI;

/// <summary>The stack of open panels. It keeps one object for each name, hidden between its uses.</summary>
public sealed class UIManager : Node
{
    public const int ORDER_START = 200, ORDER_INTERVAL = 100;

    /// <summary>Above any stack of panels that a player can open.</summary>
    const int TouchMaskOrder = 5000;

    static readonly PerRun<UIManager?> instance = new();

    /// <summary>Holds the panels, open and hidden.</summary>
    public readonly Node uicanvas = new Node(nameof(uicanvas)).Fill();

    /// <summary>A layer for what shows beside the panels without joining their stack.</summary>
    public readonly Node tipsCanvas = new Node(nameof(tipsCanvas)).Fill();

    public readonly Node ShowUIRoot = new Node(nameof(ShowUIRoot)).Fill();
    public readonly Node hiddenRoot = new Node(nameof(hiddenRoot)).Fill();

    /// <summary>Blocks all input while it is active.</summary>
    public readonly Node TouchMask = new Node(nameof(TouchMask)) { SortOrder = TouchMaskOrder }.FillWindow().Blocking().Hidden();

    readonly List<BaseUI> uiStack = [];
    readonly List<BaseUI> hiddenList = [];

    public UIManager() => this.Fill().With(uicanvas.With(ShowUIRoot, hiddenRoot), tipsCanvas, TouchMask);

    public static UIManager Instance => instance.Value ?? throw new InvalidOperationException("The scene has no panel stack.");

    /// <summary>Puts the panel that the payload names on top, and starts its opening.</summary>
    public BaseUI? OpenUI(BaseEventParams? data)
    {
        if (data is not UIOpenEventParams { uiName: var name })
        {
            Log.Error("UIManager OpenUI Fail");
            return null;
        }

        var ui = Take(hiddenList, name) ?? Take(uiStack, name) ?? Create(name);
        ui.SetParent(ShowUIRoot);
        ui.Active = true;
        uiStack.Add(ui);
        if (uiStack is [.., var below, _] && ui.IsCallLowerPauseOrResume())
            below.OnPause();
        RefreshSortOrder();
        ui.InterruptClose();
        ui.Init(data);
        ui.Open();
        return ui;
    }

    /// <summary>Hides a panel at once. To close one, call its <see cref="BaseUI.Close"/>, which ends here.</summary>
    public void CloseUI(BaseEventParams? data)
    {
        if (data is not UICloseEventParams { uiName: var name })
        {
            Log.Error("UIManager CloseUI Fail");
            return;
        }
        if (Take(uiStack, name) is not { } ui)
            return;

        RefreshSortOrder();
        ui.Active = false;
        ui.SetParent(hiddenRoot);
        hiddenList.Add(ui);
        QelEventManager.Instance.SendEventMessage(QelEventName.FinishCloseUI, new FinishCloseUIEvent(name));
    }

    /// <summary>Resumes the nearest panel below the top that isn't closing.</summary>
    /// <param name="closer">The panel that starts to close. It counts as the top when all above it are closing already.</param>
    public void ResumeLowerUI(BaseUI? closer = null)
    {
        var top = uiStack.FindLastIndex(ui => ui == closer || closer is null || !ui.IsClosing);
        if (top > 0 && uiStack[top].IsCallLowerPauseOrResume())
            uiStack[..top].FindLast(ui => !ui.IsClosing)?.OnResume();
    }

    /// <summary>The open panel of that name, if there is one.</summary>
    public BaseUI? GetUIByName(string name)
    {
        // Asked every frame by those who wait for a panel, so without a closure.
        foreach (var ui in uiStack)
        {
            if (ui.uiName == name)
                return ui;
        }
        return null;
    }

    public string? GetTopUIName() => uiStack is [.., var top] ? top.uiName : null;

    /// <summary>The names of the open panels, from the bottom up.</summary>
    public List<string> GetStackUINames() => uiStack.ConvertAll(ui => ui.uiName);

    protected override void OnCreated()
    {
        if (instance.Value is null or { IsDestroyed: true })
            instance.Value = this;
    }

    void RefreshSortOrder()
    {
        foreach (var (position, ui) in uiStack.Index())
            SetUICanvasOrder(ui, ORDER_START + ORDER_INTERVAL * position);
    }

    static void SetUICanvasOrder(BaseUI ui, int canvasOrder)
    {
        ui.SortOrder = canvasOrder;
        ui.RefreshMaskOrder();
    }

    static BaseUI Create(string name)
    {
        if (QelResManager.Instance.LoadTemplate("UI/" + name)?.Invoke() is not BaseUI ui)
            throw new InvalidOperationException($"There is no template for the panel \"{name}\".");

        ui.uiName = name;
        return ui.Named(name).Fill();
    }

    static BaseUI? Take(List<BaseUI> panels, string name) =>
        panels.Find(ui => ui.uiName == name) is { } found && panels.Remove(found) ? found : null;
}
