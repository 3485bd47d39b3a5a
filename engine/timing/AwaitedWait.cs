using System.Runtime.CompilerServices;

namespace Honkville.Engine.Timing;

/// <summary>A <see cref="Wait"/> for <c>await</c>. When its owner is destroyed first, the awaiting method never resumes.</summary>
public readonly struct AwaitedWait(Component owner, Wait wait) : INotifyCompletion
{
    public bool IsCompleted => wait.Condition?.Invoke() ?? false;

    public AwaitedWait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => owner.Invoke(wait, continuation);
}
