/*
 * Builds the node tree of the wheel screen and wires it to the components that run it. Build sizes
 * the wheel's parts from one diameter, then hands the parts that change to SpinTheWheelController.
 * The fields are children of the disc and turn with it, while the frame, bulbs and pointer stay
 * still round them. The buttons carry the names that WheelOfFortune.Clicked switches on, so a name
 * changed on one side only would leave its button without effect there.
 */
namespace Lumo.Game;

/// <summary>How the wheel of fortune looks: a fairground wheel on a stand, with lights round it and a pointer at its top.</summary>
static class WheelViews
{
    /// <summary>
    /// FieldCount times WheelOfFortune.FieldDegrees must make one full turn: 8 × 45 = 360. Sixteen
    /// bulbs divide by four, the length of the chase pattern in WheelLights, so the pattern joins
    /// up where the last bulb meets the first.
    /// </summary>
    const int FieldCount = 8, BulbCount = 16;
    const float WheelY = 130, StopY = -690, MostDiameter = 900;

    /// <summary>How far the coloured fields reach, and the rim with its bulbs, as shares of the wheel's radius.</summary>
    const float FieldsReach = 470 / 512f, BulbsReach = 490 / 512f;

    public static Node Build(HomeScene home, WheelTable table)
    {
        var screen = home.Screen;
        // The narrowest window keeps a clear margin round the rim.
        float diameter = Math.Min(MostDiameter, screen.Width - 140), radius = diameter / 2;

        var fields = Enumerable.Range(0, FieldCount).Select(i => Field(i, radius * FieldsReach)).ToList();
        // A child of the disc and as large, so it turns with the fields and keeps its place over
        // them.
        var glow = new Node("WonField", Kit.Picture("wheel/won-field", diameter).Playing(Motions.Pulse)).Hidden();
        var disc = new Node("Disc", [Kit.Picture("wheel/disc", diameter), .. fields.Select(field => field.Node), glow]);
        var bulbs = Enumerable.Range(0, BulbCount).Select(i => Bulb(i, radius * BulbsReach, diameter * 0.055f)).ToList();
        // At a diameter of 900 the fields reach 413 and the pointer's head sits at 503. The
        // picture hangs 118 below the head, so it overlaps the fields by about 28.
        var pointer = Pointer(diameter * 0.15f).At(0, radius * FieldsReach + diameter * 0.1f);
        var lights = new WheelLights([.. bulbs.Select(bulb => bulb.Get<Picture>())]);

        var stop = Kit.Button(WheelOfFortune.Stop, InterfaceText.StopTheWheel, Palette.Pink, 440, 160).At(0, StopY).Playing(Motions.Pulse);
        var hand = Kit.Hand().At(60, StopY - 30).Hidden();
        // Watch and close are 150 high and 170 apart, which leaves a gap of 20 when both are
        // shown.
        var watch = Kit.Button(WheelOfFortune.Watch, InterfaceText.SpinAgain, Palette.Green, 440, 150, icon: "icons/video")
            .At(0, StopY + 70).Playing(Motions.PopIn);
        var close = Kit.Button(WheelOfFortune.Close, InterfaceText.Continue, Palette.Blue, 440, 150).At(0, StopY - 100).Playing(Motions.PopIn);
        var prize = PrizePanel(out var icon, out var amount).At(0, StopY + 40);

        // The controller and WheelOfFortune need each other, so the controller is built first and
        // is given its Wheel once that exists.
        var controller = new SpinTheWheelController(home, table, new(fields, glow, stop, watch, close, hand, prize, icon, amount));
        var wheel = new Node("Wheel", disc, new Node("Frame", Kit.Picture("wheel/frame", diameter)), new Node("Bulbs", bulbs), pointer)
            .At(0, WheelY).With(lights);
        controller.Wheel = wheel.Attach(new WheelOfFortune(controller, table, disc, pointer, lights));

        return new Node("WheelOfFortune",
                new Node("Backdrop").Sized(screen.Width, Screen.Height).With(new Picture("wheel/backdrop") { Stretches = true }, new PickArea { Invites = false }),
                Kit.Rays(diameter * 1.5f).At(0, WheelY),
                Kit.Picture("wheel/stand", diameter * 0.62f, diameter * 0.39f).At(0, WheelY - radius * 0.98f),
                wheel,
                Kit.Ribbon(InterfaceText.WheelTitle).At(0, Screen.Top - 290).Playing(Motions.PopIn),
                stop, hand, prize, watch, close)
            .With(controller);
    }

