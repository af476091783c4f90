namespace Lumo.Game;

/// <summary>
/// A skeleton that hats wear in place of the cat's own. Its head follows the cat's head, turned and carried as that is, but never
/// squashed or stretched: a tall hat rides on a head that squashes, keeping its seat on the skull, rather than squashing with it.
/// The bones that hang from the head, the ears among them, come along as they are; the rest stand still, for a hat is weighted on
/// the head alone.
/// </summary>
sealed class HatRide : Component
{
    /// <summary>Where a hat sits on the skull, from the head's joint.</summary>
    public static readonly Vector3 Seat = new(0, .36f, 0);

    readonly PetModel pet;
    readonly Node head, ghostHead;
    readonly (Node Real, Node Ghost)[] carried;

    HatRide(PetModel pet, Node ghostHead, (Node Real, Node Ghost)[] carried)
    {
        this.pet = pet;
        head = pet.Bone(PetSkeleton.Head);
        this.ghostHead = ghostHead;
        this.carried = carried;
    }

    /// <summary>The skeleton, put on the cat; a hat's bones are found in it by their names.</summary>
    public static Node Build(PetModel pet)
    {
        var ghostHead = new Node(PetSkeleton.Head.Name);
        var fromHead = PetSkeleton.All.Where(bone => bone.Parent == PetSkeleton.Head.Name).ToList();
        var carried = fromHead.Select(bone => (pet.Bone(bone), new Node(bone.Name))).ToArray();
        ghostHead.Add(carried.Select(pair => pair.Item2));
        var still = PetSkeleton.All.Where(bone => bone != PetSkeleton.Head && !fromHead.Contains(bone)).Select(bone => new Node(bone.Name));
        var rig = new Node("HatRig", [.. still, ghostHead]);
        pet.Node.Add(rig);
        return rig.With(new HatRide(pet, ghostHead, carried));
    }

    protected override void Enabled() => LateStep();

    protected override void LateStep()
    {
        if (!Matrix4x4.Invert(pet.Node.Matrix, out var toPet)) return;
        var held = head.Matrix * toPet;
        var up = Vector3.Normalize(new Vector3(held.M21, held.M22, held.M23));
        var ahead = new Vector3(held.M31, held.M32, held.M33);
        ahead = Vector3.Normalize(ahead - Vector3.Dot(ahead, up) * up);
        var side = Vector3.Cross(up, ahead);
        var turn = Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            side.X, side.Y, side.Z, 0, up.X, up.Y, up.Z, 0, ahead.X, ahead.Y, ahead.Z, 0, 0, 0, 0, 1)));

        // The head's squash keeps its volume, so its size is the cube root of the volume that it scales by.
        float size = MathF.Cbrt(MathF.Abs(held.GetDeterminant()));
        var unsquashed = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn);
        ghostHead.LocalScale = new(size);
        ghostHead.LocalRotation = turn;
        ghostHead.LocalPosition = Vector3.Transform(Seat, held) - Vector3.Transform(Seat, unsquashed);
        foreach (var (real, ghost) in carried)
        {
            ghost.LocalPosition = real.LocalPosition;
            ghost.LocalRotation = real.LocalRotation;
            ghost.LocalScale = real.LocalScale;
        }
    }
}
