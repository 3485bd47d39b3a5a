namespace Honkville.Game.Story;

/// <summary>Somebody in a chapter who is cold or not, by which of its things are showing.</summary>
public sealed class OldPeopleSkeleton : StoryBehaviour
{
    /// <summary>Long enough for the spots to have been set up.</summary>
    static readonly Wait Settling = Wait.RealSeconds(0.1f);

    public Node[] conditionsDisplayNotCold = [], conditionDisplayCold = [];
    public StateMachine stateMachine = null!;
    public Node cold = null!, thanks = null!;
    public Node? notCold;

    public void SetUp()
    {
        bool isWarm = conditionsDisplayNotCold.All(IsShowing) || !conditionDisplayCold.Any(IsShowing);
        stateMachine.ChangeState(isWarm ? notCold ?? cold : cold);
    }

    public void OnDisplayThanks()
    {
        if (IsLive)
            stateMachine.ChangeState(thanks);
    }

    public void OnDisplayCold() => stateMachine.ChangeState(cold);

    public void OnDisplayNotCold() => stateMachine.ChangeState(notCold ?? cold);

    protected override void OnEnable() => Invoke(Settling, SetUp);

    static bool IsShowing(Node condition) => condition.IsActiveInScene;
}
