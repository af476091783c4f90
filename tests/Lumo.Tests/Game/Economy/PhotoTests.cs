/*
 * Checks the photo feature from the camera button to the share screen: numbering, storing, mission
 * counting, browsing, deleting and sharing. A Camera put into the game by Use hands back chosen
 * bytes or throws, so no picture is rendered. TakePhoto runs the game until the share screen is
 * open, and the tests then compare the screen with the files in the play's own album folder, the
 * stored photo number and the native calls. Write puts files there behind the game's back, to act
 * out restored, missing or damaged photos.
 */
namespace Lumo.Tests;

public class PhotoTests
{
    /// <summary>The smallest picture there is: one pixel.</summary>
    static readonly byte[] Pixel = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg==");

    /// <summary>
    /// Runs the delegate anew for each photo, so one test can return bytes and another can throw.
    /// It also notes what the game passed in, for the test to read afterwards.
    /// </summary>
    sealed class Camera(Func<byte[]> photograph) : IPhotographer
    {
        public int Taken { get; private set; }

        /// <summary>
        /// Stays true once a world with the HUD camera has been seen, even if later photos are
        /// taken without it.
        /// </summary>
        public bool SawInterface { get; private set; }

        public Task<byte[]> Photograph(World world)
        {
            // Counted before the delegate runs, so an attempt that throws is counted as well.
            Taken++;
            SawInterface |= world.Cameras.InOrder.Any(camera => camera.Node.Name == "HUD Camera");
            // An exception from the delegate leaves this method directly and not as a failed task,
            // so the caller must guard the call as well as the await.
            return Task.FromResult(photograph());
        }
    }

    [Fact]
    public void A_photo_is_a_png_of_the_room_alone_numbered_past_any_that_a_restored_folder_holds_and_counted_once()
    {
        // The tutorial's mission and the first draw-lines mission have been collected, so that a photo mission is among the five on offer.
        using var play = Play.AtHome(store: prefs =>
        {
            prefs.SetInt(PrefKey.PhotoNumber, 5);
            prefs.MarkOnce(PrefKey.MissionCollected(0));
            prefs.MarkOnce(PrefKey.MissionCollected(6));
        });
        // The store says 5 but the folder already holds 6, so the next photo has to become 7 or it
        // would overwrite a file.
        Write(play, 6, Pixel);
        var camera = Use(play, new Camera(() => Pixel));

        TakePhoto(play);

        Assert.Equal(1, camera.Taken);
        Assert.False(camera.SawInterface);
        Assert.True(play.Sees("9.ShareScreen") && play.Sees("Thumb6") && play.Sees("Thumb7") && play.Sees("DefaultButton"));
        Assert.False(play.Sees("FaceButton") || play.Sees("InstagramButton") || play.Sees("TwitterButton"));
        // The file holds the photographer's bytes unchanged.
        Assert.Equal(Pixel, File.ReadAllBytes(Photo(play, 7)));
        // Sorted because the order of GetFiles is not guaranteed.
        Assert.Equal(["Photo06.png", "Photo07.png"], Directory.GetFiles(Album(play)).Select(Path.GetFileName).Order());
        Assert.Equal(7, play.PrefsStore.GetInt(PrefKey.PhotoNumber));

        // With the wardrobe there, the photo missions count each photo.
        Assert.Equal(1, play.PrefsStore.GetInt(nameof(missionName.Mission29_Take_a_picture_of_your_pet_in_5_different_outfits)));
        Assert.Contains(play.Calls, call => call.Method == NativeMethod.AddToGallery && call.Arguments[0] == Photo(play, 7));
    }

