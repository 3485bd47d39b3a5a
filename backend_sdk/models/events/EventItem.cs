using MessagePack;

namespace Vyrn.Models;

/// <summary>One analytics event. A batch is an array of these.</summary>
[MessagePackObject]
public sealed class EventItem(string eventName)
{
    [Key(0)] public string eventName = eventName;
    [Key(1)] public List<Parameter>? parameters = [];

    public void AddParameter(Parameter parameter) => (parameters ??= []).Add(parameter);
}
