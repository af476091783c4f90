namespace Lumo.Engine;

/// <summary>
/// Draws what the world's cameras see, as a PNG file's bytes. Only a renderer can, so the program that owns one hands it in;
/// a world without it takes no photos.
/// </summary>
public interface IPhotographer
{
    /// <summary>Draws the world as it is now, at the size that its window shows it. A failure throws.</summary>
    byte[] Photograph(World world);
}
