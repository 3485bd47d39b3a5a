using Vyrn.Models;

namespace Honkville.BackendSdk;

/// <summary>Writes one type of body into a request.</summary>
public interface IRequestResolver<in T>
{
    void SetBody(RequestInfo request, T body);
}
