namespace Lumo.Game;

static partial class PrefKey
{
    /// <summary>When the seven-day chest opens.</summary>
    public const string ChestOpens = "Vreme7DanaUnapred";

    /// <summary>"temp" once the chest was collected, in this launch or an earlier one.</summary>
    public const string ChestCollectedNow = "PokupioNagradaZa7danaTemp";

    /// <summary>The launch in which the chest was collected.</summary>
    public const string ChestLaunch = "TrenutnaSesija";

    /// <summary>"seven" once the chest was collected in an earlier launch: the code button takes its place.</summary>
    public const string ChestCollected = "PokupioNagradaZa7dana";

    /// <summary>Read only: with <see cref="ChestCollected"/>, neither button is shown.</summary>
    public const string ChestCodeUsed = "PokupioNagradaZaChestCode";
}
