/*
 * Sends requests from the main loop and reports each outcome through the caller's callbacks. Both
 * public senders give Exchange a message builder, an optional login check and a failure handler;
 * Exchange does the waiting and passes a failed reply to that handler. Errors go through
 * InvokeErrorCallback, which raises the shared error event before the caller's own callback. The
 * token is read when the message is built, and a 401 reply starts a new login.
 */
using System.Text.Json;
using Vyrn.Models;

namespace Honkville.BackendSdk;

// The main-loop senders. Each is a routine; its callbacks run on the main thread, a frame after the request at the soonest.
public abstract partial class VyrnBehaviour
{
    const string NotLogged = "Not Logged";

    public IEnumerator SendRequest<T>(
        RequestInfo requestInfo, Action<T?>? successCallback, Action<long, string>? errorCallback, bool forceAuthen)
        where T : class =>
        Exchange(requestInfo, requestInfo.ToMainLoopRequest, forceAuthen ? "Vyrn is not Init" : null,
            successCallback, errorCallback, reply => OnRequestFailed(requestInfo, reply, errorCallback));

    public IEnumerator SendMultiPartFormData<T>(MultipartFormDataContent form, RequestInfo requestInfo, bool forceAuthen,
        Action<T?>? successCallback, Action<long, string>? errorCallback) where T : class =>
        Exchange(requestInfo, token => requestInfo.ToMultiPartRequest(form, token), forceAuthen ? NotLogged : null,
            successCallback, errorCallback, reply =>
            {
                // Connection errors and maintenance get no special handling here, as they do in
                // OnRequestFailed. A 401 only logs in afresh, without calling errorCallback.
                if (reply.Status == Status.Unauthorized)
                    LoginAfresh();
                else
                    ReportErrorReply(requestInfo, reply, errorCallback);
            });

    public void InvokeErrorCallback(RequestInfo requestInfo, long statusCode, string error, Action<long, string>? errorCallback)
    {
        shared.RaiseApiError(requestInfo.GetApiUrl(), statusCode, error);
        errorCallback?.Invoke(statusCode, error);
    }

    /// <summary>Sends a request that needs a login and whose reply nobody waits for.</summary>
    internal void Notify(RequestInfo request) => StartRoutine(SendRequest<string>(request, null, null, forceAuthen: true));

    /// <summary>
    /// As an iterator it does nothing until the routine is run. The offline and logged-out errors
    /// are then reported in its first step, with no request sent.
    /// </summary>
    IEnumerator Exchange<T>(RequestInfo request, Func<string, HttpRequestMessage> toMessage, string? errorWhenLoggedOut,
        Action<T?>? onSuccess, Action<long, string>? onError, Action<WebReply> onFailed) where T : class
    {
        void Report(long status, string error) => Quietly(() => InvokeErrorCallback(request, status, error, onError));

        if (!Device.IsOnline)
        {
            Report(Status.Offline, "Network is not available");
            yield break;
        }

        if (errorWhenLoggedOut != null && !IsLoggedIn)
        {
            Report(Status.NotLoggedIn, errorWhenLoggedOut);
            yield break;
        }

        // Replaces the request's own timeout, so RequestInfo's default of 5 does not apply: with
        // requestTimeOut still at 2, the request gets 2 seconds.
        request.SetTimeout(requestTimeOut);
        var sending = web.Send(toMessage(vyrnToken), TimeSpan.FromSeconds(request.timeout));
        yield return Wait.Frame;
        yield return sending;

        // C# allows no yield inside a try with a catch, so the waiting comes before it. The catch
        // covers the callbacks too: if onSuccess throws, onError follows with HandlerFailed, and a
        // caller can get both.
        try
        {
            var reply = sending.Result;
            LogRequestInfo(request, reply.Status);
            if (reply.IsSuccess)
                onSuccess?.Invoke(VyrnSerializer.Deserialize<T>(reply.Body, GetResolver()));
            else
                onFailed(reply);
        }
        catch (Exception failure)
        {
            Report(Status.HandlerFailed, failure.Message);
            LogException(failure);
        }
    }

    void OnRequestFailed(RequestInfo request, WebReply reply, Action<long, string>? onError)
    {
        if (reply.IsConnectionError)
        {
            InvokeErrorCallback(request, Status.ConnectionError, "Connection Error", onError);
        }
        else if (reply.Status == Status.Unauthorized)
        {
            InvokeErrorCallback(request, Status.Unauthorized, "Unauthorized", onError);
            LoginAfresh();
        }
        else if (reply.Status == Status.Maintenance)
        {
            var message = MessageOf(reply) ?? "";
            // Dropped before anyone is told, so a request made from a listener or callback does
            // not carry the old token.
            vyrnToken = "";
            shared.RaiseMaintain(message);
            InvokeErrorCallback(request, Status.Maintenance, message, onError);
        }
        else
        {
            ReportErrorReply(request, reply, onError);
        }
    }

    /// <summary>
    /// The catch covers the callback too: if onError throws on a 500, it is called again with 500
    /// and the exception's message. A second throw reaches Exchange, which reports HandlerFailed.
    /// </summary>
    void ReportErrorReply(RequestInfo request, WebReply reply, Action<long, string>? onError)
    {
        try
        {
            var message = MessageOf(reply) ?? reply.Error;
            InvokeErrorCallback(request, reply.Status, message, onError);
            LogError(message);
        }
        catch (Exception failure)
        {
            InvokeErrorCallback(request, reply.Status, failure.Message, onError);
            LogError(reply.Error);
        }
    }

    /// <summary>
    /// Null when the body is not valid JSON or holds no message; the callers then fall back to
    /// reply.Error or an empty text.
    /// </summary>
    static string? MessageOf(WebReply reply)
    {
        try
        {
            return Json.Read<ErrorMessage>(reply.Text).Message;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
