namespace Honkville.Game.App;

/// <summary>What one scene leaves for the next. Nothing here is saved, and nothing resets it.</summary>
public static class StaticData
{
    public static IReadOnlyList<string> lsStringColor { get; } =
        ["#5b5b5b", "#9d12b5", "#983607", "#0f860c", "#125abb", "#b00807", .. Enumerable.Repeat("#d22320 ", 7)];

    /// <summary>The name of the scene that was left last.</summary>
    public static string lastScene { get => Kept.LastScene; set => Kept.LastScene = value; }

    /// <summary>Rewards that wait to be shown on the home screen.</summary>
    public static List<ItemData> itemReward { get => Kept.ItemReward; set => Kept.ItemReward = value; }

    /// <summary>The last win earned new stars, which the home screen has yet to celebrate.</summary>
    public static bool hasStar { get => Kept.HasStar; set => Kept.HasStar = value; }

    public static int levelFail { get => Kept.LevelFail; set => Kept.LevelFail = value; }
    public static bool isNextLevel { get => Kept.IsNextLevel; set => Kept.IsNextLevel = value; }
    public static int boardClick { get => Kept.BoardClick; set => Kept.BoardClick = value; }

    static Values Kept => Runtime.Current.State<Values>();

    sealed class Values
    {
        public string LastScene = "";
        public List<ItemData> ItemReward = [];
        public bool HasStar, IsNextLevel;
        public int LevelFail, BoardClick;
    }
}
