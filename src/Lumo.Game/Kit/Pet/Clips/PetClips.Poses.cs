using static Lumo.Game.PetDial;

namespace Lumo.Game;

// The words that poses are written in, and the poses that several clips share.
static partial class PetClips
{
    const int Left = -1, Right = 1, Both = 0;

    /// <summary>How far the underside of the standing cat's body is from the floor.</summary>
    const float Seat = .11f;

    enum Carrier { Chest, Head, Nothing }

    static PetPose Standing => new();

    static PetPose Sitting => new(
        Hips(y: -Seat + .008f, z: -.03f), Foot(Both, x: .035f, y: .006f, z: .135f, toesUp: 68, splay: 12), Tail(lift: 18, curl: -4),
        Paw(Both, .215f, .29f, .085f));

    /// <summary>On a seat at the height of its own bottom, with its legs hanging over the edge.</summary>
    static PetPose Perched => new(Foot(Both, x: .01f, y: .075f, z: .165f, toesUp: 42), Tail(lift: 12));

    static PetPose PawsOnTummy => Paw(Both, .135f, .285f, .16f, curl: 15, akimbo: .55f);

    static PetPose PawsOnHips => PawOnHip(Both);

    static PetPose PawsClasped => Paw(Both, .08f, .38f, .18f, curl: 10);

    static PetPose PawsBegging => Paw(Both, .11f, .4f, .195f, curl: 55);

    static PetPose PawsOnCheeks => Paw(Both, .215f, .53f, .185f, curl: 25, on: Carrier.Head);

    static PetPose PawsUp => Paw(Both, .335f, .545f, .11f, palm: 1);

    static PetPose PawsOut => Paw(Both, .29f, .39f, .08f, palm: 1);

    static PetPose PawsLimp => Paw(Both, .195f, .25f, .105f);

    static PetPose Slumped => new(Spine(bow: 9), Shrug(-.012f), PawsLimp, (TailLift, -4), (TailCurl, -19));

    static PetPose PawOnHip(int side) => Paw(side, .2f, .285f, .075f, curl: 20, akimbo: 1);

    static PetPose Figure(float x = 0, float y = 0, float z = 0, float turn = 0, float tip = 0) =>
        PetPose.From(FigureX, x, y, z, turn, tip);

    static PetPose Stretch(float by) => (FigureStretch, by);

    static PetPose Hips(float x = 0, float y = 0, float z = 0, float tilt = 0, float turn = 0, float bow = 0) =>
        PetPose.From(HipsX, x, y, z, tilt, turn, bow);

    static PetPose Spine(float lean = 0, float twist = 0, float bow = 0) => PetPose.From(SpineLean, lean, twist, bow);

    static PetPose Shrug(float by) => (ShoulderShrug, by);

    static PetPose Head(float tilt = 0, float turn = 0, float nod = 0) => PetPose.From(HeadTilt, tilt, turn, nod);

    static PetPose Tail(float swing = 0, float lift = 0, float curl = 0) => PetPose.From(TailSwing, swing, lift, curl);

    /// <summary>Puts a wrist at a place on the standing cat, where x counts outwards on either side.</summary>
    static PetPose Paw(
        int side, float x, float y, float z, float palm = 0, float curl = 0, float akimbo = 0, Carrier on = Carrier.Chest)
    {
        var offset = new Vector3(x, y, z) - PetSideRig.PawAtEase;
        var (onHead, isFixed) = (on == Carrier.Head ? 1 : 0, on == Carrier.Nothing ? 1 : 0);
        return Sided(side, LeftPawOut, offset.X, offset.Y, offset.Z, onHead, isFixed, palm, curl, akimbo);
    }

    /// <summary>Moves a foot from where it stands, where x counts outwards on either side.</summary>
    static PetPose Foot(int side, float x = 0, float y = 0, float z = 0, float toesUp = 0, float splay = 0) =>
        Sided(side, LeftFootOut, x, y, z, toesUp, splay);

    static PetPose Sided(int side, PetDial left, params float[] values) => side == Both
        ? new(Sided(Left, left, values), Sided(Right, left, values))
        : PetPose.From(PetDials.OnSide(left, side), values);
}
