using Vyrn.Models;

namespace Honkville.BackendSdk;

// Sends the attribution SDK's id as a user property. That SDK takes a while to have one, so it is asked a few times.
public abstract partial class VyrnBehaviour
{
    const int retryAdjustNum = 5;
    const int adjustInvokeTime = 30;

    Func<string?>? GetAdjustIdFunc;
    Action<Action<string?>>? GetAdjustIdFunc2;
    int retryAdjustCount;
    string vyrnId = "";

    public void SetFunctionGetAdjustId(Func<string?> getter)
    {
        GetAdjustIdFunc = getter;
        AskForAdjustIdLater();
    }

    /// <summary>For a getter that answers through a callback, on the main thread.</summary>
    public void SetFunctionGetAdjustId(Action<Action<string?>> getter)
    {
        GetAdjustIdFunc2 = getter;
        AskForAdjustIdLater();
    }

    public string GetVyrnId() => vyrnId != "" ? vyrnId : GetAdjustId();

    public string GetAdjustId()
    {
        var id = "";
        Quietly(() => id = GetAdjustIdFunc?.Invoke() ?? "");
        return id;
    }

    void AskForAdjustIdLater() => Invoke(Wait.Seconds(adjustInvokeTime), InvokeGetAdjustId);

    void InvokeGetAdjustId()
    {
        if (GetVyrnId() is { Length: > 0 } id)
            TrySendVyrnId(id);
        else if (GetAdjustIdFunc2 is { } getter)
            Quietly(() => getter(OnAdjustId));
        else
            RetryAdjustId();
    }

    void OnAdjustId(string? id)
    {
        vyrnId = id ?? "";
        if (!TrySendVyrnId(vyrnId))
            RetryAdjustId();
    }

    bool TrySendVyrnId(string id)
    {
        if (id == "" || !IsLoggedIn)
            return false;
        VyrnUser.SetUserProperties(new Property(PropertyPreset.vyrnid, id));
        return true;
    }

    void RetryAdjustId()
    {
        if (++retryAdjustCount <= retryAdjustNum)
            AskForAdjustIdLater();
    }
}
