namespace Lumo.Playtest;

// Looking after the cat: food from the fridge, a wash, the toilet, strokes and bed, each when the cat needs it.
sealed partial class DailyPlayer
{
    const int Peckish = 70, Fed = 95, Grubby = 60, Bursting = 50, Bored = 85, Rested = 98;
    const int MostOfAFoodAtOnce = 6, PlainFoodsOnAShelf = 3;
    const double MostStroking = 40;

    EnergyController Needs => play.Game.Home?.EnergyController ?? throw new PlayFailure("expected the home, found another scene.");

    /// <summary>The foods that the plate can show, by the names of their pictures on it.</summary>
    IReadOnlyList<Food> Foods => field ??= [.. FoodTable.Of(Play.Resources).InPlateOrder];

    void Care()
    {
        Doing("food", Feed);
        Doing("care", Wash);
        Doing("care", UseTheToilet);
        Doing("care", Stroke);
        if (!AtRest) GetHome();
    }

    /// <summary>Taps a room's button until the cat is there: a tap in the middle of a celebration is lost, as it would be for anyone.</summary>
    void Enter(string room, Activity activity)
    {
        for (int taps = 0; taps < 3; taps++)
        {
            Settle();
            if (play.Constants.Activity == activity && taps > 0) break;
            play.Tap(room).Wait(2.5);
            if (play.Constants.Activity == activity) return;
        }

        if (play.Constants.Activity != activity) throw new PlayFailure($"expected the cat in {activity} after tapping {room}, found it in {play.Constants.Activity}.");
    }

    void Feed()
    {
        if (Needs.kitchenRoomEnergy >= Peckish) return;
        Enter("KitchenRoom", Activity.Eating);
        for (int purchases = 0; Needs.kitchenRoomEnergy < Fed;)
        {
            if (FoodOnThePlate() is { } food)
            {
                play.Drag(food.Name, "Mouth").Wait(2.5);
                Settle();
            }
            else if (purchases++ < 2)
            {
                BuyFood(Fed - Needs.kitchenRoomEnergy);
            }
            else
            {
                break;
            }
        }

        Enter("LivingRoom", Activity.LivingRoom);
    }

    /// <summary>The food shown on the plate, or the next owned one after a tap of the arrow; none if nothing is owned.</summary>
    Food? FoodOnThePlate()
    {
        for (int pages = 0; pages < 2; pages++)
        {
            if (Foods.FirstOrDefault(food => play.Game.Find(food.Name) is { } node && play.WhereToHit(node) is not null) is { } shown) return shown;
            if (!play.Sees(PlateView.RightArrowButton)) return null;
            play.Tap(PlateView.RightArrowButton).Wait(0.5);
        }

        return null;
    }

    /// <summary>A few of one plain food from the first shelf, enough to fill the tummy: a drink is what a child takes first.</summary>
    void BuyFood(int missing)
    {
        play.Tap(play.Sees(PlateView.EmptyPlateButton) ? PlateView.EmptyPlateButton : PlateView.FridgeButton).Wait(1.8);
        int number = chance.Next(PlainFoodsOnAShelf);
        var food = FoodTable.Of(Play.Resources).foodType[0].Foods.ElementAt(number);
        int energy = food.Settings.Energy(play.Constants), amount = Math.Clamp((missing + energy - 1) / energy, 1, MostOfAFoodAtOnce);
        for (int more = 1; more < amount; more++) play.Tap("Plus Button " + number);
        int coins = play.Constants.brojKoina;
        play.Tap("Hrana" + number).Wait(0.9);
        if (play.Constants.brojKoina < coins) today.FoodsBought += amount;
        Settle();
        if (play.Sees(FridgeView.Quit)) play.Tap(FridgeView.Quit).Wait(1.5);
    }

    void Wash()
    {
        if (Needs.bathRoomEnergy >= Grubby) return;
        Enter("BathRoom", Activity.Shower);
        play.Press("SpongeCollider").Move("BodyCollider").Rub("BodyCollider", 1.5).Move("HeadCollider").Rub("@0.5,0.39", 0.8).Release();
        play.Tap("ShowerCollider").Until(() => !play.Sees("Foam")).Wait(1.2).Tap("ShowerCollider").Wait(2);
        Settle();
        Enter("LivingRoom", Activity.LivingRoom);
    }

    void UseTheToilet()
    {
        if (Needs.toiletRoomEnergy >= Bursting) return;
        Enter("ToiletRoom", Activity.Toilet);
        play.Tap("PeeCollider").Wait(11.2);
        Settle();
        Enter("LivingRoom", Activity.LivingRoom);
    }

    void Stroke()
    {
        int fun = Needs.livingRoomEnergy;
        if (fun >= Bored) return;
        play.Rub("BodyCollider", Math.Min(Fed - fun, MostStroking)).Wait(1);
        Settle();
    }

    /// <summary>The light out for the night, where the cat sleeps until it has had its rest.</summary>
    void PutToBed() => Doing("care", () =>
    {
        Settle();
        if (Needs.sleepingRoomEnergy > Rested) return;
        Enter("BedRoom", Activity.House);
        play.Tap("BedroomLightsCollider").Wait(2);
    });
}
