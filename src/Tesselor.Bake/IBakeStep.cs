namespace Tesselor.Bake;

/// <summary>Makes one group of assets. The same sources must give the same bytes.</summary>
public interface IBakeStep
{
    /// <summary>What <c>scripts/bake</c> calls the step, and the name of its stamp.</summary>
    string Name { get; }

    /// <summary>The files and folders that decide the result, from the repository's root: content and the step's code.</summary>
    IEnumerable<string> Sources { get; }

    IEnumerable<Asset> Bake(string root);
}

/// <summary>A baked file, with its path inside assets/.</summary>
public sealed record Asset(string Path, byte[] Bytes);
