/*
 * Builds the acts for the swing and for trying on and buying clothes. ActOf calls each method when
 * its row is first wanted; Once or Loop sets the length and the stance, and the chained calls then
 * add timed poses, faces and movements. Both swing acts take OnTheSwing as their stance, so seat
 * and grip are set in one place.
 */
using static Lumo.Game.PetDial;

namespace Lumo.Game;

// On the swing, which the game rocks with the cat on it, and in the wardrobe.
static partial class PetClips
{
    const float SwingSeat = .12f, RopeX = .27f;

    /// <summary>
    /// The hips rise by .12 - .11 = .01, which brings the underside from its standing height to the
    /// seat. Carrier.Nothing marks the paws as fixed, at .27 - .02 = .25 out on either side.
    /// </summary>
    static PetPose OnTheSwing => new(
        Perched, Hips(y: SwingSeat - Seat, z: .02f), Paw(Both, RopeX - .02f, .42f, .015f, curl: 30, on: Carrier.Nothing));

    static Act Swinging() => Loop(4, OnTheSwing, Glad, Mouth(smile: .7f))
        .Face(2, Mouth(smile: .7f)).Face(2.2f, Laughing, (MouthOpen, .6f)).Until(3.1f).Face(3.3f, Glad)
        .Sway(SpineBow, 6, 2).Sway(HeadNod, -4, 2).Sway(HeadTilt, 6, 1).Sway(LeftFootUp, .025f, 4).Sway(RightFootUp, -.025f, 4)
        .Sway(TailWag, 22, 2);

    /// <summary>
    /// Foot writes all five of its dials, so x and splay go to 0 wherever they are left out, even
    /// though Perched has x at .01.
    /// </summary>
    static Act SwingPushed() => Once(2.4f, OnTheSwing, Glad)
        .At(.18f, Spine(bow: 10), Foot(Both, y: .04f, z: .12f, toesUp: 10))
        .At(.6f, Spine(bow: -13), Head(tilt: 6, nod: -2), Foot(Both, x: .04f, y: .15f, z: .19f, toesUp: 85, splay: 10),
            Tail(lift: 30)).Until(1.1f)
        .At(1.6f, Spine(bow: 7), Head(tilt: -6, nod: -6), Foot(Both, y: .05f, z: .14f, toesUp: 20))
        .Face(.15f, Startled).Face(.4f, Laughing, Ears(12, back: 30)).Until(1.5f).Face(1.75f, Thrilled).Until(2.1f)
        .Wave(TailWag, 30, 3, .2f, 2.2f);

    /// <summary>
    /// The second pose is the first with its signs turned round and the other paw on the hip.
    /// </summary>
    static Act InWardrobe() => Loop(4)
        .At(.8f, Hips(x: .016f, tilt: 4, turn: 12), Spine(lean: -3), Head(tilt: 5, turn: -10), PawOnHip(Right)).Until(1.6f)
        .At(2.5f, Hips(x: -.016f, tilt: -4, turn: -12), Spine(lean: 3), Head(tilt: -5, turn: 10), PawOnHip(Left)).Until(3.3f)
        .Face(.8f, Mouth(smile: .6f), Brows(.5f)).Until(1.7f).Face(2.3f, Calm).Face(2.5f, Winking, Mouth(smile: .8f)).Until(3.3f)
        .Sway(TailWag, 14, 2);

    /// <summary>Looks itself over on one side at 0.2 seconds, and on the other at 0.8.</summary>
    static Act TryingOn() => Once(2)
        .At(.15f, Hips(y: -.015f))
        .At(.42f, Hips(turn: -22), Head(tilt: 6, turn: -6, nod: 10), PawsOut).Until(.7f)
        .At(1.02f, Hips(turn: 22), Head(tilt: -6, turn: 6, nod: 10), PawsOut).Until(1.2f)
        .At(1.55f, PawsOnHips, Head(tilt: 6, nod: -4)).Until(1.7f)
        .Face(.3f, Curious, Gaze(-.7f, -.9f), Pout(.2f)).Until(.75f).Face(.95f, Curious, Gaze(.7f, -.9f), Pout(.2f)).Until(1.25f)
        .Face(1.5f, Glad).Until(1.75f);

    /// <summary>
    /// The spin, from 1.55 to 2.2, starts and ends .05 seconds outside the second hop, so move the
    /// two together.
    /// </summary>
    static Act BoughtClothes() => Once(4)
        .At(.35f, PawsUp, Head(nod: -6))
        .At(.85f, PawsOnCheeks, Head(tilt: 7)).Until(1.3f)
        .At(1.7f, PawsOut).Until(2.1f)
        .At(2.5f, Hips(x: .025f, tilt: 6), Spine(lean: -9), Head(tilt: -7, nod: -4), Paw(Left, .335f, .54f, .12f, palm: 1),
            PawOnHip(Right), Foot(Left, x: .035f, y: .015f, z: .04f, toesUp: 40, splay: 20)).Until(3.4f)
        .Face(.15f, Thrilled).Until(1.3f).Face(1.5f, Laughing).Until(2.35f).Face(2.55f, Winking).Until(3.45f)
        .Hop(.2f, .62f, .14f).Hop(1.6f, 2.15f, .1f).Spin(1.55f, 2.2f).Wave(TailWag, 28, 5, .2f, 3.7f);
}
