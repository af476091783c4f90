/*
 * Paints text with the game's real painter and resources, and judges the result by its pixels.
 * Both tests go through Ink, which letters a text into Box and gives back the positions of the
 * solid pixels, measured from the box's top left. One test looks at the outer bounds and middle of
 * those points, the other at empty columns between them.
 */
using Lumo.Rendering;

namespace Lumo.Tests;

public sealed class TextTests
{
    static readonly Vector2 Box = new(300, 100);

    /// <summary>Stacked marks may stand a little proud of the box.</summary>
    static readonly Vector2 Slack = new(1, 5);

    readonly Painter painter = new(Play.Resources, new PlayLog());

    [Theory]
    [InlineData("HELLO")]
    [InlineData("Donaudampfschifffahrtskapitän")]
    [InlineData("A long text that has to wrap, and then shrink a good deal, before all of it is inside its box.")]
    [InlineData("Two\nlines")]
    [InlineData("Рувик проголодался. Покорми его!")]
    [InlineData("لديك 1600 قطعة نقدية و 80 ماسة، هل تريد المزيد؟")]
    [InlineData("น้ำดื่ม\u200bที่นี่\u200bอร่อย\u200bมาก\u200bผู้เล่น\u200bกำลัง\u200bให้อาหาร")]
    public void Text_fits_its_box_and_sits_in_the_middle(string text)
    {
        var ink = Ink(text);
        // Aggregate throws on an empty list, so a text that paints nothing fails here rather than
        // passing as a text that fits.
        Vector2 least = ink.Aggregate(Vector2.Min), most = ink.Aggregate(Vector2.Max), middle = (least + most) / 2;

        Assert.True(Vector2.GreaterThanOrEqualAll(least, -Slack) && Vector2.LessThanOrEqualAll(most, Box + Slack), $"{least} to {most}");
        Assert.InRange(Vector2.Distance(middle, Box / 2), 0, 7);
    }

    [Fact]
    public void Arabic_letters_join()
    {
        int Gaps(string text)
        {
            // Points are reduced to the distinct columns that hold ink. Columns 4, 5, 8 make one
            // gap, because 8 - 5 is more than 1.
            float[] columns = [.. Ink(text).Select(point => MathF.Round(point.X)).Distinct().Order()];
            return columns.Zip(columns.Skip(1)).Count(pair => pair.Second - pair.First > 1);
        }

        // U+200C, the zero-width non-joiner, keeps neighbouring letters apart, so three letters
        // show two gaps; without it they join and show none.
        Assert.Equal((0, 2), (Gaps("جمل"), Gaps("ج\u200cم\u200cل")));
    }

    /// <summary>The inked pixels, from the top left of the box.</summary>
    List<Vector2> Ink(string text)
    {
        var painting = painter.Paint(new Lettering(new(text, "Nunito", 60, Colour.White, null, Alignment.Centre, Box)), Box, stretch: false);
        using var pixels = painting.Pixels;
        return [.. pixels.Pixels.Index().Where(pixel => pixel.Item.Alpha > 128)
            .Select(pixel => painting.Corner * Box + new Vector2(pixel.Index % pixels.Width, pixel.Index / pixels.Width))];
    }
}
