/*
 * Carries the sponge along with the pointer and lays foam where it covers the pet. TakeSponge
 * saves the resting pose, Scrub moves the sponge and adds at most one blob per call, and
 * LetGoOfSponge restores the pose through PutSpongeBack. startedSoap tells whether a saved pose is
 * waiting to be restored, and CheckShowering reads it too. The blobs go into foamHolder, whose
 * child count the shower and the hints consult.
 */
namespace Lumo.Game;

// The sponge, which covers the pet in foam.
sealed partial class MainSceneManager
{
    const string SpongeCollider = "SpongeCollider";
    const int MostFoam = 100, CleanlinessOfABlob = 3;

    /// <summary>How far from the camera the sponge is carried, and how low it may go.</summary>
    const float SpongeDepth = 1.540808f, LowestSponge = 0.05f;

    /// <summary>Where the sponge makes foam, measured from the pet's feet.</summary>
    const float WashHalfWidth = 0.07f, WashBottom = 0.05f, WashTop = 0.25f;

    static readonly Quaternion ScrubbingTilt = Angles.Rotation(roll: 7.25f, yaw: -65, pitch: 12.3f);

    bool startedSoap;
    Vector3 soapStartingPosition;
    Quaternion soapStartingRotation;

    Node soapTransform => Bathroom.Sponge;

    void TakeSponge()
    {
        (startedSoap, soapStartingPosition, soapStartingRotation) = (true, soapTransform.LocalPosition, soapTransform.LocalRotation);
        // Under running water the pet keeps its animation. If the water stops with the sponge
        // still in hand, CheckShowering starts the soaping one.
        if (startedWashingFoam) Trace("Using sponge while showering!");
        else animManager.StartedPuttingSoap();
        TurnOffHints();
        TurnOffMainBubbles();
        SoundController.PlaySound(Sound.SoapScrub);
    }

    void Scrub()
    {
        var before = soapTransform.LocalPosition;
        var held = Stage.Camera.ToWorld(Input.Pointer, SpongeDepth);
        soapTransform.Position = held with { Y = Math.Max(held.Y, LowestSponge) };
        soapTransform.LocalRotation = Quaternion.Slerp(soapTransform.LocalRotation, ScrubbingTilt, TurnShare);
        // A sponge that is held still adds no foam, and neither does one that moves once there are
        // 100 blobs.
        if (soapTransform.LocalPosition == before || Bathroom.foamHolder.Children.Count >= MostFoam) return;

        var spot = SpotBehindSponge();
        if (Math.Abs(spot.X) >= WashHalfWidth || spot.Y is <= WashBottom or >= WashTop) return;
        energyController.PuttingSoapIncreaseEnergy(CleanlinessOfABlob);
        Bathroom.foamHolder.Add(FoamView.Blob(Stage, spot, Random));
    }

    /// <summary>The point of the foam holder's plane that the sponge covers, as the player sees it.</summary>
    Vector2 SpotBehindSponge()
    {
        Vector3 eye = Bathroom.foamHolder.ToLocal(Stage.Camera.Node.Position), sponge = Bathroom.foamHolder.ToLocal(soapTransform.Position);
        // The share runs past 1 to reach the plane Z = 0 behind the sponge: from eye Z 1.5 and
        // sponge Z 0.3 it is 1.5 / 1.2 = 1.25, and 1.5 - 1.25 * 1.2 = 0.
        return Vector3.Lerp(eye, sponge, eye.Z / (eye.Z - sponge.Z)).AsVector2();
    }

    void LetGoOfSponge()
    {
        PutSpongeBack();
        if (startedWashingFoam || Constants.poceoLevelUp) return;
        animManager.EndedPuttingSoap();
        ShowTutorial();
        playShowerTutorialOnce = true;
    }

    void PutSpongeBack()
    {
        // CancelShowerOnTransition calls this even with the sponge at rest, when the saved pose
        // may be unset or out of date.
        if (!startedSoap) return;
        (startedSoap, soapTransform.LocalPosition, soapTransform.LocalRotation) = (false, soapStartingPosition, soapStartingRotation);
        SoundController.StopOneSound(Sound.SoapScrub);
    }
}
