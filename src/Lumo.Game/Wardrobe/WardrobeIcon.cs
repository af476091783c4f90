namespace Lumo.Game;

/// <summary>An element's icon: a picture of the cat wearing it, drawn from the thing itself by the playtest tool's "--icons".</summary>
static class WardrobeIcon
{
    public const string Folder = "wardrobe/icons";

    public static Art Of(Resources resources, int category, Element element) =>
        new PictureFile(Path.Combine(resources.Folder, "art", Folder, DressUpCharacter.CategoryTables[category], element.Row.elementName + ".png"));
}
