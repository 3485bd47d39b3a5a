using System.Text.Encodings.Web;
using System.Text.Json;

namespace Honkville.BackendSdk;

/// <summary>The backend's full flavour of JSON. The plain flavour is the engine's <see cref="Json"/>.</summary>
static class VyrnJson
{
    /// <summary>Takes values of any type, and writes a missing member as null.</summary>
    public static readonly JsonSerializerOptions Full = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };
}
