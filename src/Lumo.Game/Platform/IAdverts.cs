namespace Lumo.Game;

/// <summary>A picture of an advert: its art, and its size in pixels.</summary>
public sealed record AdvertPicture(Art Art, int Width, int Height)
{
    /// <summary>Its width over its height.</summary>
    public float Aspect => (float)Width / Height;
}

/// <summary>An advert whose texts and pictures the game lays out itself.</summary>
/// <param name="Click">Follows the advert, as a tap on one of the areas registered for it does.</param>
public sealed record NativeAdvert(
    string Headline, string CallToAction, string Body, AdvertPicture? Icon, IReadOnlyList<AdvertPicture> Images, Action Click);

/// <summary>The advertising package.</summary>
public interface IAdverts
{
    /// <summary>Asks for a native advert, and is answered once, at the start of a later step: with nothing when there is none.</summary>
    /// <param name="unit">One of <see cref="NativeUnit"/>.</param>
    void LoadNative(string unit, Action<NativeAdvert?> answered);
}

/// <summary>The places for native adverts, as the advertising account knows them.</summary>
public static class NativeUnit
{
    public const string Interstitial = "native_interstitial", Bubble = "native_bubble";
}

/// <summary>The places in the game that an advert for the game itself can lead to.</summary>
public enum GameFeature { Missions, Kitchen, Swing }
