namespace Lumo.Game;

/// <summary>What the screens about saving, scores and sharing have in common.</summary>
static class ServiceViews
{
    static readonly Clip Turn = new Clip("turn", 24, loops: true).Curve(Motion.Roll, seconds => seconds * -15);

    /// <summary>The cat, with something floating beside it.</summary>
    public static Node CatWith(Art cat, Art thing, bool glorious = true) => new Node("Illustration",
        glorious ? Glory(430).At(190, 20) : new("Gloom"),
        Kit.Picture(cat, 430).At(-150, 0),
        Kit.Picture(thing, 280).At(190, 20).Playing(Motions.Hover)).Sized(Kit.DialogContentWidth, 420);

    /// <summary>Slowly turning rays with a few sparkles, to stand behind a picture.</summary>
    public static Node Glory(float side) => new("Glory",
        Kit.Picture("ui/rays", side).Playing(Turn),
        new Node("Sparkles").With(new Emitter("effects/sparkle")
        {
            Rate = 4,
            Area = new(side * 0.85f),
            Size = (30, 60),
            Life = (0.7f, 1.2f),
            Colours = [Palette.Gold],
        }));
}
