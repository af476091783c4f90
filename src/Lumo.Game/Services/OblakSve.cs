/*
 * Checks at the start of a launch that the back-end can run, then takes one of three paths:
 * filling the device list, counting it, or the usual launch. The usual launch fetches the remote
 * flags, copies them into Constants, and may ask the back-end to classify this device. Feedback
 * goes out only once the usual path has been taken. Calls go through one helper, which passes on
 * answers and drops failures.
 */
using System.Xml.Linq;

namespace Lumo.Game;

/// <summary>The client of the cloud back-end: remote flags at every launch, the device's segment once, and the player's feedback.</summary>
sealed class OblakSve(ServiceTable table) : GameComponent
{
    const string FunctionsFlag = "cloud_function_enabled", BuyerFlag = "buyer_country", ChurnFlag = "churn_interstitial";
    const float SecondsBetweenDevices = 2;

    IBackEnd BackEnd => Game.Platform.BackEnd;

    /// <summary>Sends what the player wrote in the rate dialog.</summary>
    /// <param name="name">The device's name and model.</param>
    /// <param name="poruka">The message.</param>
    /// <param name="verzijaIgre">The game's version name.</param>
    public void PosaljiPorukuIzRateDijaloga(string name, string poruka, string verzijaIgre)
    {
        if (!Constants.backendInitializationPassed)
        {
            Trace("The back-end is not initialised.");
            return;
        }

        var payload = Payload(poruka);
        (payload["deviceModel"], payload["platform"], payload["version"]) = (name, "android", verzijaIgre);
        Call(CloudFunction.SendFeedback, payload);
    }

    protected override void Started() => BackEnd.CheckAvailable(CheckOblak);

    /// <summary>
    /// The text travels under one key whatever it means: a device model, a listed device or the
    /// player's message.
    /// </summary>
    static Dictionary<string, object> Payload(string text) => new() { [CloudFunction.Text] = text, ["push"] = true };

    /// <summary>Goes on from the check that the back-end can run.</summary>
    void CheckOblak(bool available)
    {
        if (!available)
        {
            Log.LogWarning("The back-end is unavailable in this launch.");
        }
        else if (table.populateDatabase)
        {
            Run(CallPopulateDatabaseFunction());
        }
        else if (table.getCollectionSize)
        {
            CallCloudFunction(CloudFunction.CountDevices);
        }
        else
        {
            // Set before the flags are fetched, so feedback can be sent even when the fetch fails.
            Constants.backendInitializationPassed = true;
            BackEnd.FetchFlags(FetchComplete);
        }
    }

    void FetchComplete(IReadOnlyDictionary<string, bool>? flags)
    {
        if (flags is null)
        {
            Trace("The remote flags could not be fetched.");
            return;
        }

        // A country already marked true stays so; a missing flag counts as false and cannot clear
        // it.
        Constants.buyerCountry |= flags.GetValueOrDefault(BuyerFlag);
        Constants.showChurnAd = flags.GetValueOrDefault(ChurnFlag);
        if (Constants.showChurnAd) Komunikacija.GrantChurnGift();
        // This flag is on when missing, unlike the other two. The buyer flag must be stored by
        // now, since the answer's handler reads it.
        if (flags.GetValueOrDefault(FunctionsFlag, true) && !PrefsStore.HasKey(PrefKey.DeviceSegmented))
        {
            CallCloudFunction(CloudFunction.CheckDevice);
        }
    }

    void CallCloudFunction(string function) => Call(function, Payload(Game.Platform.DeviceModel), CallCloudFunctionFinished);

    /// <summary>
    /// Runs only on an answer, so a failed device check leaves the mark unset and a later launch
    /// asks again.
    /// </summary>
    void CallCloudFunctionFinished(string result)
    {
        PrefsStore.SetString(PrefKey.DeviceSegmented, "complete");
        // One "false" anywhere outweighs a "true", and the match is case-sensitive: "True" alone
        // does not count.
        Constants.highLtvDevice = result.Contains("true") && !result.Contains("false");
        if (!Constants.highLtvDevice) return;
        if (Constants.buyerCountry)
        {
            PrefsStore.SetBool(PrefKey.BuyerCountry, true);
            Komunikacija.LogujBelezDogadjaj("device_high_ltv_buyer");
        }

        PrefsStore.SetBool(PrefKey.HighValueDevice, true);
        Komunikacija.LogujBelezDogadjaj("device_high_ltv_world");
    }

    /// <summary>
    /// Spaces the calls without waiting for answers: with ten devices, the last goes out about 18
    /// seconds after the first.
    /// </summary>
    IEnumerable<Wait> CallPopulateDatabaseFunction()
    {
        XElement devices;
        using (var file = World.Resources.Open("tables/Devices.xml")) devices = XElement.Load(file);
        foreach (var device in devices.Elements())
        {
            Call(CloudFunction.AddDevice, Payload(device.Value));
            yield return Wait.Seconds(SecondsBetweenDevices);
        }
    }

    /// <summary>
    /// A null answer means failure: it is traced, and the continuation is skipped.
    /// </summary>
    void Call(string function, Dictionary<string, object> payload, Action<string>? then = null) => BackEnd.Call(function, payload, answer =>
    {
        Trace($"{function}: {answer ?? "failed"}");
        if (answer is not null) then?.Invoke(answer);
    });
}
