namespace Lumo.Game;

/// <summary>The kitchen: the pet waits behind the table, with the fridge beside it.</summary>
sealed class KitchenSet : RoomSet
{
    public KitchenSet() : base("KitchenSet")
    {
    }

    /// <summary>Where the interface lays the plate, in canvas units: on the table, below the pet's chin.</summary>
    public static Vector2 PlatePlace => new(0, -470);

    public override Viewpoint View => new(PetPlace + new Vector3(0, 0.3f, 1.1f), PetPlace + new Vector3(0, 0.2f, 0), 33);

    public override Vector3 PetPlace => new(-0.993f, 0, -0.294f);
}
