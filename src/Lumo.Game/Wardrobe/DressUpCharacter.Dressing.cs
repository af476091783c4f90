namespace Lumo.Game;

// Trying on and wearing. A costume and the single garments are never worn together; eyes, fur and face paint go with anything.
sealed partial class DressUpCharacter
{
    /// <summary>A costume is in play: the costume tab is on show, or a costume is worn.</summary>
    public bool costumeSelected { get; set; }

    /// <summary>Shows an element on the cat without wearing it, and makes it its category's current one.</summary>
    public void ViewElement(int c, int e)
    {
        var elements = dogArray[c].elements;
        if (e == NoElement || e < 0 || e >= elements.Count) e = 0;
        switch (dogArray[c].categoryType)
        {
            case Category.Type.Costumes: ViewElementCostumeObject(c, e); break;
            case Category.Type.Glasses or Category.Type.Hats or Category.Type.Cipele or Category.Type.OutFitsUpper or Category.Type.OutFitsLower:
                ViewElementSimpleObject(c, e);
                break;
            case Category.Type.Furs or Category.Type.EyeColor or Category.Type.FacePaint: ViewElementMaterialObject(c, e); break;
        }

        currentCategoryIndex = c;
        var shown = elements[e];
        if (!shown.seen && SeenOnceShown(shown)) shown.seen = true;

        foreach (var element in elements) element.current = false;
        shown.current = true;
    }

    public void SetActiveProp(int c, int e)
    {
        var elements = dogArray[c].elements;
        foreach (var element in elements) element.active = false;
        if (e >= 0 && e < elements.Count) elements[e].active = true;
    }

    /// <summary>Wears the category's current element, keeps the costume rule, and stores what is worn.</summary>
    public void SetActiveDataForCategory(int c)
    {
        if (Garments.Contains(c))
        {
            PrefsStore.SetInt(PrefKey.WornElement(Costumes), 0);
            SetActiveProp(Costumes, NoElement);
        }
        else if (c == Costumes)
        {
            foreach (int garment in Garments)
            {
                PrefsStore.SetInt(PrefKey.WornElement(garment), 0);
                SetActiveProp(garment, NoElement);
            }
        }

        PrefsStore.SetInt(PrefKey.WornElement(c), getCurrentElementIndex(c));
        int e = getActiveElementIndex(c);
        ViewElement(c, e);
        SetActiveProp(c, e);
    }

    /// <summary>
    /// Puts the stored outfit on, undoing every try-on. The categories go from the last to the first, so the costume comes after the
    /// garments, and the eyes and fur, which dress the whole worn set again, come last.
    /// </summary>
    public void GetActiveData()
    {
        costumeSelected = StoredWorn(Costumes) != 0;
        for (int c = dogArray.Length - 1; c >= 0; c--)
        {
            int e = StoredWorn(c);
            ViewElement(c, e);
            SetActiveProp(c, e == NoElement ? 0 : e);
        }

        SetNewElementsBadgeMainInterface();
    }

    /// <summary>A worn index out of range, from a damaged or a newer save, means the category's default.</summary>
    int StoredWorn(int c)
    {
        int count = dogArray[c].elements.Count, worn = getActiveElementIndex(c);
        int stored = PrefsStore.GetInt(PrefKey.WornElement(c), worn);
        if (stored >= 0 && stored < count) return stored;
        return c is Eyes or Furs ? Math.Max(0, IndexWhere(c, element => element.Row.active) % NoElement) : 0;
    }

    Element Worn(int c) => dogArray[c].elements[Math.Max(0, getActiveElementIndex(c) % NoElement)];

    /// <summary>"Put back the fur and eyes": the worn fur, eyes and face paint, in place of any tried on.</summary>
    void VratiPrethodnoKrznoIOci()
    {
        wardrobe.Coat = Worn(Furs).Row.materialID;
        wardrobe.Iris = Worn(Eyes).Row.materialID;
        wardrobe.Paint = Worn(FacePaint).Row.materialID;
    }

    /// <summary>"Disable all elements": every costume and garment off.</summary>
    void DisableAllEllements()
    {
        foreach (int c in (int[])[Costumes, .. Garments]) PartsOff(c);
    }

    /// <summary>"Put back the glasses, outfits and hats": the worn garments on.</summary>
    void VratiPrethodneNaocareOutFiteKape()
    {
        foreach (int c in Garments) wardrobe.Parts(Worn(c), on: true);
    }

    /// <summary>Dresses the worn costume, or else the worn garments, again.</summary>
    void ResetOtherParts()
    {
        DisableAllEllements();
        costumeSelected = getActiveElementIndex(Costumes) != 0;
        if (costumeSelected) wardrobe.Parts(Worn(Costumes), on: true);
        else VratiPrethodneNaocareOutFiteKape();
    }

    void ViewElementMaterialObject(int c, int e)
    {
        VratiPrethodnoKrznoIOci();
        ResetOtherParts();
        string? picture = dogArray[c].elements[e].Row.materialID;
        switch (dogArray[c].categoryType)
        {
            case Category.Type.FacePaint: wardrobe.Paint = picture; break;
            case Category.Type.EyeColor: wardrobe.Iris = picture; break;
            case Category.Type.Furs: wardrobe.Coat = picture; break;
        }
    }

    /// <summary>
    /// A garment tried on while no costume is in play goes with the worn garments, the costume off; while a costume is in play it
    /// goes over the costume.
    /// </summary>
    void ViewElementSimpleObject(int c, int e)
    {
        VratiPrethodnoKrznoIOci();
        if (!costumeSelected)
        {
            if (!Garments.Contains(c)) return;
            PartsOff(Costumes);
            DisableAllEllements();
            VratiPrethodneNaocareOutFiteKape();
        }

        PartsOff(c);
        wardrobe.Parts(dogArray[c].elements[e], on: true);
    }

    void ViewElementCostumeObject(int c, int e)
    {
        VratiPrethodnoKrznoIOci();
        foreach (int other in (int[])[.. Garments, Costumes]) PartsOff(other);
        if (c == Costumes) wardrobe.Parts(dogArray[c].elements[e], on: true);
    }

    void PartsOff(int c)
    {
        foreach (var element in dogArray[c].elements) wardrobe.Parts(element, on: false);
    }
}
