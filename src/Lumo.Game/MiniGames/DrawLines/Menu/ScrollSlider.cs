namespace Lumo.Game;

/// <summary>What a paged scroller shows and turns, as the view builds it.</summary>
/// <param name="scrollRect">The window onto the pages, which takes the drags.</param>
/// <param name="scrollContent">The strip of pages, side by side.</param>
/// <param name="pointersGrid">The row of page markers.</param>
/// <param name="currentGroupText">"Page of pages".</param>
sealed record ScrollParts(Node scrollRect, Node scrollContent, Node pointersGrid, Label currentGroupText, Node nextButton, Node previousButton);

/// <summary>
/// "Scroll slider": pages side by side in a window, one at a time. A drag moves the strip; a fast flick turns one page whichever
/// way it went, a slow drag settles on the nearest page; the arrows step a page and go round at the ends. Only the page shown
/// and its neighbours keep their buttons awake.
/// </summary>
sealed class ScrollSlider(ScrollParts parts) : GameComponent
{
    public const float lerpSpeed = 8, groupWidthRatio = 1, groupSpacingRatio = 0.3f;

    public const bool loop = true;

    /// <summary>A flick faster than this, in canvas units a second, turns a page.</summary>
    const float FlickSpeed = 350;

    /// <summary>The first move after the pages are laid out is all but at once.</summary>
    const float FirstLerpSpeed = 256;

    /// <summary>The easing stops this near its target.</summary>
    const float CloseEnough = 5;

    /// <summary>A drag shorter than this is a tap on a button.</summary>
    const float DragThreshold = 24;

    const float MarkerSpacing = 18;

    /// <summary>Markers in one row, at most.</summary>
    const int MarkersARow = 12;

    Node[] groups = [];
    Node[] pointers = [];
    float tempLerpSpeed = lerpSpeed, targetX, initialAspectRatio;
    float? dragFrom;
    float lastPointerX, velocity;

    public bool isLerping { get; private set; }

    public bool isRunning { get; private set; }

    public int currentGroupIndex { get; set; }

    public int Pages => groups.Length;

    /// <summary>Told the page number whenever a page becomes current.</summary>
    public event Action<int>? OnChangeGroup;

    float Width => parts.scrollRect.Size.X;

    float Pitch => Width * (groupWidthRatio + groupSpacingRatio);

    /// <summary>Finds the pages and their markers, lays them out and goes to the current page at once.</summary>
    public void Init()
    {
        isRunning = false;
        groups = [.. parts.scrollContent.Children.OrderBy(page => page.Name, StringComparer.Ordinal)];
        pointers = [.. parts.pointersGrid.Children.OrderBy(pointer => pointer.Name, StringComparer.Ordinal)];
        initialAspectRatio = World.Screen.Aspect;
        Layout();
        if (groups.Length == 0) Log.LogWarning("No groups found");
        currentGroupIndex = Math.Clamp(currentGroupIndex, 0, Math.Max(0, groups.Length - 1));
        GoToCurrentGroup();
        tempLerpSpeed = FirstLerpSpeed;
        isRunning = true;
    }

    void Layout()
    {
        for (int i = 0; i < groups.Length; i++) groups[i].X = i * Pitch;
        int rows = Math.Max(1, (int)Math.Ceiling(pointers.Length / (double)MarkersARow));
        int columns = (int)Math.Ceiling(pointers.Length / (double)rows);
        float step = pointers.Length == 0 ? 0 : pointers[0].Size.X + MarkerSpacing;
        for (int i = 0; i < pointers.Length; i++)
        {
            int row = i / Math.Max(1, columns), column = i % Math.Max(1, columns);
            int inRow = Math.Min(columns, pointers.Length - row * columns);
            pointers[i].At((column - (inRow - 1) / 2f) * step, -row * step);
        }
    }

