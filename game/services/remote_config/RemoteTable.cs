using System.Text.Json;

namespace Honkville.Game.Services;

/// <summary>From when on, in a run, a table's remote text counts.</summary>
public enum RemoteRule { Always, AfterStart, AfterFetch }

/// <summary>A tunable table: its key in remote configuration, and the built-in resource that it falls back to.</summary>
public sealed record RemoteTable(string Key, RemoteRule Rule = RemoteRule.Always, string Folder = "")
{
    const string ShopFolder = "Shop/";

    public static readonly RemoteTable PlayerClassify = new("player_classify_data");
    public static readonly RemoteTable BoxCollection = new("box_collection");
    public static readonly RemoteTable RelaxCorner = new("WatchAds");
    public static readonly RemoteTable FirstCarMove = new("first_car_move");
    public static readonly RemoteTable LuckySpin = new("Lucky_spin_data");
    public static readonly RemoteTable LeaderBoard = new("leaderboard");
    public static readonly RemoteTable BoxRewardMap = new("box_reward_map");
    public static readonly RemoteTable NoMoveReward = new("buy_move_data");
    public static readonly RemoteTable IAPPacks = new("iap_packs");
    public static readonly RemoteTable DailyQuest = new("DailyQuest");
    public static readonly RemoteTable DailyOffer = new("daily_offer_data", Folder: ShopFolder);
    public static readonly RemoteTable RetryPack = new("retry_pack", Folder: ShopFolder);
    public static readonly RemoteTable StarterPack = new("Starter_pack", Folder: ShopFolder);
    public static readonly RemoteTable Shop = new("Shop", Folder: ShopFolder);
    public static readonly RemoteTable DailyGift = new("DailyGift", Folder: ShopFolder);
    public static readonly RemoteTable DefaultBoosters = new("booster_data", RemoteRule.AfterStart);
    public static readonly RemoteTable BuildVersion = new("build_version", RemoteRule.AfterFetch);
    public static readonly RemoteTable IdTester = new("id_tester", RemoteRule.AfterFetch);

    public string Resource => Folder + Key;

    /// <summary>The remote text if there is one that counts, else the built-in one.</summary>
    public string Text => RemoteText ?? Resources.Text(Resource);

    string? RemoteText => FirebaseServiceController.Present?.RemoteText(this);

    /// <param name="key">"Level" and the level's data number.</param>
    public static RemoteTable Level(string key) => new(key, RemoteRule.AfterFetch, "Levels/");

    /// <summary>
    /// A new record. A remote text that does not parse, or fails the check, is logged and the built-in one is
    /// read.
    /// </summary>
    public T Read<T>(Func<T, bool>? isUsable = null) where T : class
    {
        if (RemoteText is { } text)
        {
            try
            {
                var record = Json.Read<T>(text);
                if (isUsable?.Invoke(record) != false)
                    return record;
                Refuse("It lacks something that the game needs.");
            }
            catch (Exception e) when (e is JsonException or FormatException or InvalidDataException)
            {
                Refuse(e.Message);
            }
        }
        return Resources.Load<T>(Resource);
    }

    void Refuse(string reason) => Log.Error($"The remote \"{Key}\" is not used. {reason}");
}
