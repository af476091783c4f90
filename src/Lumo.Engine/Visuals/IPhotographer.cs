namespace Lumo.Engine;

/// <summary>
/// Draws what the world's cameras see, as a PNG file's bytes. Only a renderer can, so the program that owns one hands it in;
/// a world without it takes no photos.
/// </summary>
public interface IPhotographer
{
    /// <summary>
    /// Draws the world as it is now, at the size that its window shows it. The file's bytes may follow later, from another
    /// thread. A failure throws, or fails the task.
    /// </summary>
    Task<byte[]> Photograph(World world);
}
