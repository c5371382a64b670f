namespace Tesselor.Board;

/// <summary>Makes its node pulse for as long as it lives.</summary>
public sealed class HintEffect : Component
{
    protected override void OnStart() =>
        Node.Sequence().Append(Node.FadeTo(0.5f, 1)).Append(Node.FadeTo(0, 1).Eased(Ease.InOutSine)).Looping();
}
