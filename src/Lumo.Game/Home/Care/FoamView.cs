namespace Lumo.Game;

/// <summary>A blob of foam that clings to the pet. Places are in the foam holder's plane.</summary>
static class FoamView
{
    const float Side = 0.023f, Scatter = 0.014f, Waterline = 0.08f;

    /// <summary>How far behind the foam's plane the fur lies, on the whole.</summary>
    const float FurDepth = 0.04f;

    static readonly Art[] foamPrefab = ["house/bathroom/foam0", "house/bathroom/foam1", "house/bathroom/foam2"];
    static readonly Between Growth = (1, 2);

    /// <summary>The middle of the face, from the head's joint.</summary>
    static readonly Vector3 Face = new(0, 0.15f, 0.15f);

    /// <summary>Half of the oval over the eyes and the mouth that stays bare, and how many times that the ruff around it reaches.</summary>
    static readonly Vector2 BareFace = new(0.08f, 0.058f);
    static readonly Between Ruff = (1, 1.3f);

    static readonly Clip Swell = new Clip("swell", 0.25f).Keys(Motion.Scale, (0, -0.6f), (0.25f, 0, Ease.OutBack));

    static readonly Clip Pop = new Clip(proveraKolizijePena.Vanish, proveraKolizijePena.VanishSeconds)
        .Keys(Motion.Scale, (0, 0), (0.03f, 0.2f), (proveraKolizijePena.VanishSeconds, -1, Ease.In));

    public static Node Blob(PetStage stage, Vector2 spot, Random random)
    {
        var (pet, holder) = (stage.Pet, stage.Bathroom.foamHolder);
        var face = holder.ToLocal(Vector3.Transform(Face, pet.Head.Matrix)).AsVector2();
        spot += Angles.Direction(random.Between(0, 360)) * random.Between(0, Scatter);
        var offFace = (spot - face) / BareFace;
        if (offFace.Length() < 1) spot = face + Aside(offFace, random) * BareFace * random.From(Ruff);
        spot.Y = Math.Max(spot.Y, Waterline);

        var bone = spot.Y > holder.ToLocal(pet.Head.Position).Y ? pet.Head : pet.Bone(PetSkeleton.Chest);
        var onBone = bone.ToLocal(Vector3.Transform(new Vector3(spot, -FurDepth), holder.Matrix));
        var animator = new Animator(Swell).WhenFired(proveraKolizijePena.Vanish, Pop);
        var picture = Scenery.Upright(random.OneOf<Art>(foamPrefab), Side, Side).Scaled(random.From(Growth)).With(animator);
        return new Node("Foam", picture).At(spot.X, spot.Y)
            .With(new Clinging(bone, onBone), new proveraKolizijePena(stage.Bathroom.showerWater, animator));
    }

    /// <summary>The way that foam slides off the face: roughly outwards, and rather to the crown or the chin than to the cheeks.</summary>
    static Vector2 Aside(Vector2 offFace, Random random) =>
        Angles.Direction(float.RadiansToDegrees(MathF.Atan2(offFace.Y * 2, offFace.X)) + random.Between(-25, 25));

    /// <summary>Follows a point of a bone, while staying in its own parent's plane.</summary>
    sealed class Clinging(Node bone, Vector3 onBone) : Component
    {
        protected override void LateStep() =>
            Node.LocalPosition = (Vector3.Transform(onBone, bone.Matrix) - Node.Parent!.Position) with { Z = 0 };
    }
}
