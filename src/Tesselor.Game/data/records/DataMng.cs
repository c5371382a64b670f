namespace Tesselor.Data;

/// <summary>Owns the saved records, and loads them all on first use. Whoever changes a record saves it.</summary>
public sealed class DataMng
{
    static readonly PerRun<DataMng> instance = new(() => new());

    public PlayerData PlayerData = new();
    public OtherData OtherData = new();
    public DCData DCData = new();
    public SettingData SettingData = new();
    public StatData StatData = new();
    public LevelStatData LevelStatData = new();
    public LevelDiffData LevelDiffData = new();
    public ArrangeLevelData ArrangeLevelData = new();
    public LevelSaveData LevelSaveData = new();

    DataMng() => LoadAll();

    public static DataMng Instance => instance.Value;

    /// <summary>Replaces the record with the one in its file, if that exists and reads.</summary>
    public static void Load<T>(ref T data) where T : Storage => StorageHelp.Load(ref data);

    void LoadAll()
    {
        Load(ref PlayerData);
        Load(ref OtherData);
        Load(ref DCData);
        Load(ref SettingData);
        Load(ref StatData);
        Load(ref LevelStatData);
        Load(ref LevelDiffData);
        Load(ref ArrangeLevelData);
        Load(ref LevelSaveData);
    }
}
