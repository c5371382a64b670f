namespace Tarnwick.UI;

/// <summary>A panel: it opens and closes with a sound and its animator's "Open" and "Close", taking no input meanwhile.</summary>
public class BaseUI : Node
{
    /// <summary>Above all that the panel shows, and below the next panel.</summary>
    const int MaskOrder = UIManager.ORDER_INTERVAL - 2;

    public bool IsPlaySound = true;

    /// <summary>Whether the ad banner may show while this panel is open.</summary>
    public bool IsShowBanner = true;

    /// <summary>One of <see cref="UIName"/>.</summary>
    public string uiName = "";

    /// <summary>False while the opening animation runs.</summary>
    protected bool canClick;

    bool isUIPause;
    Animator? m_animator;
    Node? muskObject;

    /// <summary>Whether another panel has been opened over this one.</summary>
    public bool IsUiPause => isUIPause;

    /// <summary>True from the start of a close until the panel is hidden or opened again.</summary>
    public bool IsClosing { get; private set; }

    public Animator? GetAnimator => m_animator ??= Get<Animator>();

    Node Mask => muskObject ??= Add(new Node("Musk") { SortOrder = EffectiveSortOrder + MaskOrder }.FillWindow().Blocking());

    /// <summary>Whether this panel pauses the one below when it opens, and resumes it when it closes.</summary>
    public virtual bool IsCallLowerPauseOrResume() => true;

    /// <summary>Runs before every opening, with the payload of that opening.</summary>
    public virtual void Init(object data)
    {
        SetInteractable(true);
        isUIPause = false;
        canClick = true;
    }

    /// <summary>Runs when a panel opens directly above.</summary>
    public virtual void OnPause()
    {
        Log.Info($"BaseUI - {uiName} Pause");
        isUIPause = true;
    }

    /// <summary>Runs when the panel above starts to close.</summary>
    public virtual void OnResume()
    {
        Log.Info($"BaseUI - {uiName} Resume");
        isUIPause = false;
        CheckBanner();
    }

    /// <summary>Runs when the panel's scene ends.</summary>
    public virtual void DestoryHandler() { }

    /// <summary>Lets input through to the panel, or blocks it on the whole screen.</summary>
    public void SetInteractable(bool interactable) => Mask.Active = !interactable;

    /// <summary>Starts the opening. The stack calls it after <see cref="Init"/>.</summary>
    public void Open() => RunOpen().Forget();

    /// <summary>Closes the panel. Completes when it is hidden, or when it turns out to have been opened again.</summary>
    public async Task Close()
    {
        Log.Info($"BaseUI - {uiName} Close");
        UIManager.Instance.ResumeLowerUI(this);
        SetInteractable(false);
        IsClosing = true;
        PlaySound("ui_close");
        try
        {
            if (GetAnimator is { } animator)
                await AsyncHelp.PlayAnim(animator, "Close");
        }
        catch (Exception e)
        {
            Log.Error("BaseUI Close: " + e);
        }
        if (!IsClosing)
            return;

        IsClosing = false;
        UIManager.Instance.CloseUI(new UICloseEventParams(uiName));
    }

    /// <summary>
    /// Holds the panel's input until the launch's time query has ended, since only then does the clock know the day. Tells
    /// whether the panel is still open to go on.
    /// </summary>
    protected async Task<bool> AwaitTrustedClock()
    {
        if (!DateTimeUtil.IsSettled)
        {
            SetInteractable(false);
            await AsyncHelp.WaitUntil(() => DateTimeUtil.IsSettled);
            SetInteractable(!IsClosing);
        }

        return IsLive && !IsClosing;
    }

    /// <summary>Keeps a closing panel open.</summary>
    public void InterruptClose() => IsClosing = false;

    /// <summary>Keeps a mask that is showing with its panel, when the stack gives that another order.</summary>
    internal void RefreshMaskOrder() => muskObject?.SortOrder = EffectiveSortOrder + MaskOrder;

    /// <summary>Runs when the opening animation has ended.</summary>
    protected virtual void OnAfterOpen() { }

    /// <summary>Runs each time the panel is shown: the place to start listening to the event bus.</summary>
    protected virtual void RegisterEventMessage() { }

    /// <summary>Runs each time the panel is hidden.</summary>
    protected virtual void UnRegisterEventMessage() { }

    /// <summary>For an opening clip that is ready for clicks before its end.</summary>
    protected void SetCanClick() => canClick = true;

    protected override void OnEnable() => RegisterEventMessage();

    protected override void OnDisable() => UnRegisterEventMessage();

    protected override void OnDestroy() => DestoryHandler();

    async Task RunOpen()
    {
        Log.Info($"BaseUI - {uiName} Open");
        PlaySound("ui_open");
        CheckBanner();
        new ScreenTrackEvent { Name = uiName }.Trigger();
        if (GetAnimator is { } animator)
        {
            SetInteractable(false);
            canClick = false;
            // Hold the clip's first frame, so that the panel is never drawn whole before it has come in.
            animator.Play("Open");
            animator.Stop();
            await Wait.EndOfFrame();
            await AsyncHelp.PlayAnim(animator, "Open");
            SetInteractable(!IsClosing);
            canClick = true;
        }
        Log.Info($"BaseUI - {uiName} Ready");
        OnAfterOpen();
    }

    void CheckBanner() => new CheckBannerTrackEvent { UIName = uiName }.Trigger();

    void PlaySound(string name)
    {
        if (IsPlaySound)
            AudioMng.Instance.PlaySound(name);
    }
}
