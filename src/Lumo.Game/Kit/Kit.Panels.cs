namespace Lumo.Game;

static partial class Kit
{
    /// <summary>The width that a dialog has for its content, in the narrowest window.</summary>
    public const float DialogContentWidth = 780;

    public static Node Panel(float width, float height, params IEnumerable<Node> content) =>
        Picture(Plates.Panel(new(width, height), Math.Min(72, height / 2))).Named("Panel").Add(content);

    public static Node Well(float width, float height, params IEnumerable<Node> content) =>
        Picture(Plates.Well(new(width, height), Palette.Sand, Math.Min(40, height / 2))).Named("Well").Add(content);

    /// <param name="fill">Its <see cref="Engine.Picture.Fill"/> is how full the bar is.</param>
    public static Node Bar(float width, float height, Colour colour, out Picture fill)
    {
        var inside = new Vector2(width, height) - new Vector2(2 * Plates.Edge);
        var liquid = new Plate(inside,
            new(0, 0, 0, height, colour.Lighter(0.25f), colour.Darker(0.15f)),
            new(height * 0.25f, height * 0.08f, inside.Y * 0.58f, height, Colour.White.Faded(0.55f), Colour.White.Faded(0.15f)));
        fill = new(liquid) { FillStyle = FillStyle.Capsule };
        return Picture(Plates.Groove(new(width, height))).Named("Bar").Add(new Node("Picture").Sized(inside.X, inside.Y).With(fill));
    }

    /// <summary>Dims the window, and keeps the pointer from whatever lies behind.</summary>
    public static Node Shade(Screen screen) =>
        Backdrop(screen, Palette.Dusk.Faded(0.62f)).Named("Shade").With(new PickArea { Invites = false }).Playing(Motions.FadeIn);

    /// <summary>A titled panel that pops in over the dimmed room, made to the size of its content, which it stacks from the top.</summary>
    /// <param name="close">The name of its close button, if it has one.</param>
    public static Node Dialog(Screen screen, Words title, string? close, params IEnumerable<Node> content) =>
        new("Dialog", Shade(screen), DialogFrame(screen, title, close, content));

    /// <summary>A dialog's panel without the shade, for a screen that dims the window once for all its dialogs.</summary>
    public static Node DialogFrame(Screen screen, Words title, string? close, params IEnumerable<Node> content)
    {
        const float Top = 130, Bottom = 70, Sides = 50;
        var column = Column(36, content).At(0, (Bottom - Top) / 2);
        float width = Math.Max(column.Size.X, DialogContentWidth) + 2 * Sides, height = column.Size.Y + Top + Bottom;
        var panel = Panel(width, height, column, Ribbon(title).At(0, height / 2 - 6));
        if (close is not null) panel.Add(RoundButton(close, "icons/close", Palette.Coral, 112).At(width / 2 - 44, height / 2 - 22));

        // A wider window has room for a bigger dialog.
        float zoom = Math.Min(Math.Min(screen.DialogScaleFix, screen.Width * 0.96f - 20) / width, (Screen.Height - 360) / height);
        return new Node("Frame", panel.Playing(Motions.PopIn)).Scaled(zoom);
    }

    public static Node Ribbon(Words title) =>
        new Node("Ribbon").Sized(670, 184).With(new Picture("ui/ribbon") { Stretches = true })
            .Add(Title(title, 60, 470, Palette.Pink.Darker(0.75f)).At(0, 17));

    /// <summary>A short message that rises, stays for so many seconds, and fades.</summary>
    public static Node Toast(string text, float seconds)
    {
        var comeAndGo = new Clip("toast", seconds)
            .Keys(Motion.Y, (0, -70), (0.35f, 0, Ease.OutBack))
            .Keys(Motion.Opacity, (0, -1), (0.2f, 0), (seconds - 0.3f, 0), (seconds, -1));
        var words = Text(new Label(text, 46) { Colour = Palette.Cream }, 760, 150);
        return new Node("Toast", Picture(Plates.Notice(new(860, 210))).Add(words).Playing(comeAndGo));
    }

    /// <summary>Plays a clip on a node whenever it is shown, also while game time is stopped.</summary>
    public static Node Playing(this Node node, Clip clip) => node.With(new Animator(clip) { InRealTime = true });
}
