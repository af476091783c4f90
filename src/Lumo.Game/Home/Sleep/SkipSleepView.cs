/*
 * Builds the sleep panel as two nested nodes: the outer one holds its place on the screen and the
 * inner one slides. Panel makes the frame, clock and countdown around whatever offers it is given,
 * and hands back the slider and timer. Build adds the diamond and video offers and attaches the
 * dialog that drives them all.
 */
namespace Lumo.Game;

/// <summary>How the sleep panel looks.</summary>
static class SkipSleepView
{
    public const float ButtonHeight = 129;
    /// <summary>
    /// Resting, the panel's lower edge is 40 above the screen's bottom; Hidden lowers it by 540,
    /// which puts its top edge 100 below.
    /// </summary>
    const float MostWidth = 1140, PanelMargin = 100, Spacing = 20, Height = 400, Y = Screen.Bottom + Height / 2 + 40, Hidden = -Height - 140;

    static readonly Clip In = new Clip("in", 0.6f).Keys(Motion.Y, (0, Hidden), (0.6f, 0, Ease.OutBack));
    static readonly Clip Out = new Clip("out", 0.5f).Keys(Motion.Y, (0, 0), (0.5f, Hidden, Ease.InBack));

    public static Node Build(HomeScene home, out SkipSleepDialog dialog)
    {
        var (diamonds, fitted) = home.Screen.SkipSleepButtonSizeFix;
        // Keeps both offers inside the widest panel: with a diamond button of 300, the video
        // button gets at most 720.
        float videoWidth = Math.Min(fitted, MostWidth - PanelMargin - Spacing - diamonds);
        var buy = Kit.Button("SkipSleepDiamondsButton", "0", Palette.Blue, diamonds, ButtonHeight, "icons/diamond");
        var label = Kit.Label(InterfaceText.WakeUpNow, 50, 400, ButtonHeight);
        var video = Kit.Button(SkipSleepDialog.VideoButton, InterfaceText.WakeUpNow, Palette.Green, videoWidth, ButtonHeight, "icons/video").Hidden();
        // Label and video button share one spot, as the dialog shows one or the other, so the
        // wider sets the size.
        var offer = new Node("Offer", label, video).Sized(Math.Max(videoWidth, 400), ButtonHeight);
        var panel = Panel(home.Screen, out var slider, out var timer, offer, buy);
        dialog = panel.Attach(new SkipSleepDialog(home, slider, timer, buy.Part("Text").Get<Label>(), video, label));
        return panel;
    }

    /// <summary>A hidden panel with a clock and a countdown, over a row of offers.</summary>
    public static Node Panel(Screen screen, out Animator slider, out Label timer, params Node[] offers)
    {
        var (diamonds, video) = screen.SkipSleepButtonSizeFix;
        var panel = Kit.Panel(Math.Min(diamonds + video + PanelMargin, MostWidth), Height,
            Kit.Row(24,
                Kit.Picture("icons/moon", 110),
                Kit.Well(380, 120, Kit.Label("0:00", 84, 330, 100).Giving(out timer).At(0, -2)),
                Kit.Picture("icons/clock", 110)).At(0, 85),
            Kit.Row(Spacing, offers).At(0, -80));
        slider = panel.With(new PickArea { Invites = false }).Attach(new Animator().When(SleepPanel.Slide, 1, In, 0).When(SleepPanel.Slide, 2, Out));
        // Starts hidden because showing the node is what enables the dialog, which then slides the
        // panel in.
        return new Node("skipSleepDialog", panel).At(0, Y).Hidden();
    }
}
