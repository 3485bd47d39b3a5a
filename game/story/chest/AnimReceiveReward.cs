/*
 * Runs a reward chest through three states: tap to open, opening, and tap to claim. Enabling the
 * node calls SetUp, which fills one slot per reward and enters the first state, so the rewards
 * must be known by then. Opening starts ThrowOut, which sends the icons out one after another and
 * enters the claim state once the last has landed. OnClaim then grants the rewards, reports
 * through completeReceive, hides the chest and saves.
 */
namespace Honkville.Game.Story.Chest;

/// <summary>A chest that drops in, opens at a tap, throws its rewards out, and grants them at another.</summary>
public class AnimReceiveReward : ChestBehaviour
{
    static readonly Wait BetweenRewards = Wait.RealSeconds(0.2f);

    public Skeleton ske = null!;
    public SpritesData spritesData = SpritesData.Items;
    public InforItem[] inforItems = [];
    public RewardCompleteStory[] rewards = [];
    public StateMachine stateMachine = null!;
    public Node stateTapOpen = null!, stateOpenChest = null!, stateTapCalaim = null!;
    public Action? completeReceive;

    IEnumerable<InforItem> Filled => inforItems.Where(slot => slot.Node.Active);

    public virtual void SetUp()
    {
        if (rewards.Length == 0)
        {
            Node.Active = false;
            return;
        }
        foreach (var (index, slot) in inforItems.Index())
        {
            // Off before Init, because a slot forgets its reward when it is disabled. Slots beyond
            // the rewards stay off, which keeps them out of Filled.
            slot.Node.Active = false;
            if (index < rewards.Length)
                slot.Init(rewards[index], spritesData.GetSpitesWithId((int)rewards[index].id));
        }
        stateMachine.ChangeState(stateTapOpen);
    }

    public void OnChangeStateOpenChest() => stateMachine.ChangeState(stateOpenChest);

    public void OnChangeStateTapClaim() => stateMachine.ChangeState(stateTapCalaim);

    public void OnOpenChest() => DisplayItemWithAnim();

    public void DisplayItemWithAnim() => StartRoutine(ThrowOut());

    public void OnClaim()
    {
        using var withTheStory = WriteGroup.Begin();
        using (DataController.Instance.SaveAsOne())
        {
            foreach (var slot in Filled)
                slot.OnClaim();
        }
        // Called before SaveData, so that what the callback marks goes into that save.
        completeReceive?.Invoke();
        Scene.Find<StarterPackBtnController>(includeInactive: true)?.OnButtonStarterPack_Onclick();
        Node.Active = false;
        SaveData(this);
    }

    protected override void Awake() => ske.DefaultMix = 0;

    protected override void OnEnable() => SetUp();

    protected override void OnDisable() => stateMachine.Exit();

    IEnumerator ThrowOut()
    {
        int flying = 0;
        foreach (var slot in Filled)
        {
            flying++;
            slot.Move(ske.Node.Position, () => flying--);
            yield return BetweenRewards;
        }
        // Flights overlap: with three rewards and flights of 0.55 s, starts at 0, 0.2 and 0.4 s
        // put the last landing at about 0.95 s.
        yield return Wait.Until(() => flying == 0);
        OnChangeStateTapClaim();
    }
}
