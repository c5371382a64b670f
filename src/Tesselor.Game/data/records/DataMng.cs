namespace Tesselor.Data;

/// <summary>Owns the saved records, and loads them all on first use. Whoever changes a record saves it.</summary>
public sealed class DataMng
{
    static readonly PerRun<DataMng> instance = new(() => new());

    public readonly PlayerData PlayerData = Loaded<PlayerData>();
    public readonly OtherData OtherData = Loaded<OtherData>();
    public readonly DCData DCData = Loaded<DCData>();
    public readonly SettingData SettingData = Loaded<SettingData>();
    public readonly StatData StatData = Loaded<StatData>();
    public readonly LevelStatData LevelStatData = Loaded<LevelStatData>();
    public readonly LevelDiffData LevelDiffData = Loaded<LevelDiffData>();
    public readonly ArrangeLevelData ArrangeLevelData = Loaded<ArrangeLevelData>();
    public readonly LevelSaveData LevelSaveData = Loaded<LevelSaveData>();

    DataMng() => LevelSaveData.DropIdleChallengeBoards(DCData);

    public static DataMng Instance => instance.Value;

    /// <summary>Replaces the record with the one in its file, if that exists and reads.</summary>
    public static void Load<T>(ref T data) where T : Storage => StorageHelp.Load(ref data);

    static T Loaded<T>() where T : Storage, new()
    {
        var record = new T();
        Load(ref record);
        return record;
    }
}
