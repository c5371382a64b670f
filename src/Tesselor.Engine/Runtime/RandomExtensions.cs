namespace Tesselor.Engine;

public static class RandomExtensions
{
    /// <summary>A number spread evenly between two bounds.</summary>
    public static float Between(this Random random, float low, float high) => low + random.NextSingle() * (high - low);
}
