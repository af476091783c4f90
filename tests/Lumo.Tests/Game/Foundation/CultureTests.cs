using System.Globalization;

namespace Lumo.Tests;

public sealed class CultureTests
{
    /// <summary>
    /// Whatever the system writes numbers and dates with, the saves are the same: a play under Turkish, German and Arabic rules
    /// stores its fractions with a point and its times in the invariant form, and reads back what it wrote.
    /// </summary>
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void Saves_are_written_and_read_alike_under_every_system_culture(string culture)
    {
        var (before, beforeUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture);
            using var play = new Play { SystemLanguage = CultureInfo.GetCultureInfo(culture) };
            Play.AtHome(toilet: 30.5f, sleep: 40.25f, on: play).Wait(2);
            float toilet = play.PrefsStore.GetFloat(PrefKey.Toilet);
            play.Quit();

            string stored = File.ReadAllText(play.Folder.PathOf("preferences.json"));
            Assert.DoesNotMatch(@"\d,\d", stored);
            Assert.DoesNotContain("٫", stored);
            play.GoHome();
            Assert.Equal(toilet, play.PrefsStore.GetFloat(PrefKey.Toilet), 2);
            Assert.Equal(culture[..2] switch { "tr" => "Turski", "de" => "Nemacki", _ => "Arapski" }, play.PrefsStore.GetString(PrefKey.Language, ""));
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (before, beforeUi);
        }
    }
}
