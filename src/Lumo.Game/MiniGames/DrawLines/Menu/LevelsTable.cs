using System.Globalization;

namespace Lumo.Game;

/// <summary>"Table level": a level's button in the table, with its number, its stars and its lock.</summary>
sealed class TableLevel(int id) : Component
{
    public int ID => id;

    public StarsNumber starsNumber { get; set; }

    public bool isLocked { get; set; }
}

/// <summary>"Group": a page of the level table, which lays its buttons out in a fixed number of columns.</summary>
sealed class Group(int index) : Component
{
    public int Index => index;

    /// <summary>Numbers in names have at least two digits: "Group-00", "Pointer-07", "Group-10".</summary>
    public static string Numbered(string prefix, int index) => prefix + "-" + index.ToString("00", CultureInfo.InvariantCulture);

    public static Node CreateGroup(Node parent, int index, int columns)
    {
        var page = new Node(Numbered("Group", index)).With(new Group(index), new Grid(columns) { Spacing = LevelsTable.ButtonSpacing });
        parent.Add(page);
        return page;
    }
}

/// <summary>"Pointer": a page's marker under the table, which turns to its page when it is pressed.</summary>
sealed class Pointer(Group page) : Component
{
    public Group group => page;

    public static Node CreatePointer(int index, Node page, Node parent)
    {
        var marker = Kit.Pressable(Group.Numbered("Pointer", index), LevelsTable.MarkerSide, LevelsTable.MarkerSide,
            Kit.Picture(DrawLinesArt.Of("page-dot"), LevelsTable.MarkerSide * 0.8f));
        marker.Attach(new Pointer(page.Get<Group>()));
        parent.Add(marker);
        return marker;
    }
}

/// <summary>What the level table builds into, as the view makes it.</summary>
/// <param name="starsCount">The table's own count of the pack's stars.</param>
sealed record LevelsTableParts(Node groupsParent, Node pointersParent, Label starsCount, ScrollSlider scroller);

/// <summary>
/// "Levels table": a button for every level of the chosen pack, twelve to a page. Each shows its lock, or its number and stars, from
/// the progress records; the glowing frame sits on the last open level, and its page is the one shown first.
/// </summary>
sealed class LevelsTable(LevelsTableParts parts, DataManager store) : GameComponent
{
    public const int levelsPerGroup = 12, columnsPerGroup = 4;

    public const bool createGroupsPointers = true;

    public const float ButtonSide = 190, ButtonSpacing = 28, MarkerSide = 54;

    static readonly string[] StarNames = ["FirstStar", "SecondStar", "ThirdStar"];

    /// <summary>The level to play next, which wears the glowing frame.</summary>
    public TableLevel? lastLevel { get; private set; }

    /// <summary>The buttons, in level order.</summary>
    public List<TableLevel> levels { get; } = [];

    /// <summary>Builds the buttons of a pack's levels, in pages with their markers, and then turns to the page of the next level.</summary>
    /// <summary>The pages of buttons, in order.</summary>
    public IReadOnlyList<Node> Pages => parts.groupsParent.Children;

    public void SetUp(Mission pack)
    {
        parts.groupsParent.RemoveChildren();
        parts.pointersParent.RemoveChildren();
        levels.Clear();
        lastLevel = null;
        var record = MissionData.FindMissionDataById(pack.ID, store.filterdMissionsData);
        parts.starsCount.Text = Mission.GetStarsCount(record, pack.levelsManagerComponent.levels.Count);

        int count = pack.levelsManagerComponent.levels.Count;
        Node? page = null;
        for (int position = 0; position < count; position++)
        {
            if (position % levelsPerGroup == 0)
            {
                page = Group.CreateGroup(parts.groupsParent, position / levelsPerGroup, columnsPerGroup);
                if (createGroupsPointers) Pointer.CreatePointer(position / levelsPerGroup, page, parts.pointersParent);
            }

            var button = LevelButton(position + 1);
            page!.Add(button.Node);
            SettingUpLevel(button, record, count);
            levels.Add(button);
        }

        Trace(count == 0 ? "There are no Levels in this Mission" : "New levels have been created");
        foreach (var grid in parts.groupsParent.Children) grid.Get<Grid>().Arrange();
        parts.scroller.Init();
    }

    /// <summary>A button as it comes: locked, with its stars and number hidden until its record opens it.</summary>
    static TableLevel LevelButton(int id)
    {
        var stars = new Node("Stars", StarNames.Select((name, i) =>
            Kit.Picture(DrawLinesArt.Of("star-off"), 54).Named(name).At((i - 1) * 50, i == 1 ? -50 : -40))).Hidden();
        var title = Kit.Title(Words.Of(id), 72, 150, Palette.Ink).Named("LevelTitle").At(0, 18).Hidden();
        var button = Kit.Pressable("Level-" + id.ToString(CultureInfo.InvariantCulture), ButtonSide, ButtonSide,
            Kit.Picture(DrawLinesArt.Of("level-button"), ButtonSide), title, stars,
            Kit.Picture(DrawLinesArt.Of("level-button-locked"), ButtonSide).Named("Lock"));
        return button.Attach(new TableLevel(id) { isLocked = true });
    }

    void SettingUpLevel(TableLevel button, MissionData? pack, int count)
    {
        if (pack is null)
        {
            Trace("Null MissionData");
            return;
        }

        if (pack.FindLevelDataById(button.ID) is not { } level)
        {
            Trace("Null LevelData");
            return;
        }

        button.isLocked = level.isLocked;
        if (button.isLocked) return;
        var next = pack.FindLevelDataById(button.ID + 1);
        if (next is { isLocked: true } || (next is null && button.ID == count)) SetLastLevel(button);

        var node = button.Node;
        node.Part("Stars").Show();
        node.Part("Lock").Hide();
        node.Part("LevelTitle").Show();
        button.starsNumber = level.starsNumber;
        for (int i = 0; i < StarNames.Length; i++)
            node.Part(StarNames[i]).Get<Picture>().Art = DrawLinesArt.Of(i < (int)button.starsNumber ? "star-on" : "star-off");
    }

    void SetLastLevel(TableLevel button)
    {
        lastLevel?.Node.Part("LevelBright").Remove();
        lastLevel = button;
        button.Node.Part("Face").Add(Kit.Picture(DrawLinesArt.Of("level-highlight"), ButtonSide * 1.16f).Named("LevelBright").Playing(Motions.Pulse));
        parts.scroller.currentGroupIndex = (button.ID - 1) / levelsPerGroup;
    }
}
