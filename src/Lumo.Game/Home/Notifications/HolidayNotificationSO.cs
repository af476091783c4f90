namespace Lumo.Game;

/// <summary>The languages that an occasion may be for, named as the game's languages are, in Serbian ("Engleski" is English).</summary>
enum Languages
{
    AllLanguages, Engleski, Francuski, Spanski, Portugalski, Italijanski, Nemacki, Ruski, Srpski, Hrvatski, Arapski, Turski, Tajlandski,
    Malezijski, Danski, Holandski, Indonezanski, Vijetnamski, Poljski, Kineski, Norveski, Rumunski, Ceski, Koreanski, Madjarski, Svedski,
    Japanski,
}

/// <summary>A day of the calendar.</summary>
sealed record CustomDate(int day, int month, int year);

/// <summary>An occasion that a notification marks: a row of the table "holidays".</summary>
/// <param name="notificationName">Goes to the native part with the notification.</param>
/// <param name="xmlIndex">The number of its text among the holiday texts.</param>
/// <param name="imageURL">The file names of its large icons, under the address that the host names.</param>
/// <param name="everyYearSameDate">It comes back every year on the day and month of its first date.</param>
/// <param name="datesToFire">Its days, in rising order.</param>
sealed record HolidayNotificationSO(
    string notificationName, int xmlIndex, string[] imageURL, bool everyYearSameDate, CustomDate[] datesToFire,
    Languages[] languagesAllowed);
