using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumo.Game;

/// <summary>Finds out, once a launch, whether the store has a newer version of the game.</summary>
/// <param name="alternativniMarket">The build is for another market, and never asks for an update.</param>
sealed class ForcedUpdateHelper(bool alternativniMarket) : GameComponent
{
    const int Unknown = -1;
    const float Delay = 0.1f;

    /// <summary>The store's version, from the last document.</summary>
    int verzijaIgreIzJsona = Unknown;

    public bool CheckUpdateRequired() =>
        !alternativniMarket && Constants.trenutnaVerzijaIgre >= 0 && Constants.trenutnaVerzijaIgre < verzijaIgreIzJsona;

    protected override void Started() => InitializeUpdateCheck();

    void InitializeUpdateCheck()
    {
        var web = Game.Platform.Web;
        if (web.VersionUrl != "") After(Delay, () => web.Get(web.VersionUrl, Answered));
    }

    void Answered(WebAnswer answer)
    {
        if (answer.Error is null) ParseGooglePlayVersion(answer.Body);
        else Trace($"************************************* ERROR: {answer.Error}");
    }

    void ParseGooglePlayVersion(byte[] document)
    {
        try
        {
            verzijaIgreIzJsona = JsonSerializer.Deserialize<Versions>(new MemoryStream(document))?.Store ?? Unknown;
        }
        catch (JsonException fault)
        {
            Log.LogWarning("The version document cannot be read: {Reason}", fault.Message);
            return;
        }

        Trace($"---> Verzija igre iz Jsona: {verzijaIgreIzJsona}");
        Constants.imaUpdate = CheckUpdateRequired();
    }

    sealed record Versions([property: JsonPropertyName("app_version_goole_play")] int Store = Unknown);
}
