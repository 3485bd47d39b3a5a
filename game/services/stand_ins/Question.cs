namespace Honkville.Game.Services;

/// <summary>A stand-in's window, on a <see cref="Kit.Overlay"/>. It takes one answer and goes away.</summary>
class Question<T>(Action<T> onAnswer) : Component
{
    const float ClosingSeconds = 0.2f;

    FirstPress answering;

    public void Answer(T answer)
    {
        if (!answering.Take())
            return;
        Node.Require<Animator>().Play(Kit.Disappear);
        Node.Destroy(ClosingSeconds, realTime: true);
        onAnswer(answer);
    }
}
