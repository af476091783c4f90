namespace Lumo.Game;

/// <summary>The drawings of draw-lines: a ball of wool for each pair, with a colour and a symbol of its own, and the strands.</summary>
static class DrawLinesArt
{
    /// <summary>The balls, by pair number; their strands take the ball's colour.</summary>
    static readonly string[] Balls = ["red", "orange", "yellow", "green", "teal", "blue", "violet", "pink", "brown", "grey"];

    static readonly Colour[] Wool =
    [
        Colour.Hex(0xE8434E), Colour.Hex(0xF5922B), Colour.Hex(0xF4C91E), Colour.Hex(0x5BB944), Colour.Hex(0x2DB8B0),
        Colour.Hex(0x3D7FE0), Colour.Hex(0x9457D6), Colour.Hex(0xF06CAE), Colour.Hex(0xA8683C), Colour.Hex(0x9A98A6),
    ];

    static readonly Art[] Loose = [.. Balls.Select(ball => Of($"ball-{ball}"))], Joined = [.. Balls.Select(ball => Of($"ball-{ball}-joined"))];

    public static Art Of(string name) => $"minigames/draw-lines/{name}";

    public static Art Ball(int pair, bool joined) => (joined ? Joined : Loose)[pair % Balls.Length];

    public static Colour WoolOf(int pair) => Wool[pair % Wool.Length];

    public static readonly Art Straight = Of("strand-straight"), Corner = Of("strand-corner"), End = Of("strand-end");

    public static readonly Art StraightOutline = Of("strand-straight-outline"), CornerOutline = Of("strand-corner-outline"),
        EndOutline = Of("strand-end-outline");
}
