/*
 * Builds the level map as a hidden node, which `EnableMap` later shows and whose taps the attached
 * `LevelMap` handles.
 */
namespace Lumo.Game;

// The map of levels.
static partial class ChainMatchKitViews
{
    const int MapColumns = 4;
    const float LevelButton = 200;

    /// <summary>The orchard with a button for every level, numbered, in rows that scroll, and the way home.</summary>
    public static Node Map(Screen screen, int levels)
    {
        // Levels count from 1, and the name from `ButtonOf` is all that tells `LevelMap.Clicked`
        // which level was tapped, so both must change together.
        var buttons = Enumerable.Range(1, levels).Select(level => Kit.Pressable(LevelMap.ButtonOf(level), LevelButton, LevelButton,
            Kit.Picture(ChainMatchArt.Of("level-badge"), LevelButton, LevelButton * 0.6f),
            Kit.Title(Words.Of(level), 64, 150, Palette.Violet.Darker(0.6f)).At(0, 4)));
        var grid = Kit.Grid(MapColumns, 40, buttons);
        // The list is placed by its centre: with a screen from 960 to -960, top is 700, height
        // 1600 and the centre -100, leaving 60 free below.
        float top = Screen.Top - 260, height = top - Screen.Bottom - 60;
        return new Node("Map",
            Kit.Picture(ChainMatchArt.Of("background"), Screen.Height * 0.75f, Screen.Height).With(new PickArea { Invites = false }),
            Kit.Scroll(Math.Min(screen.Width, 1100), height, grid).Named("Levels").At(0, top - height / 2),
            Kit.Ribbon(InterfaceText.Level).At(0, Screen.Top - 130),
            Kit.RoundButton(LevelMap.HomeButton, "icons/home", Palette.Coral, 130).At(-screen.Right + 100, Screen.Top - 110)).Hidden();
    }
}
