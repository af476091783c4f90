using System.Globalization;

namespace Lumo.Game;

/// <summary>
/// The map of levels: a tap on a level chooses it and opens its preview, from which Play starts it. The back key and the home
/// button lead home.
/// </summary>
sealed class LevelMap(MiniGameFrame frame, LevelManager game, Node menuPlay) : MiniGameScreen(frame)
{
    public const string HomeButton = "MapHomeDugme";
    const string LevelMark = "LevelConnect";

    public static string ButtonOf(int level) => $"{LevelMark}{Words.Of(level)}Dugme";

    protected override bool Listening => !menuPlay.Shown;

    protected override void Enabled() => game.OnMenuPlay += menuPlay.Show;

    protected override void Disabled()
    {
        base.Disabled();
        game.OnMenuPlay -= menuPlay.Show;
    }

    protected override void Back() => GoHome();

    protected override void Clicked(string name)
    {
        if (name == HomeButton)
        {
            Click();
            GoHome();
        }
        else if (name.StartsWith(LevelMark, StringComparison.Ordinal)
            && int.TryParse(name[LevelMark.Length..^MiniGameViews.ButtonMark.Length], NumberStyles.None, CultureInfo.InvariantCulture, out int level))
        {
            Click();
            PrefsStore.SetInt(PrefKey.OpenLevel, level);
            game.MenuPlayEvent();
        }
    }
}
