/*
 * Builds the menu canvas of draw-lines: the screens of packs, levels, options and languages, the
 * dialogs with their shade, and the flourish over a finished board. Build calls one method for
 * each screen and passes them all the same list, to which Text, Ribbon and Button add each label
 * with the number of its entry. When the screens and dialogs are made, that list goes to
 * LocalizationScript, which supplies the words. The components that drive the menu are gathered in
 * DrawLinesMenuParts for the rest of the scene. ShowFlag stands apart: it restyles a flag that
 * LanguageScreen has built.
 */
namespace Lumo.Game;

/// <summary>What the rest of the scene takes from the menu: its canvas, the pack list, the table, the words and the shade.</summary>
sealed record DrawLinesMenu(Node canvas, DrawLinesMenuParts parts, BlackArea blackArea, Node finished);

/// <summary>
/// "UI canvas": draw-lines' own menu, of packs, levels, options and languages, with the dialogs, the shade they share and the
/// flourish over a finished board. Every text of it is in the menu's own language.
/// </summary>
static class DrawLinesMenuViews
{
    /// <summary>
    /// The window's height is fixed in interface units and only its width varies, so vertical
    /// places are counted from this constant and horizontal ones from the screen passed in. With
    /// zero in the middle, -Top + 150 is the row of buttons at the foot.
    /// </summary>
    const float Top = Screen.Top;

    /// <summary>
    /// One name for each star of the win dialog, from left to right; WinDialogView indexes this
    /// with 0 to 2.
    /// </summary>
    static readonly string[] StarNames = ["FirstStarFading", "SecondStarFading", "ThirdStarFading"];

