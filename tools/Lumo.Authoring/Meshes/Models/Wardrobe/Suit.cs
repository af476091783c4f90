using Lumo.Game;
using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

/// <summary>
/// The pieces a costume is cut from: the cat's own flesh grown by the cloth and trimmed, each to be skinned by the weights of the
/// flesh under it, so that the suit bends with the cat in every clip and leaves the paws, the feet and the face bare.
/// </summary>
static class Suit
{
    /// <summary>Where a sleeve ends, short of the paw.</summary>
    public const float Cuff = .405f;

    /// <summary>Where a trouser leg ends, above the foot.</summary>
    public const float Hem = .085f;

    /// <summary>The body and legs, down to <paramref name="hem"/>: the flesh under the head is hidden by the head.</summary>
    public static Part Body(uint colour, float thickness = .014f, float hem = Hem) =>
        new(CatFlesh.Body.Grown(thickness).Cut(Below(hem), .008f), colour) { Skin = CatSkin.OfBody };

    /// <summary>Both sleeves, from the shoulder to <paramref name="cuff"/>.</summary>
    public static Part Sleeves(uint colour, float thickness = .012f, float cuff = Cuff) =>
        new(CatFlesh.Arm.Grown(thickness).Cut(Beyond(V(cuff, 0, 0), Vector3.UnitX), .006f).Mirrored(), colour) { Skin = CatSkin.OfArms };

    /// <summary>A band round each sleeve, or glove, from <paramref name="from"/> to <paramref name="to"/> along the arm.</summary>
    public static Part Cuffs(uint colour, float from, float to, float thickness = .02f) =>
        new(CatFlesh.Arm.Grown(thickness).Within(Slab(from, to), .004f).Mirrored(), colour) { Skin = CatSkin.OfArms };

    /// <summary>A band round each leg between two heights: a boot's top, a turn-up.</summary>
    public static Part Boots(uint colour, float top, float thickness = .02f) =>
        new(CatFlesh.Leg.Grown(thickness).Cut(Above(top), .008f).Mirrored(), colour) { Skin = CatSkin.OfBody };

    /// <summary>The body grown a little more between two heights: a belt, a sash, a stripe.</summary>
    public static Part Band(uint colour, float from, float to, float thickness = .024f) =>
        new(CatFlesh.Torso.Grown(thickness).Within(Above(from), .004f).Cut(Above(to), .004f), colour) { Skin = CatSkin.OfBody };

    /// <summary>A sleeve of cloth over the tail; <paramref name="share"/> of it from the root.</summary>
    public static Part Tail(uint colour, float thickness = .012f, float share = 1) =>
        new(CatFlesh.Tail.Grown(thickness).Cut(Above(TailRoot.Y + share * PetSkeleton.TailBones * PetSkeleton.TailBoneLength), .01f), colour)
        {
            Skin = CatSkin.OfTail,
        };

    /// <summary>
    /// A hood or helmet round the head, open over the face from brow to chin and cheek to cheek. With <paramref name="ears"/> the ears
    /// come out through holes; without, it has a pocket for each.
    /// </summary>
    public static Shape Hood(float thickness, bool ears = true, float opening = 1, float from = .49f)
    {
        var head = ears ? CatFlesh.Earless : CatFlesh.Head;
        var hood = head.Grown(thickness).Cut(head, 0).Cut(Face(opening), .02f).Within(Above(from), .01f);
        return ears ? hood.Cut(CatFlesh.Ear.Mirrored().Grown(.012f), .008f) : hood;
    }

    /// <summary>A point on the skull grown by <paramref name="out"/>, seen from the side: 0 degrees on top, 90 at the back, -90 at the face.</summary>
    public static Vector3 OnSkull(float degrees, float x = 0, float @out = 0)
    {
        float a = float.DegreesToRadians(degrees);
        return V(x, .708f + (.218f + @out) * MathF.Cos(a), -(.212f + @out) * MathF.Sin(a));
    }

    /// <summary>A horn, a spike, a tooth: a cone from a round foot to a blunt tip.</summary>
    public static Shape Spike(Vector3 foot, Vector3 tip, float radius) => Limb(foot, tip, radius, radius * .25f);

    /// <summary>A roll round the edge of a hood's opening, standing <paramref name="proud"/> off the skull.</summary>
    public static Shape Rim(float proud, float width, float opening = 1) => CatFlesh.Earless.Grown(proud).Cut(CatFlesh.Earless, 0)
        .Within(Face(opening).Grown(width), .01f).Cut(Face(opening), .01f).Within(Above(.49f), .01f);

    /// <summary>The front of the head that a hood leaves bare: eyes, brows, whiskers and chin.</summary>
    public static Shape Face(float opening = 1) => Egg(V(0, .69f, .2f), V(.25f, .2f, .2f) * opening);

    public static Part OnHead(Shape shape, uint colour) => new(shape, colour) { Skin = CatSkin.OfHead };

    /// <summary>Something that keeps its shape, carried by one bone: wings, a backpack, a cape's collar.</summary>
    public static Part Stiff(Shape shape, uint colour, PetBone bone)
    {
        int index = PetSkeleton.All.ToList().IndexOf(bone);
        return new(shape, colour) { Skin = _ => [.. PetSkeleton.All.Select((_, i) => i == index ? 1f : 0f)] };
    }

    /// <summary>Where the tail leaves the body, in the mesh.</summary>
    public static Vector3 TailRoot => PetSkeleton.Tail[0].Pivot;

    /// <summary>A point on the tail, 0 at the root and 1 at the tip.</summary>
    public static Vector3 AlongTail(float share) => TailRoot + V(0, share * PetSkeleton.TailBones * PetSkeleton.TailBoneLength, 0);

    /// <summary>The tail's radius there.</summary>
    public static float TailRadius(float share) => .032f + .023f * MathF.Sin(share * share * 2.5f);

    static Shape Slab(float from, float to) => p => MathF.Max(from - p.X, p.X - to);

    /// <summary>A costume: its parts share the triangles, and each keeps the skin it was cut with.</summary>
    public static Model Of(int triangles, params Part[] parts) =>
        new(triangles, [.. parts.Select(part => part with { Skin = part.Skin ?? CatSkin.OfBody })]) { Bones = CatSkin.Bones, Evenness = .004f };
}
