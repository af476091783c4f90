namespace Lumo.Game;

/// <summary>
/// The pet's five needs, each from 0 (urgent) to 100 (content). Setting a level clamps it and updates the pet's mood.
/// This file holds the levels, and what care does to them.
/// </summary>
sealed partial class EnergyController(HomeScene home) : GameComponent
{
    public const int Full = 100;

    /// <summary>Below this, a need becomes a mood.</summary>
    public const int Pressing = 10;

    const int MostPointsAtOnce = 101, PointsForWashing = 15, PointsForTheToilet = 15, FunOfASwing = 3, CleanestBySoap = 60;
    const float RefillSeconds = 7, RefillAStep = 0.5f, AfterMealOfferDelay = 1;

    /// <summary>A meal that fills hunger this far may be followed by the offer of a video.</summary>
    const int AllFull = 99;

    /// <summary>Raised with the experience points that a piece of care has earned.</summary>
    public event Action<int>? EarnedPoints;

    /// <summary>Fun.</summary>
    public int livingRoomEnergy
    {
        get;
        private set => Constants.smorenJe = (field = Math.Clamp(value, 0, Full)) < Pressing;
    }

    /// <summary>Hunger: 100 is a full tummy.</summary>
    public int kitchenRoomEnergy
    {
        get;
        private set => Constants.gladanJe = (field = Math.Clamp(value, 0, Full)) < Pressing;
    }

    /// <summary>Cleanliness.</summary>
    public int bathRoomEnergy
    {
        get;
        private set => Constants.prljavJe = (field = Math.Clamp(value, 0, Full)) < Pressing;
    }

    public float toiletRoomEnergy
    {
        get;
        private set => Constants.piskiMuSe = (field = Math.Clamp(value, 0, Full)) < Pressing;
    }

    public float sleepingRoomEnergy
    {
        get;
        private set => Constants.umoranJe = (field = Math.Clamp(value, 0, Full)) < Pressing;
    }

    public NeedPeriods Periods => field ??= World.Resources.Table<NeedPeriods>("needs");

    public void AddEnergyLivingRoom(int points)
    {
        livingRoomEnergy += points;
        Pay(points);
    }

    public void AddKitchenEnergy(int points)
    {
        kitchenRoomEnergy += points;
        Pay(points);
        if (kitchenRoomEnergy < AllFull || !Constants.allowAfterShowerDialog) return;
        Constants.allowAfterShowerDialog = false;
        After(AfterMealOfferDelay, () => home.ScreenFlowController.OfferVideoAfterCare(AfterCare.Meal));
    }

    public void AddSleepingEnergy(float points)
    {
        Pay((int)Math.Min(points, MostPointsAtOnce));
        Rest(points);
    }

    public void SkipedSleeping(int points)
    {
        if (sleepingRoomEnergy < Full) Pay(points);
        Rest(points);
    }

    public void IncreaseLivingWhenSwinging() => livingRoomEnergy += FunOfASwing;

    /// <summary>Soap alone gets the pet only so clean.</summary>
    public void PuttingSoapIncreaseEnergy(int points)
    {
        if (bathRoomEnergy <= CleanestBySoap) bathRoomEnergy = Math.Min(bathRoomEnergy + points, CleanestBySoap);
    }

    public void Washed()
    {
        if (bathRoomEnergy < Full) Pay(PointsForWashing);
        bathRoomEnergy = Full;
    }

    public void FinishedPeeing()
    {
        if (toiletRoomEnergy < Full) Pay(PointsForTheToilet);
        Run(ToiletEnergyIncreaseDelay());
    }

    void Pay(int points) => EarnedPoints?.Invoke(Math.Clamp(points, 0, MostPointsAtOnce));

    void Rest(float points)
    {
        sleepingRoomEnergy += points;
        if (sleepingRoomEnergy >= Full && Constants.spavaAvatar) home.MainSceneManager.WakeUpAvatarWhenTheEnergyIsFull();
    }

    IEnumerable<Wait> ToiletEnergyIncreaseDelay()
    {
        for (float elapsed = 0; elapsed <= RefillSeconds; elapsed += Time.Delta)
        {
            toiletRoomEnergy += RefillAStep;
            yield return Wait.Frame;
        }

        toiletRoomEnergy = Full;
    }
}
