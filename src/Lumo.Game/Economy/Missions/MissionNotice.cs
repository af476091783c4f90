namespace Lumo.Game;

/// <summary>Slides a notice down from the top of any scene when a mission is completed, one after another.</summary>
sealed class MissionNotice(Animator animator, Picture picture, TextToLocalize text) : GameComponent
{
    /// <summary>"Slide down": the animator's trigger.</summary>
    public const string SlideDown = "spustiAnim";

    public const float Seconds = 3.4f;

    readonly Queue<Missions> waiting = [];

    protected override void Created() => Game.MissionsMainController.Completed += waiting.Enqueue;

    protected override void Started() => Run(Announce());

    /// <summary>The title of a dialog or a full screen would be hidden under the banner, which waits for it to close.</summary>
    bool Covered => Constants.RoomIsCovered;

    IEnumerable<Wait> Announce()
    {
        Func<bool> due = () => waiting.Count > 0 && Game.Home is not { Transition.Node.Active: true } && !Covered;
        while (true)
        {
            yield return Wait.Until(due);
            var mission = waiting.Peek();
            (picture.Art, text.Entry) = (MissionViews.PictureOf(mission), mission.Text);
            animator.Node.Show();
            animator.Fire(SlideDown);
            World.Mixer.PlayOnce("effects/mission-complete");
            double end = Time.Unscaled + Seconds;
            while (Time.Unscaled < end && !Covered) yield return Wait.Frame;
            animator.Node.Hide();

            // A banner that a dialog or a screen cut short is shown again, whole, when it has closed.
            if (!Covered) waiting.Dequeue();
        }
    }
}
