/*
 * Routes each callback of the native part, a name with one text, to the code that acts on it.
 * Receive tries its own cases first, then offers the rest to ReceiveAdvert and
 * ReceiveNativeAdvert, which return false for a name that is not theirs. What remains is dropped
 * in silence if it is listed in Ignored, and otherwise logged. Most results land in Constants,
 * where other code reads them later.
 */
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
            // This and the next case both set poceoUcitavanjeScene, which keeps the timed start in
            // English from running.
            case NativeCallback.SetLanguage: PodesiJezik(text); break;
            case NativeCallback.StartGame: UpaliIgru(text); break;
            case NativeCallback.OpenRoom: PodesiKojuSobuUpaliti(text); break;
            // A text that is no whole number, such as "1.2", fails the guard and goes on to
            // default, so the earlier code stays.
            case NativeCallback.VersionCode when int.TryParse(text, CultureInfo.InvariantCulture, out int code):
                Constants.trenutnaVerzijaIgre = code;
                break;
            case NativeCallback.VersionName: Constants.gameVersionNumber = text; break;
            case NativeCallback.TestHook: PodesiZaTestiranje(text); break;
            case NativeCallback.AdvertLayer: Constants.adLayerActive = text == "prikazan"; break;
            case NativeCallback.AllowNotifications: Constants.moguNotifikacije = true; break;
            // Here the slots are counted after a wait of five seconds; the next case counts them
            // at once.
            case NativeCallback.SaveSlotsComing: After(SaveSlotsDelay, Game.SaveLoadControll.ProveriBrojSnimljenihFajlova); break;
            case NativeCallback.SaveSlotsArrived: Game.SaveLoadControll.ProveriBrojSnimljenihFajlova(); break;
            case NativeCallback.AskForCode: AskForCode(); break;
            case NativeCallback.ShareCode: ShareCode(text); break;
            default:
                // The order matters: a handler that returns true has already acted, and the later
                // checks are skipped.
                if (!ReceiveAdvert(callback, text) && !ReceiveNativeAdvert(callback, text) && !Ignored.Contains(callback)) Unexpected(callback, text);
                break;
        }
    }

    /// <summary>Notes the room that a notification was about.</summary>
    void PodesiKojuSobuUpaliti(string room)
    {
        switch (room)
        {
            case "dnevnaSoba": Constants.upaliDnevnuSobuIzNotif = true; break;
            case "kuhinjaSoba": Constants.upaliKuhinjuSobuIzNotif = true; break;
            case "kupatiloSoba": Constants.upaliKupatiloobuIzNotif = true; break;
            case "spavacaSoba": Constants.upaliSpavacuSobuIzNotif = true; break;
            default: Unexpected(NativeCallback.OpenRoom, room); break;
        }
    }

    /// <summary>The test hooks: a fast daily reward, and money.</summary>
    void PodesiZaTestiranje(string word)
    {
        if (word == "dnevniBonus")
        {
            Constants.dnevniBonustest = true;
        }
        else if (word != "pare")
        {
            // "pare" never gets here, so with test hooks off it does nothing and leaves no
            // warning.
            Unexpected(NativeCallback.TestHook, word);
        }
        else if (Game.AllowsTestHooks)
        {
            // Both balances are overwritten, not added to.
            PrefsStore.SetInt(PrefKey.Coins, 100_000);
            PrefsStore.SetInt(PrefKey.Diamonds, 10_000);
        }
    }

    void Unexpected(string callback, string text) => Log.LogWarning("The callback {Callback}(\"{Text}\") was ignored.", callback, text);
}
