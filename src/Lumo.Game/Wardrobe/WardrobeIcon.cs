namespace Lumo.Game;

/// <summary>An element's icon: a picture of the cat wearing it, drawn from the thing itself by the playtest tool's "--icons".</summary>
static class WardrobeIcon
{
    public const string Folder = "wardrobe/icons";

    public static Art Of(Resources resources, int category, Element element) => Of(resources, category, element.Row.elementName);

    /// <summary>The icon of the element at this index of the catalogue as it ships.</summary>
    public static Art Of(Resources resources, int category, int index)
    {
        string table = DressUpCharacter.CategoryTables[category];
        return Of(resources, category, resources.Table<WardrobeCategoryTable>("wardrobe/" + table).elements[index].elementName);
    }

    static Art Of(Resources resources, int category, string name) =>
        new PictureFile(Path.Combine(resources.Folder, "art", Folder, DressUpCharacter.CategoryTables[category], name + ".png"));
}
