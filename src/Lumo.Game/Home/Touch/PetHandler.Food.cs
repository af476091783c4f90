namespace Lumo.Game;

// Dragging food to the pet's mouth. Food is whatever has "Food" in its name on the kitchen's interface.
abstract partial class PetHandler
{
    /// <summary>In the interface's world units: about the size of the pet's head.</summary>
    const float BitingDistance = 0.6f;

    Node? food;
    Vector3 foodStartingPosition;

    protected virtual bool IsHungry => true;

    protected virtual void FoodTaken() { }

    /// <summary>The pet has bitten; the food is back in its place, hidden.</summary>
    protected virtual void FoodEaten(Node eaten) { }

    /// <summary>The food was let go, and is back in its place.</summary>
    protected virtual void FoodRefused() { }

    void StartedChasingFood(Node taken)
    {
        (food, foodStartingPosition) = (taken, taken.LocalPosition);
        animManager.PauseWaiting(true);
        animManager.PlayAnimForFingerFollow(IsHungry ? PetRow.EagerForFood : PetRow.RefusingFood);
        SoundController.StopAllSounds();
        SoundController.PlaySound(IsHungry ? Sound.FoodPickUp : Sound.NoThanks);
        FoodTaken();
    }

    void EndedChasingFood(Node dropped)
    {
        (food, dropped.LocalPosition) = (null, foodStartingPosition);
        if (MouthToPointer.Length() < BitingDistance && IsHungry)
        {
            dropped.Hide();
            animManager.StartdChewing();
            FoodEaten(dropped);
        }
        else
        {
            animManager.ClickedOnBowl();
            SoundController.PlaySound(Sound.PlateClink);
            FoodRefused();
        }
    }
}
