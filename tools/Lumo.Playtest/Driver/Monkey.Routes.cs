namespace Lumo.Playtest;

// The known ways from the home to each place that must be reached, which the monkey takes now and then to the one that it has
// played least.
sealed partial class Monkey
{
    const string BackKey = "(back)";

    static readonly Dictionary<string, string[]> Routes = new()
    {
        ["home/living room"] = ["LivingRoom"],
        ["home/swing"] = ["LivingRoom", "Swing Button"],
        ["home/kitchen"] = ["KitchenRoom"],
        ["home/bathroom"] = ["BathRoom"],
        ["home/toilet"] = ["ToiletRoom"],
        ["home/bedroom"] = ["BedRoom"],
        ["home/wardrobe"] = [HomeScene.DressUpButton],
        ["home/fridge"] = ["KitchenRoom", "FridgeButton"],
        ["home/shop"] = ["Coins"],
        ["home/mini-games"] = [HomeScene.MiniGamesButton],
        [Places.Dialog(HomeDialog.Settings)] = ["SettingsButton"],
        [Places.Dialog(HomeDialog.Language)] = ["SettingsButton", "LanguageButton"],
        [Places.Dialog(HomeDialog.LegalAndSupport)] = ["SettingsButton", "LegalAndSupportButton"],
        [Places.Dialog(HomeDialog.Missions)] = ["MissionButton"],
        [Places.Dialog(HomeDialog.Quit)] = ["LivingRoom", BackKey],
        [Places.Dialog(HomeDialog.SharePhoto)] = ["CameraBtn"],

        // A game saved, signing in first if need be, and brought back.
        [Places.Scene(SceneIndex.Restore)] =
        [
            "SettingsButton", SettingsScreenController.Save, "NewSaveButton", "OkButton", "SettingsButton", SettingsScreenController.Load, "Save0",
        ],
    };

    /// <summary>Every place but those of the first run, which no way from the home leads back to.</summary>
    static readonly string[] Routed = [.. Places.Everywhere.Except(Places.FirstRun)];

    void TakeRoute()
    {
        int least = Routed.Min(place => Reached.GetValueOrDefault(place));
        string[] behind = [.. Routed.Where(place => Reached.GetValueOrDefault(place) == least)];
        string goal = behind[random.Next(behind.Length)];
        Note($"taking the way to {goal}");
        foreach (string step in RouteTo(goal))
        {
            if (step == BackKey) Back();
            else if (!TapWhenSeen(step)) return;
        }
    }

    string[] RouteTo(string goal)
    {
        if (Routes.TryGetValue(goal, out string[]? route)) return route;
        var rows = AllGamesSettingsFinal.Of(Play.Resources).allGames;
        int row = Array.FindIndex(rows, game => game.OwnGame && Places.Scene(game.whatScene) == goal);
        return [HomeScene.MiniGamesButton, $"{MiniGamesViews.TilePrefix}{row}"];
    }

    /// <summary>Taps the target once it can be hit, scrolling a list to find it; gives up after a few seconds.</summary>
    bool TapWhenSeen(string name)
    {
        bool inList = name.StartsWith(MiniGamesViews.TilePrefix, StringComparison.Ordinal) && name != HomeScene.MiniGamesButton;
        for (int tries = 0; tries < 8 && play.IsRunning; tries++)
        {
            // A tile at the list's edge shows, but a tap there would scroll it.
            if (play.Targets().FirstOrDefault(target => target.Node.Name == name && (!inList || WellInside(target.Point))) is ({ } node, var point))
            {
                Stroke((node.Name, point), to: null, 0.05f);
                if (play.IsRunning) play.Wait(1);
                return true;
            }

            if (inList && play.Sees("scroll"))
            {
                var screen = play.Game.Screen;
                Stroke(("scroll", screen.FromShares(new(0.5f, 0.8f))), ("scroll", screen.FromShares(new(0.5f, 0.45f))), 0.4f);
            }

            play.Wait(0.5);
        }

        return false;
    }

    bool WellInside(Vector2 point) => play.Game.Screen.ToShares(point).Y is > 0.15f and < 0.9f;
}