    /// <summary>Makes the current page the one shown: wakes it and its neighbours, sets the arrows and the markers, and eases there.</summary>
    public void GoToCurrentGroup()
    {
        tempLerpSpeed = lerpSpeed;
        for (int i = 0; i < groups.Length; i++)
        {
            bool awake = Math.Abs(i - currentGroupIndex) <= 1;
            foreach (var child in groups[i].Children) child.Shown = awake;
        }

        SetButton(parts.previousButton, groups.Length > 1 && currentGroupIndex > 0);
        SetButton(parts.nextButton, groups.Length > 1 && currentGroupIndex < groups.Length - 1);
        targetX = groups.Length == 0 ? 0 : -groups[currentGroupIndex].X;
        parts.currentGroupText.Text = $"{Words.Of(currentGroupIndex + 1)}/{Words.Of(Math.Max(1, groups.Length))}";
        EnableCurrentPointer();
        isLerping = true;
        OnChangeGroup?.Invoke(currentGroupIndex);
    }

    static void SetButton(Node button, bool enabled) => button.Opacity = enabled ? 1 : 0.35f;

    public static bool IsEnabled(Node button) => button.Opacity == 1;

    public void NextGroup() => Step(+1);

    public void PreviousGroup() => Step(-1);

    void Step(int by)
    {
        DisableCurrentPointer();
        int next = currentGroupIndex + by;
        if (next < 0 || next >= groups.Length) next = loop ? (next + groups.Length) % Math.Max(1, groups.Length) : currentGroupIndex;
        currentGroupIndex = next;
        GoToCurrentGroup();
    }

    /// <summary>Makes a page current, as its marker asks.</summary>
    public void GoTo(int page)
    {
        DisableCurrentPointer();
        currentGroupIndex = Math.Clamp(page, 0, Math.Max(0, groups.Length - 1));
        GoToCurrentGroup();
    }

    public void EnableCurrentPointer() => Light(true);

    public void DisableCurrentPointer() => Light(false);

    void Light(bool on)
    {
        if (currentGroupIndex < pointers.Length)
            pointers[currentGroupIndex].Part("Picture").Get<Picture>().Art = DrawLinesArt.Of(on ? "page-dot-on" : "page-dot");
    }

    public void OnDragBegin() => isLerping = false;

    /// <summary>A flick turns one page; a slower drag settles on the page nearest the middle, the first on a tie.</summary>
    public void OnDragEnd(float speed)
    {
        if (groups.Length == 0) return;
        if (speed < -FlickSpeed) NextGroup();
        else if (speed > FlickSpeed) PreviousGroup();
        else GoTo(NearestPage());
    }

    int NearestPage()
    {
        float at = -parts.scrollContent.X;
        int nearest = 0;
        for (int i = 1; i < groups.Length; i++)
        {
            if (Math.Abs(groups[i].X - at) < Math.Abs(groups[nearest].X - at)) nearest = i;
        }

        return nearest;
    }

    protected override void Step()
    {
        if (!isRunning) return;
        if (World.Screen.Aspect != initialAspectRatio)
        {
            initialAspectRatio = World.Screen.Aspect;
            Layout();
            targetX = groups.Length == 0 ? 0 : -groups[currentGroupIndex].X;
        }

        Drag();
        if (!isLerping) return;
        var content = parts.scrollContent;
        content.X = float.Lerp(content.X, targetX, Math.Min(1, tempLerpSpeed * Time.Delta));
        if (Math.Abs(content.X - targetX) > CloseEnough) return;
        content.X = targetX;
        isLerping = false;
    }

    void Drag()
    {
        if (!Node.Active) return;
        float pointer = parts.scrollRect.ToLocal(new(Input.Pointer * Screen.Unit, 0)).X;
        if (Input.Pressed && parts.scrollRect.Contains(Input.Target)) (dragFrom, lastPointerX, velocity) = (pointer, pointer, 0);
        if (dragFrom is not { } from) return;
        if (!Input.Scrolling && Math.Abs(pointer - from) > DragThreshold && groups.Length > 1)
        {
            Input.Scrolling = true;
            OnDragBegin();
        }

        if (Input.Scrolling && Time.Delta > 0)
        {
            parts.scrollContent.X += pointer - lastPointerX;
            velocity = float.Lerp(velocity, (pointer - lastPointerX) / Time.Delta, 0.5f);
        }

        lastPointerX = pointer;
        if (Input.Held) return;
        if (Input.Scrolling) OnDragEnd(velocity);
        dragFrom = null;
    }
}
