/*
 * Holds the keys under which PrefsStore keeps values from one launch to the next. The strings are
 * what is stored, so a constant can be renamed freely, while a changed string leaves values
 * already saved under the old one unread.
 */
namespace Lumo.Game;

static partial class PrefKey
{
    public const string FirstRun = "PrviPut";
    public const string FirstLaunchTime = "PrvoPaljenjeIgre";
    public const string StartingLevel = "TrenutniLevel";
    public const string SpotsClockSet = "bubuljiceVremePrviPut";
    public const string SpotsClock = "StaroVremeBubuljice";
    public const string VariantChosen = "PodesavamABTest";
    public const string Variant = "kojiTestJeIzabran";
    public const string HighValueDevice = "HighLTVDevices";
    public const string BuyerCountry = "BuyerCountry";
    public const string ChurnGift = "ChurnGift";
    public const string FirstCallBackSent = "WelcomeBackDialog";
    public const string SecondCallBackSent = "WelcomeBackDialog2";
    public const string FirstWelcomeDue = "PredictionDialogNo1";
    public const string SecondWelcomeDue = "PredictionDialogNo2";
    public const string Rated = "Rejtovao";
    public const string DeviceSegmented = "DeviceSegmentationComplete";
    public const string BackAfterAWeek = "vratioSeUIgruPosleSedamDana";

    /// <summary>
    /// The number ends the key, so each number has its own entry: 2 gives
    /// "AktivirajChurnNotifikacije2".
    /// </summary>
    public static string ChurnNotification(int number) => $"AktivirajChurnNotifikacije{number}";
}
