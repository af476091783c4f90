/*
 * Builds the leaf and the butterfly, each with an animator that waits for triggers and a
 * ClipSounds that plays the events in its clips. The leaf is invisible until LeafFalls is fired.
 * The butterfly roams from the start, hovers after ButterflyFlaps and goes back to its circles on
 * ButterflyRoams.
 */
namespace Lumo.Game;

// The leaf and the butterfly that come in from the garden whenever the room opens.
sealed partial class LivingRoomSet
{
    const float LeafLands = 9, LeafGone = 13, RoamSeconds = 36, FlapsASecond = 4;
    const string LeftWing = "LeftWing", RightWing = "RightWing";

    static Node Leaf()
    {
        // Keys and curves on one motion add up, so the rocking rides on a steady fall. Squaring it
        // lifts the leaf at both ends of a swing: at 0.75 seconds it is 0.035 aside, 0.018 higher
        // and rolled to 115 degrees.
        var fall = new Clip("fall", LeafGone)
            .Keys(Motion.Y, (0, 0.56f), (LeafLands, 0, Ease.Linear))
            .Keys(Motion.X, (0, -0.08f), (LeafLands / 2, 0))
            .Curve(Motion.X, time => 0.035f * Rocking(time))
            .Curve(Motion.Y, time => 0.018f * Rocking(time) * Rocking(time))
            .Curve(Motion.Roll, time => 70 + 45 * Rocking(time))
            .Keys(Motion.Opacity, (LeafGone - 1.5f, 1), (LeafGone, 0))
            .Event(2, nameof(Sound.LeafRustle));
        var leaf = Hung("leaf", 0.032f, 0.04f).Named("leaf").At(0.115f, 0.012f, 0.1f);
        leaf.Opacity = 0;
        return leaf.With(new Animator().WhenFired(LeafFalls, fall), new ClipSounds());

        // Three full swings that end at zero on landing, so the leaf comes to rest without a jerk.
        static float Rocking(float time) => time < LeafLands ? float.SinPi(6 * time / LeafLands) : 0;
    }

    /// <summary>It circles above and behind the pet, so that it never hides the face.</summary>
    static Node Butterfly()
    {
        // X and Z are a quarter cycle apart, which makes three ovals of 12 seconds each; the
        // five-cycle wave varies their height.
        var roam = Flapping("roam", RoamSeconds)
            .Wave(Motion.X, 0.17f, cycles: 3, phase: -0.25f)
            .Wave(Motion.Z, 0.14f, cycles: 3)
            .Wave(Motion.Y, 0.045f, cycles: 6, phase: -0.25f)
            .Wave(Motion.Y, 0.025f, cycles: 5)
            .Wave(Motion.Roll, -28, cycles: 3)
            .Event(4, nameof(Sound.ButterflyFlutter));
        return new Node("butterfly", Wing(LeftWing).Scaled(-1, 1), Wing(RightWing), Hung("butterfly", 0.013f, 0.031f))
            .At(0, 0.335f, -0.12f)
            .With(new Animator(roam).WhenFired(ButterflyFlaps, Flapping("hover", 1)).WhenFired(ButterflyRoams, roam), new ClipSounds());
    }

    static Node Wing(string name) => Hung("butterfly-wing", 0.022f, 0.031f, new(0, 0.5f)).Named(name);

    /// <summary>
    /// Twice the seconds must be a whole number, or the bobbing jumps when the clip loops.
    /// </summary>
    static Clip Flapping(string name, float seconds) => new Clip(name, seconds, loops: true)
        .Hold((LeftWing, Motion.Yaw), 35).Wave((LeftWing, Motion.Yaw), 38, seconds * FlapsASecond)
        .Hold((RightWing, Motion.Yaw), -35).Wave((RightWing, Motion.Yaw), -38, seconds * FlapsASecond)
        .Wave(Motion.Y, 0.004f, seconds * FlapsASecond / 2);
}
