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

/// <summary>"Language selected": the flags, of which the chosen one is bright and golden-lettered and the others pale.</summary>
sealed class LanguageSelected(IReadOnlyList<Node> FlagHolder) : GameComponent
{
    static readonly Colour Gold = Colour.Hex(0xF8DA2E), GoldOutline = Colour.Hex(0x815D3A);

    public int selectedFlag { get; private set; }

    protected override void Started() => ChangeFlag(PrefsStore.GetInt(PrefKey.DrawLinesFlag, 0));

    public void ChangeFlag(int index)
    {
        selectedFlag = index;
        for (int i = 0; i < FlagHolder.Count; i++)
        {
            var flag = FlagHolder[i];
            bool chosen = i == index;
            flag.Part("Flag").Opacity = flag.Part("Frame").Opacity = chosen ? 1 : 0.3f;
            flag.Part("Frame").Shown = chosen;
            var label = flag.Part("Label").Get<Label>();
            label.Colour = chosen ? Gold : Colour.White.Faded(0.65f);
            label.Outline = chosen ? GoldOutline : null;
        }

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
