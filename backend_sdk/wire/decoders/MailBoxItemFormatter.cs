using System.Text;
using Vyrn.Models;

namespace Honkville.BackendSdk;

/// <summary>Reads the mailbox, a JSON array; an empty body is an empty mailbox.</summary>
public sealed class MailBoxItemFormatter : IResponseFormatter<MailBoxItem[]>
{
    public MailBoxItem[] Deserialize(byte[] body) =>
        body.Length == 0 ? [] : JsonHelper.FromJson<MailBoxItem>(Encoding.UTF8.GetString(body));
}
