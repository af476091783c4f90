/*
 * Runs the living room's passing life on alarms and animator triggers. StartCars gives each car a
 * repeating alarm, and AnimateCar lets a turn go by while the room is out of sight. WakeLivingRoom
 * starts the leaf, the butterfly and the garden music afresh.
 */
namespace Lumo.Game;

// The life around the living room: passing cars, a falling leaf, a butterfly and the garden's sounds.
sealed partial class MainSceneManager
{
    const float LeafSeconds = 14, EngineSeconds = 7;

    static readonly Between SecondsBetweenCars = (20, 50);
    static readonly (float FirstAfter, string Trigger, Tune Engine)[] Traffic = [(1, "AnimateCar1", Tune.SmallCar), (3, "AnimateCar2", Tune.Van)];

    Alarm? leafGone;

    void StartCars()
    {
        foreach (var (car, (firstAfter, trigger, engine)) in Stage.LivingRoom.Cars.Zip(Traffic))
        {
            // The interval is drawn once per car, so each keeps its own steady rhythm.
            Every(Random.From(SecondsBetweenCars), () => AnimateCar(car, trigger, engine), firstAfter);
        }
    }

    void AnimateCar(PassingCar car, string trigger, Tune engine)
    {
        if (!Stage.LivingRoom.Node.Active || Constants.RoomIsCovered) return;
        car.Body.Art = Random.OneOf<Art>(car.Paints);
        car.Animator.Fire(trigger);
        MusicController.PlayFadeInAndOut(engine, EngineSeconds);
    }

    void WakeLivingRoom()
    {
        var room = Stage.LivingRoom;
        room.leaf.Show();
        room.leafAnim.Fire(LivingRoomSet.LeafFalls);
        // Without this, waking the room again after 10 seconds would let the old alarm hide the
        // new leaf 4 seconds later.
        leafGone?.Stop();
        leafGone = After(LeafSeconds, room.leaf.Hide);
        room.butterflyAnim.Fire(LivingRoomSet.ButterflyFlaps);
        room.butterflyAnim.Fire(LivingRoomSet.ButterflyRoams);
        MusicController.PlayMusicFadeIn(Tune.Garden, 3);
    }
}
