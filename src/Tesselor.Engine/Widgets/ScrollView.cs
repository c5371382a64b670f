namespace Tesselor.Engine;

/// <summary>A clipped window on a larger content, which is dragged, flung or wheeled along one axis.</summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    const float Friction = 3.5f, SpringRate = 14, OverdragGive = 0.35f, WheelStep = 170, RestingSpeed = 8;

    float velocity, dragStart, pointerStart, lastScroll, reported;
    float? wheelTarget;

    /// <param name="axis">The way it scrolls.</param>
    /// <param name="content">Is tied to the left or the top and stretched across; its length is its own.</param>
    public ScrollView(Axis axis, Node? content = null)
    {
        (Axis, ClipsChildren, CatchesPointer) = (axis, true, true);
        content ??= new Node("Content");
        Content = Add(axis == Axis.Horizontal ? content.Pivoted(0, 0.5f).Left(0).FillY() : content.Pivoted(0.5f, 1).Top(0).FillX());
    }

    public Axis Axis { get; }
    public Node Content { get; }

    /// <summary>Whether drags and the wheel move it.</summary>
    public bool Scrolls { get; set; } = true;

    /// <summary>Whether it coasts after a drag and takes the wheel. A pager moves by itself instead.</summary>
    public bool Inertia { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>Raised once in each frame in which the content has moved.</summary>
    public event Action? Scrolled;

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max(0, Axis == Axis.Horizontal ? Content.Width - Width : Content.Height - Height);

    /// <summary>How far the content has moved from its left or top end.</summary>
    public float Scroll
    {
        get => Axis == Axis.Horizontal ? -Content.Position.X : Content.Position.Y;
        set => Content.Position = Axis == Axis.Horizontal ? Content.Position with { X = -value } : Content.Position with { Y = value };
    }

    /// <summary>The scroll as a fraction of the range.</summary>
    public float NormalisedScroll
    {
        get => Range > 0 ? Scroll / Range : 0;
        set => JumpTo(value * Range);
    }

    /// <summary>Goes to a place at once and stays there.</summary>
    public void JumpTo(float scroll) => (Scroll, velocity, wheelTarget) = (scroll, 0, null);

    public void OnBeginDrag(PointerEvent eventData)
    {
        (IsDragging, velocity, wheelTarget) = (true, 0, null);
        (dragStart, lastScroll, pointerStart) = (Scroll, Scroll, Along(eventData.PressPosition));
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (!IsDragging || !Scrolls)
            return;
        var wanted = dragStart + Along(eventData.Position) - pointerStart;
        Scroll = float.Lerp(Within(wanted), wanted, OverdragGive);
    }

    public void OnEndDrag(PointerEvent eventData) => IsDragging = false;

    public void OnWheel(PointerEvent eventData)
    {
        if (Scrolls && Inertia && !IsDragging)
            (velocity, wheelTarget) = (0, Within((wheelTarget ?? Scroll) + (eventData.Wheel.X - eventData.Wheel.Y) * WheelStep));
    }

    protected internal override void Update()
    {
        var seconds = App.Current.Time.Delta;
        if (IsDragging)
            TrackSpeed(seconds);
        else if (wheelTarget is { } target)
            wheelTarget = Approach(Within(target), seconds) ? null : target;
        else
            Coast(seconds);

        if (reported == Scroll)
            return;
        reported = Scroll;
        Scrolled?.Invoke();
    }

    void TrackSpeed(float seconds)
    {
        if (Inertia && seconds > 0)
            velocity = float.Lerp(velocity, (Scroll - lastScroll) / seconds, Math.Min(1, seconds * 20));
        lastScroll = Scroll;
    }

    void Coast(float seconds)
    {
        var outside = Within(Scroll) != Scroll;
        if (outside)
            Approach(Within(Scroll), seconds);
        velocity *= MathF.Exp(-(outside ? 2 * SpringRate : Friction) * seconds);
        if (Math.Abs(velocity) < RestingSpeed)
            velocity = 0;
        Scroll += velocity * seconds;
    }

    /// <summary>Eases towards a place, and reports whether it has arrived.</summary>
    bool Approach(float target, float seconds)
    {
        var gap = (Scroll - target) * MathF.Exp(-SpringRate * seconds);
        Scroll = Math.Abs(gap) < 0.5f ? target : target + gap;
        return Scroll == target;
    }

    float Within(float scroll) => Math.Clamp(scroll, 0, Range);

    float Along(Vector2 world) => Axis == Axis.Horizontal ? -ToLocal(world).X : ToLocal(world).Y;
}
