using Vyrn.Models;

namespace Honkville.BackendSdk;

// The sender for background threads. It touches only what the core holds, never the running game.
public abstract partial class VyrnBehaviour
{
    /// <summary>Posts that were under way together are refused together, and should ask for one login between them.</summary>
    static readonly TimeSpan ReloginSpacing = TimeSpan.FromSeconds(5);

    // Several posts may be refused at once, each on its own thread: the time of the last request for a login is read and
    // set under the lock, so that it is never seen half written and only one of them asks.
    readonly Lock reloginGate = new();
    DateTimeOffset loginTimestamp = DateTimeOffset.MinValue;

    volatile bool shouldRelogin;

    /// <summary>Long, since nothing waits for a background post; a post that runs out of it is put back.</summary>
    volatile int backgroundTimeOut = 30;

    /// <summary>How long a background post may take.</summary>
    public void SetBackgroundTimeOut(int seconds) => backgroundTimeOut = seconds;

    /// <summary>A 401 reply asks for a new login and calls nothing; every other failure calls the error callback.</summary>
    public async Task SendRequestAsync(RequestInfo requestInfo, Action? errorCallback)
    {
        try
        {
            var token = vyrnToken;
            if (token == "")
            {
                InvokeErrorCallback(requestInfo, Status.Unauthorized, NotLogged, (_, _) => errorCallback?.Invoke());
                return;
            }

            requestInfo.SetTimeout(requestTimeOut);
            var reply = await web.Send(requestInfo.ToHttpRequestMessage(token), TimeSpan.FromSeconds(backgroundTimeOut)).ConfigureAwait(false);
            if (reply.Failure != null)
            {
                GiveUp(reply.Failure);
                return;
            }

            LogRequestInfo(requestInfo, reply.Status);
            if (reply.IsSuccess)
            {
                requestInfo.callback?.Invoke(reply.Text);
            }
            else if (reply.Status == Status.Unauthorized)
            {
                AskForRelogin();
            }
            else
            {
                LogError(reply.Reason);
                errorCallback?.Invoke();
            }
        }
        catch (Exception failure)
        {
            GiveUp(failure);
        }

        void GiveUp(Exception failure)
        {
            Quietly(() => errorCallback?.Invoke());
            LogException(failure);
        }
    }

    void AskForRelogin()
    {
        var now = clock.GetUtcNow();
        lock (reloginGate)
        {
            if (now - loginTimestamp <= ReloginSpacing)
                return;
            loginTimestamp = now;
        }
        shouldRelogin = true;
    }
}
