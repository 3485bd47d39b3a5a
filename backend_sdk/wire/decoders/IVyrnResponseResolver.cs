using Vyrn.Models;

namespace Honkville.BackendSdk;

/// <summary>The decoders that a core chooses for itself.</summary>
public interface IVyrnResponseResolver
{
    IResponseFormatter<LoginResponse> GetLoginResponseFormatter();

    IResponseFormatter<MailBoxItem[]> GetMailBoxResponseFormatter();
}
