namespace Lumo.Game;

// The kit's buttons: each does what it says on whichever panel it stands.
sealed partial class AnimationManager
{
    protected override void Clicked(string name)
    {
        if (name.Length > 0) Trace($"{Node.Name}: {name}");
        switch (name)
        {
            case KitButton.Play or KitButton.Next:
                Click();
                Play();
                break;
            case KitButton.Again:
                Click();
                Again();
                break;
            case KitButton.GoOnFailed:
                Click();
                GoOnFailed();
                break;
            case KitButton.GiveUp:
                Click();
                GiveUp();
                break;
            case KitButton.Info:
                Click();
                parts.Panel(KitPanel.BoostInfo).Show();
                break;
            case KitButton.PlayTutorial:
                Click();
                parts.Panel(KitPanel.Tutorial).Show();
                break;
            case KitButton.PageNext:
                Click();
                Node.Get<Tutorial>().Next();
                break;
            case KitButton.PageBack:
                Click();
                Node.Get<Tutorial>().Back();
                break;
            case KitButton.Sound:
                // The click comes after the switch, so that it is heard only when the sound was turned on.
                Node.Part(KitButton.Sound).Get<MiniGamesSoundButton>().SoundButtonClicked();
                Click();
                break;
            case KitButton.Close or KitButton.Resume:
                Click();
                CloseMenu();
                break;
            case KitButton.BackToMap:
                Click();
                Leave();
                game.gameStatus = GameState.Map;
                break;
            case KitButton.Home:
                Click();
                GoHome();
                break;
        }
    }

    /// <summary>
    /// Plays the level that the panel showed, or the one after the level won: it is prepared from its file, and play starts as its
    /// board comes to rest.
    /// </summary>
    public void Play()
    {
        Leave();
        game.EnableMap(false);
        game.gameStatus = GameState.PrepareGame;
    }

    /// <summary>The level once more from its start; what it had scored so far no longer counts in the run.</summary>
    public void Again()
    {
        game.GlobalScore = Math.Max(game.GlobalScore - game.board.Score, 0);
        Leave();
        game.gameStatus = GameState.PrepareGame;
    }

    /// <summary>Plays on with more moves or seconds, and in a bombs level with every bomb's moves refilled.</summary>
    public void GoOnFailed()
    {
        parts.Panel(KitPanel.PreFailed).Hide();
        parts.Panel(KitPanel.MenuPreGameOver).Hide();
        holding = false;
        game.GoOnFailed();
    }

    /// <summary>From the offer to the last word, and from there the run is lost as any other.</summary>
    public void GiveUp()
    {
        Leave();
        if (Node.Name == KitPanel.PreFailed) parts.Panel(KitPanel.MenuPreGameOver).Show();
        else game.gameStatus = GameState.GameOver;
    }
}
