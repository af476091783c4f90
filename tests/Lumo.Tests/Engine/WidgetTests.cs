/*
 * Drives buttons, lists, sliders, text fields and layouts on a stage with simulated input, and
 * checks the state they end in. Coordinates start from the middle of the canvas. Button makes a
 * 200 by 100 button that counts into clicks, which the button and list tests share as their
 * measure.
 */
namespace Lumo.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly Stage stage = new();
    int clicks;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_button_clicks_only_when_pressed_and_released_on_it()
    {
        stage.Canvas(Button());
        stage.Drag(new(0, 0), new(0, 400));
        stage.Drag(new(0, 400), new(0, 0));
        // This press is never released by the test: the pause comes between, and it must not end
        // in a click.
        stage.Input.Press(default);
        stage.Steps(1);
        stage.World.Pause();
        stage.World.Resume();
        stage.Steps(2);
        Assert.Equal(0, clicks);

        stage.Click(0, 0);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_list_follows_the_pointer_without_clicking_and_the_wheel_to_its_ends()
    {
        // Ten buttons of 100 make 1000 in a window of 400, so the offset ends at 600. At scale 2 a
        // drag of 300 moves the list by 150. The list follows the pointer, which thus stays on the
        // same button, and still no click may come.
        var list = Kit.Scroll(300, 400, Kit.Column(0, Enumerable.Range(0, 10).Select(_ => Button()))).Scaled(2).Giving(out ScrollView view);
        stage.Canvas(list);
        stage.Drag(new(0, -100), new(0, 200));
        Assert.Equal(150, view.Offset, 0.01);
        Assert.Equal(0, clicks);
        stage.Click(0, 0);
        Assert.Equal(1, clicks);

        foreach (var (notches, end) in new[] { (-20, 600), (20, 0) })
        {
            stage.Input.TurnWheel(notches);
            stage.Steps(120);
            Assert.Equal(end, view.Offset);
        }
    }

    [Fact]
    public void A_slider_follows_a_drag_that_leaves_it()
    {
        var knob = new Node("knob");
        var slider = new Slider(knob);
        // The slider spans -100 to 300, so a click at 0 lies 100 of 400 along it, or 0.25. Dragged
        // past the end, the value stops at 1 and the knob at half the width, 200.
        stage.Canvas(new Node("slider", knob).Sized(400, 60).At(100, 0).With(new PickArea(), slider));
        stage.Click(0, 0);
        Assert.Equal(0.25, slider.Value, 0.001);
        stage.Drag(new(0, 0), new(500, 300));
        Assert.Equal((1, 200), (slider.Value, knob.X));
    }

    [Fact]
    public void A_text_field_takes_whole_letters_up_to_its_limit_while_it_has_the_keyboard()
    {
        var field = new TextField(new("", 40), mostLetters: 3);
        string? finished = null;
        field.Finished += text => finished = text;
        stage.Canvas(new Node("field").Sized(400, 80).With(new PickArea(), field));
        stage.Input.Type("no");
        stage.Steps(1);
        stage.Click(0, 0);
        // The first backspace finds nothing to delete, the second takes the whole cat, and the tab
        // is dropped. A fish counts as one letter though it is two chars, so c and d exceed the
        // limit. The line break finishes, and "later" no longer arrives.
        stage.Input.Type("\ba🐈\b\t🐟bcd\nlater");
        stage.Steps(1);

        Assert.Equal(("a🐟b", "a🐟b"), (finished, field.Text));
    }

    [Fact]
    public void Rows_and_grids_close_up_when_an_item_is_hidden()
    {
        static Node[] Cells() => [.. Enumerable.Range(0, 3).Select(_ => new Node("cell").Sized(100, 40))];
        Node row = stage.Add(Kit.Row(10, Cells())), grid = stage.Add(Kit.Grid(2, 10, Cells()));
        Assert.Equal((new(320, 40), new(210, 90), new(-55, -25, 0)), (row.Size, grid.Size, grid.Children[2].LocalPosition));

        row.Children[0].Hide();
        grid.Children[0].Hide();
        stage.Steps(1);
        // Two cells of 100 with a gap of 10 are centred on -55 and 55. The grid's third cell moves
        // up into the first row, now the only one, so its height becomes 0.
        Assert.Equal((-55, new(55, 0, 0)), (row.Children[1].X, grid.Children[2].LocalPosition));
    }

    Node Button() => Kit.Pressable("button", 200, 100).OnClick(() => clicks++);
}
