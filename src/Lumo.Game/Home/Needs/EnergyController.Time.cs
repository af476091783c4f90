namespace Lumo.Game;

// What time does to the needs: second by second, and all at once after an absence.
sealed partial class EnergyController
{
    const float FunForASecondOfPlay = 0.5f, SecondsOfPlayForAPoint = 20;

    (int Fun, int Hunger, int Cleanliness, int Toilet, int Sleep) secondsCounters;

    /// <summary>How long a sleeping pet takes to be rested, at one point a period from the next second of the timer on.</summary>
    public float SecondsUntilRested
    {
        get
        {
            int period = Periods.secondsForIncreasingSleepingRoom;
            float points = MathF.Ceiling(Full - sleepingRoomEnergy);
            return points <= 0 ? 0 : (points - 1) * period + Math.Max(period - secondsCounters.Sleep, 1);
        }
    }

    /// <summary>Counts a second, and says whether that completes a period.</summary>
    static bool Due(ref int counter, int period)
    {
        if (++counter < period) return false;
        counter = 0;
        return true;
    }

    void Timer()
    {
        if (Constants.mazisAvatara)
        {
            livingRoomEnergy++;
            Due(ref secondsCounters.Fun, Periods.secondsForIncreasingLivingRoom);
        }
        else if (Due(ref secondsCounters.Fun, Periods.secondsForDecreasingLivingRoom))
        {
            livingRoomEnergy--;
        }

        if (Due(ref secondsCounters.Hunger, Periods.secondsForDecreasingKitchen)) kitchenRoomEnergy--;
        if (Due(ref secondsCounters.Cleanliness, Periods.secondsForDecreasingBathRoom)) bathRoomEnergy--;
        if (Due(ref secondsCounters.Toilet, Periods.secondsForDecreasingToiletRoom)) toiletRoomEnergy--;

        bool asleep = Constants.spavaAvatar;
        int sleepPeriod = asleep ? Periods.secondsForIncreasingSleepingRoom : Periods.secondsForDecreasingSleepingRoom;
        if (Due(ref secondsCounters.Sleep, sleepPeriod)) Rest(asleep ? 1 : -1);
    }

    /// <summary>Catches up with the time since the needs were stored: a need loses a point for each whole period of it.</summary>
    void CheckAfterTimePause()
    {
        catchingUp?.Stop();
        PrefsStore.SetNow(PrefKey.EntryTime);
        double seconds = PrefsStore.Since(PrefKey.ExitTime).TotalSeconds;
        int Loss(int period) => (int)Math.Min(seconds / period, Full);

        if (Constants.odigraoMiniIgricu) CountMiniGame((float)Time.Now - Constants.vremePaljenjaMiniIgrice);
        else livingRoomEnergy -= Loss(Periods.secondsForDecreasingLivingRoom);
        Constants.odigraoMiniIgricu = false;

        kitchenRoomEnergy -= Loss(Periods.secondsForDecreasingKitchen);
        Constants.spavaAvatar = PrefsStore.LeftAsleep;
        if (Constants.spavaAvatar) AddSleepingEnergy((float)seconds / Periods.secondsForIncreasingSleepingRoom);
        else sleepingRoomEnergy -= Loss(Periods.secondsForDecreasingSleepingRoom);
        bathRoomEnergy -= Loss(Periods.secondsForDecreasingBathRoom);
        toiletRoomEnergy -= Loss(Periods.secondsForDecreasingToiletRoom);

        // Stored at once, so that a crash cannot count the same absence, or pay for the same sleep, again.
        SaveEnergyAndTimeExit();
    }

    /// <summary>Playing is fun, and makes the pet hungry and tired.</summary>
    void CountMiniGame(float seconds)
    {
        int effort = (int)MathF.Round(seconds / SecondsOfPlayForAPoint);
        AddEnergyLivingRoom((int)MathF.Round(seconds * FunForASecondOfPlay));
        kitchenRoomEnergy -= effort;
        sleepingRoomEnergy -= effort;
    }
}
