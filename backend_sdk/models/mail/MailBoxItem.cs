using MessagePack;

namespace Vyrn.Models;

/// <summary>A message in the player's mailbox. The last three members are kept on the device only.</summary>
[MessagePackObject]
public sealed class MailBoxItem
{
    [Key(0)] public string? id;
    [Key(1)] public string? title;
    [Key(2)] public string? body;
    [Key(3)] public MailContentType type;
    [Key(4)] public string? reward;
    [Key(5)] public string? link;
    [Key(6)] public long createdAt;

    [IgnoreMember, NonSerialized] public bool read;
    [IgnoreMember, NonSerialized] public bool used;
    [IgnoreMember, NonSerialized] public string metaData = "";
}
