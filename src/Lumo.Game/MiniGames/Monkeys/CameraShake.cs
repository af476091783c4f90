namespace Lumo.Game;

/// <summary>Jitters the camera while its node is shown (a bomb is loaded), and puts it back when it is hidden.</summary>
/// <param name="camTransform">The camera's node.</param>
/// <param name="shakeVrednost">"Shake amount": how far it strays, in world units.</param>
sealed class CameraShake(Node camTransform, float shakeVrednost) : Component
{
    Vector3 originalPos;

    protected override void Enabled() => originalPos = camTransform.LocalPosition;

    protected override void Step()
    {
        // A point inside the unit circle, in the view's plane: the first of the square's that falls in it.
        Vector2 offset;
        do offset = new(Random.Between(-1, 1), Random.Between(-1, 1));
        while (offset.LengthSquared() > 1);
        camTransform.LocalPosition = originalPos + new Vector3(offset * shakeVrednost, 0);
    }

    protected override void Disabled() => camTransform.LocalPosition = originalPos;
}
