/*
 * Plays the bath: the sponge leaves blobs of foam on the pet, the shower rinses them off, and the
 * finished wash brings cleanliness to 100 and pays points. Each test begins with InTheTub, and
 * Blobs counts the foam as children of its holder. The tests also leave the bath at awkward
 * moments, to check that foam keeps the pet in and that water, sounds and animations do not follow
 * it out.
 */
namespace Lumo.Tests;

public class ShowerTests
{
    /// <summary>
    /// Soap lifts cleanliness to 60 at most and does not pull a cleaner pet down, so 70 stays 70.
    /// </summary>
    [Theory]
    [InlineData(30, 60)]
    [InlineData(70, 70)]
    public void Soap_cleans_only_so_far_and_the_rinse_does_the_rest_and_pays_once(int cleanliness, int soaped)
    {
        using var play = InTheTub(cleanliness);
        List<int> paid = [];
        // Every payment is added to the list, so being paid twice would show as a second entry.
        play.Needs.EarnedPoints += paid.Add;

        play.Press("SpongeCollider").Rub("BodyCollider", 3).Release();
        Assert.Equal((100, soaped), (Blobs(play), play.Needs.bathRoomEnergy));

        play.Tap("ShowerCollider").Wait(0.5);
        // Half a second of water changes nothing yet; cleanliness jumps to 100 only with the rinse
        // finished.
        Assert.Equal((PetRow.Showering, soaped), (play.PetRow, play.Needs.bathRoomEnergy));
        play.Wait(8);
        Assert.Equal((0, 100), (Blobs(play), play.Needs.bathRoomEnergy));
        Assert.Equal([15], paid);
    }

    [Fact]
    public void Only_a_sponge_that_moves_over_the_pet_makes_foam()
    {
        using var play = InTheTub();
        // The sponge is rubbed beside the pet first, where it must leave nothing.
        play.Press("SpongeCollider").Move("@0.05,0.6").Rub("@0.05,0.45", 1);
        Assert.Equal(0, Blobs(play));

        int made = Blobs(play.Move("BodyCollider").Steps(2));
        Assert.InRange(made, 1, 20);
        // The sponge now rests on the pet, and a second of that must add no blob.
        Assert.Equal(made, Blobs(play.Wait(1)));
    }

    [Theory]
    [InlineData(-0.065f, 0.055f)]
    [InlineData(0.065f, 0.055f)]
    [InlineData(-0.065f, 0.19f)]
    [InlineData(0.065f, 0.245f)]
    public void Foam_at_the_edges_of_the_pet_is_rinsed_off_too(float x, float y)
    {
        using var play = InTheTub();
        var stage = play.Home.Stage;
        // The offset is in world units from the foam holder, so the camera has to turn it into a
        // point on the screen.
        var edge = stage.Camera.ToScreen(stage.Bathroom.foamHolder.Position + new Vector3(x, y, 0));
        // The sponge jumps to the edge in no time and then creeps 2 units in 2 seconds, which
        // keeps the foam in that one spot.
        play.Press("SpongeCollider").Move(edge, 0).Move(edge + new Vector2(2, 0), 2).Release();
        Assert.InRange(Blobs(play), 90, 100);
        Assert.Equal(0, Blobs(play.Tap("ShowerCollider").Wait(7)));
    }

    [Fact]
    public void Foam_keeps_the_pet_in_the_tub_and_the_hand_shows_the_way_out()
    {
        using var play = InTheTub();
        play.Drag("SpongeCollider", "BodyCollider");
        foreach (string room in new[] { "LivingRoom", "KitchenRoom", "ToiletRoom", "BedRoom", "Swing Button" })
        {
            // The way out is barred while there is foam, and each attempt must bring up the hand.
            Assert.Equal(Activity.Shower, play.Tap(room).Constants.Activity);
            Assert.True(play.Sees("RinseHand"));
        }

        // Leaving the moment that the last blob has gone, before the next check.
        play.Tap("ShowerCollider").Until(() => Blobs(play) == 0).Tap("ToiletRoom");
        // The wash counts as finished although the pet left before the shower ended by itself.
        Assert.Equal((Activity.Toilet, 100), (play.Constants.Activity, play.Needs.bathRoomEnergy));
        Assert.False(play.Home.Stage.Bathroom.showerWater.Emitting || play.Constants.poceloIspiranjePene);
        Assert.False(IsHeard(play, Sound.ShowerWater));
    }

    [Fact]
    public void A_pet_led_away_just_after_the_water_stops_does_not_shake_itself_in_the_next_room()
    {
        using var play = InTheTub();
        // The water is turned off and the pet led away in the same moment; the wait gives a
        // delayed shake time to show itself.
        play.Tap("ShowerCollider").Wait(1.4).Tap("ShowerCollider").Tap("KitchenRoom").Wait(1.2);
        Assert.NotEqual(PetRow.ShakingDry, play.PetRow);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_valve_squeaks_the_water_splashes_into_the_tub_and_the_head_drips_after_it_but_not_in_the_next_room(bool leave)
    {
        using var play = InTheTub();
        play.Tap("ShowerCollider");
        // The squeak comes with the tap, the splash only after the water has had time to fall.
        Assert.True(play.Heard(Sound.ValveSqueak) && !play.Heard(Sound.Splash));
        Assert.True(play.Wait(0.5).Heard(Sound.Splash));

        // Forgets the first squeak, so that the one below belongs to closing the valve.
        play.Wait(2).Clips.Clear();
        play.Tap("ShowerCollider");
        if (leave) play.Tap("LivingRoom");
        Assert.True(play.Heard(Sound.ValveSqueak) && !play.Heard(Sound.WaterDrip));
        // The drip follows some time after the valve is closed, and leaving in between must cancel
        // it.
        Assert.Equal(!leave, play.Wait(3).Heard(Sound.WaterDrip));
    }

    [Fact]
    public void A_sponge_that_the_window_loses_goes_back_to_its_dish()
    {
        using var play = InTheTub();
        var sponge = play.Home.Stage.Bathroom.Sponge;
        var dish = sponge.Position;
        // LetGo drops the press without a release at any place, so the sponge has to notice by
        // itself that nobody holds it.
        play.Press("SpongeCollider").Rub("BodyCollider", 0.5).Game.Input.LetGo();
        play.Pause().Resume().Wait(0.2);
        Assert.Equal(dish, sponge.Position);
        Assert.False(IsHeard(play, Sound.SoapScrub));
    }

    static Play InTheTub(int cleanliness = 50) => Play.AtHome(cleanliness: cleanliness).Tap("BathRoom");

    static int Blobs(Play play) => play.Home.Stage.Bathroom.foamHolder.Children.Count;

    static bool IsHeard(Play play, Sound loop) => play.Game.SoundController.SourceOf(loop)!.IsPlaying;
}