    public static DrawLinesMenu Build(LumoGame game, Node tutorialHolder)
    {
        var screen = game.Screen;
        // Shared by all the builders below, which add to it as they go. Labels are made with empty
        // text, so one that is not added here gets no words from the localiser.
        var texts = new List<(Label, int)>();
        // ToArray matters: the same Mission objects are attached to the pack buttons and given to
        // DrawLinesMissions. A lazy sequence would make new ones at each pass, and the buttons
        // would not be those the missions work with.
        var packs = Enumerable.Range(0, LevelsManager.Packs)
            .Select(pack => new Mission(pack, game.Resources.Table<LevelsManager>(LevelsManager.TableOf(pack)))).ToArray();
        // One store for both the level table and the missions, so that they work on the same
        // progress.
        var store = new DataManager(new SaveFile(game.Folder, ProgressFile.Name), game.Log);

        var (levelsScreen, tableParts) = LevelsScreen(screen, texts);
        var scroller = levelsScreen.Attach(new ScrollSlider(tableParts));
        // The scroller is made first because the table takes it. StarsCount is looked up from the
        // levels screen, since each pack's button has a part of the same name.
        var table = levelsScreen.Attach(new LevelsTable(new(tableParts.scrollContent, tableParts.pointersGrid,
            levelsScreen.Part("StarsCount").Get<Label>(), scroller), store));
        var missionsScreen = MissionsScreen(screen, texts, packs);

        var sounds = AudioSources.Of(game);
        var optionsScreen = OptionsScreen(screen, texts, sounds, out var musicSlider, out var effectsSlider);
        var languageScreen = LanguageScreen(screen, texts, out var flags);

        // The menu is hidden as a whole, and of its screens only the packs are not hidden
        // themselves, so showing the menu for the first time opens it on the pack list.
        var menu = new Node("Menu", Kit.Backdrop(screen, Palette.Cream), Background(screen), missionsScreen, levelsScreen, optionsScreen, languageScreen)
            .Hidden();
        // One shade serves every dialog and the finished board. Whichever dialog closes hides it,
        // so the dialogs are meant to be open one at a time.
        var shade = Kit.Shade(screen).Named("BlackArea").Hidden();
        var blackArea = shade.Attach(new BlackArea());

        var reset = Dialog(screen, texts, "ResetGameConfirmDialog", DrawLinesMenuTexts.Reset, blackArea,
            Kit.Picture(DrawLinesArt.Of("reset"), 220),
            Text(Kit.Label("", 54, 700, 200), texts, DrawLinesMenuTexts.ResetQuestion),
            Kit.Row(40, Button(UIEvents.YesButton, DrawLinesMenuTexts.Yes, Palette.Green, texts, 300),
                Button(UIEvents.NoButton, DrawLinesMenuTexts.No, Palette.Coral, texts, 300)));
        var noConnection = Dialog(screen, texts, "NoConnectionDialog", DrawLinesMenuTexts.NoConnection, blackArea,
            Kit.Picture(DrawLinesArt.Of("no-connection"), 300, 240),
            Text(Kit.Label("", 52, 700, 220), texts, DrawLinesMenuTexts.NoConnectionText),
            Button(UIEvents.CloseNoConnection, DrawLinesMenuTexts.Ok, Palette.Green, texts));
        var reward = Dialog(screen, texts, "RewardReceived", DrawLinesMenuTexts.Reward, blackArea,
            Kit.Picture(DrawLinesArt.Of("help-button"), 240),
            Text(Kit.Label("", 54, 700, 160), texts, DrawLinesMenuTexts.RewardText),
            Button(UIEvents.OkRewards, DrawLinesMenuTexts.Ok, Palette.Green, texts));
        // Built apart from the others because it carries a WinDialog component, with its stars and
        // scores, in place of a plain Dialog.
        var win = WinDialogView(screen, texts, blackArea, sounds);

        // GameManager shows this together with the shade when the board is finished. Nothing here
        // hides it again: the scene is loaded anew shortly after.
        var finished = new Node("BoardComplete", Kit.Picture(DrawLinesArt.Of("board-complete"), 760).Playing(Motions.PopIn),
            Kit.Sparkles(700, 700, 14)).At(0, -80).Hidden();
        // Made only after the last builder has run, so that the list it receives is complete.
        var localizer = new LocalizationScript(texts);
        var missions = new DrawLinesMissions(store, packs, scroller, localizer);
        var parts = new DrawLinesMenuParts(menu, missionsScreen, levelsScreen, optionsScreen, languageScreen, tutorialHolder,
            reset.Get<Dialog>(), noConnection.Get<Dialog>(), reward.Get<Dialog>(), win, missions, table, scroller, localizer,
            languageScreen.Get<LanguageSelected>(), musicSlider, effectsSlider);
        // The order is two above that of the HUD's canvas, which uses CanvasOrder.Interface
        // itself.
        var canvas = Screen.Canvas("UICanvas", CanvasOrder.Interface + 2, shade, finished, menu, reset, noConnection, reward, win.Node);
        // The pack list wakes with the scene, shown or not, since every board is drawn from the records it builds.
        canvas.Attach(localizer);
        canvas.Attach(missions);
        return new(canvas, parts, blackArea, finished);
    }

    /// <summary>The sewing room, seen through the menu's cream.</summary>
    static Node Background(Screen screen)
    {
        // Never narrower than 1536, and the height follows in the picture's proportions, so
        // nothing is distorted: a width of 1800 gives a height of 2400.
        float width = Math.Max(screen.Width, 1536);
        return new Node("Background").Sized(width, width * 2048 / 1536).With(new Picture(DrawLinesArt.Of("background")) { Tint = Colour.White.Faded(0.35f) });
    }

    /// <summary>
    /// Kit nests the label somewhere inside a ribbon or button, so the first one in the tree is
    /// taken. First throws if there is none, which would stop the scene from being built.
    /// </summary>
    static Label LabelIn(Node node) => node.Tree().Select(part => part.Find<Label>()).OfType<Label>().First();

