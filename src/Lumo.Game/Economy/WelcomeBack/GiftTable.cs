namespace Lumo.Game;

/// <summary>The table "gifts": what the welcome-back dialogs and a long absence give.</summary>
sealed record GiftTable(int firstWelcomeBackCoins, int secondWelcomeBackCoins, int longAbsenceDays, int longAbsenceCoins);

static partial class PrefKey
{
    /// <summary>The exit time whose long absence has been paid for, so that it is paid once.</summary>
    public const string LongAbsencePaid = "LongAbsenceGiftPaid";
}
