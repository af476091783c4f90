namespace Lumo.Tests;

/// <summary>A disk that fills up under the game, and is given room again.</summary>
public sealed class FullDiskTests : IDisposable
{
    readonly Play play = Play.AtHome(on: new(folder: path => new FillingFolder(path)));

    FillingFolder Disk => (FillingFolder)play.Folder;

    public void Dispose() => play.Dispose();

    [Fact]
    public void On_a_full_disk_the_player_is_told_the_game_plays_on_and_the_last_good_save_is_what_the_next_start_loads()
    {
        play.PrefsStore.SetInt(PrefKey.Coins, 1234);
        play.Wait(1).Game.Preferences.WaitForWrites();

        Disk.Full = true;
        play.PrefsStore.SetInt(PrefKey.Coins, 99);
        play.Wait(1).Game.Preferences.WaitForWrites();
        play.Steps(2);
        Assert.True(play.Reads(play.Game.Texts[InterfaceText.SaveFailing]));
        new Monkey(play, seed: 2, warningsFail: false).Run(600);
        play.Kill();

        var kept = new Preferences(play.Folder, play.Log);
        Assert.Equal((SaveHealth.Sound, 1234), (kept.Health, kept.Get(PrefKey.Coins, 0)));

        Disk.Full = false;
        play.GoHome();
        Assert.Equal(1234, play.Constants.brojKoina);
        Assert.Empty(play.Folder.List("*.damaged-*"));
    }

    /// <summary>Writes go as far as half their bytes and fail, as they do on a disk with no room left; opening to append fails too.</summary>
    sealed class FillingFolder(string path) : DataFolder(path)
    {
        public bool Full { get; set; }

        public override void Write(string name, ReadOnlySpan<byte> content)
        {
            if (!Full)
            {
                base.Write(name, content);
                return;
            }

            using (var file = base.Open(name, FileMode.Create, FileShare.Read)) file.Write(content[..(content.Length / 2)]);
            throw NoRoom();
        }

        public override FileStream Open(string name, FileMode mode, FileShare sharing) => Full ? throw NoRoom() : base.Open(name, mode, sharing);

        static IOException NoRoom() => new("No space left on device");
    }
}
