namespace Tesselor.Engine;

/// <summary>A rectangle that can be clicked. Its children are its look.</summary>
public class Button : Node, IPressHandler
{
    public Button() => CatchesPointer = true;

    /// <summary>What a click does. Assigning it replaces every earlier action.</summary>
    public Action? OnClick { get; set; }

    /// <summary>A button that is not interactable ignores presses and may show that it does.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (Change(ref field, value))
                StateChanged?.Invoke();
        }
    } = true;

    /// <summary>A button that is not enabled ignores presses, but looks as it always does.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsPressed
    {
        get;
        private set
        {
            if (Change(ref field, value))
                StateChanged?.Invoke();
        }
    }

    /// <summary>Raised when <see cref="IsPressed"/> or <see cref="Interactable"/> has changed.</summary>
    public event Action? StateChanged;

    bool Responds => Interactable && Enabled && IsLive;

    protected virtual void Click() => OnClick?.Invoke();

    void IPressHandler.OnPointerDown(PointerEvent eventData) => IsPressed = Responds;

    void IPressHandler.OnPointerUp(PointerEvent eventData) => IsPressed = false;

    void IPressHandler.OnClick(PointerEvent eventData)
    {
        if (Responds)
            Click();
    }
}
