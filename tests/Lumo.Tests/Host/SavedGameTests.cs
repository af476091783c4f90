/*
 * Checks saved games as files in a folder that several computers share. Computer makes a signed-in
 * game whose saves go to that folder, Save and Load open its windows, and Commit stores a game
 * without any window. Quitting writes an automatic save, so the tests quit to make one and then
 * count or read the files. Different numbers of coins tell whose game was restored.
 */
using System.Text.Json.Nodes;
using Lumo.Host;

namespace Lumo.Tests;

public sealed class SavedGameTests : IDisposable
{
    readonly string synced = Directory.CreateTempSubdirectory("lumo-synced-").FullName;

    /// <summary>
    /// Lists the folder anew on each use, so a test sees the files as they are at that moment.
    /// </summary>
    string[] Saves => Directory.GetFiles(synced, "*" + SavedGames.Ending);

    public void Dispose() => Directory.Delete(synced, recursive: true);

    [Fact]
    public async Task A_game_saved_on_one_computer_is_restored_on_another_whose_automatic_save_then_continues_it()
    {
        using Play first = Computer(coins: 777), second = Computer(coins: 5);
        first.Constants.level = 7;
        await Save(first).Tap("NewSaveButton").UntilAnswered(() => first.Sees("CloudSaved"));
        Assert.True(first.Constants.moguNotifikacije);
        Assert.False(first.Wait(1).Tap("OkButton").Constants.dialogActive);

        // The first label on a save is its level, which was set to 7 on the first computer.
        Assert.Equal("7", Load(second).Game.Find("Save0")!.Tree().Select(node => node.Find<Label>()).OfType<Label>().First().Text);
        Assert.False(second.Reads("Saved by itself"));
        second.Tap("Save0").UntilScene(SceneIndex.Restore).UntilScene(SceneIndex.Home);
        Assert.Equal(777, second.Stored(PrefKey.Coins));

        // The second computer plays on from the restored game, so its automatic save replaces that
        // file and no second one appears.
        second.Quit();
        Assert.Single(Saves);
        Assert.True(Load(first).Reads("Saved by itself"));
    }

