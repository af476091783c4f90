namespace Lumo.Game;

/// <summary>
/// A sheet of scenery that faces a fixed camera squarely. What hangs on it is measured in canvas units from the middle of the window,
/// so a room can be painted just as it is seen.
/// </summary>
static class Backcloth
{
    /// <param name="through">A place in the world that the sheet passes through: solids nearer than the sheet hide it.</param>
    public static Node Hang(Viewpoint view, Vector3 through, params Node[] pieces)
    {
        var ahead = Vector3.Normalize(view.Target - view.Eye);
        float distance = Vector3.Dot(through - view.Eye, ahead);
        var sheet = new Node("Backcloth", pieces) { LocalRotation = view.Rotation };
        return sheet.At(view.Eye + ahead * distance).Scaled(2 * distance * float.TanPi(view.FieldOfView / 360) / Screen.Height);
    }

    /// <summary>A picture drawn in its place on the sheet: the four numbers are those of its viewBox, in which y runs down.</summary>
    public static Node Painted(Art art, float left, float top, float width, float height) =>
        Scenery.Upright(art, width, height).At(left + width / 2, -top - height / 2);

    /// <summary>Gives a node its <see cref="Node.Order"/> among the flat things.</summary>
    public static Node Lifted(this Node node, int order)
    {
        node.Order = order;
        return node;
    }

    /// <summary>Keeps the pictures at and below a node bright in the dark.</summary>
    public static Node Luminous(this Node node)
    {
        foreach (var visual in node.Components.OfType<Visual>()) visual.Glows = true;
        foreach (var child in node.Children) child.Luminous();
        return node;
    }

    /// <summary>Dims a node by up to this share and brightens it again, for ever.</summary>
    public static Node Shimmering(this Node node, float share, float seconds, float phase = 0) =>
        node.Playing(new Clip("shimmer", seconds, loops: true)
            .Hold(Motion.Opacity, -share / 2).Wave(Motion.Opacity, share / 2, phase: phase));
}
