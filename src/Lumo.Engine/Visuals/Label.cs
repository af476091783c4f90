namespace Lumo.Engine;

/// <summary>How lines sit in their box. <see cref="Start"/> is the side where the text's own script begins: left, or right for one
/// written from the right.</summary>
public enum Alignment { Centre, Left, Right, Start }

/// <summary>Text in its node's box, which wraps and then shrinks until it fits. It is given in reading order in every script.</summary>
public sealed class Label(string text, float fontSize) : Visual
{
    public string Text { get; set; } = text;

    public float FontSize { get; set; } = fontSize;

    public Colour Colour { get; set; } = Colour.White;

    public Colour? Outline { get; set; }

    public Alignment Alignment { get; init; }

    /// <summary>The family tried first for this text; none means the world's. Whatever it lacks comes from the others.</summary>
    public string? Font { get; set; }
}
