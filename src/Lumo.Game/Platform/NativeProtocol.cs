namespace Lumo.Game;

/// <summary>The methods of the native part that the game calls.</summary>
public static class NativeMethod
{
    /// <summary>Answered with <see cref="NativeCallback.SetLanguage"/> and <see cref="NativeCallback.StartGame"/>.</summary>
    public const string EngineStarted = "PokrenutMotorZaPaljenjeIgre";
    public const string EntrySceneLoaded = "UcitanaGlavnaScena";
    public const string CancelNotifications = "BrisiSveNotifikacije";
    public const string CloseAdvertLayer = "SkloniZastor";

    /// <summary>Takes one of <see cref="VideoPlace"/>; answered with <see cref="NativeCallback.VideoChecked"/>.</summary>
    public const string CheckVideo = "ProveraVideoReklama";

    /// <summary>Takes one of <see cref="VideoType"/>; <see cref="NativeCallback.VideoWatched"/> follows if it is watched to its end.</summary>
    public const string PlayVideo = "PustiVideoReklame";

    /// <summary>Takes a placement; <see cref="NativeCallback.InterstitialShown"/> follows if one was shown.</summary>
    public const string ShowInterstitial = "Reklame";
    public const string RecordEvent = "LogujBelezDogadjaj";
    public const string ShowToast = "ToastujPoruku";
    public const string AnnounceTrip = "OnemoguciResume";

    /// <summary>Takes one of <see cref="OutsideAction"/>, and the language.</summary>
    public const string RunOutsideAction = "RazneFunkcije";
    public const string SharePicture = "DefaultShareSlike";
    public const string SharePictureFacebook = "ShareSlikeFB";
    public const string SharePictureInstagram = "ShareSlikeIN";
    public const string SharePictureTwitter = "ShareSlikeTW";
    public const string AddToGallery = "OsveziGaleriju";
    public const string ShareCodeRequest = "AskFriendsForCode";
    public const string ShareCode = "ShareMyCode";

    /// <summary>Opens the native part's sharing of chest codes, which answers with <see cref="NativeCallback.AskForCode"/>.</summary>
    public const string AskForCode = "AskForCode";
    public const string LoadNativeLater = "UcitajNativeSaZakasnjenjem";

    /// <summary>Takes a text, an id and a delay in seconds; a later one with the same id stands in its place.</summary>
    public const string ScheduleNotification = "NotifikacijaStandardna";

    /// <summary>Names which text a call-back notification carries.</summary>
    public const string CallBackLabel = "PredictionNotifikacija";

    /// <summary>Takes a text, the occasion's name, a language code, a delay in seconds, an icon's path and an id.</summary>
    public const string ScheduleHoliday = "HolidayNotification";
    public const string CancelHolidays = "CancelAllHolidayNotifications";
}

/// <summary>The callbacks that the native part may send to the game.</summary>
public static class NativeCallback
{
    public const string SetLanguage = "PodesiJezik";
    public const string StartGame = "UpaliIgru";
    public const string OpenRoom = "PodesiKojuSobuUpaliti";
    public const string VersionCode = "TrenutnaVerzijaIgre";
    public const string VersionName = "PosaljiTrenutnuVerzijuIgre";
    public const string TestHook = "PodesiZaTestiranje";
    public const string AdvertLayer = "Prikazan_Zastor";

    /// <summary>"ima" when a rewarded video is ready.</summary>
    public const string VideoChecked = "ProverioVideoReklame";
    public const string VideoWatched = "OdgledaoVideoReklame";
    public const string InterstitialShown = "PrikazaoInterstitialReklamu";

    /// <summary>Asks for an interstitial at once, for the placement that it names.</summary>
    public const string InterstitialNow = "ReklamePosleZastor";
    public const string MuteForVideo = "UgasiZvukZaVideoReklame";
    public const string UnmuteAfterVideo = "UpaliZvukZaVideoReklame";
    public const string AllowNotifications = "VratiDaMoguNotif";
    public const string SaveSlotsComing = "SnimiFajloveSaClauda";
    public const string SaveSlotsArrived = "SnimljeniSuFajloviSaClauda";
    public const string AskForCode = "AskForCode";
    public const string ShareCode = "ShareCode";
    public const string ShowNativeFullScreen = "PrikaziNativeFullScreen";
}
