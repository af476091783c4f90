namespace Lumo.Game;

/// <summary>The pieces that every screen is built from, in canvas units. This file holds pictures, text and layout.</summary>
static partial class Kit
{
    static readonly Plate Blank = Plates.Flat(Vector2.One, Colour.White, 0);

    public static Node Picture(Art art, float side) => Picture(art, side, side);

    public static Node Picture(Art art, float width, float height) => new Node("Picture").Sized(width, height).With(new Picture(art));

    public static Node Picture(Plate plate) => Picture(plate, plate.Size.X, plate.Size.Y);

    /// <summary>One colour over the whole window.</summary>
    public static Node Backdrop(Screen screen, Colour colour) =>
        new Node("Backdrop").Sized(screen.Width, Screen.Height).With(new Picture(Blank) { Tint = colour });

    /// <summary>Ink for reading, on a panel.</summary>
    public static Node Label(Words words, float size, float width, float height, Alignment alignment = Alignment.Centre) =>
        Text(new Label(words.Fixed, size) { Colour = Palette.Ink, Alignment = alignment }, width, height)
            .With(words.Entry is { } entry ? [new xmlParser(entry)] : []);

    /// <summary>One white line with an outline, which reads on anything.</summary>
    public static Node Title(Words words, float size, float width, Colour? outline = null) =>
        Text(new Label(words.Fixed, size) { Outline = outline ?? Palette.Ink }, width, size * 1.25f)
            .With(words.Entry is { } entry ? [new xmlParserUIText(entry)] : []);

    public static Node Row(float spacing, params IEnumerable<Node> items) => Laid("Row", new Stack(Axis.Horizontal) { Spacing = spacing }, items);

    public static Node Column(float spacing, params IEnumerable<Node> items) => Laid("Column", new Stack(Axis.Vertical) { Spacing = spacing }, items);

    public static Node Grid(int columns, float spacing, params IEnumerable<Node> items) => Laid("Grid", new Grid(columns) { Spacing = spacing }, items);

    /// <summary>A window of this size onto longer content.</summary>
    public static Node Scroll(float width, float height, Node content, Axis axis = Axis.Vertical) =>
        new Node("Scroll", content).Sized(width, height).With(new PickArea { Invites = false }, new ScrollView(content, axis));

    /// <summary>Hands out a node's component in the middle of a view's expression.</summary>
    public static Node Giving<T>(this Node node, out T component) where T : Component
    {
        component = node.Get<T>();
        return node;
    }

    static Node Text(Label label, float width, float height) => new Node("Text").Sized(width, height).With(label);

    static Node Laid(string name, Layout layout, IEnumerable<Node> items)
    {
        var node = new Node(name, items);
        node.Attach(layout).Arrange();
        return node;
    }
}
