using static Lumo.Game.Backcloth;

namespace Lumo.Game;

/// <summary>The dressing room: the cat stands on a round rug in the middle, with room below it for the wardrobe's buttons.</summary>
sealed class DressUpSet : RoomSet
{
    const string Folder = "house/dressing-room/";

    public DressUpSet() : base("DressUpSet") => Node.Add(
        Hang(View, PetPlace + new Vector3(0, 0, -0.24f),
            Painted(Folder + "wall", -800, -1160, 1600, 1220),
            Painted(Folder + "floor", -800, 50, 1600, 1510)));

    /// <summary>The cat stands a little above the middle of the window, so that the wardrobe's buttons fit under it.</summary>
    public override Viewpoint View => new(PetPlace + new Vector3(0, 0.3f, 1.6f), PetPlace + new Vector3(0, 0.09f, 0), 31);

    public override Vector3 PetPlace => new(20, 0.075f, 0.065f);
}
