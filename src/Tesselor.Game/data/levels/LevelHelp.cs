namespace Tesselor.Data;

/// <summary>Reads packed level files: ten enciphered maps to a file, separated by commas.</summary>
public static class LevelHelp
{
    const int MapsPerFile = 10;

    public static string GetLevelMap(int id, string tableName)
    {
        var (file, index) = Math.DivRem(id - 1, MapsPerFile);
        var maps = (Load(GameConfig.TableGroup) ?? Load(0))?.Split(',');
        var map = maps?.ElementAtOrDefault(index) ?? throw new InvalidDataException($"{tableName} has no level {id}.");
        return SecurityUtil.Decrypt(map, AppConfig.Keys.Table);

        string? Load(int group) => App.Current.Resources.LoadText($"Level/{group}/{tableName}/{file}");
    }
}