    [Fact]
    public void The_photo_missions_count_each_outfit_once_and_are_completed_by_photos_in_five()
    {
        using var play = Play.AtHome(store: prefs =>
        {
            prefs.MarkOnce(PrefKey.MissionCollected(0));
            prefs.MarkOnce(PrefKey.MissionCollected(6));
        });
        Use(play, new Camera(() => Pixel));
        var missions = play.Game.MissionsMainController;
        // Progress, Active and IsMissionCompleted work with the index in missionList, not with the
        // mission's enum value, so the index is looked up first.
        int photoMission = Array.FindIndex(missions.missionList, mission => mission.missionID == missionName.Mission29_Take_a_picture_of_your_pet_in_5_different_outfits);
        Assert.Contains(photoMission, missions.Active);
        var wardrobe = play.Home.DressUpCharacter;

        // The array is filled at once and in order, so each round wears its hat, takes its photo
        // and reads the progress before the next begins.
        int[] counted = [.. Enumerable.Range(0, 6).Select(hat =>
        {
            // The first two photos are of one outfit; then each has another hat on.
            wardrobe.ViewElement(DressUpCharacter.Hats, Math.Max(0, hat - 1));
            wardrobe.SetActiveProp(DressUpCharacter.Hats, Math.Max(0, hat - 1));
            wardrobe.SetActiveDataForCategory(DressUpCharacter.Hats);
            TakePhoto(play);
            // The share screen must be gone before the camera button can be used for the next
            // round.
            play.Tap(ShareScreenController.Close).Wait(1);
            return missions.Progress(photoMission);
        })];

        // The hats are 0, 0, 1, 2, 3, 4: six photos but five outfits, so the second photo adds
        // nothing and the last reaches the target of five.
        Assert.Equal([1, 1, 2, 3, 4, 5], counted);
        Assert.True(missions.IsMissionCompleted(photoMission));
    }