    /// <summary>A label that the localiser fills with an entry.</summary>
    static Node Text(Node label, List<(Label, int)> texts, int entry)
    {
        // Expects the label on the node itself, unlike LabelIn, and returns the same node so that
        // the call can be wrapped round a Kit call.
        texts.Add((label.Get<Label>(), entry));
        return label;
    }

    static Node Ribbon(List<(Label, int)> texts, int entry)
    {
        var ribbon = Kit.Ribbon("").At(0, Top - 150);
        texts.Add((LabelIn(ribbon), entry));
        return ribbon;
    }

    static Node Button(string name, int entry, Colour colour, List<(Label, int)> texts, float width = 380, Art? icon = null)
    {
        // The label starts empty and is registered at once; the name is what identifies the button
        // to the code that handles presses.
        var button = Kit.Button(name, "", colour, width, 140, icon);
        texts.Add((LabelIn(button), entry));
        return button;
    }

    static Node RoundButton(string name, string icon, Colour colour) => Kit.RoundButton(name, $"icons/{icon}", colour, 150);

    /// <summary>The packs three to a row, the last row centred, each with its picture and title, and its lock or its stars.</summary>
    static Node MissionsScreen(Screen screen, List<(Label, int)> texts, Mission[] packs)
    {
        // Three rows fit between the hint and the buttons below in every window.
        float side = Math.Min(350, (screen.Width - 140) / 3), height = side * 1.3f;
        // At a screen width of 1080 a side is 313, and three with two gaps of 28 take 996, leaving
        // 42 at either side. From a width of 1190 the side stays at 350.
        var buttons = packs.Select(pack =>
        {
            var title = Text(Kit.Title("", 40, side - 20, Palette.Ink).Named("Title"), texts, DrawLinesMenuTexts.PackTitle(pack.Pack));
            // The pack's ID goes into both the button's name and its picture's name, so each ID
            // needs a matching drawing. The lock lies on the same strip at the card's foot as the
            // star and the count, so the two are to be shown in turn, not together.
            var face = Kit.Pressable(UIEvents.PackPrefix + pack.ID, side, height,
                Kit.Panel(side, height),
                Kit.Picture(DrawLinesArt.Of($"pack-{pack.ID}"), side - 40, (side - 40) * 0.78f).At(0, height * 0.19f),
                title.At(0, -height * 0.12f),
                Kit.Picture(DrawLinesArt.Of("star-on"), 56).Named("Star").At(-side * 0.26f, -height * 0.34f),
                new Node("Score", Kit.Title("", 38, side * 0.6f, Palette.Ink).Named("StarsCount")).At(side * 0.1f, -height * 0.34f),
                Kit.Picture(DrawLinesArt.Of("lock"), 90).Named("Lock").At(0, -height * 0.33f));
            // Attach puts the existing Mission on the button and gives it back, and its Node is
            // then the button. ToArray below makes sure that this happens once for each pack.
            return face.Attach(pack).Node;
        }).ToArray();
        // Chunk cuts the buttons into rows of three and leaves the rest in a shorter last row:
        // seven packs would give rows of three, three and one.
        return new Node("Missions",
            Ribbon(texts, DrawLinesMenuTexts.Packs),
            Text(Kit.Label("", 50, screen.Width - 120, 90), texts, DrawLinesMenuTexts.ChoosePack).At(0, Top - 330),
            Kit.Column(28, buttons.Chunk(3).Select(row => Kit.Row(28, row))).At(0, -60),
            RoundButton(UIEvents.BackToMain, "home", Palette.Coral).At(screen.Left + 130, -Top + 150),
            RoundButton(UIEvents.OptionsButton, "gear", Palette.Blue).At(screen.Right - 130, -Top + 150));
    }

