namespace Lumo.Engine;

public static class Angles
{
    /// <summary>The rotation of three angles in degrees, as <see cref="Node.Turned"/> describes them.</summary>
    public static Quaternion Rotation(float roll = 0, float yaw = 0, float pitch = 0) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    /// <summary>The unit vector so many degrees counter-clockwise from the x axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }
}