    [Fact]
    public void One_computers_automatic_save_never_destroys_anothers()
    {
        using Play veteran = Computer(coins: 777), newcomer = Computer(coins: 5);
        veteran.Quit();
        // The newcomer quits twice and writes over its own save the second time, so with the
        // veteran's there are two files.
        newcomer.Wait(5).Quit().GoHome().Quit().GoHome();
        Assert.Equal(2, Saves.Length);

        // The newcomer's own save comes first, so the veteran's is one step further on.
        Load(newcomer).Tap("NextButton").Wait(0.5).Tap("Save0").UntilScene(SceneIndex.Restore).UntilScene(SceneIndex.Home);
        Assert.Equal(777, newcomer.Stored(PrefKey.Coins));
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_restore_leaves_the_chosen_save_alone()
    {
        using Play first = Computer(coins: 777), second = Computer(coins: 5);
        first.Quit();
        // The bytes are compared because a quit writes an automatic save, which must not land on
        // the file being restored.
        byte[] before = File.ReadAllBytes(Saves.Single());

        Load(second).Tap("Save0").UntilScene(SceneIndex.Restore).Quit();
        Assert.Equal(before, File.ReadAllBytes(Saves.Single()));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("altered")]
    [InlineData("foreign")]
    public async Task A_bad_saved_game_is_refused_with_a_message_and_the_game_stays(string fault)
    {
        using var play = Computer(coins: 5);
        // The foreign save is a sound file whose three bytes are not a player's game, so the
        // refusal has to come from reading the data.
        var game = new SavedGame("bad", "", 1, default, fault == "foreign" ? [1, 2, 3] : play.Game.SaveLoadControll.GetPlayerData());
        Assert.True(await Commit(play, game));
        string text = File.ReadAllText(Saves.Single());
        var file = JsonNode.Parse(text)!;
        // Flipping one bit keeps the length and the encoding valid, so the altered file still
        // parses as JSON.
        game.Data[^2] ^= 1;
        if (fault == "altered") file["game"]!["data"] = Convert.ToBase64String(game.Data);
        File.WriteAllText(Saves.Single(), fault == "cut short" ? text[..^40] : file.ToJsonString());
        // The save was made with 5 coins, so finding 9 afterwards shows that nothing was restored.
        play.PrefsStore.SetInt(PrefKey.Coins, 9);

        Load(play).Tap("Save0").Wait(1);
        Assert.True(play.Reads("Your game stays as it was"));
        Assert.Equal((SceneIndex.Home, 9), (play.Game.Scenes.Index, play.Stored(PrefKey.Coins)));

        // A later save of that name leaves a damaged file where no save will write over it.
        if (fault == "foreign") return;
        string damaged = File.ReadAllText(Saves.Single());
        // The same name leads to the same file, so the damaged one is first set aside under a
        // numbered ending.
        Assert.True(await Commit(play, game with { Data = play.Game.SaveLoadControll.GetPlayerData() }));
        Assert.Equal(damaged, File.ReadAllText(Saves.Single() + ".damaged-1"));
    }

    [Theory]
    [InlineData("../escaped")]
    [InlineData("/no/such/folder\0")]
    public async Task The_name_of_a_save_is_never_a_path(string name)
    {
        // With the saves one folder down, a name that climbed out with ../ would land in synced,
        // where the search below finds it.
        using var play = Computer(coins: 5, folder: Path.Combine(synced, "inner"));
        Assert.True(await Commit(play, new(name, "", 1, default, play.Game.SaveLoadControll.GetPlayerData())));
        Load(play).Tap("Save0").UntilScene(SceneIndex.Restore).UntilScene(SceneIndex.Home).Quit();

        string[] files = Directory.GetFiles(synced, "*", SearchOption.AllDirectories);
        // File names must consist of hexadecimal digits, and the dot after inner stands for the
        // path separator.
        Assert.All(files, file => Assert.Matches(@"inner.[0-9a-f]+\.lumosave", file));
    }

    [Fact]
    public async Task A_save_that_the_disk_refuses_is_reported_as_a_failure()
    {
        // A plain file where the folder should be makes the save fail.
        File.WriteAllText(Path.Combine(synced, "file"), "");
        using var play = Computer(coins: 5, folder: Path.Combine(synced, "file"));
        await Save(play).Tap("NewSaveButton").UntilAnswered(() => play.Sees("CloudSaveFailed"));
        Assert.False(play.Sees("CloudSaved"));
    }

    [Fact]
    public void A_save_is_deleted_only_after_asking()
    {
        using var play = Computer(coins: 5).Quit().GoHome().Quit().GoHome();
        // Back leaves the question unanswered, so the file must still be there.
        Save(play).Tap("DeleteSave0").Wait(0.5).Back();
        Assert.Single(Saves);

        play.Tap("DeleteSave0").Wait(0.5).Tap("DeleteButton");
        Assert.Empty(Directory.GetFiles(synced));
        Assert.False(play.Sees("Save0") || play.Back().Game.IsCovered);
    }

    /// <summary>Commits a game, and gives the answer.</summary>
    static async Task<bool> Commit(Play play, SavedGame game)
    {
        // Null means that no answer has come yet, which keeps a refusal apart from a wait.
        bool? stored = null;
        play.Game.Platform.GameServices.Commit(game, answer => stored = answer);
        await play.UntilAnswered(() => stored is not null);
        return stored == true;
    }

    static Play Save(Play play)
    {
        play.Game.GooglePlayScript._SaveToCloud();
        return play.Wait(1);
    }

    static Play Load(Play play)
    {
        play.Game.GooglePlayScript._LoadFromCloud();
        return play.Wait(1);
    }

    /// <summary>
    /// The first launch ends by Kill, so it leaves no automatic save in the folder. The setting and
    /// the sign-in mark are put in place before GoHome, whose launch then signs in silently.
    /// </summary>
    Play Computer(int coins, string? folder = null) =>
        Play.AtHome(coins: coins).Kill().Setting("savedGamesFolder", folder ?? synced)
            .Store(store => store.MarkOnce(PrefKey.SignedIn)).GoHome();
}
