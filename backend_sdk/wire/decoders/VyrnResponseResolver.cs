using Vyrn.Models;

namespace Honkville.BackendSdk;

/// <summary>Reads the login reply as MessagePack and the mailbox as JSON.</summary>
public sealed class VyrnResponseResolver : IVyrnResponseResolver
{
    public IResponseFormatter<LoginResponse> GetLoginResponseFormatter() => new MessagePackFormatter<LoginResponse>();

    public IResponseFormatter<MailBoxItem[]> GetMailBoxResponseFormatter() => new MailBoxItemFormatter();
}
