namespace Lumo.Game;

/// <summary>Where the camera stands, what it looks at, and how many degrees it sees from bottom to top.</summary>
readonly record struct Viewpoint(Vector3 Eye, Vector3 Target, float FieldOfView)
{
    public Quaternion Rotation => Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Eye, Target - Eye, Vector3.UnitY));
}

/// <summary>A dressed room, in world coordinates. The rooms overlap in space, and only the one that the pet is in is shown.</summary>
abstract class RoomSet(string name)
{
    /// <summary>The pet's height in the home.</summary>
    public const float PetScale = 0.3f;

    public Node Node { get; } = new(name);

    public abstract Viewpoint View { get; }

    public abstract Vector3 PetPlace { get; }
}
