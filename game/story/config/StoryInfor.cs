namespace Honkville.Game.Story;

/// <summary>The pictures, colours and descriptions of one chapter's card.</summary>
public sealed class StoryInfor
{
    public IDScene id;
    public string sprOld = "", sprNew = "";
    public string colorTextLock = "", colorTextUnlock = "", colorTextDesUnlock = "";

    public string OldDes => Localization.Text($"story_info_old_{(int)id}", "");
    public string NewDes => Localization.Text($"story_info_new_{(int)id}", "");

    /// <summary>The key of the name of a chapter's place.</summary>
    public static string NameKey(IDScene id) => $"story_name_{(int)id}";

    /// <summary>"Chapter 1" for the index 0.</summary>
    public static string Title(int index) => $"{Localization.Text("txt_chapter")} {index + 1}";
}
