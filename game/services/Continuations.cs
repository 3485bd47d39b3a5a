namespace Honkville.Game.Services;

/// <summary>Brings the outside services' tasks back to the main thread.</summary>
static class Continuations
{
    /// <summary>Calls back however the task ends, unless the owner is gone by then.</summary>
    public static void WhenDone<T>(this Component owner, T task, Action<T> then) where T : Task =>
        owner.Invoke(Wait.Until(() => task.IsCompleted), () => then(task));

    public static string ErrorText(this Task task) => task.Exception?.GetBaseException().Message ?? "";
}
