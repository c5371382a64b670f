namespace Tarnwick;

/// <summary>Keeps its node clear of the top and the bottom of a very tall screen.</summary>
public sealed class ScreenAdjustor : Component
{
    const float TallerThan = 2, Inset = 86.4f;

    protected override void OnCreated()
    {
        var screen = App.Current.Host.WindowSize;
        if (screen.Y / screen.X > TallerThan)
            Node.FillX().FillY(Inset, Inset);
    }
}
