namespace Zonkles.Engine.Locomotion;

/// <summary>Where a <see cref="FollowCamera"/> stands. Angles are in degrees, and a positive pitch looks down.</summary>
public sealed record CameraView(float Distance, float Height, float FieldOfView, float Pitch, float LeastPitch, float MostPitch)
{
    public static CameraView ThirdPerson { get; } =
        new(Distance: 7, Height: 1.85f, FieldOfView: 55, Pitch: 14, LeastPitch: -20, MostPitch: 70);

    public static CameraView FirstPerson { get; } =
        new(Distance: 0, Height: 1.7f, FieldOfView: 68, Pitch: 5, LeastPitch: -70, MostPitch: 75);
}
