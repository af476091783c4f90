/*
 * Checks the game's dealings with the world outside it: links, sibling apps, shared files and the
 * settings file. Links and installed apps come from settings made before Start, and opened links
 * are recorded in OpenedLinks. A trip outside covers the game and holds back reminders until the
 * player returns.
 */
using System.Text.Json.Nodes;
using Lumo.Host;

namespace Lumo.Tests;

public class OutsideTests
{
    [Theory]
    [InlineData("https://example.org/lumo?a=1;b", true)]
    [InlineData("mailto:cat@example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(null, false)]
    public void Only_web_and_mail_links_open_and_only_they_are_a_trip(string? address, bool opens)
    {
        // The address goes in under the key that the Rate action looks up; a null one becomes a
        // JSON null, which counts as no link.
        using var play = With("links", new JsonObject { [OutsideAction.Rate] = address });
        Assert.Equal(opens, play.Game.Komunikacija.CanOpen(OutsideAction.Rate));

        play.Game.Komunikacija.RazneFunkcije(OutsideAction.Rate, moguNotif: false);
        Assert.Equal(opens, play.Wait(1).Game.IsCovered);
        Assert.Equal(opens ? [address!] : [], play.OpenedLinks);
        // The mark is stored whether or not a link opened.
        Assert.Equal(PrefKey.Mark, play.Stored(PrefKey.Rated));
        Assert.True(play.Back().Constants.moguNotifikacije);
    }

    [Fact]
    public void A_sibling_app_is_promoted_only_while_it_has_a_page_and_is_not_installed()
    {
        using var play = new Play()
            .Setting("installedApps", new JsonArray("com.corvanta.sorel"))
            .Setting("links", new JsonObject { ["com.corvanta.sorel"] = "http://a.example/", ["com.corvanta.zulmi"] = "http://b.example/" })
            .Start().Wait(1);
        var apps = play.Game.CheckExternalApps;
        // Sorel has a page but is installed, Zulmi has a page and is not, and the remaining values
        // have no page here.
        Assert.Equal([appList.Zulmi], Enum.GetValues<appList>().Where(apps.CanPromote));
        Assert.True(apps.ifAppInstalled(appList.DefaultShare));

        play.Game.Komunikacija.OpenExtern(apps.BundleOf(appList.Zulmi));
        play.Game.Komunikacija.OpenExtern(apps.BundleOf(appList.Sorel));
        Assert.Equal(["http://a.example/"], play.OpenedLinks);
    }

    [Fact]
    public void Sharing_saves_a_file_says_where_and_pauses_the_game_meanwhile()
    {
        using var play = With("links", new JsonObject { [OutsideAction.Rate] = "https://example.org/lumo" });
        var shared = new DataFolder(play.Folder.PathOf(Sharing.FolderName));
        // These three bytes are no real picture, which is enough because sharing copies the file
        // as it is.
        play.Folder.Write("photo.png", [1, 2, 3]);
        play.Game.Komunikacija.DefaultShareSlike(play.Folder.PathOf("photo.png"));
        Assert.True(play.Wait(1).Reads(shared.PathOf("Lumo-2027-03-01-1.png")) && play.Game.IsCovered && !play.Constants.moguNotifikacije);
        Assert.Equal([1, 2, 3], shared.Read("Lumo-2027-03-01-1.png"));

        // The code arrives as a callback from the platform and is shared as text, followed by the
        // Rate link. The number in the file name goes on from 1 to 2 although the ending differs.
        play.Tap("OkButton").Game.Receive(NativeCallback.ShareCode, "PURR42");
        play.Wait(1).Tap("OkButton");
        Assert.Matches("^PURR42 .*Lumo.* https://example.org/lumo$", File.ReadAllText(shared.PathOf("Lumo-2027-03-01-2.txt")));

        // With no picture to share there is only a toast: the game is not covered and reminders
        // stay allowed.
        play.Game.Komunikacija.FaceShareSlike(play.Folder.PathOf("missing.png"));
        Assert.True(play.Wait(1).Sees("Toast") && !play.Game.IsCovered && play.Constants.moguNotifikacije);
    }

    [Theory]
    [InlineData("{\n\"offline\": true,\n\"adverts\": \"loud\"\n}", "line 3")]
    [InlineData("{\n\"links\": null, \"offline\": true }", "line 2")]
    [InlineData("{ \"offline\": tru", "line 1")]
    [InlineData("{ \"offline\": true, \"savedGamesFolder\": \"\\u0000\" }", "settings.json")]
    public void Malformed_settings_are_named_and_left_untouched_and_the_defaults_hold(string text, string named)
    {
        using var play = new Play();
        File.WriteAllText(play.Folder.PathOf(HostSettings.FileName), text);

        // Three of the texts ask to be offline in a valid way, yet the game is online: one fault
        // discards the whole file.
        Assert.True(play.Start().Wait(1).Constants.ImaNet);
        // The game quits first, so a warning or a rewrite on the way out would be caught too.
        Assert.Contains(named, Assert.Single(play.Quit().Log.Warnings));
        Assert.Equal(text, File.ReadAllText(play.Folder.PathOf(HostSettings.FileName)));
    }

    static Play With(string setting, JsonNode value) => new Play().Setting(setting, value).Start().Wait(1);
}
