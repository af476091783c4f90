using System.Globalization;

namespace Lumo.Game;

// What the native part may tell the game.
sealed partial class Komunikacija
{
    const float SaveSlotsDelay = 5;

    /// <summary>Callbacks that are part of the protocol and mean nothing to this game.</summary>
    static readonly string[] Ignored =
    [
        "PodesiRateDijalog", "PodesiZaIphoneX", "ImaPermisiju", "AddWatermark", "PozoviAutosave", "SkloniNativeAd",
        "SkloniNativeAdInterstitial", "UspesnoSnimljenoNaClaud", "GreskaUSnimanju", "NijeDostupanClaud",
    ];

    public void Receive(string callback, string text)
    {
        switch (callback)
        {
            case NativeCallback.SetLanguage: PodesiJezik(text); break;
            case NativeCallback.StartGame: UpaliIgru(text); break;
            case NativeCallback.OpenRoom: PodesiKojuSobuUpaliti(text); break;
            case NativeCallback.VersionCode when int.TryParse(text, CultureInfo.InvariantCulture, out int code):
                Constants.trenutnaVerzijaIgre = code;
                break;
            case NativeCallback.VersionName: Constants.gameVersionNumber = text; break;
            case NativeCallback.TestHook: PodesiZaTestiranje(text); break;
            case NativeCallback.AdvertLayer: Constants.adLayerActive = text == "prikazan"; break;
            case NativeCallback.AllowNotifications: Constants.moguNotifikacije = true; break;
            case NativeCallback.SaveSlotsComing: After(SaveSlotsDelay, Game.SaveLoadControll.ProveriBrojSnimljenihFajlova); break;
            case NativeCallback.SaveSlotsArrived: Game.SaveLoadControll.ProveriBrojSnimljenihFajlova(); break;
            case NativeCallback.AskForCode: AskForCode(); break;
            case NativeCallback.ShareCode: ShareCode(text); break;
            default:
                if (ReceiveAdvert(callback, text) || Ignored.Contains(callback)) break;
                Log.LogWarning("The callback {Callback}(\"{Text}\") was ignored.", callback, text);
                break;
        }
    }

    /// <summary>Notes the room that a notification was about.</summary>
    void PodesiKojuSobuUpaliti(string room)
    {
        Constants.upaliDnevnuSobuIzNotif |= room == "dnevnaSoba";
        Constants.upaliKuhinjuSobuIzNotif |= room == "kuhinjaSoba";
        Constants.upaliKupatiloobuIzNotif |= room == "kupatiloSoba";
        Constants.upaliSpavacuSobuIzNotif |= room == "spavacaSoba";
    }

    /// <summary>The test hooks: a fast daily reward, and money.</summary>
    void PodesiZaTestiranje(string word)
    {
        Constants.dnevniBonustest |= word == "dnevniBonus";
        if (word != "pare" || !Game.AllowsTestHooks) return;
        PrefsStore.SetInt(PrefKey.Coins, 100_000);
        PrefsStore.SetInt(PrefKey.Diamonds, 10_000);
    }
}
