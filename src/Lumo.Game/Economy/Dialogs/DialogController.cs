namespace Lumo.Game;

/// <summary>The dialog shell: shows one dialog at a time, and gives the pet its voice and its idle back when they close.</summary>
sealed class DialogController(HomeScene home) : GameComponent
{
    const float HintDelay = 0.1f;

    readonly Dictionary<HomeDialog, Node> dialogArray = [];

    public Node this[HomeDialog number] => dialogArray[number];

    public Node Register(HomeDialog number, Node dialog) => dialogArray[number] = dialog;

    public bool Has(HomeDialog number) => dialogArray.ContainsKey(number);

    /// <summary>A number that has no dialog shows none.</summary>
    public void ShowDialog(HomeDialog number)
    {
        Trace($"ShowDialog: {(int)number}");
        SoundController.MuteAllSounds(true);
        SoundController.StopAnimationSound();
        SoundController.UnmuteSound(Sound.Lullaby);
        After(HintDelay, home.MainSceneManager.TurnOffHints);
        HideAll();
        if (!dialogArray.TryGetValue(number, out var dialog)) return;
        dialog.Show();
        home.MainSceneManager.TurnOffMainBubbles();
    }

    public void TurnOffDialogs()
    {
        SoundController.MuteAllSounds(false);
        Close();
        if (Constants.wheelOfFortuneActive) SoundController.StopAnimationSound();
        else if (!home.AnimationsController.ResumeActivity()) home.AnimationsController.ResumeMood();
    }

    /// <summary>Leaves the pet muted, for whoever goes on to another screen.</summary>
    public void TurnOffDialogsWithoutPlayingAnimation()
    {
        Close();
        if (!home.AnimationsController.ResumeActivity()) home.AnimationsController.PlayIdle("gasenjeDijaloga");
    }

    void Close()
    {
        HideAll();
        Time.Scale = 1;
        home.AnimationsController.ResetIdleCounters();
    }

    void HideAll()
    {
        foreach (var dialog in dialogArray.Values) dialog.Hide();
    }
}
