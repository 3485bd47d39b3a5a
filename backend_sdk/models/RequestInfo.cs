using System.Net.Http.Headers;
using System.Text;
using Honkville.BackendSdk;

namespace Vyrn.Models;

/// <summary>One request on its way through the request layer.</summary>
public sealed class RequestInfo(string url, string method, string packageName)
{
    public const string Get = "GET";
    public const string Post = "POST";
    const string JsonType = "application/json";
    const string MessagePackType = "application/x-msgpack";

    public readonly Uri uri = new(url, UriKind.Absolute);
    public readonly string method = method;

    /// <summary>Receives the reply's text. Only the background sender calls it.</summary>
    public Action<string>? callback;

    public byte[] bodyRaw = [];
    public string contentType = JsonType;

    /// <summary>In seconds.</summary>
    public int timeout = 5;

    /// <summary>For the main thread, where the app's package name can be asked for.</summary>
    public RequestInfo(string url, string method) : this(url, method, Utils.GetPackageName())
    {
    }

    public string GetApiUrl() => uri.AbsoluteUri;

    public void SetContentType(string type) => contentType = type;

    public void SetMessagePackContentType() => SetContentType(MessagePackType);

    public void SetTimeout(int seconds) => timeout = seconds;

    public void SetBodyRaw(byte[] bytes) => bodyRaw = bytes;

    public string GetDataString() => contentType == JsonType ? Encoding.UTF8.GetString(bodyRaw) : "";

    /// <summary>Names its content type even when it has no body.</summary>
    public HttpRequestMessage ToMainLoopRequest(string token)
    {
        var message = ToHttpRequestMessage(token);
        message.Content ??= Body();
        return message;
    }

    public HttpRequestMessage ToHttpRequestMessage(string token)
    {
        var message = Authorized(new HttpMethod(method), token, bodyRaw.Length > 0 ? Body() : null);
        message.Headers.TryAddWithoutValidation("PackageName", packageName);
        return message;
    }

    public HttpRequestMessage ToMultiPartRequest(MultipartFormDataContent form, string token) =>
        Authorized(HttpMethod.Post, token, form);

    ByteArrayContent Body() => new(bodyRaw) { Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType) } };

    HttpRequestMessage Authorized(HttpMethod verb, string token, HttpContent? content)
    {
        var message = new HttpRequestMessage(verb, uri) { Content = content };

        // Unvalidated, because the framework's complaint about a malformed value would quote the token in the log.
        if (token != "")
            message.Headers.TryAddWithoutValidation("Authorization", "Bearer " + token);
        return message;
    }
}
