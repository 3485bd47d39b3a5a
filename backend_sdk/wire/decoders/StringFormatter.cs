using System.Text;
using System.Text.Unicode;

namespace Honkville.BackendSdk;

/// <summary>Reads a reply as UTF-8 text; a body that is no such text reads as "".</summary>
public sealed class StringFormatter : IResponseFormatter<string>
{
    public string Deserialize(byte[] body) => Utf8.IsValid(body) ? Encoding.UTF8.GetString(body) : "";
}
