using Lumo.Engine;
using Lumo.Game;
using static Lumo.Authoring.Sculpt;
using static Lumo.Game.PetSkeleton;

namespace Lumo.Authoring;

/// <summary>Skin weights for each piece of the cat, and for whatever it wears there: a bone pulls hardest on its own flesh.</summary>
static class CatSkin
{
    public static readonly MeshBone[] Bones = [.. All.Select(bone => new MeshBone(bone.Name, bone.Pivot))];

    public static readonly Func<Vector3, float[]> OfHead = Nearest(blur: .014f,
    [
        (Head, CatFlesh.Skull),
        .. Pair(side => side.Ear, CatFlesh.Ear.Cut(CatFlesh.Skull.Grown(.01f), 0)),
        .. Pair(side => side.Cheek, Ball(V(.16f, .56f, .09f), .105f)),
    ]);

    public static readonly Func<Vector3, float[]> OfBody = Nearest(blur: .016f,
    [
        (Hips, Egg(V(0, .19f, -.01f), V(.11f, .085f, .135f))),
        (Spine, Egg(V(0, .3f, -.01f), V(.15f, .06f, .125f))),
        (Belly, Egg(V(0, .26f, .05f), V(.13f, .085f, .125f))),
        (Chest, Egg(V(0, .41f, 0), V(.125f, .07f, .11f))),
        (Neck, Ball(V(0, .52f, 0), .06f)),
        .. Pair(side => side.Thigh, Ball(V(.1f, .16f, 0), .06f)),
        .. Pair(side => side.Knee, Ball(V(.096f, .1f, 0), .05f)),
        .. Pair(side => side.Foot, CatFlesh.Foot.Grown(.012f).Cut(Above(.06f), 0)),
    ]);

    public static readonly Func<Vector3, float[]> OfArms = Nearest(blur: .007f,
    [
        .. Pair(side => side.Arm, Along(Right.Arm.Pivot, Right.Elbow.Pivot)),
        .. Pair(side => side.Elbow, Along(Right.Elbow.Pivot, Right.Paw.Pivot - V(.015f, 0, 0))),
        .. Pair(side => side.Paw, Along(Right.Paw.Pivot - V(.015f, 0, 0), Right.Paw.Pivot + V(.08f, 0, 0))),
    ]);

    // The middle of each bone alone, so that the pull passes evenly from one to the next and the tail curves with no corners.
    public static readonly Func<Vector3, float[]> OfTail = Nearest(blur: .028f,
        [.. Tail.Select(bone => (bone, Ball(bone.Pivot + V(0, TailBoneLength / 2, 0), 0)))]);

    static Shape Along(Vector3 from, Vector3 to) => Limb(from, to, 0, 0);

    static (PetBone, Shape)[] Pair(Func<Side, PetBone> bone, Shape right) => [(bone(Right), right), (bone(Left), right.Flipped())];

    static Func<Vector3, float[]> Nearest(float blur, (PetBone Bone, Shape Flesh)[] owners)
    {
        Shape?[] flesh = [.. All.Select(bone => owners.FirstOrDefault(owner => owner.Bone == bone).Flesh)];
        return p => [.. flesh.Select(own => own is null ? 0 : MathF.Exp(-own(p) / blur))];
    }
}
