namespace Lumo.Game;

/// <summary>The table "needs": seconds for one point. Each need goes by the name of its room; the living room's is fun.</summary>
sealed record NeedPeriods(
    int secondsForDecreasingLivingRoom, int secondsForIncreasingLivingRoom, int secondsForDecreasingKitchen,
    int secondsForDecreasingBathRoom, int secondsForDecreasingToiletRoom,
    int secondsForDecreasingSleepingRoom, int secondsForIncreasingSleepingRoom);

static partial class PrefKey
{
    public const string Fun = "EnergijaSobaIgra";
    public const string Hunger = "EnergijaKuhinja";
    public const string Sleep = "EnergijaSpavacaSoba";
    public const string Cleanliness = "trenutnaVrednostCistoce";
    public const string Toilet = "EnergijaZaWC";
    public const string EntryTime = "VremeUlazaNotifikacije";
    public const string SecondsPlayed = "ukupnoVremeUApplikaciji";
}

static class SleepingState
{
    extension(PrefsStore store)
    {
        public bool LeftAsleep
        {
            get => store.GetString(PrefKey.LeftAsleep) == "da";
            set => store.SetString(PrefKey.LeftAsleep, value ? "da" : "ne");
        }
    }
}