    public static TheoryData<string> Failures => ["no renderer", "renderer fails", "disk refuses"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_photo_that_cannot_be_taken_or_kept_says_so_counts_nothing_and_the_camera_works_again(string failure)
    {
        using var play = Play.AtHome();
        // A file lying where the folder belongs makes it impossible to create the folder or write
        // into it.
        if (failure == "disk refuses") File.WriteAllText(Album(play), "a file where the folder should be");
        // The case "no renderer" matches none of these conditions and so keeps the photographer
        // the game started with.
        if (failure == "renderer fails") Use(play, new Camera(() => throw new InvalidOperationException("lost the display")));
        if (failure == "disk refuses") Use(play, new Camera(() => Pixel));

        // TakePhoto is of no use here, since it waits for a share screen that must not open.
        play.Tap("CameraBtn").Wait(0.2);
        Assert.True(play.Reads("The photo could not be taken"));

        Assert.False(play.Sees("9.ShareScreen"));
        // A failed attempt must not use up a number.
        Assert.Null(play.Stored(PrefKey.PhotoNumber));
        Assert.Equal(0, play.PrefsStore.GetInt(nameof(missionName.Mission29_Take_a_picture_of_your_pet_in_5_different_outfits)));
        Assert.DoesNotContain(play.Calls, call => call.Method == NativeMethod.AddToGallery);

        // With the obstacle gone and a working camera in place, the same running game has to reach
        // the share screen, which is what TakePhoto waits for.
        if (failure == "disk refuses") File.Delete(Album(play));
        Use(play, new Camera(() => Pixel));
        TakePhoto(play.Wait(3));
    }

    [Fact]
    public void Browsing_skips_the_gaps_and_goes_round_and_deleting_the_last_photo_closes_the_screen()
    {
        // Photos 1, 3 and 4 exist with a gap at 2, and the photo taken next becomes 5.
        using var play = Play.AtHome(store: prefs => prefs.SetInt(PrefKey.PhotoNumber, 4));
        foreach (int number in new[] { 1, 3, 4 }) Write(play, number, Pixel);
        Use(play, new Camera(() => Pixel));
        TakePhoto(play);
        var screen = play.The<ShareScreenController>();

        // Starting at 5, left leads to 4, 3, then over the missing 2 to 1, and from the lowest
        // round to the highest, 5. One step right from 5 goes round the other way to 1.
        int[] seen = [.. Enumerable.Range(0, 4).Select(_ => { play.Tap("ScreenshotButtonLeft").Wait(0.5); return screen.currentlyShown; })];
        Assert.Equal([4, 3, 1, 5], seen);
        play.Tap("ScreenshotButtonRight").Wait(0.5);
        Assert.Equal(1, screen.currentlyShown);
        play.Tap("Thumb4").Wait(0.5);
        Assert.Equal(4, screen.currentlyShown);

        // The array sets three rounds; its numbers name the photos expected to go, and the loop
        // itself does not check them. What is checked is that 5 remains.
        foreach (int _ in new[] { 4, 3, 1 }) play.Tap("DeleteButton").Wait(0.5);
        Assert.Equal(5, screen.currentlyShown);
        // With a single photo there is nowhere to browse, so both arrows go.
        Assert.False(play.Sees("ScreenshotButtonLeft") || play.Sees("ScreenshotButtonRight"));
        Assert.True(play.Sees("9.ShareScreen"));

        play.Tap("DeleteButton").Wait(0.5);
        Assert.False(play.Sees("9.ShareScreen") || play.Constants.dialogActive);
        Assert.Empty(Directory.GetFiles(Album(play)));
        // Deleting does not turn the stored number back, even when the album is empty.
        Assert.Equal(5, play.PrefsStore.GetInt(PrefKey.PhotoNumber));
    }

    [Fact]
    public void A_damaged_photo_is_shown_as_such_and_one_that_vanished_is_skipped()
    {
        using var play = Play.AtHome(store: prefs => prefs.SetInt(PrefKey.PhotoNumber, 3));
        Write(play, 1, Pixel);
        Write(play, 2, Pixel);
        // These bytes are no PNG, so the file exists and has its number but cannot be decoded.
        Write(play, 3, "not a picture at all, however long it goes on"u8.ToArray());
        Use(play, new Camera(() => Pixel));
        TakePhoto(play);
        // Removed while the share screen is already open, so the screen has to notice the loss as
        // it browses.
        File.Delete(Photo(play, 2));

        // From the new photo, 4, left reaches the damaged 3, which keeps its place with a message;
        // the next step passes the vanished 2 and lands on 1.
        play.Tap("ScreenshotButtonLeft").Wait(0.5);
        Assert.True(play.Reads("This photo cannot be shown"));
        play.Tap("ScreenshotButtonLeft").Wait(0.5);
        Assert.Equal(1, play.The<ShareScreenController>().currentlyShown);
        Assert.False(play.Reads("This photo cannot be shown"));

        play.Tap("DefaultButton").Wait(1);
        Assert.Contains(play.Calls, call => call.Method == NativeMethod.SharePicture && call.Arguments[0] == Photo(play, 1));

        // OkButton ends the share and xButton the screen; afterwards the idle breathing must be
        // audible again.
        play.Tap("OkButton").Tap("xButton").Wait(0.3);
        Assert.False(play.Sees("9.ShareScreen") || play.Constants.dialogActive);
        Assert.False(play.Game.SoundController.SourceOf(Sound.IdleBreath)!.Mute);
    }

    [Fact]
    public void A_photo_being_shared_is_not_deleted_from_under_the_share()
    {
        using var play = Play.AtHome();
        Use(play, new Camera(() => Pixel));
        TakePhoto(play);

        // Delete is tapped with no wait after the share, when the other side still needs the file
        // at the path it was given.
        play.Tap("DefaultButton").Tap("DeleteButton").Wait(1);
        Assert.Contains(play.Calls, call => call.Method == NativeMethod.SharePicture && call.Arguments[0] == Photo(play, 1));
        Assert.True(File.Exists(Photo(play, 1)));

        // Nor while the second of two shares is on its way, once the first has gone.
        play.Tap("OkButton").Tap("DefaultButton").Wait(0.4).Tap("DefaultButton").Until(() => play.Sees("ShareNotice")).Wait(0.2);
        play.Tap("OkButton").Tap("DeleteButton").Wait(1);
        // One share from the start of the test and two more tapped 0.4 seconds apart; the first of
        // those ending must not release the file for the second.
        Assert.Equal(3, play.Calls.Count(call => call.Method == NativeMethod.SharePicture));
        Assert.True(File.Exists(Photo(play, 1)));
        Assert.Empty(play.Log.Warnings);

        // Once the last share is over, deleting works as usual.
        play.Tap("OkButton").Tap("DeleteButton").Wait(0.5);
        Assert.False(File.Exists(Photo(play, 1)));
    }

    /// <summary>
    /// The photo arrives asynchronously, so this runs until the screen is seen instead of for a
    /// fixed time, then lets it settle.
    /// </summary>
    static void TakePhoto(Play play) => play.Tap("CameraBtn").Until(() => play.Sees("9.ShareScreen")).Wait(0.5);

    /// <summary>
    /// Replaces the photographer of the running game and returns the new one, so that a test can
    /// read its counters.
    /// </summary>
    static Camera Use(Play play, Camera camera)
    {
        play.Game.Photographer = camera;
        return camera;
    }

    static string Album(Play play) => play.Folder.PathOf(PhotoAlbum.FolderName);

    static string Photo(Play play, int number) => Path.Combine(Album(play), PhotoAlbum.NameOf(number));

    /// <summary>
    /// Creates the folder if needed and leaves the stored photo number alone, so a test can make
    /// the two disagree.
    /// </summary>
    static void Write(Play play, int number, byte[] content)
    {
        Directory.CreateDirectory(Album(play));
        File.WriteAllBytes(Photo(play, number), content);
    }
}
