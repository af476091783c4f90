using static Lumo.Game.Scenery;

namespace Lumo.Game;

// The swing, empty and in use, under its arch of flowers.
sealed partial class LivingRoomSet
{
    const string Ropes = "Ropes", SeatShadow = "SeatShadow", Rider = nameof(SwingSeat);
    const float BeamHeight = 0.44f, RopeLength = 0.35f;

    /// <summary>Where the pet's clips put its seat and its paws.</summary>
    const float SitHeight = 0.12f * PetScale, RopeX = 0.27f * PetScale;

    /// <summary>The arch stands back from the lane that the pet walks along.</summary>
    static Vector3 SwingFoot => SwingPlace with { Z = -0.2f };

    static Node SwingArch() => new Node("SwingArch",
        Shadow(0.09f, 0.09f).At(-0.158f, 0),
        Shadow(0.09f, 0.09f).At(0.158f, 0),
        Hung("swing-arch", 0.44f, 0.52f, Foot)).At(SwingFoot);

    static Node EmptySwing() =>
        Swing("swingObjectBack", PickBox("SwingCollider", 0.34f, 0.48f).At(0, 0.24f))
            .Playing(Swinging("stir", 3.2f, loops: true, degrees: 4));

    /// <summary>Its pick box stands beyond the pet's highest swing, so that a tap on the pet is a push too.</summary>
    static Node SwingInUse(Node seat, Animator animator)
    {
        var swing = Swing("swingObjectDog", PickBox("SwingCollider", 0.4f, 0.44f).At(0, 0.205f, 0.4f));
        swing.Part(Ropes).Add(seat.At(0, -RopeLength - SitHeight));
        return swing.With(animator, new ClipSounds());
    }

    static Node Swing(string name, Node pickBox) => new Node(name,
        Shadow(0.24f, 0.14f).Named(SeatShadow),
        new Node(Ropes,
            Hung("swing-rope", 0.03f, RopeLength, Top).At(-RopeX, 0),
            Hung("swing-rope", 0.03f, RopeLength, Top).At(RopeX, 0),
            new Node("Plank").At(0, -RopeLength).Scaled(0.2f).With(new Solid("props/swing-seat"))).At(0, BeamHeight),
        pickBox).At(SwingFoot);

    /// <summary>In a push the pet leans against the swing, which keeps its face in sight.</summary>
    static Animator SwingMotion()
    {
        float seconds = PetClips.Of(PetRow.SwingPushed).Seconds;
        var gentle = Swinging("swing", 2, loops: true, degrees: 8);
        var pushed = Swinging("pushed", seconds, loops: false, degrees: 26)
            .Wave((Rider, Motion.Pitch), 12)
            .Event(0.1f, nameof(Sound.SwingCreak))
            .Event(seconds / 2, nameof(Sound.SwingCreak));
        return new Animator(gentle).WhenFired(SwingPush, pushed, blend: 0.35f).Then(pushed, gentle);
    }

    /// <summary>Once towards the viewer and once away, with the shadow following on the floor.</summary>
    static Clip Swinging(string name, float seconds, bool loops, float degrees) => new Clip(name, seconds, loops)
        .Wave((Ropes, Motion.Pitch), -degrees)
        .Wave((SeatShadow, Motion.Z), RopeLength * float.SinPi(degrees / 180));
}
