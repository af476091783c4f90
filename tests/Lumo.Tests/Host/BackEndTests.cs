/*
 * Plays whole launches against the back end that lives in a local file, and checks the judging of
 * the device, the flag for churn notifications and what gathers in that file. Settings are made
 * before Start, and Quit followed by Start makes the next launch over the same folder and stored
 * preferences. The outcome is then read from those preferences, from the logged events or from the
 * file's JSON.
 */
using System.Text.Json.Nodes;
using Lumo.Host;

namespace Lumo.Tests;

public class BackEndTests
{
    [Theory]
    [InlineData(false, false, new string[0])]
    [InlineData(true, false, new[] { "device_high_ltv_world" })]
    [InlineData(true, true, new[] { "device_high_ltv_buyer", "device_high_ltv_world" })]
    public void The_device_is_judged_once_and_only_when_the_back_end_can_be_asked(bool listed, bool buyer, string[] events)
    {
        // This launch is offline, so the device's model can be read and the list written before a
        // launch that might ask for it.
        using var play = new Play().Setting("offline", true).Start().Wait(1);
        string device = listed ? play.Game.Platform.DeviceModel : "other";
        File.WriteAllText(play.Folder.PathOf(LocalBackEnd.FileName), $$"""{ "devices": ["{{device}}"] }""");
        play.Quit().Setting("offline", false).Setting("remoteFlags", new JsonObject { ["cloud_function_enabled"] = false }).Start().Wait(1);
        Assert.Null(play.Stored(PrefKey.DeviceSegmented));

        // The new remoteFlags take the place of the old, so the cloud function is no longer
        // switched off and the judging can happen.
        play.Quit().Setting("remoteFlags", new JsonObject { ["buyer_country"] = buyer }).Start().Wait(1);
        Assert.Equal(events, play.Events.Where(name => name.StartsWith("device")));
        Assert.Equal("complete", play.Stored(PrefKey.DeviceSegmented));

        // The stored mark stops a second round of events, yet the device is still known as listed.
        Assert.Equal(listed, play.Quit().Start().Wait(1).Constants.highLtvDevice);
        Assert.DoesNotContain("device_high_ltv_world", play.Events);
    }

    [Fact]
    public void The_churn_flag_arms_its_notifications()
    {
        using var play = new Play().Setting("remoteFlags", new JsonObject { ["churn_interstitial"] = true }).Start().Wait(1);
        Assert.True(play.Constants.showChurnAd);
        Assert.Equal("churn", play.Stored(PrefKey.ChurnNotification(3)));
    }

    [Fact]
    public void Feedback_and_the_list_of_devices_gather_in_the_local_file()
    {
        using var play = new Play().Start().Wait(1);
        play.Game.OblakSve.PosaljiPorukuIzRateDijaloga("Den : Linux", "More \"fish\"!", "0.1.0");
        play.Game.Root.Add(new Node("Maintenance").With(new OblakSve(ServiceTable.Of(Play.Resources) with { populateDatabase = true })));

        var file = JsonNode.Parse(play.Wait(3).Folder.Read(LocalBackEnd.FileName))!;
        Assert.Equal("More \"fish\"!", (string?)file["feedback"]![0]!["text"]);
        Assert.Equal(2, file["devices"]!.AsArray().Count);
    }
}