    /// <summary>The pages of a pack's levels in their window, the markers and arrows under them, and the pack's stars above.</summary>
    static (Node Screen, ScrollParts Parts) LevelsScreen(Screen screen, List<(Label, int)> texts)
    {
        // The page is laid out at its full size, from the table's own button measures, and the
        // Table node is then scaled as one. The zoom is at most 1, so a narrow window shrinks the
        // page, its markers and its arrows alike, and a wide one doesn't enlarge them.
        float pageWidth = LevelsTable.columnsPerGroup * (LevelsTable.ButtonSide + LevelsTable.ButtonSpacing) + 40;
        float width = Math.Min(screen.Width - 60, pageWidth), zoom = width / pageWidth;
        // Room for three rows of level buttons and a margin of 40. The markers, the counter and
        // the arrows are placed from this height, so they move with it.
        float height = 3 * (LevelsTable.ButtonSide + LevelsTable.ButtonSpacing) + 40;
        var content = new Node("Groups");
        var window = new Node("ScrollRect", content).Sized(pageWidth, height).With(new PickArea { Invites = false });
        // The pages lie in a content node inside the window; without clipping, the parts of it
        // outside the window would show beside the table.
        window.Clips = true;
        var markers = new Node("Pointers").At(0, -height / 2 - 70);
        var counter = Kit.Title("1/1", 46, 200, Palette.Ink).Named("CurrentGroup").At(0, -height / 2 - 160);
        var next = Kit.Pressable(UIEvents.NextButton, 150, 150, Kit.Picture(DrawLinesArt.Of("arrow-next"), 140)).At(pageWidth / 2 - 90, -height / 2 - 130);
        var previous = Kit.Pressable(UIEvents.PreviousButton, 150, 150, Kit.Picture(DrawLinesArt.Of("arrow-previous"), 140))
            .At(-pageWidth / 2 + 90, -height / 2 - 130);
        var stars = new Node("Score",
            Kit.Picture(DrawLinesArt.Of("star-on"), 80).At(-150, 0),
            Text(Kit.Title("", 44, 200, Palette.Ink).At(-20, 30), texts, DrawLinesMenuTexts.Stars),
            Kit.Title("", 52, 260, Palette.Ink).Named("StarsCount").At(20, -28)).At(0, Top - 330);
        var table = new Node("Table", window, markers, counter, next, previous).Scaled(zoom).At(0, -60);
        var levels = new Node("Levels", Ribbon(texts, DrawLinesMenuTexts.Levels), stars,
            Text(Kit.Label("", 46, screen.Width - 120, 80), texts, DrawLinesMenuTexts.ChooseLevel).At(0, Top - 450), table,
            RoundButton(UIEvents.BackToMissions, "arrow-left", Palette.Coral).At(screen.Left + 130, -Top + 150)).Hidden();
        // The scroller gets these nodes directly, while the stars' count is found by name in
        // Build.
        return (levels, new(window, content, markers, counter.Get<Label>(), next, previous));
    }

    /// <summary>The volumes of the music and the sounds, and the ways to the languages, the pages and a fresh start.</summary>
    static Node OptionsScreen(Screen screen, List<(Label, int)> texts, AudioSources sounds, out AudioSourceSlider music, out AudioSourceSlider effects)
    {
        var musicRow = SliderRow(texts, DrawLinesMenuTexts.Music, "MusicSlider", sounds, AudioSources.Music, "ball-blue", out music);
        var effectsRow = SliderRow(texts, DrawLinesMenuTexts.Effects, "EffectsSlider", sounds, AudioSources.Effects, "ball-pink", out effects);
        var panel = Kit.Panel(940, 560, musicRow.At(0, 120), effectsRow.At(0, -140));
        // The panel is 940 wide and 30 is kept free at each side: a screen of 800 gives 740 / 940,
        // about 0.79. The column of buttons takes the same zoom, so the two stay in proportion.
        float zoom = Math.Min(1, (screen.Width - 60) / 940);
        return new Node("Options",
            Ribbon(texts, DrawLinesMenuTexts.Options),
            panel.Scaled(zoom).At(0, Top - 620),
            Kit.Column(40,
                    Button(UIEvents.LanguageButton, DrawLinesMenuTexts.Language, Palette.Blue, texts, 620, "icons/speaker"),
                    Button(UIEvents.HowToPlayButton, DrawLinesMenuTexts.HowToPlay, Palette.Green, texts, 620, "icons/question"),
                    Button(UIEvents.ResetButton, DrawLinesMenuTexts.Reset, Palette.Coral, texts, 620, "icons/restart"))
                .Scaled(zoom).At(0, -340),
            RoundButton(UIEvents.BackToMissions, "arrow-left", Palette.Coral).At(screen.Left + 130, -Top + 150)).Hidden();
    }