    /// <summary>A field's picture and amount sit in the middle of its slice, upright when the slice is at the top.</summary>
    static FieldSettingsOnWheel Field(int index, float reach)
    {
        // The middle of a slice lies 22.5 degrees clockwise from the top, hence the sine for x and
        // the cosine for y. The contents lean by the same angle, and stand upright once the disc
        // has turned 22.5 degrees back.
        const float Half = WheelOfFortune.FieldDegrees / 2;
        var (x, y) = (MathF.Sin(Half * MathF.PI / 180), MathF.Cos(Half * MathF.PI / 180));
        float iconAt = reach * 0.5f, textAt = reach * 0.79f, side = reach * 0.3f;

        // A field gets both kinds, each hidden and with an empty label, so it is blank as built.
        Node Kind(string name, Art art, out Label text) => new Node(name,
            Kit.Picture(art, side).At(x * iconAt, y * iconAt).Turned(-Half),
            Kit.Title("", reach * 0.16f, reach * 0.5f, Palette.Ink).Giving(out text).At(x * textAt, y * textAt).Turned(-Half)).Hidden();

        var coins = Kind("CoinField", "icons/coin", out var coinText);
        var diamonds = Kind("DiamondField", "icons/diamond", out var diamondText);
        // Slices follow each other clockwise, to match the field that WheelOfFortune.Turn works
        // out. Field 2 covers 90 to 135 degrees, and at an Angle of 100 it is at the pointer: 100
        // / 45 gives 2.
        return new Node($"Field{index}", coins, diamonds).Turned(-WheelOfFortune.FieldDegrees * index)
            .Attach(new FieldSettingsOnWheel(coins, diamonds, coinText, diamondText));
    }

    static Node Bulb(int index, float reach, float side)
    {
        // The half step puts bulbs at 11.25, 33.75 degrees and so on: two to a field, and none on
        // a border. Indices run clockwise, and so the chase does too.
        float angle = 360f / BulbCount * (index + 0.5f) * MathF.PI / 180;
        return Kit.Picture("wheel/bulb", side).Named("Bulb").At(reach * MathF.Sin(angle), reach * MathF.Cos(angle));
    }

    /// <summary>The pointer swings about the round head at its node when a peg knocks its tip aside.</summary>
    static Node Pointer(float width) =>
        new Node("Pointer").Sized(width, width * 1.25f).With(new Picture("wheel/pointer") { Pivot = new(0.5f, 1 - 96 / 320f) });

    /// <summary>
    /// The collect button is inside the panel, so it can be pressed only while the panel is shown.
    /// </summary>
    static Node PrizePanel(out Node icon, out Label amount) => new Node("RewardPanel",
            Kit.Sparkles(620, 360),
            Kit.Panel(620, 400,
                Kit.Title(InterfaceText.WheelWon, 58, 520, Palette.Pink.Darker(0.75f)).At(0, 130),
                Kit.Row(20,
                    Kit.Picture("icons/coin", 130).Named("PrizeIcon").As(out icon),
                    Kit.Title("", 96, 300, Palette.Ink).Giving(out amount)).At(0, 10),
                Kit.Button(WheelOfFortune.Collect, InterfaceText.Collect, Palette.Green, 400, 140, icon: "icons/check").At(0, -120)),
            Kit.Confetti(60).At(0, 120))
        .Hidden().Playing(Motions.PopIn);
}
