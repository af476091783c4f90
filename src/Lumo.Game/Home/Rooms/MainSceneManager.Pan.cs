namespace Lumo.Game;

// Panning the living room, and the glide back to its middle.
sealed partial class MainSceneManager
{
    const float PanDelay = 0.1f, PanRate = 50, ReturnDelay = 2;

    /// <summary>The share of the way that the camera moves in a step: after the finger, and back to the middle.</summary>
    const float FollowShare = 0.3f, GlideShare = 0.06f;

    Alarm? panCheck;
    bool isCameraPanning;
    float lastPanPosition, followed;
    double lastPanTime;

    protected override bool IsItPetting()
    {
        bool petting = base.IsItPetting();
        if (petting) isCameraPanning = false;
        return petting;
    }

    protected override void StrokeSlipped() => isCameraPanning = true;

    void WatchForPan()
    {
        lastPanPosition = Input.Pointer.X;
        panCheck = Every(1, () => isCameraPanning = true, firstAfter: PanDelay);
    }

    void StopPanning()
    {
        panCheck?.Stop();
        isCameraPanning = false;
    }

    void CentreView()
    {
        StopPanning();
        followed = 0;
    }

    void Pan()
    {
        if (Constants.Activity != Activity.LivingRoom) return;
        if (isCameraPanning && !IsItPetting() && TakesTouches)
        {
            var (left, right) = Stage.LivingRoom.PanBounds;
            float dragged = (lastPanPosition - Input.Pointer.X) / Screen.Width;
            followed = Math.Clamp(followed + dragged * Time.Delta * PanRate, left, right);
            (lastPanPosition, lastPanTime) = (Input.Pointer.X, Time.Now);
        }
        else if (Constants.mazisAvatara)
        {
            // A stroke is no pan, so the view must not leap by its whole length if the finger slips off.
            lastPanPosition = Input.Pointer.X;
        }

        // The view waits for a finger that is down, so that what it pressed is still under it when it lifts.
        bool returning = Time.Now - lastPanTime >= ReturnDelay && !IsPressing;
        var rig = Stage.CameraRig;
        rig.X = returning ? followed = float.Lerp(rig.X, 0, GlideShare) : float.Lerp(rig.X, followed, FollowShare);
    }
}
