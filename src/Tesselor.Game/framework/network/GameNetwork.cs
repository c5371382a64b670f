using System.Text.Json.Nodes;
using Tarnwick;
using Tesselor.Data;

namespace Tesselor.Framework;

/// <summary>What the game can ask of its server.</summary>
public sealed class GameNetwork
{
    static readonly PerRun<GameNetwork> instance = new(() => new GameNetwork());

    readonly Network network = new(AppConfig.Keys.Network);

    public static GameNetwork Instance => instance.Value;

    /// <summary>Stores a value for the player under a key. Gives the server's reply, or "" after any failure.</summary>
    public async Task<string> Save(string key, JsonObject value, bool isAddExtra)
    {
        try
        {
            if (isAddExtra)
            {
                foreach (var (name, extra) in GetJExtraInfo())
                    value[name] = extra?.DeepClone();
            }
            var message = new JsonObject { ["playerId"] = GetPlayerId(), ["key"] = key, ["value"] = value.DeepClone() };
            return await network.Send("Save", message);
        }
        catch (Exception)
        {
            return "";
        }
    }

    public static string GetPlayerId() => DataMng.Instance.PlayerData.Id;

    public static JsonObject GetJExtraInfo() =>
        new() { ["iapPlatform"] = Util.GetIapProvider().ToString(), ["version"] = AppConfig.Version };
}
