using static Lumo.Game.PetDial;

namespace Lumo.Game;

/// <summary>Turns the dials of the expression into a flat face, which is painted on the head over whatever fur it has.</summary>
sealed class PetFace : Component
{
    /// <summary>The face is laid out in thousandths of the cat's height, about the point between its eyes.</summary>
    const float Unit = .001f, Width = 560, Height = 420, EyeLevel = .705f;

    const float UsualBlush = .5f;

    readonly PetDials dials;
    readonly PetEye[] eyes = [new(-1), new(1)];
    readonly PetMouth mouth = new();
    readonly Node blush, sweat, paint;

    /// <summary>The colour of the eyes that the cat is born with.</summary>
    public const string UsualIris = "pet/eyes/green";

    public PetFace(PetDials dials)
    {
        this.dials = dials;
        blush = new("Blush", Pair("blush", 120, 80, x: 166, y: -92));
        sweat = Part("drop", 50, 70);
        paint = new Node("FacePaint").Sized(Width, Height).With(new Picture(UsualIris)).Hidden();

        // Face paint lies on the fur under everything. The eyes and the mouth rub out what lies around them, so all else comes after.
        Parts = new Node("Face", paint, eyes[0].Ball, eyes[1].Ball, mouth.Node, eyes[0].Surround, eyes[1].Surround, blush, sweat)
            .Add(Pair("whiskers", 100, 70, x: 212, y: -106))
            .Add(Part("nose", 70, 70).At(0, -65))
            .Sized(Width, Height).With(Decal);
    }

    public Decal Decal { get; } = new(new(0, EyeLevel), new Vector2(Width, Height) * Unit);

    public Node Parts { get; }

    /// <summary>The coloured part of both eyes.</summary>
    public Art Iris
    {
        set
        {
            foreach (var eye in eyes) eye.Iris.Art = value;
        }
    }

    /// <summary>A picture painted on the face, as wide and as high as the face; none when null.</summary>
    public Art? Paint
    {
        set
        {
            paint.Shown = value is not null;
            if (value is not null) paint.Get<Picture>().Art = value;
        }
    }

    /// <summary>A picture of art/pet/face, at the size it was drawn.</summary>
    public static Node Part(string name, float width, float height, Blend blend = Blend.Normal) =>
        new Node(name).Sized(width, height).With(new Picture($"pet/face/{name}") { Blend = blend });

    /// <summary>Fades a part by a dial that may overshoot.</summary>
    public static Node Faded(Node part, float opacity)
    {
        part.Opacity = Math.Clamp(opacity, 0, 1);
        return part;
    }

    /// <summary>Shows or hides by opacity, which unlike hiding a node allocates nothing.</summary>
    public static Node Seen(Node part, bool seen) => Faded(part, seen ? 1 : 0);

    protected override void Enabled() => LateStep();

    protected override void LateStep()
    {
        foreach (var eye in eyes) eye.Follow(dials);
        mouth.Follow(dials);
        Faded(blush, float.Lerp(UsualBlush, 1, dials[CheekBlush]));
        Faded(sweat, dials[SweatDrop] * 4).At(190, 130 - 60 * dials[SweatDrop]);
    }

    static Node[] Pair(string name, float width, float height, float x, float y) =>
        [Part(name, width, height).At(-x, y).Scaled(-1, 1), Part(name, width, height).At(x, y)];
}
