/*
 * Builds the node trees of the missions and keeps no state between calls. MissionsDialog adds and
 * removes the rows, and MissionNotice fills and drops the banner. Rows and collect buttons are
 * found again by names made from the mission's index, and the two clips play when those components
 * fire their triggers.
 */
namespace Lumo.Game;

/// <summary>How the missions look: the home's button, the dialog with its rows, and the notice.</summary>
static class MissionViews
{
    /// <summary>"Destroy the button": the trigger that sends a row away.</summary>
    public const string RowLeaves = "unistiDugme";

    const float RowWidth = Kit.DialogContentWidth, RowHeight = 196, Gap = 16;

    /// <summary>
    /// Has to end before MissionsDialog removes the row, 0.5 seconds after it fires the trigger.
    /// </summary>
    static readonly Clip Leave = new Clip("leave", 0.45f)
        .Keys(("Card", Motion.Scale), (0, 0), (0.45f, -0.7f, Ease.InBack))
        .Keys(("Card", Motion.Opacity), (0.25f, 0), (0.45f, -1));

    /// <summary>
    /// Lasts as long as MissionNotice keeps the banner shown: down at 0.5 seconds, still until 3.0,
    /// and 420 up again at 3.4, when the node is hidden.
    /// </summary>
    static readonly Clip Drop = new Clip("drop", MissionNotice.Seconds)
        .Keys(Motion.Y, (0, 420), (0.5f, 0, Ease.OutBack), (MissionNotice.Seconds - 0.4f, 0), (MissionNotice.Seconds, 420, Ease.InBack));

    /// <summary>
    /// The index is the mission's place in missionList, not the row's place on screen, so names
    /// stay valid when other rows leave.
    /// </summary>
    public static string RowName(int index) => $"MisijaDugme{index}";

    public static Art PictureOf(Missions mission) => $"missions/{mission.picture}";

    public static Node Button(out Node badge) =>
        Kit.RoundButton("MissionButton", "icons/missions", Palette.Gold).Add(badge = Kit.Badge().At(50, 50));

    public static Node Dialog(HomeScene home)
    {
        // Five rows take 5 * (196 + 16) - 16 = 1044, as no gap follows the last.
        const float ListHeight = MissionsMainController.AtOnce * (RowHeight + Gap) - Gap;
        var rows = Kit.Column(Gap).Named("sliderHolder");
        var allDone = Kit.Column(30, Kit.Picture("pet/cheering", 520), Kit.Label(InterfaceText.AllMissionsDone, 54, 640, 160));
        return Kit.Dialog(home.Screen, InterfaceText.MissionsTitle, close: "CloseButtonMissions", new Node("List", rows, allDone).Sized(RowWidth, ListHeight))
            .Named("MissionsDialog").With(new MissionsDialog(home, rows, allDone));
    }

    public static Node Row(int index, Missions mission, int progress, bool collectable)
    {
        var reward = BalanceView.Amount(mission.rewardType, $"+{Words.Of(mission.rewardAmount)}", size: 42, width: 180);
        var bar = Kit.Bar(380, 48, collectable ? Palette.Green : Palette.Blue, out var fill)
            .Add(Kit.Title($"{Words.Of(progress)} / {Words.Of(mission.missionNumberToComplete)}", 30, 300));
        // Without the cast, whole-number division would keep the bar empty until the target is
        // reached; 2 of 5 gives 0.4.
        fill.Fill = progress / (float)mission.missionNumberToComplete;

        var card = Kit.Picture(Plates.Well(new(RowWidth, RowHeight), collectable ? Palette.Gold.Lighter(0.62f) : Palette.Sand, 40)).Named("Card").Add(
            Kit.Picture(PictureOf(mission), 150).At(-298, -2),
            Kit.Label(mission.Text, 36, 380, 100, Alignment.Left).At(-18, 32),
            bar.At(-18, -54));
        if (collectable)
        {
            // MissionsDialog parses what follows the prefix back into the index, so nothing but
            // digits may be added.
            var collect = Kit.Button(MissionsDialog.CollectButton + index, InterfaceText.Collect, Palette.Green, 190, 90);
            card.Add(reward.At(282, 48), new Node("Pulse", collect).At(282, -38).Playing(Motions.Pulse));
        }
        else
        {
            card.Add(Kit.Label(InterfaceText.Reward, 30, 180, 40).At(282, 38), reward.At(282, -24));
        }

        return new Node(RowName(index), new Node("Pop", card).Playing(Motions.PopIn)).Sized(RowWidth, RowHeight)
            .With(new Animator().WhenFired(RowLeaves, Leave));
    }

    /// <summary>The banner drops between the columns of round buttons, and is made smaller where the window is too narrow for it.</summary>
    public static Node Notice(Screen screen)
    {
        const float Width = 640, Margin = 16;
        // Compares the room right of the centre with half the banner: 240 against 320 gives a
        // scale of 0.75.
        float fit = Math.Min(1, (screen.Right - HomeHud.SideButtonsReach - Margin) / (Width / 2));
        // Real time matches the unscaled clock by which MissionNotice hides the banner.
        var animator = new Animator { InRealTime = true }.WhenFired(MissionNotice.SlideDown, Drop);
        var banner = Kit.Panel(Width, 190,
            Kit.Picture("icons/missions", 130).Giving(out Picture picture).At(-225, 4),
            Kit.Title(InterfaceText.MissionComplete, 44, 420, Palette.Green.Darker(0.8f)).At(68, 42),
            Kit.Label(new TextEntry(TextEntry.Missions, 0), 32, 420, 76).Giving(out TextToLocalize text).At(68, -24));
        return Screen.Canvas("MisijeNotifikacija", CanvasOrder.Interface + 1, banner.At(0, Screen.Top - 290).Scaled(fit).With(animator).Hidden())
            .With(new MissionNotice(animator, picture, text));
    }
}
