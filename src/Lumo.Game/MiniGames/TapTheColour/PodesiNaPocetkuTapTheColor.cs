namespace Lumo.Game;

sealed partial class Constants
{
    /// <summary>Tap the colour's first-run screen was shown since the app was launched.</summary>
    public bool prikazaoTutTapTheColor { get; set; }
}

/// <summary>
/// "Set up at the start": the first time tap the colour is played after a launch, a picture shows how to play, and the pond and
/// the play interface wait behind it until a tap. A restart goes straight to play.
/// </summary>
sealed class PodesiNaPocetkuTapTheColor(Node glavniEkran, Node[] UIObjects, Node pause, TapTheColorKontroler game) : GameComponent
{
    /// <summary>The press was seen here, not on the pause screen.</summary>
    bool sawPress;

    protected override void Started()
    {
        if (Constants.prikazaoTutTapTheColor)
        {
            Close();
            return;
        }

        Constants.prikazaoTutTapTheColor = true;
        glavniEkran.Hide();
        foreach (var ui in UIObjects) ui.Hide();
    }

    protected override void Step()
    {
        if (Input.Pressed) sawPress = !pause.Shown;
        else if (Input.Released && sawPress && !pause.Shown) Close();
    }

    void Close()
    {
        Node.Hide();
        glavniEkran.Show();
        foreach (var ui in UIObjects) ui.Show();
        game.Begin();
    }
}
