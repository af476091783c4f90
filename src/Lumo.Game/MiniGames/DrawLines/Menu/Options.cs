using System.Globalization;

namespace Lumo.Game;

/// <summary>"Audio source slider": a volume slider that starts at its source's volume and shows it as a share: "(45 %)".</summary>
sealed class AudioSourceSlider(Slider slider, Label volumePercentageText, Picture fill, AudioSources holder, int audioSourceIndex) : Component
{
    public Slider Slider => slider;

    protected override void Started() => SetSliderValue(holder[audioSourceIndex].Volume);

    protected override void LateStep() => fill.Fill = slider.Value;

    public void SetSliderValue(float volume)
    {
        slider.Value = volume;
        SetVolumePercentageText(volume);
    }

    public void SetVolumePercentageText(float volume) =>
        volumePercentageText.Text = "(" + ((int)(volume * 100)).ToString(CultureInfo.InvariantCulture) + " %)";
}

/// <summary>"Language selected": which of the flags is the chosen one, kept.</summary>
sealed class LanguageSelected(IReadOnlyList<Node> FlagHolder) : GameComponent
{
    public int selectedFlag { get; private set; }

    protected override void Started() => ChangeFlag(PrefsStore.GetInt(PrefKey.DrawLinesFlag, 0));

    public void ChangeFlag(int index)
    {
        selectedFlag = index;
        for (int i = 0; i < FlagHolder.Count; i++) DrawLinesMenuViews.ShowFlag(FlagHolder[i], chosen: i == index);
        PrefsStore.SetInt(PrefKey.DrawLinesFlag, index);
    }
}

/// <summary>"Set flag icon settings": names the chosen language under the flags whenever they are shown.</summary>
sealed class SetFlagIconSettings(Label flagHolder) : GameComponent
{
    protected override void Enabled()
    {
        int index = PrefsStore.GetInt(PrefKey.DrawLinesFlag, 0);
        flagHolder.Text = DrawLinesLanguage.All.ElementAtOrDefault(index)?.Label ?? DrawLinesLanguage.English;
    }
}