    /// <summary>A volume's name, its slider with a ball of wool for the knob, and its share.</summary>
    static Node SliderRow(List<(Label, int)> texts, int entry, string name, AudioSources sounds, int source, string ball, out AudioSourceSlider slider)
    {
        // Both the bar and the track take this width, so the area that answers the finger is as
        // long as the bar that is seen. The track is 110 high, like the knob, which makes it
        // easier to hit than the bar of 56.
        const float Width = 560;
        var bar = Kit.Bar(Width, 56, source == AudioSources.Music ? Palette.Blue : Palette.Pink, out var fill);
        var knob = Kit.Picture(DrawLinesArt.Of(ball), 110).Named("Knob");
        var track = new Node(name, bar, knob).Sized(Width, 110).With(new PickArea());
        // The Slider moves the knob, and AudioSourceSlider is attached to the same node after it
        // because it takes the Slider, along with the fill and the share it has to keep in step.
        var control = track.Attach(new Slider(knob));
        var share = Kit.Title("", 44, 200, Palette.Ink).Named("Percentage");
        slider = track.Attach(new AudioSourceSlider(control, share.Get<Label>(), fill, sounds, source));
        return new Node(name + "Row",
            Text(Kit.Title("", 50, 400, Palette.Ink), texts, entry).At(-200, 60),
            share.At(300, 60),
            track.At(0, -40));
    }

    /// <summary>The flags of draw-lines' languages on a deep blue cloth, the chosen one lit, and its name under them.</summary>
    static Node LanguageScreen(Screen screen, List<(Label, int)> texts, out LanguageSelected selected)
    {
        // The button's name carries the language's index in DrawLinesLanguage.All, so this array
        // has to keep that order. ShowFlag finds Frame, Flag and Label by these names.
        var flags = DrawLinesLanguage.All.Select((language, i) => Kit.Pressable(UIEvents.FlagPrefix + i, 230, 200,
                Kit.Picture(DrawLinesArt.Of("level-highlight"), 210, 160).Named("Frame").At(0, 22),
                Kit.Picture($"flags/{language.Flag}", 150, 100).Named("Flag").At(0, 22),
                Kit.Title(language.Label, 34, 220).Named("Label").At(0, -66)))
            .ToArray();
        // Four flags of 230 with their gaps take about 960, so the grid shrinks only on screens
        // narrower than 1020; a width of 900 gives 0.875.
        float zoom = Math.Min(1, (screen.Width - 60) / 960);
        var grid = Kit.Grid(4, 14, flags).Scaled(zoom).At(0, 0);
        // Taking 440 off the width leaves 220 at each side, enough to clear the round back button,
        // which ends 205 from the left.
        var chosen = Kit.Title("", 60, screen.Width - 440).Named("FlagHolder").At(0, -Top + 150);
        var node = new Node("LanguageScene", Kit.Backdrop(screen, Colour.Hex(0x2F4872)), Ribbon(texts, DrawLinesMenuTexts.Language), grid, chosen,
            RoundButton(UIEvents.BackToOptions, "arrow-left", Palette.Coral).At(screen.Left + 130, -Top + 150)).Hidden();
        selected = node.Attach(new LanguageSelected(flags));
        node.Attach(new SetFlagIconSettings(chosen.Get<Label>()));
        return node;
    }

