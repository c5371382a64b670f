namespace Tesselor.Store;

/// <summary>What one entry of a list shows.</summary>
public class SVData
{
    public int index;
}

public interface SVItemInterface
{
    void UpdateData(SVData data);
}

/// <summary>A widget of a <see cref="UIScrollViewH"/>, which shows one entry after another.</summary>
public class SVItem : Node, SVItemInterface
{
    public Action<SVData>? OnPageChanged;

    public virtual void UpdateData(SVData data) { }
}
