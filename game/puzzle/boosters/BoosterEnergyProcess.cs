/*
 * Counts energy up to MAX_ENERGY and shows it by moving a bone of the gauge's skeleton. Awake runs
 * Init, which must fetch the skeleton and bone before the fill is drawn or the gauge is locked.
 * AddEnergy raises the count and switches to the full animation at the limit; Discharge empties
 * the gauge again. On the unlock level, an unfinished tutorial lowers the limit until Graduate
 * restores it.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The launcher's gauge: matches fill it, and a full one earns a booster car.</summary>
public sealed class BoosterEnergyProcess : Component
{
    public const int BOOSTER_ENERGY_ID = 111;
    public const int UnlockLevel = 37;

    const int Capacity = 5, TutorialCapacity = 2;
    const float FullHeight = 0.8f * Camera.PixelsPerUnit;

    public int MAX_ENERGY = Capacity;
    public int currentEnergy;

    readonly Material grayMaterial = new() { Grey = 1 };
    Skeleton energySkeleton = null!;
    Bone energyBone = null!;

    public static Node Build(out BoosterEnergyProcess gauge) =>
        Ui.Skeleton(Rigs.Level.Gauge, looping: "idle").Named("Gauge").Sized(116, 180).With(new BoosterEnergyProcess(), out gauge);

    public static bool HasUnlockBoosterEnergy() => DataController.Instance.LevelCurrent >= UnlockLevel;

    public static bool IsCompleteTutorial() => DataController.Instance.IsCompletedTutorial(BOOSTER_ENERGY_ID);

    public void Init()
    {
        currentEnergy = 0;
        energySkeleton = Node.Require<Skeleton>();
        energyBone = energySkeleton.Bone("mid_item");
        UpdateGaugeFill();
        if (!IsCompleteTutorial() && DataController.Instance.LevelCurrent == UnlockLevel)
            MAX_ENERGY = TutorialCapacity;
    }

    public void SetLocked() => (energySkeleton.Enabled, Node.Material) = (false, grayMaterial);

    public void UpdateGaugeFill()
    {
        // With 2 of 5 energy the bone stands at 0.4 of FullHeight. Below the unlock level it is
        // left where it is.
        if (HasUnlockBoosterEnergy())
            energyBone.Position = new(0, FullHeight * currentEnergy / MAX_ENERGY);
    }

    public void AddEnergy(int quantity)
    {
        // Energy beyond the limit is lost: 4 + 3 with a limit of 5 gives 5. IsFull relies on this
        // cap, as it tests for equality.
        currentEnergy = Math.Min(MAX_ENERGY, currentEnergy + quantity);
        UpdateGaugeFill();
        SoundController.Play(FXSound.FX_Bootsters);
        if (!IsFull())
            return;
        energySkeleton.Play("full", loop: true);
        if (!IsCompleteTutorial() && Scene.Find<TutorialsEnergyPower>() is { } tutorial)
            GamePlayController.Instance.calbackTutorials = () => Graduate(tutorial);
    }

    public bool IsFull() => currentEnergy == MAX_ENERGY;

    public void Discharge()
    {
        currentEnergy = 0;
        UpdateGaugeFill();
        energySkeleton.Play("idle", loop: true);
    }

    protected override void Awake()
    {
        Init();
        if (!HasUnlockBoosterEnergy())
            SetLocked();
    }

    void Graduate(TutorialsEnergyPower tutorial)
    {
        // Both values rise together, from 2 of 2 to 5 of 5, so the gauge stays full. The bone
        // needs no update, because the ratio is still 1.
        MAX_ENERGY = currentEnergy = Capacity;
        tutorial.ShowRainbowCar();
    }
}
