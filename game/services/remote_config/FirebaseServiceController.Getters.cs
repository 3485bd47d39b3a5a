/*
 * Gives callers the unparsed text of each tunable table by name. Apart from the rank data, each
 * getter goes through RemoteTable.Text, which prefers a remote text that counts by the table's
 * rule and otherwise reads the built-in resource. The remote half of that lookup comes back to
 * RemoteText in this class.
 */
namespace Honkville.Game.Services;

// The tables as raw text. A reader that wants a checked record asks RemoteTable.Read.
public sealed partial class FirebaseServiceController
{
    public string GetPlayerClassifyData() => RemoteTable.PlayerClassify.Text;
    public string GetBoxCollectionData() => RemoteTable.BoxCollection.Text;
    public string GetRelaxCornerData() => RemoteTable.RelaxCorner.Text;
    public string GetFirstCarMoveData() => RemoteTable.FirstCarMove.Text;
    public string GetLuckySpinData() => RemoteTable.LuckySpin.Text;
    public string GetDailyOfferData() => RemoteTable.DailyOffer.Text;
    public string GetLeaderBoardData() => RemoteTable.LeaderBoard.Text;
    public string GetBoxRewardMapData() => RemoteTable.BoxRewardMap.Text;
    public string GetNoMoveRewardData() => RemoteTable.NoMoveReward.Text;
    public string GetRetryPackData() => RemoteTable.RetryPack.Text;
    public string GetStaterPackData() => RemoteTable.StarterPack.Text;
    public string GetShopPackData() => RemoteTable.Shop.Text;
    public string GetIAPPackData() => RemoteTable.IAPPacks.Text;
    public string GetDailyQuestPackData() => RemoteTable.DailyQuest.Text;
    public string GetDailyGiftData() => RemoteTable.DailyGift.Text;
    public string GetDefaultBoostersData() => RemoteTable.DefaultBoosters.Text;
    public string GetLevelData(string key) => RemoteTable.Level(key).Text;
    public string GetVersion() => RemoteTable.BuildVersion.Text.Trim();
    public string GetIdTester() => RemoteTable.IdTester.Text;
    /// <summary>
    /// The table is made on the spot and counts only after a fetch. The fallback is looked up by
    /// the bare key, and the result can be null, so callers must test it.
    /// </summary>
    public string? GetRankData(string key) => RemoteText(new(key, RemoteRule.AfterFetch)) ?? Resources.FindText(key);
}
