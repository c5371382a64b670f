namespace Tesselor.Bake;

/// <summary>Draws the window's icon, with the straight alpha that window systems expect.</summary>
sealed class IconStep : IBakeStep
{
    const string Source = $"{AtlasStep.Art}/icon.svg";

    public string Name => "icon";

    public IEnumerable<string> Sources => [Source, AtlasStep.Code];

    public IEnumerable<Asset> Bake(string root)
    {
        using var icon = Drawing.Load(Path.Combine(root, Source)).Render();
        return [new("icon.png", Png.Straight(icon))];
    }
}
