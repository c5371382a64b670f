/*
 * Gathers the game version, test groups and level into a new map on each call, leaving out any
 * that is still 0 or empty.
 */
namespace Tesselor.Analytics;

/// <summary>What every ThinkingData event of a launch carries.</summary>
public sealed class DynamicSuperProp : ISuperProperties
{
    public int Version;
    public List<string> ABTests = [];
    public int LevelId;

    public IReadOnlyDictionary<string, object> GetSuperProperties()
    {
        var properties = new Dictionary<string, object>();
        if (Version != 0)
            properties["version"] = Version;
        // The map holds the list itself, not a copy.
        if (ABTests.Count > 0)
            properties["abtests"] = ABTests;
        if (LevelId != 0)
            properties["level_id"] = LevelId;
        return properties;
    }
}
