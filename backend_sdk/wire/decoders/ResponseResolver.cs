/*
 * Searches three fixed decoders for one that yields T, else reads plain JSON.
 */
namespace Honkville.BackendSdk;

/// <summary>Picks the decoder for a type of reply.</summary>
public sealed class ResponseResolver(IVyrnResponseResolver resolver)
{
    readonly object[] formatters =
        [new StringFormatter(), resolver.GetLoginResponseFormatter(), resolver.GetMailBoxResponseFormatter()];

    /// <summary>
    /// IResponseFormatter is covariant, so asking for object would match the string decoder first.
    /// </summary>
    public IResponseFormatter<T> GetFormatter<T>() where T : class =>
        formatters.OfType<IResponseFormatter<T>>().FirstOrDefault() ?? new JsonFormatter<T>();
}
