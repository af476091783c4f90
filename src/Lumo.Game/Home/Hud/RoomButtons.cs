/*
 * Builds one dial per room and keeps its RoomButton by activity, so that callers can reach a
 * need's ring through the indexer. RoomButton decides when a level is low; the callback that Build
 * hands it does the drawing, setting the ring's fill and colour, the track and the ripple.
 */
namespace Lumo.Game;

/// <summary>The row of round buttons that lead to the rooms, each ringed by its need.</summary>
sealed class RoomButtons
{
    public const float Y = Screen.Bottom + 130;
    const float Side = 184;

    static readonly Colour Track = Colour.Hex(0xAF8548), LowTrack = Colour.Hex(0xC92828);
    static readonly Colour[] Gradient = [Colour.Hex(0xF4513D), Colour.Hex(0xFFB02E), Colour.Hex(0xE4EE3A), Colour.Hex(0x7FE645), Colour.Hex(0x4FDB52)];

    static readonly Clip Calm = new("calm", 0.2f);

    static readonly Clip Blink = new Clip("blink", 0.9f, loops: true)
        .Keys(Motion.Scale, (0, 0), (0.15f, 0.09f, Ease.Out), (0.3f, 0), (0.45f, 0.06f, Ease.Out), (0.7f, 0));

    /// <summary>
    /// The ring has faded out completely when the loop ends, so its jump back from 125% to 80% of
    /// its size is not seen.
    /// </summary>
    static readonly Clip Ripple = new Clip("ripple", 0.9f, loops: true)
        .Keys(Motion.Scale, (0, -0.2f), (0.9f, 0.25f, Ease.Out))
        .Keys(Motion.Opacity, (0.2f, 0), (0.9f, -1));

    readonly Dictionary<Activity, RoomButton> buttons = [];

    /// <summary>
    /// Select is lazy: Build runs, and fills the dictionary, only as the row goes through the
    /// sequence. Going through it twice would make a second set of buttons and replace the first in
    /// the dictionary.
    /// </summary>
    public RoomButtons(float spacing, params Activity[] rooms) => Node = Kit.Row(spacing, rooms.Select(Build)).Named("RoomButtons").At(0, Y);

    /// <summary>
    /// HomeHud sets the PickArea of each direct child, so nothing but buttons belongs directly in
    /// this row.
    /// </summary>
    public Node Node { get; }

    /// <summary>
    /// Throws for a room that was not passed to the constructor.
    /// </summary>
    public RoomButton this[Activity room] => buttons[room];

    /// <summary>Marks this room's button, and no other; a room without a button leaves none marked.</summary>
    public void ButtonImageControll(Activity current)
    {
        foreach (var (room, button) in buttons) button.Mark(room == current);
    }

    /// <summary>
    /// Spreads the share over the four gaps between the five colours: 0.6 gives place 2.4, which is
    /// 0.4 of the way from the third colour to the fourth. At 1 the floor and the ceiling are both
    /// 4, so the index stays in range.
    /// </summary>
    static Colour ColourAt(float share)
    {
        float place = Math.Clamp(share, 0, 1) * (Gradient.Length - 1);
        return Gradient[(int)place].Towards(Gradient[(int)MathF.Ceiling(place)], place % 1);
    }

    static Node Disc(float side, Colour upper, Colour lower) => Kit.Picture(new Plate(new(side), new PlateLayer(0, 0, 0, side, upper, lower)));

    Node Build(Activity room)
    {
        var (name, icon) = room switch
        {
            Activity.Eating => ("KitchenRoom", "icons/fish"),
            Activity.Shower => ("BathRoom", "icons/bubbles"),
            Activity.Toilet => ("ToiletRoom", "icons/toilet"),
            Activity.House => ("BedRoom", "icons/moon"),
            _ => ("LivingRoom", "icons/heart"),
        };
        var ring = new Plate(new(Side - 20), new PlateLayer(0, 0, 0, Side, Colour.White, Colour.Hex(0xEEEEEE)));
        var progress = new Picture(ring) { FillStyle = FillStyle.Clockwise, Fill = 0 };
        var blinker = new Animator { InRealTime = true }.When(RoomButton.Blinks, true, Blink).When(RoomButton.Blinks, false, Calm);

        // The discs are stacked from back to front and shrink, leaving the ring visible as a band
        // around the smaller ones. The blinker sits on the inner Dial because RoomButton.Mark
        // scales the outer button, so the pulse and the resting size do not overwrite each other.
        var button = Kit.Pressable(name, Side, Side, new Node("Dial",
            Kit.Picture("effects/ring", Side * 1.4f).Giving(out Picture ripple).Named("pulsatingButton").Playing(Ripple).Hidden(),
            Disc(Side, Palette.Ink.Darker(0.3f), Palette.Ink.Darker(0.3f)).At(0, -9),
            Disc(Side, Palette.Ink, Palette.Ink),
            Disc(Side - 12, Colour.White, Palette.Cream),
            Disc(Side - 20, Colour.Hex(0xA8A0A0), Colour.Hex(0xD8D0D0)).Giving(out Picture track),
            new Node("progressGame").Sized(Side - 20, Side - 20).With(progress),
            Disc(Side - 56, Palette.Ink.Faded(0.5f), Palette.Ink.Faded(0.5f)),
            Disc(Side - 62, Palette.Cream, Palette.Sand),
            Disc(Side - 62, Colour.White, Palette.Gold.Lighter(0.55f)).Named("Current").Hidden().As(out var current),
            Kit.Picture(icon, Side * 0.53f)).With(blinker));
        ripple.Tint = LowTrack.Lighter(0.2f);

        // The fill moves in whole percents, so 42.4 fills 0.42 of the ring, while the colour
        // follows the exact level.
        buttons[room] = button.Attach(new RoomButton(blinker, current, (level, low) =>
        {
            (progress.Tint, progress.Fill) = (ColourAt(level / 100), MathF.Round(level) / 100);
            (track.Tint, ripple.Node.Shown) = (low ? LowTrack : Track, low);
        }));
        return button;
    }
}
