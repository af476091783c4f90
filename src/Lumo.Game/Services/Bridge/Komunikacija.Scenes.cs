namespace Lumo.Game;

// What the bridge does as scenes load.
sealed partial class Komunikacija
{
    /// <summary>The home has been loaded once in this launch.</summary>
    bool inicijalnoProsao;

    /// <summary>The in-between scene has been loaded once in this launch.</summary>
    bool inicijalnoProsao2;

    /// <summary>The first home asks whether a video is ready; the first in-between scene starts the main advert loader.</summary>
    void ucitanaScena(int index)
    {
        if (index == SceneIndex.Home && !inicijalnoProsao)
        {
            inicijalnoProsao = true;
            PozoviEclipse(NativeMethod.CheckVideo, Nothing);
        }
        else if (index == SceneIndex.InBetween && !inicijalnoProsao2)
        {
            inicijalnoProsao2 = true;
            Game.UnifiedNativeAdController.CallUniNativeOnStart();
        }
    }
}
