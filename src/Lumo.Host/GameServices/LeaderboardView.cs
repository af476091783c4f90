/*
 * Draws the leaderboard in two steps. Build makes the frame once, with its buttons and an empty
 * node, and Page makes what that node shows for one board. LocalGameServices.ShowLeaderboard
 * empties the node and adds a new Page at each turn, so whatever must outlast a turn belongs in
 * Build.
 */
using System.Globalization;

namespace Lumo.Host;

static class LeaderboardView
{
    const float Width = Kit.DialogContentWidth, HeadHeight = 400, RowHeight = 122, Pitch = 136, ListHeight = Profile.ScoresKept * Pitch;
    /// <summary>
    /// With five scores kept, ListHeight is 5 * 136 = 680, Height 1080 and EmblemLevel 540 - 140 =
    /// 400, so a change to Profile.ScoresKept moves the emblem and arrows too.
    /// </summary>
    const float Height = HeadHeight + ListHeight, EmblemLevel = Height / 2 - 140;

    static readonly string[] Medals = ["services/medal-gold", "services/medal-silver", "services/medal-bronze"];

    /// <param name="page">The place for a <see cref="Page"/>.</param>
    public static Node Build(Screen screen, out Node page) => Kit.Dialog(screen, InterfaceText.LeaderboardTitle, Paging.Close,
        new Node("Boards",
            ServiceViews.Glory(440).At(0, EmblemLevel),
            new Node("Page").As(out page),
            Paging.Arrows(600).At(0, EmblemLevel)).Sized(Width, Height)).Named("Leaderboard");

    /// <param name="latest">The score that was made last, which stands out if it is among them.</param>
    /// <param name="culture">The language whose digits and month names the scores and dates are written in.</param>
    public static Node Page(Leaderboard board, Score[] ranking, Score? latest, CultureInfo culture)
    {
        // Places past the end of the ranking give null, so a board with two scores still gets five
        // rows.
        var rows = Enumerable.Range(0, Profile.ScoresKept).Select(place => Row(place, ranking.ElementAtOrDefault(place), latest, culture));
        return new(board.ToString(),
            Emblem(board, 270).At(0, EmblemLevel).Playing(Motions.PopIn),
            Kit.Title(NameOf(board), 70, Width, Palette.Violet.Darker(0.85f)).At(0, EmblemLevel - 192),
            new Node("Scores", ranking.Length > 0 ? Paging.Rows(rows, ListHeight, Pitch) : [Invitation()]).At(0, -HeadHeight / 2));
    }

    public static Node Emblem(Leaderboard board, float side) => Kit.Picture($"services/boards/{board}", side);

    /// <summary>
    /// Needs the boards' names to stand in InterfaceText one after another from BoardStackJump, in
    /// the order of Leaderboard's values.
    /// </summary>
    public static InterfaceText NameOf(Leaderboard board) => InterfaceText.BoardStackJump + (int)board;

    static Node Invitation() => Kit.Well(Width, ListHeight - 20,
        Kit.Picture("pet/waving", 440).At(0, 80),
        Kit.Label(InterfaceText.NoScores, 46, 600, 130).At(0, -220));

    static Node Row(int place, Score? score, Score? latest, CultureInfo culture)
    {
        const float Rank = -310;
        var number = Kit.Title(Words.Of(place + 1), 46, 60);
        if (score is null) return new("Row", Kit.Well(Width, RowHeight, number.At(Rank, 0)));

        // Score is a record, so == would also match another score with equal values. Here just the
        // object that was reported stands out, not a copy read back from the file.
        bool fresh = ReferenceEquals(score, latest);
        var colour = fresh ? Palette.Green : place == 0 ? Palette.Gold : Palette.Violet.Lighter(0.2f);
        var badge = place < Medals.Length ? Kit.Picture(Medals[place], 132).At(Rank, 6).Add(number.At(0, -14)) : number.At(Rank, 4);
        return new("Row",
            Kit.Picture(Plates.Glossy(new(Width, RowHeight), colour, 40)),
            fresh ? badge.Playing(Motions.Pulse) : badge,
            Kit.Title(score.Points.ToString("N0", culture), 64, 320, colour.Darker(0.85f)).At(-60, 5),
            Kit.Title(score.When.ToString("d MMM yyyy", culture), 34, 230, colour.Darker(0.85f)).At(240, 5));
    }
}
