namespace Tesselor.Tools;

/// <summary>The editor's painting surface: the left button paints pieces, the middle one stones, and the right erases.</summary>
public sealed class RayCheck : Node, IPressHandler, IDragHandler
{
    /// <summary>Less than a tray cell is wide, so that a quick stroke leaves no gaps.</summary>
    const float Stride = 16;

    public RayCheck() => CatchesPointer = TakesEveryButton = true;

    static VoveDaviManager Editor => VoveDaviManager.instance;

    public void OnPointerDown(PointerEvent eventData) => ShootRay(eventData.Position, eventData.Buttons, bNew: true);

    public void OnDrag(PointerEvent eventData)
    {
        var steps = (int)MathF.Ceiling(eventData.Delta.Length() / Stride);
        for (var left = steps - 1; left >= 0; left--)
            ShootRay(eventData.Position - eventData.Delta * left / steps, eventData.Buttons, bNew: false);
    }

    public void OnPointerUp(PointerEvent eventData) => ShootRay(eventData.Position, eventData.Buttons, bNew: false);

    static void ShootRay(Vector2 pos, PointerButtons buttons, bool bNew)
    {
        if (App.Current.Stage.NearestTagged(nameof(TileItem), pos) is not TileItem cell)
            return;

        if (buttons.HasFlag(PointerButtons.Right))
            Editor.SelectId = TileItem.Empty;
        else if (buttons.HasFlag(PointerButtons.Middle))
            Editor.SelectId = TileItem.Stone;
        else if (bNew && cell.ID == TileItem.Empty)
            Editor.SetUnusedId();
        else if (bNew)
            Editor.SelectId = cell.ID;

        cell.SetSprite();
    }
}