    static readonly Colour Gold = Colour.Hex(0xF8DA2E), GoldOutline = Colour.Hex(0x815D3A);

    /// <summary>The chosen flag is bright, framed and golden-lettered; the others are pale.</summary>
    public static void ShowFlag(Node flag, bool chosen)
    {
        // Both states write the same properties, so a second call with false fully undoes an
        // earlier choice; the null outline below likewise takes the golden one away.
        flag.Part("Flag").Opacity = flag.Part("Frame").Opacity = chosen ? 1 : 0.3f;
        flag.Part("Frame").Shown = chosen;
        var label = flag.Part("Label").Get<Label>();
        label.Colour = chosen ? Gold : Colour.White.Faded(0.65f);
        label.Outline = chosen ? GoldOutline : null;
    }

    static Node Dialog(Screen screen, List<(Label, int)> texts, string name, int title, BlackArea blackArea, params Node[] content)
    {
        // The frame is made with an empty title, and its ribbon's label is then registered, so
        // that the title follows the menu's language like the other texts.
        var frame = Kit.DialogFrame(screen, "", null, content);
        texts.Add((LabelIn(frame.Part("Ribbon")), title));
        var dialog = new Node(name, frame).Hidden();
        // Build fetches this component with Get<Dialog>, so it has to be on the outer node that is
        // returned, which is also the node that Show and Hide act on.
        dialog.Attach(new Dialog(blackArea));
        return dialog;
    }

    /// <summary>A won level: its title, its three stars to come, its score, best score and seconds, and the way on.</summary>
    static WinDialog WinDialogView(Screen screen, List<(Label, int)> texts, BlackArea blackArea, AudioSources sounds)
    {
        // Holds only the lit stars. WinDialog shows them from index 0 up to the rating, so they
        // must run from left to right and be as many as the highest rating.
        var starNodes = new Node[3];
        var stars = new Node("Stars", Enumerable.Range(0, 3).Select(i =>
        {
            // The lit star lies over a dull one that stays visible, so a star not won still shows
            // its place.
            starNodes[i] = Kit.Picture(DrawLinesArt.Of("star-on"), 170).Playing(Motions.PopIn).Hidden();
            // The stars stand at -190, 0 and 190, with the middle one raised by 30.
            return new Node(StarNames[i],
                Kit.Picture(DrawLinesArt.Of("star-off"), 170), starNodes[i]).Sized(170, 170).At((i - 1) * 190, i == 1 ? 30 : 0);
        })).Sized(560, 200);
        var level = Kit.Title("", 60, 600, Palette.Ink).Named("Level");
        var score = Kit.Label("", 50, 600, 70).Named("Score");
        var best = Kit.Label("", 50, 600, 70).Named("BestScore");
        var time = Kit.Label("0", 50, 200, 70).Named("Value");
        var timeRow = Kit.Row(20, Kit.Picture(DrawLinesArt.Of("icon-time"), 70), time);
        var frame = Kit.DialogFrame(screen, "", null, level, stars, score, best, timeRow,
            Button(UIEvents.WinNextButton, DrawLinesMenuTexts.Next, Palette.Green, texts));
        texts.Add((LabelIn(frame.Part("Ribbon")), DrawLinesMenuTexts.WellDone));
        var node = new Node("WinDialog", frame).Hidden();
        // The timer is attached before the dialog because WinDialogParts holds it: FadeStars has
        // it write its seconds into this label and then rates the board by them.
        var timer = node.Attach(new Timer(time.Get<Label>()));
        // Returns the component instead of the node, since callers need its methods; they reach
        // the node through its Node property.
        return node.Attach(new WinDialog(new(starNodes, level.Get<Label>(), score.Get<Label>(), best.Get<Label>(), timer), blackArea, sounds));
    }
}
