namespace Lumo.Game;

/// <summary>The table "services": how this build treats the world outside.</summary>
/// <param name="alternativniMarket">The build is for another market, and never asks for an update.</param>
/// <param name="populateDatabase">For the maker: sends the list of devices to the back-end, instead of the usual launch.</param>
/// <param name="getCollectionSize">For the maker: asks how long that list is, instead of the usual launch.</param>
sealed record ServiceTable(bool alternativniMarket, bool populateDatabase, bool getCollectionSize, ExternalApps[] extApps)
{
    public static ServiceTable Of(Resources resources) => resources.Table<ServiceTable>("services");
}
