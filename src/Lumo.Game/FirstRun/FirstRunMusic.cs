namespace Lumo.Game;

/// <summary>The intro and the tutorial keep to the default theme, whatever the pet's mood.</summary>
static class FirstRunMusic
{
    const float Delay = 0.1f, FadeSeconds = 1;

    extension(MusicController music)
    {
        public IEnumerable<Wait> BeginDefaultTheme()
        {
            yield return Wait.Seconds(Delay);
            music.GroupFadeIn(Themes.Default_Theme_1, FadeSeconds);
        }

        public void EndDefaultTheme(float seconds = FadeSeconds) => music.GroupFadeOut(Themes.Default_Theme_1, seconds);
    }
}
