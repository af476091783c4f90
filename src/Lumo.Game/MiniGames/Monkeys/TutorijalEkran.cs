namespace Lumo.Game;

/// <summary>"Tutorial screen": how to play, on the first visit after the launch. Its button and the back key start the play.</summary>
sealed class TutorijalEkran(kontrolaEkrana upaliEkran) : MiniGameScreen(upaliEkran.Frame)
{
    public const string CloseButton = "xDugmeTutEkran";

    protected override void Enabled() => upaliEkran.glavnaKontrola.tutorijal = true;

    protected override void Disabled()
    {
        base.Disabled();
        upaliEkran.glavnaKontrola.tutorijal = false;
    }

    /// <summary>An advert that covers the game keeps the back key to itself.</summary>
    protected override void BackKey()
    {
        if (!Constants.adLayerActive) upaliEkran.UpaliEkran(MonkeysScreen.Play);
    }

    protected override void Clicked(string name)
    {
        if (name == "") return;
        upaliEkran.pustiZvuk.PustiZvuk(MonkeysSound.Click);
        if (name == CloseButton) upaliEkran.UpaliEkran(MonkeysScreen.Play);
    }
}
