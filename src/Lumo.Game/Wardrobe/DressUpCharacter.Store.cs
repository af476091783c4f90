namespace Lumo.Game;

// What is owned and what has been seen, kept from run to run; worn elements are kept by the dressing.
sealed partial class DressUpCharacter
{
    /// <summary>
    /// A stored true marks an element seen; elements beyond what was stored, added since, are new again. Arrays of another length,
    /// from an older or a newer catalogue, keep what they can.
    /// </summary>
    public void GetNotSeenObj()
    {
        foreach (var (c, category) in dogArray.Index())
        {
            var stored = PrefsStore.GetBoolArray(PrefKey.SeenElements(c), false, category.elements.Count);
            foreach (var (e, element) in category.elements.Index())
            {
                if (e >= stored.Length) element.seen = false;
                else if (stored[e]) element.seen = true;
            }
        }
    }

    /// <summary>A stored true marks an element owned; nothing stored takes away what the designer gave.</summary>
    public void GetBoughtElements()
    {
        foreach (var (c, category) in dogArray.Index())
        {
            var stored = PrefsStore.GetBoolArray(PrefKey.BoughtOutfits(c), false, category.elements.Count);
            foreach (var (e, element) in category.elements.Index())
            {
                if (e < stored.Length && stored[e]) element.bought = true;
            }
        }
    }

    public void SetNotSeenObj()
    {
        foreach (var (c, category) in dogArray.Index()) PrefsStore.SetBoolArray(PrefKey.SeenElements(c), [.. category.elements.Select(e => e.seen)]);
    }

    public void SetBoughtElements()
    {
        foreach (var (c, category) in dogArray.Index()) PrefsStore.SetBoolArray(PrefKey.BoughtOutfits(c), [.. category.elements.Select(e => e.bought)]);
    }

    public void SetOnEnd()
    {
        SetNotSeenObj();
        SetBoughtElements();
        PrefsStore.Save();
    }
}
